/*
 * Puts a large set of broken content into one stage and checks that a single run reports each
 * fault at its file and line. The two tables pair broken content with the message it has to give.
 * The test reads the whole library, then inspects each template, and only then takes the faults,
 * so those of both steps are searched together.
 */
namespace Bramblo.Engine.Tests.Content;

public sealed class ProblemTests
{
    static readonly (string Body, string Message)[] Things =
    [
        ("Gadgit: ", "no component 'Gadgit'; did you mean 'Gadget'?"),
        ("Gadget: { sped: 1 }", "no field 'sped'; did you mean 'speed'?"),
        ("Gadget: { count: 1.5 }", "expected a whole number, but found '1.5'"),
        ("Gadget: { speed: '1,5' }", "expected a number"),
        ("Gadget: { speed: 1e60 }", "expected a number"),
        ("Gadget: { isOn: yes }", "expected true or false"),
        ("Gadget: { ease: 3 }", "expected one of Linear"),
        ("Gadget: { ease: 'inQuad, outQuad' }", "expected one of Linear"),
        ("Gadget: { points: 1 }", "expected a list"),
        ("Gadget: { colors: { linear: red } }", "expected a colour"),
        ("Gadget: { place: Nowhere }", "no node 'Nowhere'"),
        ("Gadget: { area: . }", "has no Collider"),
        ("Gadget: { used: Fly }", "has a method 'Fly'"),
        ("Gadget: { used: SetSpeed(fast) }", "expected a number"),
        ("Gadget: { text: $what }", "nothing here takes 'what'"),
        ("Gadget: { count: -1 }", "count is negative"),
        ("Gadget: [1]", "expected names with their values"),
        ("Collider: ", "Collider needs 'shape'"),
        ("Collider: { shape: [0, 0, 1], senses: [32] }", "expected a layer from 0 to 31"),
        ("Sprite: { drawing: squares/rad }", "no drawing 'squares/rad'; did you mean 'squares/red'?"),
        ("at: [1, 2, 3]", "expected a point"),
        ("at: 1, at: 2", "'at' is given twice"),
        ("like: Nothing", "no shape or thing 'Nothing'"),
        ("like: SELF", "like itself"),
        ("children: { A: { like: SELF }, B: { like: SELF } }", "holds itself"),
        ("takes: { art: required }", "needs 'art'"),
        ("takes: { a: $a }, tag: $a", "stands for itself"),
    ];

    static readonly (string Path, string Text, string Problem)[] Files =
    [
        ("b.things.yaml", "B:\n  at: [1\nC:", "2: not valid YAML: expected a closing"),
        ("c.things.yaml", "- C", "1: expected names"),
        ("d.things.yaml", "D:\n---\nE:", "2: expected one document"),
        ("e.texts.yaml", "\nhello: again", "2: the text 'hello' is already at a.texts.yaml:1"),
        ("f.thing.yaml", "F:", "1: nothing reads a file with this ending"),
        ("G.scene.yaml", "children:\nGadget:", "2: a scene's components belong on its children"),
        ("h.svg", "<svg>\n<g></svg>", "2: not valid SVG"),
        ("i.svg", "<svg>\n<g id='a'><use href='#b'/></g></svg>", "2: nothing in this file has the id 'b'"),
    ];

    [Fact]
    public void One_run_finds_every_problem_with_its_file_and_line()
    {
        // A body must not contain a line break, or the rows after it would no longer match their
        // line numbers.
        var things = Things.Select((thing, i) => $"T{i}: {{ {thing.Body.Replace("SELF", $"T{i}")} }}");
        using var test = new TestStage([
            TestStage.Squares, ("a.things.yaml", string.Join('\n', things)), ("a.texts.yaml", "hello: there"),
            .. Files.Select(file => (file.Path, file.Text))]);
        var library = test.Stage.Library;

        library.ReadAll();
        foreach (var name in library.Names<Template>())
            library.Get<Template>(name).Inspect(test.Stage, new HashSet<string>());

        var found = test.TakeFaults();
        Assert.All(Things.Index(), thing =>
            Assert.Contains(thing.Item.Message, Assert.Single(found, At($"a.things.yaml:{thing.Index + 1}:"))));
        // Here one match is enough, and a file may report more besides.
        Assert.All(Files, file => Assert.Contains(found, At($"{file.Path}:{file.Problem}")));

        static Predicate<string> At(string start) => line => line.StartsWith(start, StringComparison.Ordinal);
    }
}
