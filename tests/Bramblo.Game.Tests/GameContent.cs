using Bramblo.Workbench;

namespace Bramblo.Game.Tests;

/// <summary>The game's own content with some files left out and others added, and a bare scene for any it lacks yet.</summary>
static class GameContent
{
    const string Bare = "like: GameScene\n";

    // Scenes that screens lead to before they are built.
    static readonly string[] Awaited = ["Customize"];

    public static Library With(IEnumerable<ContentFile> added, Func<ContentFile, bool>? keeps = null)
    {
        List<ContentFile> files = [.. Repository.Library.Files("").Where(keeps ?? (_ => true)), .. added];
        foreach (var scene in Awaited.Where(scene => Repository.Library.Find<Scene>(scene) is null))
            files.Add(ContentFile.OfText($"Tests/{scene}.scene.yaml", Bare));
        return new Library(files, typeof(GameSetup).Assembly);
    }

    public static ContentFile Scene(string name, string body = "") => ContentFile.OfText($"Tests/{name}.scene.yaml", Bare + body);
}
