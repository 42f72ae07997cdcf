using SkiaSharp;

namespace Bramblo.Workbench.Pictures;

/// <summary>One cell of a contact sheet.</summary>
/// <param name="Area">What it covers, in art pixels about its origin with y down.</param>
sealed record Exhibit(string Label, SKRect Area, Action<SKCanvas> Paint)
{
    const float Sharpness = 2;
    const int LongestSide = 4096;

    public bool StartsRow { get; init; }

    public static Exhibit Of(string label, Drawing drawing) =>
        new(label, drawing.Picture.CullRect, canvas => canvas.DrawPicture(drawing.Picture));

    /// <summary>The node as the game paints it right now. It must be all there is to see on its stage.</summary>
    public static Exhibit Of(string label, Node node, bool withInterface = true) => Of(label, node, node.Extent, withInterface);

    /// <param name="within">The part of the world to show, for a node that may reach further.</param>
    public static Exhibit Of(string label, Node node, Rect within, bool withInterface = true)
    {
        if (within.IsNothing) return new Exhibit(label, SKRect.Empty, _ => { });
        var (extent, place, scale) = (within.Grown(0.04f), node.Position, node.Scale);
        var size = extent.Size * Drawing.PixelsPerUnit;
        var pixels = size * MathF.Min(Sharpness, LongestSide / MathF.Max(size.X, size.Y));

        // A picture shows the view's whole height, so the node is made to fill that.
        var fill = View.Height / extent.Height;
        var fullHeight = (int)MathF.Max(pixels.Y, View.Height * Drawing.PixelsPerUnit);
        fill *= pixels.Y / fullHeight;
        (node.Position, node.Scale) = ((place - extent.Centre) * fill, scale * fill);
        var image = node.Stage.Renderer.Snapshot((int)MathF.Ceiling(pixels.X), fullHeight, withInterface);
        (node.Position, node.Scale) = (place, scale);

        var corner = new Vector2(extent.Left - place.X, place.Y - extent.Top) * Drawing.PixelsPerUnit;
        var area = SKRect.Create(corner.X, corner.Y, size.X, size.Y);
        var part = SKRect.Create((image.Width - pixels.X) / 2, (fullHeight - pixels.Y) / 2, pixels.X, pixels.Y);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return new Exhibit(label, area, canvas => canvas.DrawImage(image, part, area, smooth));
    }
}
