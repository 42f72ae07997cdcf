/*
 * Runs the command line's verbs in process and checks their exit codes, their text and the files
 * they write. Run prepares a script, turns each ~ into a path in a temporary folder and hands the
 * arguments to Verb.Run with two writers in place of the console. HeightOf and Written then read
 * back what a verb left in the folder. xUnit makes a new instance for each case, so folder and
 * writers start empty.
 */
using System.Buffers.Binary;
using Bramblo.Workbench.Verbs;

namespace Bramblo.Game.Tests.Workbench;

public sealed class VerbTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("bramblo-verb-");
    readonly StringWriter output = new();
    readonly StringWriter errors = new();

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Each case must exit with 1, write a single line of error and leave the normal output empty.
    /// The third value, where given, is the script's one step after the opening lines that Run
    /// writes.
    /// </summary>
    [Theory]
    [InlineData("fly", "there is no verb 'fly'")]
    [InlineData("shot DevDrag", "OUT.png is missing")]
    [InlineData("check --fast", "there is no option '--fast'")]
    [InlineData("check --seed", "--seed needs a value")]
    [InlineData("shot DevDrag ~a.png --ratio 1:0", "--ratio takes a ratio")]
    [InlineData("shot DevDreg ~a.png", "did you mean 'DevDrag'?")]
    [InlineData("sheet dev-tois ~a.png", "did you mean 'dev-toys'?")]
    [InlineData("sheet rig:DevLamp ~a.png --wears Lamp/Bell+Lamp/Tal", "did you mean 'Lamp/Tall'?")]
    [InlineData("sheet rig:DevLamp ~a.png --pose shin", "did you mean 'shine'?")]
    [InlineData("sheet skins:DevLamp ~a.png --sizes 1+big", "--sizes takes scales joined by +, such as 0.9+1+1.1")]
    [InlineData("play ~none", "none")]
    [InlineData("monkey DevDrag soon", "SECONDS takes a number of seconds of play, not 'soon'")]
    [InlineData("monkey GameRoom 5", "did you mean 'GameRoom1'?")]
    [InlineData("play ~script", "script:3: expected drag T T", "drag Balloon")]
    [InlineData("play ~script", "script:3: expected a point", "tap 1,x")]
    [InlineData("play ~script", "script:3: DevDrag shows only 1 of 'Balloon'", "tap Balloon#2")]
    [InlineData("play ~script", "script:3: Sun has no collider", "tap Sun")]
    public void A_mistake_gets_one_clear_line(string command, string expected, string step = "")
    {
        Assert.Equal(1, Run(command, step));
        Assert.Contains(expected, Assert.Single(errors.ToString().TrimEnd().Split('\n')));
        Assert.Equal("", output.ToString());
    }

    [Fact]
    public void A_script_plays_and_takes_pictures()
    {
        Assert.Equal(0, Run("play ~script",
            "shot ~a\ndrag DraggableObject 3,1\nshot ~b\nrestart\nshot ~c\nopen DevWater\ndump ~d"));

        // The drag must change the picture and the restart must bring back the first one exactly.
        // Comparing with == keeps a failure from printing the pictures as text.
        var (before, dragged, restarted) = (Written("a"), Written("b"), Written("c"));
        Assert.False(before == dragged);
        Assert.True(before == restarted);
        Assert.Contains("\"scene\": \"DevWater\"", Written("d"));
    }

    [Fact]
    public void A_sheet_shows_each_skin_held_in_a_pose_at_each_size()
    {
        // Both sheets have three sizes and differ only in the middle one, so the doubled scale
        // alone accounts for the growth: if alike is 200 pixels high, grown must lie between 300
        // and 500.
        Assert.Equal(0, Run("sheet skins:DevLamp/Energy ~alike.png --pose shine --sizes 1+1+1"));
        Assert.Equal(0, Run("sheet skins:DevLamp/Energy ~grown.png --pose shine --sizes 1+2+1"));

        // A skin a row, as tall as its largest size.
        var (alike, grown) = (HeightOf("alike"), HeightOf("grown"));
        Assert.InRange(grown, 1.5 * alike, 2.5 * alike);
    }

    [Fact]
    public void A_sheet_of_the_pets_catalogue_gives_each_of_its_six_slots_a_row()
    {
        Assert.Equal(0, Run("sheet looks:Pet ~pets.png"));

        // Six rows of 80 to 200 pixels each, so 480 to 1200 in all.
        Assert.InRange(HeightOf("pets"), 6 * 80, 6 * 200);
    }

    [Fact]
    public void Check_lists_what_the_reader_and_the_components_find_and_play_fails_on_it()
    {
        var scene = ContentFile.OfText("DevDrag.scene.yaml", "children:\n  A: { TestLoadAddress: }\n  B: { Sprit: }");
        var library = new Library([scene], typeof(GameSetup).Assembly);

        Assert.Equal(1, Run("play ~script", library: library));
        Assert.Equal(1, Run("check", library: library));

        Assert.Contains("DevDrag.scene.yaml:2: there is no template 'Test'", output.ToString());
        Assert.Contains("DevDrag.scene.yaml:3: there is no component 'Sprit'", output.ToString());
    }

    /// <summary>
    /// Gives the verb's exit code. The output of several runs in one test adds up in the same
    /// writers.
    /// </summary>
    int Run(string command, string steps = "", Library? library = null)
    {
        File.WriteAllText(InFolder("~script"), InFolder($"# A remark\nopen DevDrag\n{steps}"));
        // Split before the folder is put in, so that a space in its path cannot break an argument
        // in two.
        return Verb.Run([.. command.Split(' ').Select(InFolder)], output, errors, library);
    }

    // A PNG's height follows its width in the header.
    int HeightOf(string picture) =>
        BinaryPrimitives.ReadInt32BigEndian(File.ReadAllBytes(InFolder($"~{picture}.png")).AsSpan(20, 4));

    string Written(string name) => File.ReadAllText(InFolder("~" + name));

    string InFolder(string text) => text.Replace("~", folder.FullName + Path.DirectorySeparatorChar);
}
