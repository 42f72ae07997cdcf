/*
 * Sorts colliders into square buckets by their bounds, so that a query reads just the lists near
 * it. PhysicsWorld calls Put with fresh bounds after a move and with an empty rect on removal.
 * Each collider carries the Cells it was last put in, which tells Put what to undo and Gather
 * where its range starts.
 */
namespace Bramblo.Engine.Physics;

/// <summary>The spatial index: which colliders reach into which square.</summary>
sealed class Grid
{
    const float CellSize = 2;

    // What strays further out than this shares the outermost squares.
    const int Reach = 512;

    readonly Dictionary<(int X, int Y), List<Collider>> squares = [];

    public void Put(Collider collider, Rect bounds)
    {
        var cells = Cells.Of(bounds);
        // A small move inside the same squares changes no list; Gather tests PlacedBounds, which
        // the caller has refreshed by then.
        if (cells == collider.Cells) return;
        var old = collider.Cells;
        for (var x = old.Left; x <= old.Right; x++)
        {
            for (var y = old.Bottom; y <= old.Top; y++) squares[(x, y)].Remove(collider);
        }
        for (var x = cells.Left; x <= cells.Right; x++)
        {
            for (var y = cells.Bottom; y <= cells.Top; y++)
            {
                if (!squares.TryGetValue((x, y), out var square)) squares[(x, y)] = square = [];
                square.Add(collider);
            }
        }
        collider.Cells = cells;
    }

    /// <summary>Adds each collider on those layers whose bounds reach into the area, once.</summary>
    public void Gather(Rect area, Layers layers, List<Collider> found)
    {
        var cells = Cells.Of(area);
        for (var x = cells.Left; x <= cells.Right; x++)
        {
            for (var y = cells.Bottom; y <= cells.Top; y++)
            {
                if (!squares.TryGetValue((x, y), out var square)) continue;
                foreach (var collider in square)
                {
                    // A collider listed in several squares counts in the lowest, leftmost one it
                    // shares with the area: columns 0 to 3 asked and 2 to 5 held gives column 2.
                    var isFirstShared =
                        x == Math.Max(cells.Left, collider.Cells.Left)
                        && y == Math.Max(cells.Bottom, collider.Cells.Bottom);
                    if (isFirstShared && layers.Has(collider.Node.Layer) && collider.PlacedBounds.Overlaps(area))
                        found.Add(collider);
                }
            }
        }
    }

    public readonly record struct Cells(int Left, int Bottom, int Right, int Top)
    {
        /// <summary>
        /// Right lies below Left, so loops over these cells run zero times.
        /// </summary>
        public static Cells None => new(0, 0, -1, -1);

        public static Cells Of(Rect area) =>
            area.IsNothing ? None : new(At(area.Left), At(area.Bottom), At(area.Right), At(area.Top));

        /// <summary>
        /// Floor keeps negatives apart: -1 falls in square -1, 1 in square 0.
        /// </summary>
        static int At(float place) => (int)Math.Clamp(MathF.Floor(place / CellSize), -Reach, Reach);
    }
}
