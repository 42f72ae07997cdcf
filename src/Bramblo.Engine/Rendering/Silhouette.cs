/*
 * Draws the picture into a small alpha-only bitmap, takes the solid stretch of each row and passes
 * its corners to Geometry.Hull, whose points are turned back into units. An empty picture gives a
 * polygon without points.
 */
using SkiaSharp;

namespace Bramblo.Engine.Rendering;

static class Silhouette
{
    const float LongestSide = 160;

    // Shadows and glows are fainter than this.
    const byte Solid = 100;

    /// <summary>Paints the picture small and wraps its solid pixels.</summary>
    public static Polygon Of(SKPicture picture)
    {
        var area = picture.CullRect;
        if (area.IsEmpty) return new Polygon([]);
        // Never enlarges: a picture 320 wide is halved, one 100 wide keeps its size.
        var scale = MathF.Min(1, LongestSide / MathF.Max(area.Width, area.Height));
        var (width, height) = ((int)MathF.Ceiling(area.Width * scale), (int)MathF.Ceiling(area.Height * scale));
        using var bitmap = new SKBitmap(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(scale);
            canvas.DrawPicture(picture, -area.Left, -area.Top);
        }

        List<Vector2> edge = [];
        for (var y = 0; y < height; y++)
        {
            var row = bitmap.GetPixelSpan().Slice(y * bitmap.RowBytes, width);
            var first = row.IndexOfAnyInRange(Solid, byte.MaxValue);
            var end = row.LastIndexOfAnyInRange(Solid, byte.MaxValue) + 1;
            // The end is one past the last solid pixel, so a lone pixel at 3 in row 5 spans 3 to 4
            // and 5 to 6. A row without solid pixels has first at -1 and adds nothing.
            if (first >= 0) edge.AddRange([new(first, y), new(first, y + 1), new(end, y), new(end, y + 1)]);
        }
        return new Polygon(Geometry.Hull(edge).Select(pixel =>
            new Vector2(area.Left + pixel.X / scale, -(area.Top + pixel.Y / scale)) / Drawing.PixelsPerUnit));
    }
}
