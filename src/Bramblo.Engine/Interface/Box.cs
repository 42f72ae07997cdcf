namespace Bramblo.Engine.Interface;

/// <summary>
/// A rectangle about its node, placed within the nearest box above it, or else within the view. It only ever shifts
/// the node by as much as its place has changed, so whatever else moves the node is left alone.
/// </summary>
public sealed class Box : Component
{
    /// <summary>The size along the axes on which it is not stretched.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    /// <summary>This point of the box lies on the same point of the outer one.</summary>
    public Anchor Anchor { get; set => Change(ref field, value); } = Anchor.Centre;

    public Vector2 Offset { get; set => Change(ref field, value); }
    public Axes Stretch { get; set => Change(ref field, value); }

    /// <summary>How far in from each side of the outer box it stays.</summary>
    public Rect Margins { get; set => Change(ref field, value); }

    /// <summary>In the node's space.</summary>
    public Rect Area => Rect.Around(Vector2.Zero,
        Stretch == Axes.None ? Size : Stretch.Choose(Vector2.Max(Room.Size, Vector2.Zero), Size));

    /// <summary>Where the anchor and the offset put the node within its parent.</summary>
    public Vector2 Home { get; private set; }

    Rect Room => Inset(Node.Parent?.Above<Box>()?.Area ?? Stage.View.Area, Margins);

    /// <summary>The area of the node's box. One without a size only anchors, and has none.</summary>
    public static Rect? AreaOf(Node node) => node.Get<Box>()?.Area is { Width: > 0, Height: > 0 } area ? area : null;

    internal static Rect Inset(Rect area, Rect by) => Rect.Between(area.Min + by.Min, area.Max - by.Max);

    protected override void Created() => Stage.View.Resized.Add(this, Settle);

    protected override void Shown() => Settle();

    static void SettleBranch(Node node)
    {
        node.Get<Box>()?.Settle();
        foreach (var child in node.ChildList) SettleBranch(child);
    }

    void Settle()
    {
        var home = Anchor.Align(Area, Room) + Offset;
        Node.LocalPosition += home - Home;
        Home = home;
        Node.Repaint();
    }

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        if (IsRunning) SettleBranch(Node);
    }
}
