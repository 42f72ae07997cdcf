using Bramblo.Workbench;

namespace Bramblo.Game.Tests.Characters;

/// <summary>
/// The game's content with a small character of its own in place of the game's: a rig with the garments, faces and
/// patterns that the look's rules need, its template, and a catalogue to match. The pets are the game's own.
/// </summary>
static class Figures
{
    const string Characters = "Characters/";
    const string Pets = "Characters/Pets/";

    public static PlayOptions Options { get; } = new() { Library = Build() };

    static Library Build()
    {
        var fixture = Path.Combine(Repository.Root, "tests", "Bramblo.Game.Tests", "Characters", "Fixture");
        var own = Directory.EnumerateFiles(fixture).Select(path => FileOf(path, Characters + Path.GetFileName(path)));
        return GameContent.With(own, file => !file.Path.StartsWith(Characters, StringComparison.Ordinal) || file.Path.StartsWith(Pets, StringComparison.Ordinal));
    }

    static ContentFile FileOf(string path, string name) => new(name, () => File.ReadAllBytes(path));
}
