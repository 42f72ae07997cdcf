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

    /// <summary>What <c>check</c> says of the game's own content with the text added to the end of one file of <c>data/</c>.</summary>
    public static (int Code, string Said) CheckWith(string file, string added) => CheckWith(file, text => text + added);

    /// <summary>What <c>check</c> says of the game's own content with one file of <c>data/</c> changed.</summary>
    public static (int Code, string Said) CheckWith(string file, Func<string, string> change)
    {
        var data = Path.Combine(Repository.Root, "data");
        var files = Directory.EnumerateFiles(data, "*", SearchOption.AllDirectories).Select(path =>
        {
            var name = Path.GetRelativePath(data, path).Replace('\\', '/');
            return name == file
                ? ContentFile.OfText(name, change(File.ReadAllText(path)))
                : new ContentFile(name, () => File.ReadAllBytes(path));
        });
        var output = new StringWriter();
        var code = Bramblo.Workbench.Verbs.Verb.Run(["check"], output, new StringWriter(), new Library([.. files], typeof(GameSetup).Assembly));
        return (code, output.ToString());
    }

    public static ContentFile Scene(string name, string body = "") => ContentFile.OfText($"Tests/{name}.scene.yaml", Bare + body);
}
