using SkiaSharp;

namespace Bramblo.Workbench.Pictures;

/// <summary>The small print on sheets and shots.</summary>
sealed class Captions : IDisposable
{
    readonly SKFont font = new(SKTypeface.FromFamilyName("DejaVu Sans") ?? SKTypeface.Default, 15);
    readonly SKPaint ink = new() { Color = new SKColor(0x5a, 0x3d, 0x4a), IsAntialias = true };

    public float WidthOf(string text) => font.MeasureText(text);

    public void Write(SKCanvas canvas, string text, float middle, float baseline) =>
        canvas.DrawText(text, middle, baseline, SKTextAlign.Center, font, ink);

    public void Dispose()
    {
        font.Dispose();
        ink.Dispose();
    }
}
