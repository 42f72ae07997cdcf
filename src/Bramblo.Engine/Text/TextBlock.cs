/*
 * Lays text out once, in its constructor, and keeps the result for painting. The text is cut at
 * newlines and then into pieces, which are shaped a single time at a size of one unit. Each try at
 * a smaller size only wraps those pieces again, and the lines that are kept become one blob of
 * placed glyphs. The blob stays at one unit, so whoever paints it must scale it by the final size.
 */
using SkiaSharp;

namespace Bramblo.Engine.Text;

/// <summary>Text broken into lines and ready to paint.</summary>
sealed class TextBlock
{
    // In art pixels at a size of one unit. Lines are tall enough for stacked Thai and Vietnamese marks.
    const float LineHeight = 1.35f * Font.Em;
    const float Baseline = 1.03f * Font.Em;
    const float ShrinkStep = 0.95f;
    const float Smallest = 0.05f;

    public TextBlock(Request request, Library library)
    {
        Asked = request;
        var paragraphs = request.Text.Split('\n')
            .Select(paragraph => LineBreaks.Split(paragraph).Select(text => new Piece(text, library)).ToList())
            .ToList();

        List<List<Piece>> lines;
        Vector2 extent;
        for (Size = request.Size; ; Size *= ShrinkStep)
        {
            // The box is scaled up instead of the text down: at size 0.5 a box 2 units wide has
            // room for 4 ems.
            var room = (request.Box?.Size ?? new Vector2(float.MaxValue)) / Size * Font.Em;
            lines = [.. paragraphs.SelectMany(pieces => Wrap(pieces, request.Wraps ? room.X : float.MaxValue))];
            // Max needs at least one line, and Wrap gives one even for an empty paragraph, so
            // blank lines keep their height.
            extent = new Vector2(lines.Max(WidthOf), lines.Count * LineHeight);
            // Tested after wrapping, so text that reaches the smallest size is kept even if it
            // still overflows.
            if (!request.Shrinks || Size <= Smallest || (extent.X <= room.X && extent.Y <= room.Y)) break;
        }

        var area = Rect.Around(Vector2.Zero, extent * Size / Font.Em);
        Area = Rect.Around(request.Align.Align(area, request.Box ?? default), area.Size);
        LineCount = lines.Count;
        Glyphs = Set(lines, extent.X, request.Align.PointOf(new Rect(0, 0, 1, 1)).X);
    }

    public Request Asked { get; }

    /// <summary>The size it is set at, once shrunk.</summary>
    public float Size { get; }

    public Rect Area { get; }
    public int LineCount { get; }

    /// <summary>At a size of one unit, from the top left of <see cref="Area"/>. None if nothing shows.</summary>
    public SKTextBlob? Glyphs { get; }

    static float WidthOf(List<Piece> line) =>
        line.Count == 0 ? 0 : line.SkipLast(1).Sum(piece => piece.Advance) + line[^1].Width;

    static List<List<Piece>> Wrap(List<Piece> pieces, float width)
    {
        List<List<Piece>> lines = [[]];
        foreach (var piece in pieces)
        {
            // A piece wider than the room gets a line of its own, with no empty line before it.
            if (lines[^1].Count > 0 && WidthOf([.. lines[^1], piece]) > width) lines.Add([]);
            lines[^1].Add(piece);
        }
        return lines;
    }

    static SKTextBlob? Set(List<List<Piece>> lines, float width, float shareLeftOver)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var (row, line) in lines.Index())
        {
            var pen = new SKPoint((width - WidthOf(line)) * shareLeftOver, Baseline + row * LineHeight);
            foreach (var piece in line)
            {
                foreach (var run in piece.Runs)
                {
                    var places = Array.ConvertAll(run.Places, at => at + pen);
                    builder.AddPositionedRun(run.Glyphs, run.Font.Letters, places);
                    pen.X += run.Width;
                }
                // Steps over the trailing spaces, which are measured but not among the runs.
                pen.X += piece.Advance - piece.Width;
            }
        }
        return builder.Build();
    }

    /// <summary>
    /// Compared by value, which lets a label keep its block while nothing it asks for has changed.
    /// </summary>
    public readonly record struct Request(string Text, float Size, Rect? Box, Anchor Align, bool Wraps, bool Shrinks);
}
