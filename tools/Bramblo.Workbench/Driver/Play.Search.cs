namespace Bramblo.Workbench.Driver;

// Only what is shown is found, in the order of the tree.
public sealed partial class Play
{
    public List<T> All<T>() where T : class => Stage.Scenes.All<T>();

    /// <param name="nth">Counts from 1.</param>
    public T Find<T>(int nth = 1) where T : class => Nth(All<T>(), nth, typeof(T).Name);

    /// <summary>The room that is open.</summary>
    public GameManager Room => Find<GameManager>();

    public ObjectBase Find(ID kind, int nth = 1) =>
        Nth(All<ObjectBase>().FindAll(thing => thing.objectID == kind), nth, kind.ToString());

    /// <summary>The object with that GUID, even behind a shut door. This is how a thing is found after a restart.</summary>
    public ObjectBase FindByGuid(string guid) =>
        Nth(Stage.Scenes.All<ObjectBase>(hiddenToo: true).FindAll(thing => thing.GuidObject == guid), 1, guid);

    /// <summary>
    /// A node by its name or the class of a component on it; <c>Egg#2</c> is the second, and <c>Brush/Tip</c> a part
    /// below it, so that a stroke can start at the bristles.
    /// </summary>
    public Node Find(string text)
    {
        var steps = text.Split('/');
        var node = Pick(Tree.Nodes(Stage), steps[0], text);
        foreach (var step in steps.Skip(1)) node = Pick(Tree.Below(node), step, text);
        return node;
    }

    Node Pick(IEnumerable<Node> among, string step, string text)
    {
        var (name, nth) = step.Split('#') switch
        {
            [var alone] when alone != "" => (alone, 1),
            [var first, var number] when first != "" && Numbers.Whole(number) is >= 1 and { } whole => (first, whole),
            _ => throw Failure($"expected a name like Egg, Egg#2 or Brush/Tip, but found '{text}'"),
        };
        return Nth(among.Where(node => NamesOf(node).Contains(name)).ToList(), nth, name);
    }

    /// <summary>What a script calls this node: its name, and which of the nodes that go by that name it is.</summary>
    public string NameOf(Node node) =>
        $"{node.Name}#{Tree.Nodes(Stage).Where(each => NamesOf(each).Contains(node.Name)).ToList().IndexOf(node) + 1}";

    /// <summary>All that a script may call a node.</summary>
    static IEnumerable<string> NamesOf(Node node)
    {
        yield return node.Name;
        if (node.Get<ObjectBase>() is { } thing) yield return thing.objectID.ToString();
        foreach (var component in node.Components)
        {
            for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
                yield return type.Name;
        }
    }

    T Nth<T>(List<T> found, int nth, string name)
    {
        if (nth <= found.Count) return found[nth - 1];
        var scene = Stage.Scenes.Active;
        throw Failure(found.Count > 0 ? $"{scene} shows only {found.Count} of '{name}'"
            : $"{scene} shows no '{name}'{Hints.Near(name, Tree.Nodes(Stage).SelectMany(NamesOf).Except([name]))}");
    }
}
