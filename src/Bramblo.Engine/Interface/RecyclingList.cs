namespace Bramblo.Engine.Interface;

/// <summary>
/// A scroll view over more cells than it makes: only those in sight have nodes, and a cell scrolled out of sight is
/// kept hidden for the next one that comes in.
/// </summary>
public sealed class RecyclingList : ScrollView
{
    readonly List<float> starts = [];
    readonly Dictionary<int, Node> shown = [];
    readonly Stack<Node> spares = [];
    readonly List<int> leaving = [];

    public IListSource? Source { get; set; }

    /// <summary>The gap between one cell and the next.</summary>
    public float Spacing { get; init; }

    /// <summary>The cells that have nodes just now, by index.</summary>
    public IReadOnlyDictionary<int, Node> InSight => shown;

    /// <summary>The cell at the start of the window.</summary>
    public int FirstInSight => Math.Max(0, IndexAt(Position));

    /// <summary>A cell out of sight, for the source to fill again, or none.</summary>
    public Node? Spare() => spares.TryPop(out var cell) ? cell : null;

    /// <summary>Asks the source again for everything, and goes to <paramref name="position"/>.</summary>
    public void Reload(float position = 0)
    {
        foreach (var index in shown.Keys.ToList()) PutAway(index);
        starts.Clear();
        var length = 0f;
        for (var i = 0; i < (Source?.CellCount ?? 0); i++)
        {
            starts.Add(length);
            length += Source!.CellSize(i) + Spacing;
        }
        starts.Add(MathF.Max(0, length - Spacing));
        Content.Size = Along(length: starts[^1], across: Across(Window.Size));
        Position = Math.Clamp(position, 0, Range);
        Refill();
    }

    /// <summary>Brings the cell to the start of the window, or as near as the list's end allows, at once.</summary>
    public void JumpTo(int index)
    {
        if (starts.Count <= 1) return;
        Position = Math.Clamp(starts[Math.Clamp(index, 0, starts.Count - 2)], 0, Range);
        Refill();
    }

    protected internal override void LateTick()
    {
        base.LateTick();
        Refill();
    }

    Rect Window => Node.Need<Box>().Area;

    float Across(Vector2 size) => IsHorizontal ? size.Y : size.X;

    Vector2 Along(float length, float across) => IsHorizontal ? new(length, across) : new(across, length);

    /// <summary>The cell that covers a point along the list, -1 before the first.</summary>
    int IndexAt(float position)
    {
        var found = starts.BinarySearch(position);
        return Math.Min(found >= 0 ? found : ~found - 1, starts.Count - 2);
    }

    void Refill()
    {
        if (Source is null || starts.Count <= 1) return;
        var window = IsHorizontal ? Window.Width : Window.Height;
        // A cell that begins just where the window ends is not in sight.
        var (first, last) = (FirstInSight, IndexAt(Position + window - 0.001f));
        if (Content.Size != Along(starts[^1], Across(Window.Size))) Content.Size = Along(starts[^1], Across(Window.Size));

        leaving.Clear();
        foreach (var index in shown.Keys)
        {
            if (index < first || index > last) leaving.Add(index);
        }
        foreach (var index in leaving) PutAway(index);
        for (var index = first; index <= last; index++)
        {
            if (!shown.ContainsKey(index)) Bring(index);
        }
    }

    void Bring(int index)
    {
        var cell = Source!.CellFor(this, index);
        if (cell.Parent != Content.Node) cell.MoveUnder(Content.Node);
        cell.Show();
        shown[index] = cell;
        var size = Source.CellSize(index);
        var middle = starts[index] + size / 2;
        var area = Content.Area;
        cell.LocalPosition = IsHorizontal ? new(area.Left + middle, 0) : new(0, area.Top - middle);
    }

    void PutAway(int index)
    {
        var cell = shown[index];
        shown.Remove(index);
        if (cell.IsDestroyed) return;
        cell.Hide();
        spares.Push(cell);
    }
}
