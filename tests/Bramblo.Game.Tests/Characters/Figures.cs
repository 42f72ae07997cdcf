using Bramblo.Workbench;

namespace Bramblo.Game.Tests.Characters;

/// <summary>
/// The game's content with a small character of its own in place of the game's: a rig with the garments, faces and
/// patterns that the look's rules need, its template, and a catalogue to match.
/// </summary>
static class Figures
{
    const string Characters = "Characters/";

    public static PlayOptions Options { get; } = new() { Library = Build() };

    static Library Build()
    {
        var data = Path.Combine(Repository.Root, "data");
        var fixture = Path.Combine(Repository.Root, "tests", "Bramblo.Game.Tests", "Characters", "Fixture");
        var own = Directory.EnumerateFiles(fixture).Select(path => FileOf(path, Characters + Path.GetFileName(path))).ToList();
        List<ContentFile> files = [.. Directory.EnumerateFiles(data, "*", SearchOption.AllDirectories)
            .Select(path => FileOf(path, Path.GetRelativePath(data, path).Replace('\\', '/')))
            .Where(file => !file.Path.StartsWith(Characters, StringComparison.Ordinal)), .. own];
        if (Repository.Library.Find<Scene>("Customize") is null) files.Add(ContentFile.OfText("Tests/Customize.scene.yaml", "like: GameScene\n"));
        return new Library(files, typeof(GameSetup).Assembly);
    }

    static ContentFile FileOf(string path, string name) => new(name, () => File.ReadAllBytes(path));
}
