using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Bramblo.Engine.Text;

/// <summary>A <c>*.ttf</c>. Fonts are tried in the order of their paths, and none is opened before its turn.</summary>
sealed class Font : IContent<Font>
{
    /// <summary>Text is set at this size in art pixels, which is one unit, and scaled when it is painted.</summary>
    public const float Em = Drawing.PixelsPerUnit;

    readonly HarfBuzzSharp.Font shaper;
    readonly SKTypeface typeface;

    Font(ContentFile file)
    {
        using var data = SKData.CreateCopy(file.ReadBytes());
        typeface = SKTypeface.FromData(data) ?? throw new InvalidDataException($"{file.Path} is not a font.");
        using var blob = typeface.OpenStream().ToHarfBuzzBlob();
        using var face = new Face(blob, 0);
        shaper = new HarfBuzzSharp.Font(face);
        shaper.SetFunctionsOpenType();

        // Unhinted, so that letters do not jump about while a panel grows.
        Letters = new SKFont(typeface, Em) { Subpixel = true, Hinting = SKFontHinting.None, BaselineSnap = false };
    }

    public static string Noun => "font";

    public SKFont Letters { get; }

    public static IEnumerable<Entry<Font>> Index(Library library) =>
        library.Files(".ttf").Select(file => new Entry<Font>(file.Name, new Place(file.Path, 1), () => new Font(file)));

    public static Font? For(Rune letter, Library library) => library.Names<Font>().Select(library.Get<Font>)
        .FirstOrDefault(font => font.shaper.TryGetNominalGlyph(letter.Value, out _));

    public Run Shape(string text)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);

        var scale = Em / typeface.UnitsPerEm;
        var pen = 0f;
        List<SKPoint> places = [];
        foreach (var glyph in buffer.GlyphPositions)
        {
            places.Add(new SKPoint(pen + glyph.XOffset * scale, -glyph.YOffset * scale));
            pen += glyph.XAdvance * scale;
        }
        return new Run(this, Array.ConvertAll(buffer.GlyphInfos, glyph => (ushort)glyph.Codepoint), [.. places], pen);
    }

    /// <summary>Shaped letters of one font, in art pixels from the start of their baseline.</summary>
    public sealed record Run(Font Font, ushort[] Glyphs, SKPoint[] Places, float Width);
}
