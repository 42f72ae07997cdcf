namespace Bramblo.Game.Core.Objects;

/// <summary>Gives a thing its touch outline, its feet and the point the finger holds, all from its drawing.</summary>
public sealed class Fitting : Component
{
    const float SmallestTouch = 0.6f;
    const float FeetShareOfWidth = 0.6f;

    public required Drawing drawing;

    /// <summary>In place of the drawing's outline.</summary>
    public Polygon? touch;

    // Before the drag component measures the feet.
    protected override int RunOrder => -1;

    protected override void Created()
    {
        var bounds = drawing.Outline.Bounds;
        if (Node.Get<Collider>() is null) Node.Add(new Collider { Shape = touch ?? BigEnough(drawing.Outline) });

        var drag = Node.Need<DragAndDrop2D>();
        var reach = MathF.Min(-bounds.Left, bounds.Right) * FeetShareOfWidth;
        drag.trnLeft ??= new Node(Stage, "Left", Node) { LocalPosition = new Vector2(-reach, 0) };
        drag.trnRight ??= new Node(Stage, "Right", Node) { LocalPosition = new Vector2(reach, 0) };
        if (drag.offset == Vector2.Zero) drag.offset = new Vector2(0, -bounds.Centre.Y);
    }

    static Polygon BigEnough(Polygon outline)
    {
        var bounds = outline.Bounds;
        var growth = Vector2.Max(Vector2.One, new Vector2(SmallestTouch) / bounds.Size);
        return growth == Vector2.One
            ? outline
            : new Polygon(outline.Points.ToArray().Select(point => bounds.Centre + (point - bounds.Centre) * growth));
    }
}
