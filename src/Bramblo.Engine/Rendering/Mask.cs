namespace Bramblo.Engine.Rendering;

/// <summary>An unseen shape that cuts the masked visuals of its sorting group, and of the groups within that.</summary>
public sealed class Mask : Visual
{
    public required Polygon Shape { get; init; }

    public override Rect Bounds => Shape.Bounds;

    protected internal override void Paint(Painter painter) { }
}
