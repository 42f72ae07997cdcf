using Bramblo.Workbench.Driver;
using Bramblo.Workbench.Pictures;

namespace Bramblo.Workbench.Verbs;

sealed class SheetVerb : Verb
{
    protected override string Usage => "sheet WHAT OUT.png [--wears LOOK]";

    protected override string Purpose => "A labelled contact sheet of an art family, a data folder's templates, "
        + "frames of rig:NAME's animations (rig:NAME/wave,sit_* for some) or each skin of skins:NAME/Folder, "
        + "worn over LOOK (skins joined by +).";

    private protected override bool Run(CommandLine line, PlayOptions options, TextWriter output)
    {
        using var game = Play.OnEmptyStage(options);
        var what = line[0];
        List<Exhibit> exhibits = [.. Exhibits.Of(what, game, line.Text("--wears"))];
        if (exhibits.Count == 0)
        {
            throw new WorkbenchException($"'{what}' is no art family and no folder with templates"
                + Hints.Near(what, Exhibits.Subjects(options.Library)));
        }

        using var sheet = ContactSheet.Of(exhibits);
        Png.Save(sheet, line[1]);
        return true;
    }
}
