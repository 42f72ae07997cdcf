using System.Reflection;

namespace Bramblo.Game;

/// <summary>Puts the game on a stage. The window and the workbench both start here.</summary>
public static class GameSetup
{
    public const string Title = "Bramblo Nest World";

    /// <summary>The scene the game opens with unless it is told another.</summary>
    public const string StartScene = "LoadingScene";

    public static string Version { get; } =
        typeof(GameSetup).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    public static Library OpenLibrary(string dataFolder) => Library.InFolder(dataFolder, typeof(GameSetup).Assembly);

    /// <summary>Makes a stage whose first tick opens the scene.</summary>
    public static Stage Start(Library library, SaveFile save, StageOptions options, string? scene = null)
    {
        var stage = new Stage(library, save, options);
        stage.Scenes.Open(scene ?? StartScene);
        return stage;
    }
}
