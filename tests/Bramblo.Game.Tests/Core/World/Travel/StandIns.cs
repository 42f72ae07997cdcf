using Bramblo.Workbench;

namespace Bramblo.Game.Tests.Core.World.Travel;

/// <summary>
/// The game's content, with a bare scene in place of the customisation scene while it is not there, and one scene
/// that has a loading screen of its own.
/// </summary>
static class StandIns
{
    public const string OwnLoadingScene = "WithOwnLoading";

    const string Bare = "like: GameScene\n";

    public static PlayOptions Options { get; } = new() { Library = Build() };

    static Library Build()
    {
        var folder = Path.Combine(Repository.Root, "data");
        List<ContentFile> files = [.. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Select(path =>
            new ContentFile(Path.GetRelativePath(folder, path).Replace('\\', '/'), () => File.ReadAllBytes(path)))];
        if (Repository.Library.Find<Scene>("Customize") is null) files.Add(ContentFile.OfText("Tests/Customize.scene.yaml", Bare));
        files.Add(ContentFile.OfText($"Tests/{OwnLoadingScene}.scene.yaml",
            Bare + "children:\n  Loading: { like: LoadingScreen, Loading_Control: { loadingTime: 1 } }\n"));
        return new Library(files, typeof(GameSetup).Assembly);
    }
}
