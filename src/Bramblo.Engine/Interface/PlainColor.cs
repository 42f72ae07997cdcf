/*
 * Fills a square one unit wide, in pixels, with the tint; the painter's matrix gives it its size
 * and place.
 */
using SkiaSharp;

namespace Bramblo.Engine.Interface;

/// <summary>Paints the unit square about the origin.</summary>
sealed class PlainColor : ICanvasWork
{
    const float Half = Drawing.PixelsPerUnit / 2;

    /// <summary>
    /// One per thread, since each call recolours it.
    /// </summary>
    [ThreadStatic] static SKPaint? paint;

    public static PlainColor Square { get; } = new();

    public void Paint(SKCanvas canvas, SKColor tint)
    {
        (paint ??= new SKPaint()).Color = tint;
        canvas.DrawRect(new SKRect(-Half, -Half, Half, Half), paint);
    }
}
