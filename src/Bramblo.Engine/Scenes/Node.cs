namespace Bramblo.Engine.Scenes;

/// <summary>A place in the scene tree: a name, a pose, components and children.</summary>
public sealed partial class Node
{
    internal readonly List<Node> ChildList = [];
    internal readonly List<Component> ComponentList = [];

    // Not on the stage yet, or on its way off.
    bool isWithheld = true;

    /// <summary>Makes an empty node, live at once if its parent is.</summary>
    public Node(Stage stage, string name, Node? parent = null) : this(stage, name, isShown: true) =>
        Place([this], parent);

    /// <summary>Makes a node that sleeps until it is placed.</summary>
    internal Node(Stage stage, string name, bool isShown)
    {
        Stage = stage;
        Name = name;
        IsShown = isShown;
    }

    public Stage Stage { get; }
    public string Name { get; set; }

    /// <summary>The physics layer of this node's colliders, 0 to 31.</summary>
    public int Layer { get; set; }

    public string Tag { get; set; } = "";
    public Node? Parent { get; private set; }
    public Node Root => Parent?.Root ?? this;
    public IReadOnlyList<Node> Children => ChildList;
    public IReadOnlyList<Component> Components => ComponentList;

    /// <summary>This node's own switch.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Shown, as is everything above it.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool Survives { get; private set; }

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        component.Id = Stage.NextId();
        ComponentList.Add(component);
        component.Refresh();
        return component;
    }

    public void Show(bool isShown = true)
    {
        if (IsShown == isShown) return;
        IsShown = isShown;
        Wake([this]);
    }

    public void Hide() => Show(false);

    /// <summary>
    /// Becomes the last child of <paramref name="parent"/>, or a root, staying where it is in the world.
    /// </summary>
    public void MoveUnder(Node? parent)
    {
        if (IsDestroyed) return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"{this} cannot go under {parent}.");

        var pose = WorldPose;
        Unlink();
        Link(parent);
        WorldPose = pose;
        Wake([this]);
    }

    /// <summary>Destroys this node and its children at the end of the tick.</summary>
    public void Destroy() => Stage.Scenes.Doom(this);

    /// <summary>Makes this node a root that outlives scene changes.</summary>
    public void Survive()
    {
        if (Parent is not null) MoveUnder(null);
        Survives = true;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>
    /// Puts sleeping trees on the stage and wakes them together, in their components' declared order.
    /// </summary>
    internal static void Place(ReadOnlySpan<Node> nodes, Node? parent)
    {
        foreach (var node in nodes)
        {
            node.isWithheld = false;
            node.Link(parent);
            if (parent is { IsDestroyed: true }) node.End();
        }
        Wake(nodes);
    }

    /// <summary>Hangs a sleeping node under another while a template is being built.</summary>
    internal void Adopt(Node child)
    {
        child.Parent = this;
        child.isWithheld = false;
        ChildList.Add(child);
    }

    internal static void DestroyNow(ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes) node.isWithheld = true;
        Wake(nodes);
        foreach (var node in nodes) node.End();
        foreach (var node in nodes) node.Unlink();
    }

    static void Wake(ReadOnlySpan<Node> nodes)
    {
        List<Component> changed = [];
        foreach (var node in nodes) node.SetLive(node.Parent?.IsLive ?? true, changed);
        changed.Sort(Ticker.ByRunOrder);
        foreach (var component in changed) component.Refresh();
    }

    void SetLive(bool isAboveLive, List<Component> changed)
    {
        var isLive = isAboveLive && IsShown && !isWithheld;
        if (isLive == IsLive) return;
        IsLive = isLive;
        Repaint();
        foreach (var component in ComponentList)
        {
            if (!isLive) component.StopRoutines();
            changed.Add(component);
        }
        foreach (var child in ChildList) child.SetLive(isLive, changed);
    }

    void End()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        foreach (var component in ComponentList.ToArray()) component.End();
        foreach (var child in ChildList.ToArray()) child.End();
    }

    void Link(Node? parent)
    {
        Parent = parent;
        (parent?.ChildList ?? Stage.Scenes.RootList).Add(this);
        Moved();
    }

    void Unlink()
    {
        Parent?.Repaint();
        (Parent?.ChildList ?? Stage.Scenes.RootList).Remove(this);
    }
}
