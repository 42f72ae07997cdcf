namespace Bramblo.Engine.Values;

/// <summary>
/// A closed shape, not always convex. Written as a box <c>[left, bottom, right, top]</c>, a circle
/// <c>[x, y, radius]</c>, a list of points, or the address of a drawing to take its outline.
/// </summary>
public sealed class Polygon : IReadable<Polygon>
{
    readonly Lazy<Vector2[]> points;

    public Polygon(IEnumerable<Vector2> points) => this.points = new([.. points]);

    Polygon(Drawing drawing) => points = new(() => drawing.Outline.Points.ToArray());

    public ReadOnlySpan<Vector2> Points => points.Value;

    public Rect Bounds => Geometry.Bounds(Points);

    public static Polygon Box(Rect box) => new([box.Min, new(box.Right, box.Bottom), box.Max, new(box.Left, box.Top)]);

    public static Polygon Circle(Vector2 centre, float radius) => new(Enumerable.Range(0, 24)
        .Select(i => centre + radius * new Vector2(float.CosPi(i / 12f), float.SinPi(i / 12f))));

    public static Polygon Read(Data data, Reader reader) => data switch
    {
        Scalar when reader.Read<Drawing>(data) is { } drawing => new Polygon(drawing),
        Scalar => Box(default),
        Sequence { Items: [Sequence, _, _, ..] } => new Polygon(reader.Read<Vector2[]>(data) ?? []),
        Sequence { Items.Count: 4 } => Box(Rect.Read(data, reader)),
        _ => reader.Numbers(data, 3, "a box, a circle, a list of points or a drawing") is [var x, var y, var radius]
            ? Circle(new(x, y), radius)
            : Box(default),
    };
}
