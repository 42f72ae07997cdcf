/*
 * Places children in a line along one axis and by Align across it; Row and Column only choose the
 * axis.
 */
namespace Bramblo.Engine.Interface;

/// <summary>Children one after another, each at its own size.</summary>
public abstract class LineLayout(Axes way) : Layout
{
    private protected override Vector2 Place(List<(Node Child, Rect Area)> children, List<Vector2> places)
    {
        // Starting one gap short cancels the gap added after the last child: sizes 2 and 3 with
        // spacing 1 give -1, 2, 6.
        var size = way.Choose(-Spacing, Vector2.Zero);
        foreach (var (_, area) in children) size = way.Choose(size + area.Size + Spacing, Vector2.Max(size, area.Size));

        var all = new Rect(0, -size.Y, size.X, 0);
        var pen = Vector2.Zero;
        foreach (var (_, area) in children)
        {
            var along = (pen + area.Size / 2) * new Vector2(1, -1);
            places.Add(way.Choose(along, Align.Align(area, all) + area.Centre));
            pen += area.Size + Spacing;
        }
        return size;
    }
}

/// <summary>From left to right.</summary>
public sealed class Row() : LineLayout(Axes.Horizontal);

/// <summary>From the top down.</summary>
public sealed class Column() : LineLayout(Axes.Vertical);
