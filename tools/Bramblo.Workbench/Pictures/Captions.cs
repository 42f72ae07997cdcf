using SkiaSharp;

namespace Bramblo.Workbench.Pictures;

/// <summary>The small print on sheets and shots.</summary>
sealed class Captions : IDisposable
{
    // On Linux the drawing library knows no fonts by name, so one is taken from a file.
    static readonly SKTypeface Face = (
        from folder in new[] { Path.Combine(Repository.Root, "data"), "/usr/share/fonts" }
        where Directory.Exists(folder)
        from file in Directory.EnumerateFiles(folder, "*.ttf", SearchOption.AllDirectories).Order()
        select SKTypeface.FromFile(file)).FirstOrDefault(HasLetters) ?? SKTypeface.Default;

    readonly SKFont font = new(Face, 15);
    readonly SKPaint ink = new() { Color = new SKColor(0x5a, 0x3d, 0x4a), IsAntialias = true };

    public float WidthOf(string text) => font.MeasureText(text);

    public void Write(SKCanvas canvas, string text, float middle, float baseline) =>
        canvas.DrawText(text, middle, baseline, SKTextAlign.Center, font, ink);

    public void Dispose()
    {
        font.Dispose();
        ink.Dispose();
    }

    static bool HasLetters(SKTypeface? face)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyphs("az-/09");
    }
}
