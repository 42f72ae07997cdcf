namespace Bramblo.Engine.Physics;

/// <summary>An area that queries find, on its node's layer. Nothing bounces off it.</summary>
public sealed class Collider : Component
{
    Vector2[] corners = [];

    public required Polygon Shape
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    /// <summary>The layers whose colliders set off this one as a trigger. None, and it is not a trigger.</summary>
    public Layers Senses { get; init; }

    public Rect Bounds
    {
        get
        {
            Place();
            return PlacedBounds;
        }
    }

    /// <summary>The shape's corners in the world.</summary>
    public ReadOnlySpan<Vector2> Corners
    {
        get
        {
            Place();
            return corners;
        }
    }

    internal Rect PlacedBounds { get; private set; }
    internal Grid.Cells Cells { get; set; } = Grid.Cells.None;
    internal bool IsQueued { get; set; }

    protected internal override int RunOrder => int.MinValue;

    bool IsPlaced { get; set; }

    public bool Contains(Vector2 point) => Geometry.Contains(Corners, point);

    public bool Overlaps(Collider other) => Bounds.Overlaps(other.Bounds) && Geometry.Overlap(Corners, other.Corners);

    protected override void Shown() => Stage.Physics.Add(this);

    protected override void Hidden() => Stage.Physics.Remove(this);

    internal override void Moved()
    {
        IsPlaced = false;
        if (IsRunning) Stage.Physics.Queue(this);
    }

    void Place()
    {
        if (IsPlaced) return;
        var points = Shape.Points;
        if (corners.Length != points.Length) corners = new Vector2[points.Length];
        var world = Node.World;
        for (var i = 0; i < points.Length; i++) corners[i] = Vector2.Transform(points[i], world);
        PlacedBounds = Geometry.Bounds(corners);
        IsPlaced = true;
    }
}
