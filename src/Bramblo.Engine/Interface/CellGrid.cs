namespace Bramblo.Engine.Interface;

/// <summary>Children in equal cells, row by row. A child's box takes the size of its cell.</summary>
public sealed class CellGrid : Layout
{
    public required Vector2 Cell { get; set; }
    public int Columns { get; set => field = Math.Max(value, 1); } = 1;

    private protected override Vector2 Place(List<(Node Child, Rect Area)> children, List<Vector2> places)
    {
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Child.Get<Box>()?.Size = Cell;
            var (row, column) = Math.DivRem(i, Columns);
            places.Add((new Vector2(column, row) * (Cell + Spacing) + Cell / 2) * new Vector2(1, -1));
        }
        return new Vector2(Columns, (children.Count + Columns - 1) / Columns) * (Cell + Spacing) - Spacing;
    }
}
