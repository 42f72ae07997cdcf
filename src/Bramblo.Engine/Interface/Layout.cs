namespace Bramblo.Engine.Interface;

/// <summary>
/// Lays its node's shown children out in its box. A child is moved only when its place changes, so it can be tweened.
/// </summary>
public abstract class Layout : Component
{
    readonly List<(Node Child, Rect Area)> items = [];
    readonly List<Vector2> centres = [];
    readonly List<(Node? Child, Vector2 Place)> placed = [];

    public Vector2 Spacing { get; set; }
    public Rect Padding { get; set; }

    /// <summary>Where the children gather when the box is larger than they need.</summary>
    public Anchor Align { get; set; } = Anchor.Centre;

    /// <summary>The axes along which the box takes the size of its children.</summary>
    public Axes Fits { get; init; }

    /// <summary>Lays out now, for a caller that cannot wait for the end of the tick.</summary>
    public void Arrange()
    {
        items.Clear();
        centres.Clear();
        foreach (var child in Node.ChildList)
        {
            if (child.IsShown) items.Add((child, Measure(child)));
        }

        var size = items.Count == 0 ? Vector2.Zero : Place(items, centres);
        var box = Node.Get<Box>();
        box?.Size = Fits.Choose(size + Padding.Min + Padding.Max, box.Size);
        var corner = Align.Align(new Rect(0, -size.Y, size.X, 0), Box.Inset(box?.Area ?? default, Padding));

        for (var i = 0; i < items.Count; i++)
        {
            var (child, area) = items[i];
            var place = corner + centres[i] - area.Centre;
            if (i == placed.Count) placed.Add(default);
            if (placed[i] != (child, place)) child.LocalPosition = place;
            placed[i] = (child, place);
        }
        placed.RemoveRange(items.Count, placed.Count - items.Count);
    }

    public override void Check(Inspection inspection) =>
        inspection.Require(Fits == Axes.None || Node.Get<Box>() is not null, "a layout that fits needs a Box");

    protected internal override void LateTick() => Arrange();

    protected override void Shown() => Arrange();

    /// <summary>Adds each child's centre, from the top left of them all, and gives the size of them all.</summary>
    private protected abstract Vector2 Place(List<(Node Child, Rect Area)> children, List<Vector2> places);

    static Rect Measure(Node child)
    {
        child.Get<Layout>()?.Arrange();
        var area = Box.AreaOf(child) ?? child.Get<Image>()?.Area ?? child.Get<Label>()?.Area;
        return area is { IsNothing: false } ? area.Value : default;
    }
}
