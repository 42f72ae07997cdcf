/*
 * Holds the tree that Plan lays out once and builds copies from. A node's Index is its place both
 * in Plan's list and in the array of built nodes, which is how fillers find their targets.
 */
namespace Bramblo.Engine.Content;

/// <summary>One node of a template, ready to be built.</summary>
sealed class NodePlan(int index, string name, NodePlan? parent)
{
    public int Index => index;
    public string Name => name;
    public NodePlan? Parent => parent;
    public List<NodePlan> Children { get; } = [];
    public List<ComponentPlan> Components { get; } = [];
    public NodeSettings Settings { get; set; } = new();

    /// <summary>
    /// Goes depth first, starting with this node, so of two nodes with one name the earlier in that
    /// order wins.
    /// </summary>
    public NodePlan? Find(string wanted) =>
        name == wanted ? this : Children.Select(child => child.Find(wanted)).FirstOrDefault(found => found is not null);
}

sealed record ComponentPlan(Type Type, string Label, Data Fields)
{
    /// <summary>
    /// Does nothing until Plan sets it, which happens after the whole tree is laid, because links
    /// may point anywhere in it.
    /// </summary>
    public Action<object, Node[]> Fill { get; set; } = (_, _) => { };
}

/// <summary>What a node's body may say besides its components and children.</summary>
sealed class NodeSettings
{
    public Vector2 At { get; init; }
    public Vector2 Scale { get; init; } = Vector2.One;
    public float Angle { get; init; }
    public float Yaw { get; init; }
    public float Opacity { get; init; } = 1;
    public int Layer { get; init; }
    public string Tag { get; init; } = "";
    public bool Shown { get; init; } = true;

    public Node Build(Stage stage, string name) => new(stage, name, Shown)
    {
        LocalPosition = At,
        Scale = Scale,
        Angle = Angle,
        Yaw = Yaw,
        Opacity = Opacity,
        Layer = Layer,
        Tag = Tag,
    };
}
