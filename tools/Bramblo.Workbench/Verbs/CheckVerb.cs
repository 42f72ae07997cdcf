using Bramblo.Game.Core.World.Saving;
using Bramblo.Workbench.Driver;

namespace Bramblo.Workbench.Verbs;

sealed partial class CheckVerb : Verb
{
    protected override string Usage => "check";

    protected override string Purpose => "Reads all content and lists every error with its file and line.";

    private protected override bool Run(CommandLine line, PlayOptions options, TextWriter output)
    {
        var library = options.Library;
        library.ReadAll();

        using var stage = new Stage(library, SaveFile.InMemory(), new StageOptions { Seed = options.Seed });
        // Boxes that stretch with the view are smallest in the narrowest, where every word must still fit its label.
        stage.View.Resize(View.NarrowestRatio);
        HashSet<string> made = [];
        HashSet<ID> fixtures = [];
        Dictionary<string, Node> rooms = [];
        var templates = Inspect<Template>(stage, made, (_, _) => { });
        var scenes = Inspect<Scene>(stage, made, (name, root) =>
        {
            fixtures.UnionWith(root.Below<ObjectBase>(hiddenToo: true).Select(thing => thing.objectID));
            if (RoomNames.NumberOf(name) > 0) rooms[name] = root;
        });
        Holders(library, rooms);

        var (built, all) = Reach(stage, made, fixtures);
        if (library.Problems.All.Count == 0) FirstRunRest.Report(options);
        var problems = library.Problems.All;
        foreach (var problem in problems) output.WriteLine(problem);
        output.WriteLine($"drawings: {library.Names<Drawing>().Count()}, templates: {templates}, scenes: {scenes}, "
            + $"problems: {problems.Count}");
        output.WriteLine($"kinds: {built} of {all}");
        return problems.Count == 0;
    }

    /// <summary>
    /// Counts the kinds that have a template or stand in a room as its furniture, and reports each template that a
    /// child cannot come upon: no room or pack places it and nothing in play makes it.
    /// </summary>
    static (int Built, int All) Reach(Stage stage, ISet<string> made, ISet<ID> fixtures)
    {
        var library = stage.Library;
        var placed = library.Names<RoomContents>()
            .SelectMany(name => library.Get<RoomContents>(name).Entries)
            .Select(entry => entry.Record.objectID.ToString());
        var reached = made.Concat(placed).ToHashSet();
        var kinds = Enum.GetValues<ID>().Where(kind => kind != ID.None).ToList();
        var built = kinds.Where(kind => library.Find<Template>(kind.ToString()) is not null).ToList();
        foreach (var kind in built.Where(kind => !reached.Contains(kind.ToString()) && !FiguresAndMarks.Contains(kind)))
            library.Problems.Add(library.PlaceOf<Template>(kind.ToString()), $"nobody can reach a {kind} in play: no room or pack places it, and nothing makes it");
        SameDrawings(stage, built);
        return (built.Union(fixtures).Count(kind => kind != ID.None), kinds.Count);
    }

    /// <summary>Two kinds that look alike are one kind to a child.</summary>
    static void SameDrawings(Stage stage, List<ID> built)
    {
        var library = stage.Library;
        var looks = built
            .Select(kind => (Kind: kind, Drawing: library.Get<Template>(kind.ToString()).Inspect(stage, new HashSet<string>()).Get<ObjectBase>()?.spriteRender?.Drawing))
            .Where(each => each.Drawing is not null)
            .GroupBy(each => each.Drawing!.Name);
        foreach (var twins in looks.Where(group => group.Count() > 1))
        {
            var names = string.Join(", ", twins.Select(each => each.Kind));
            library.Problems.Add(library.PlaceOf<Template>(twins.Last().Kind.ToString()), $"{names} share the drawing {twins.Key}");
        }
    }

    // Figures come from their looks, and the marks of a pose are never handed out.
    static readonly HashSet<ID> FiguresAndMarks = [ID.Player_Obj, ID.Pet_Obj];

    static int Inspect<T>(Stage stage, ISet<string> made, Action<string, Node> look) where T : Blueprint, IContent<T>
    {
        var library = stage.Library;
        foreach (var name in library.Names<T>())
        {
            try
            {
                look(name, library.Get<T>(name).Inspect(stage, made));
            }
            catch (Exception failure)
            {
                var cause = failure.GetBaseException().Message;
                library.Problems.Add(library.PlaceOf<T>(name), $"'{name}' cannot be built: {cause}");
            }
        }
        return library.Names<T>().Count();
    }
}
