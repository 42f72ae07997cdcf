namespace Bramblo.Engine.Interface;

/// <summary>A drawing or a plain colour over its node's box. Without a box, a drawing shows as a sprite does.</summary>
public sealed partial class Image : Visual
{
    public Drawing? Drawing
    {
        get;
        set
        {
            field = value;
            Repaint();
        }
    }

    public ImageMode Mode { get; init; }

    /// <summary>The part of the drawing that meets the box, or that repeats. By default, all that is solid.</summary>
    public Rect? Part { get; init; }

    /// <summary>The rim of a sliced drawing that keeps its size. By default, a third of its shorter side.</summary>
    public float? Border { get; init; }

    /// <summary>How far the tiles have slid, in tiles, to the left and down.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The share that shows, from the left.</summary>
    public float Fill { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public bool BlocksPointer { get; set; } = true;

    /// <summary>What it takes up in its node's space, leaving out shadows.</summary>
    public Rect Area => Box.AreaOf(Node) ?? Frame;

    public override Rect Bounds => Box.AreaOf(Node) is not { } box ? Drawing?.Extent ?? Rect.Nothing
        : Drawing is null || Mode is ImageMode.Covering or ImageMode.Tiled ? box
        : Mode == ImageMode.Sliced ? Rect.Between(box.Min + Whole.Min - Frame.Min, box.Max + Whole.Max - Frame.Max)
        : Carry(Whole, Frame, Placed(box));

    Rect Frame => Part ?? Drawing?.Outline.Bounds ?? Rect.Nothing;
    Rect Whole => Part ?? Drawing!.Extent.Join(Frame);

    public override void Check(Inspection inspection) => inspection.Require(
        Part is null or { Width: > 0, Height: > 0 }, "an image's part needs a width and a height");

    /// <summary>Where an area ends up when one rectangle is laid onto another.</summary>
    static Rect Carry(Rect area, Rect from, Rect onto)
    {
        var scale = onto.Size / from.Size;
        return Rect.Between(onto.Min + (area.Min - from.Min) * scale, onto.Min + (area.Max - from.Min) * scale);
    }

    Rect Placed(Rect box)
    {
        var scale = box.Size / Frame.Size;
        return Mode switch
        {
            ImageMode.Fitted => Rect.Around(box.Centre, Frame.Size * MathF.Min(scale.X, scale.Y)),
            ImageMode.Covering => Rect.Around(box.Centre, Frame.Size * MathF.Max(scale.X, scale.Y)),
            _ => box,
        };
    }
}
