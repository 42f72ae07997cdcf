using SkiaSharp;

namespace Bramblo.Engine.Rendering;

/// <summary>
/// Pixels that change. A snapshot is taken when the surface is next drawn, once however many strokes came before.
/// </summary>
sealed class PaintedSurface(int width, int height) : Texture(null)
{
    readonly SKSurface surface =
        SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));

    public int Width => width;
    public int Height => height;

    /// <summary>
    /// For changing the pixels. The last snapshot is let go first, so that they change in place rather than being
    /// copied.
    /// </summary>
    public SKCanvas Canvas
    {
        get
        {
            Release();
            return surface.Canvas;
        }
    }

    public SKColor this[int x, int y] => surface.PeekPixels().GetPixelColor(x, y);

    public override void Dispose()
    {
        base.Dispose();
        surface.Dispose();
    }

    protected override SKImage Snapshot() => surface.Snapshot();
}
