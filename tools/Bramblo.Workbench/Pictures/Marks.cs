/*
 * Copies the picture to a new surface and draws over the copy, first the running colliders and
 * then the named marks, so that names lie on top. Both are placed by the stage's present view, so
 * the picture must have been taken with that same view.
 */
using SkiaSharp;

namespace Bramblo.Workbench.Pictures;

/// <summary>Draws what cannot be seen: colliders in a colour for each layer, and empty nodes by name.</summary>
static class Marks
{
    public static SKImage Over(SKImage picture, Stage stage)
    {
        using var surface = SKSurface.Create(picture.Info);
        using var captions = new Captions();
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = 2, IsAntialias = true };
        var canvas = surface.Canvas;
        canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);

        foreach (var collider in stage.Scenes.All<Collider>().Where(collider => collider.IsRunning))
        {
            // Steps of the golden angle keep neighbouring layers far apart in hue.
            pen.Color = SKColor.FromHsv((300 + collider.Node.Layer * 137.5f) % 360, 100, 85);
            var corners = Array.ConvertAll(collider.Corners.ToArray(), ToPicture);
            // Polygon mode joins the points without closing the shape, so the first corner is
            // repeated at the end.
            canvas.DrawPoints(SKPointMode.Polygon, [.. corners, .. corners.Take(1)], pen);
        }

        pen.Color = SKColors.Blue;
        foreach (var mark in Driver.Tree.Nodes(stage).Where(IsMark))
        {
            var at = ToPicture(mark.Position);
            canvas.DrawCircle(at, 4, pen);
            captions.Write(canvas, mark.Name, at.X, at.Y - 9);
        }
        return surface.Snapshot();

        SKPoint ToPicture(Vector2 point)
        {
            // Both axes scale by the height, and y flips because pictures count downwards.
            var pixels = stage.View.FromWorld(point) * picture.Height / View.Height;
            return new SKPoint(picture.Width / 2f + pixels.X, picture.Height / 2f - pixels.Y);
        }
    }

    /// <summary>
    /// Interface nodes are left out, as their positions are points of the view and not of the
    /// world.
    /// </summary>
    static bool IsMark(Node node) => node is { Components: [], Children: [] } && node.Above<Overlay>() is null;
}
