/*
 * Turns each exhibit into a cell with its own scale, label and size, deals the cells into rows,
 * sums the rows into the sheet's height and then paints them top down. The height and the painting
 * add up the same tallest cell, caption strip and gap for each row, so a change to one must be
 * made in the other.
 */
using SkiaSharp;

namespace Bramblo.Workbench.Pictures;

/// <summary>Lays exhibits out in rows at one scale, so that sizes can be compared. Only giants are shrunk.</summary>
static class ContactSheet
{
    const int SheetWidth = 1600;
    const float Gap = 16;
    const float CaptionHeight = 24;
    const float TallestCell = 560;
    const float SmallArt = 220;

    static readonly SKColor Paper = new(0xe6, 0xec, 0xf0);

    public static SKImage Of(IReadOnlyList<Exhibit> exhibits)
    {
        using var captions = new Captions();
        // A single larger exhibit keeps the whole sheet at 1, since small art enlarged beside it
        // could not be compared.
        var scale = exhibits.All(exhibit => exhibit.Area is { Width: < SmallArt, Height: < SmallArt }) ? 1.5f : 1;
        var rows = Rows(exhibits.Select(exhibit => new Cell(exhibit, scale, captions)));
        var height = Gap + rows.Sum(row => row.Max(cell => cell.Height) + CaptionHeight + Gap);

        using var surface = SKSurface.Create(new SKImageInfo(SheetWidth, (int)height));
        surface.Canvas.Clear(Paper);
        var floor = Gap;
        foreach (var row in rows)
        {
            floor += row.Max(cell => cell.Height);
            var left = Gap;
            foreach (var cell in row)
            {
                cell.Paint(surface.Canvas, left + cell.Width / 2, floor);
                left += cell.Width + Gap;
            }
            floor += CaptionHeight + Gap;
        }
        return surface.Snapshot();
    }

    static List<List<Cell>> Rows(IEnumerable<Cell> cells)
    {
        List<List<Cell>> rows = [];
        foreach (var cell in cells)
        {
            // Three cells 500 wide need 3 * 516 + 16 = 1564 and fit; a fourth starts a new row.
            var fits = rows.Count > 0 && rows[^1].Append(cell).Sum(each => each.Width + Gap) + Gap <= SheetWidth;
            if (fits && !cell.Exhibit.StartsRow) rows[^1].Add(cell);
            else rows.Add([cell]);
        }
        return rows;
    }

    sealed class Cell(Exhibit exhibit, float wantedScale, Captions captions)
    {
        readonly float scale = MathF.Min(wantedScale,
            MathF.Min((SheetWidth - 2 * Gap) / exhibit.Area.Width, TallestCell / exhibit.Area.Height));

        public Exhibit Exhibit => exhibit;
        public float Width => MathF.Max(exhibit.Area.Width * scale, captions.WidthOf(Label));
        public float Height => exhibit.Area.Height * scale;

        /// <summary>
        /// Art 1120 high gets the scale 0.5 and is marked (50%).
        /// </summary>
        string Label => scale < wantedScale ? $"{exhibit.Label} ({(int)(scale * 100)}%)" : exhibit.Label;

        public void Paint(SKCanvas canvas, float middle, float floor)
        {
            captions.Write(canvas, Label, middle, floor + CaptionHeight - 6);
            canvas.Save();
            // The last transform applies first: the area's bottom middle goes to the origin, is
            // scaled there, and then lands on the floor. The caption is already written, so it
            // keeps its size.
            canvas.Translate(middle, floor);
            canvas.Scale(scale);
            canvas.Translate(-exhibit.Area.MidX, -exhibit.Area.Bottom);
            exhibit.Paint(canvas);
            canvas.Restore();
        }
    }
}
