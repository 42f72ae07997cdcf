using Bramblo.Workbench;

namespace Bramblo.Game.Tests.Characters;

/// <summary>The game's content with a small character of its own: its rig, its template and a catalogue to match.</summary>
static class Figures
{
    const string Catalogue = "Characters/looks.shapes.yaml";

    public static PlayOptions Options { get; } = new() { Library = Build() };

    static Library Build()
    {
        var data = Path.Combine(Repository.Root, "data");
        var fixture = Path.Combine(Repository.Root, "tests", "Bramblo.Game.Tests", "Characters", "Fixture");
        var own = Directory.EnumerateFiles(fixture).Select(path => FileOf(path, "Characters/" + Path.GetFileName(path))).ToList();
        var paths = own.Select(file => file.Path).ToHashSet();
        List<ContentFile> files = [.. Directory.EnumerateFiles(data, "*", SearchOption.AllDirectories)
            .Select(path => FileOf(path, Path.GetRelativePath(data, path).Replace('\\', '/')))
            .Where(file => !paths.Contains(file.Path) && file.Path != Catalogue), .. own];
        if (Repository.Library.Find<Scene>("Customize") is null) files.Add(ContentFile.OfText("Tests/Customize.scene.yaml", "like: GameScene\n"));
        return new Library(files, typeof(GameSetup).Assembly);
    }

    static ContentFile FileOf(string path, string name) => new(name, () => File.ReadAllBytes(path));
}
