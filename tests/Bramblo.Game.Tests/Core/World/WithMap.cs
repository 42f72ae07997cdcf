using Bramblo.Workbench;

namespace Bramblo.Game.Tests.Core.World;

/// <summary>The game with a map to go back to: its own once it has one, and until then a bare scene of that name.</summary>
static class WithMap
{
    public const string Scene = "SelectMap";

    public static PlayOptions Options { get; } = new() { Library = LibraryWithMap() };

    static Library LibraryWithMap()
    {
        var library = Repository.Library;
        if (library.Find<Scene>(Scene) is not null) return library;
        var map = ContentFile.OfText($"Core/World/Map/{Scene}.scene.yaml", "like: GameScene");
        return new Library([.. library.Files(""), map], typeof(GameSetup).Assembly);
    }
}
