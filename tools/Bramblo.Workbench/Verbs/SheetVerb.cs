/*
 * Draws a labelled contact sheet of the subject named on the command line and saves it as a PNG.
 * Run opens an empty stage, packs the rig options into a RigShow, has Exhibits gather what
 * matches, and lays that out with ContactSheet.
 */
using System.Globalization;
using Bramblo.Workbench.Driver;
using Bramblo.Workbench.Pictures;

namespace Bramblo.Workbench.Verbs;

sealed class SheetVerb : Verb
{
    protected override string Usage => "sheet WHAT OUT.png [--wears LOOK] [--pose ANIMS] [--sizes SCALES]";

    protected override string Purpose => "A labelled contact sheet of an art family, a data folder's templates, "
        + "the icons of the characters' catalogue (looks) or the pets' (looks:Pet), "
        + "frames of rig:NAME's animations or each skin of skins:NAME/Folder, worn over LOOK (skins joined by +), "
        + "only those animations or each skin held in them, at each of those scales (e.g. 0.9+1+1.1).";

    private protected override bool Run(CommandLine line, PlayOptions options, TextWriter output)
    {
        using var game = Play.OnEmptyStage(options);
        var what = line[0];
        var show = new RigShow(line.Text("--wears"), line.Text("--pose")?.Split('+'), Sizes(line.Text("--sizes")));
        // Collected into a list at once, so that an empty result is caught before any sheet is
        // made or file written.
        List<Exhibit> exhibits = [.. Exhibits.Of(what, game, show)];
        if (exhibits.Count == 0)
        {
            throw new WorkbenchException($"'{what}' is no art family and no folder with templates"
                + Hints.Near(what, Exhibits.Subjects(options.Library)));
        }

        using var sheet = ContactSheet.Of(exhibits);
        Png.Save(sheet, line[1]);
        return true;
    }

    /// <summary>
    /// Without the option this stays null, which differs from an empty array; '0.9+1+1.1' gives
    /// three scales.
    /// </summary>
    static float[]? Sizes(string? text) => text?.Split('+').Select(Scale).ToArray();

    /// <summary>
    /// The invariant culture reads the point as the decimal mark on any machine. Zero, negative
    /// numbers and the empty piece in '1++2' are refused.
    /// </summary>
    static float Scale(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var scale) && scale > 0 ? scale
            : throw new WorkbenchException($"--sizes takes scales joined by +, such as 0.9+1+1.1, not '{text}'");
}
