/*
 * Paints an Image according to how its drawing meets the box. Paint trims the visible window by
 * Fill, then picks a plain square, a bare sprite, nine slices, tiles or one placed picture. All
 * but the square and the uncut sprite go through Put, which cuts each piece to the window and
 * finds the matching part of the drawing.
 */
namespace Bramblo.Engine.Interface;

public sealed partial class Image
{
    protected internal override void Paint(Painter painter)
    {
        var window = Bounds;
        if (window.IsNothing || Fill == 0) return;
        // The cut is measured on Area, which leaves out shadows: from -2 to 2, a Fill of 0.25 ends
        // at -1.
        if (Fill < 1) window = window with { Right = float.Lerp(Area.Left, Area.Right, Fill) };

        if (Drawing is null)
        {
            var square = Matrix3x2.CreateScale(window.Size) * Matrix3x2.CreateTranslation(window.Centre);
            painter.Do(PlainColor.Square, square * Node.World);
        }
        else if (Box.AreaOf(Node) is not { } box)
        {
            if (Fill == 1) painter.Draw(Drawing, Node.World, Color.White, crisp: true);
            else Put(painter, Whole, Whole, window);
        }
        else if (Mode == ImageMode.Sliced) Slice(painter, box, window);
        else if (Mode == ImageMode.Tiled) Tile(painter, window);
        else
        {
            var scale = Placed(box).Size / Frame.Size;
            Put(painter, Whole, Carry(Whole, Frame, Placed(box)), window, MathF.Min(scale.X, scale.Y));
        }
    }

    /// <summary>
    /// Cells count from the lower left: index 5 is row 1, column 2, the middle of the right edge.
    /// </summary>
    static Rect Ninth(Rect outer, Rect inner, int index)
    {
        ReadOnlySpan<Vector2> cuts = [outer.Min, inner.Min, inner.Max, outer.Max];
        var (row, column) = Math.DivRem(index, 3);
        return new Rect(cuts[column].X, cuts[row].Y, cuts[column + 1].X, cuts[row + 1].Y);
    }

    void Slice(Painter painter, Rect box, Rect window)
    {
        var border = Border ?? MathF.Min(Frame.Width, Frame.Height) / 3;
        // The rim takes at most half the box's shorter side, so opposite corners meet instead of
        // crossing.
        var inner = box.Grown(-MathF.Min(border, MathF.Min(box.Width, box.Height) / 2));
        for (var i = 0; i < 9; i++)
            Put(painter, Ninth(Whole, Frame.Grown(-border), i), Ninth(Bounds, inner, i), window);
    }

    void Tile(Painter painter, Rect window)
    {
        var size = Frame.Size;
        // Only the fraction of Offset counts: both 0.25 and 1.25 start a quarter of a tile before
        // the window.
        var first = window.Min - size * (Offset - Vector2.Round(Offset, MidpointRounding.ToNegativeInfinity));
        for (var y = first.Y; y < window.Top; y += size.Y)
        {
            for (var x = first.X; x < window.Right; x += size.X)
                Put(painter, Frame, new Rect(x, y, x + size.X, y + size.Y), window);
        }
    }

    /// <param name="scale">How much larger than drawn the art should be baked.</param>
    void Put(Painter painter, Rect part, Rect area, Rect window, float scale = 1)
    {
        var seen = area.Cut(window);
        if (seen.Width <= 0 || seen.Height <= 0) return;
        // Dividing by the scale here and multiplying by it in the matrix cancel out, so the place
        // stays the same.
        var unscaled = Rect.Between(seen.Min / scale, seen.Max / scale);
        var matrix = Matrix3x2.CreateScale(scale) * Node.World;
        painter.Stretch(Drawing!, Carry(seen, area, part), unscaled, matrix, Color.White);
    }
}
