/*
 * Tests points and shapes for contact and finds bounds and hulls, taking corners in order with the
 * last joined to the first. Overlap asks whether either shape holds the other's first corner, then
 * tries the edges in pairs. Contains and Overlap both rest on Cross, which goes by the sign of
 * Side.
 */
namespace Bramblo.Engine.Values;

/// <summary>Tests on closed shapes given by their corners. Edges count as inside.</summary>
static class Geometry
{
    public static Rect Bounds(ReadOnlySpan<Vector2> shape)
    {
        var bounds = Rect.Nothing;
        foreach (var point in shape) bounds = bounds.Join(point);
        return bounds;
    }

    public static bool Contains(ReadOnlySpan<Vector2> shape, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = shape.Length - 1; i < shape.Length; j = i++)
        {
            var (a, b) = (shape[j], shape[i]);
            // A segment of no length meets the edge only if the point lies on it.
            if (Cross(point, point, a, b)) return true;
            // Counts edges to the right of the point. The uneven test on Y counts a shared corner
            // once and rules out level edges, which would divide by zero.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
        }
        return inside;
    }

    /// <summary>Either shape may be as little as a point or a line.</summary>
    public static bool Overlap(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b)
    {
        if (a.IsEmpty || b.IsEmpty) return false;
        if (Contains(a, b[0]) || Contains(b, a[0])) return true;
        for (int i = 0, j = a.Length - 1; i < a.Length; j = i++)
        {
            for (int k = 0, l = b.Length - 1; k < b.Length; l = k++)
            {
                if (Cross(a[j], a[i], b[l], b[k])) return true;
            }
        }
        return false;
    }

    /// <summary>The smallest convex shape around the points.</summary>
    public static List<Vector2> Hull(IEnumerable<Vector2> points)
    {
        var sorted = points.Distinct().OrderBy(point => (point.X, point.Y)).ToList();
        // Each half leaves out its last point, because the other half begins with it.
        return [.. Half(sorted), .. Half(Enumerable.Reverse(sorted))];

        static IEnumerable<Vector2> Half(IEnumerable<Vector2> run)
        {
            List<Vector2> half = [];
            foreach (var point in run)
            {
                while (half.Count > 1 && Side(half[^2], half[^1], point) <= 0) half.RemoveAt(half.Count - 1);
                half.Add(point);
            }
            return half.SkipLast(1);
        }
    }

    /// <summary>
    /// Segments on one line give zero products however far apart they are, so the spans must
    /// overlap too.
    /// </summary>
    static bool Cross(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Span(a, b).Overlaps(Span(c, d)) && Side(a, b, c) * Side(a, b, d) <= 0 && Side(c, d, a) * Side(c, d, b) <= 0;

    static Rect Span(Vector2 a, Vector2 b) => Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));

    static float Side(Vector2 a, Vector2 b, Vector2 point) => Vector2.Cross(b - a, point - a);
}
