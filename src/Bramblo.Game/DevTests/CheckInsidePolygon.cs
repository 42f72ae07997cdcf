/*
 * Each tick, once both colliders are set, tries spots in eight directions around the first shape
 * and leaves it at the clear one nearest the centre of the second's bounds.
 */
namespace Bramblo.Game.DevTests;

/// <summary>Keeps one shape just outside another, as near to its middle as it can get.</summary>
public sealed class CheckInsidePolygon : Component
{
    /// <summary>
    /// One over the square root of two, so that a diagonal step is as long as a straight one.
    /// </summary>
    const float R = 0.70710677f;

    static readonly Vector2[] Directions =
        [new(0, 1), new(0, -1), new(-1, 0), new(1, 0), new(R, R), new(-R, R), new(R, -R), new(-R, -R)];

    public float stepSize = 0.1f;
    public float maxMoveDistance = 10;

    public Collider? polygonColliderA { get => field.OrNone(); set; }
    public Collider? polygonColliderB { get => field.OrNone(); set; }

    public static bool ArePolygonsOverlapping(Collider a, Collider b) =>
        a.Corners.ToArray().Any(b.Contains) || b.Corners.ToArray().Any(a.Contains);

    public static List<Vector2> GetPointsOutsidePolygon(Collider a, Collider b) =>
        [.. a.Corners.ToArray().Where(corner => !b.Contains(corner))];

    public void MoveToNearestNonOverlappingPosition(Collider a, Collider b)
    {
        var start = a.Node.Position;
        var (best, bestDistance) = (start, float.MaxValue);
        // Steps count from 1, so the start is no candidate and is kept only when no clear spot
        // turns up.
        for (var steps = 1; steps * stepSize <= maxMoveDistance; steps++)
        {
            foreach (var direction in Directions)
            {
                var candidate = start + steps * stepSize * direction;
                var distance = Vector2.Distance(candidate, b.Bounds.Centre);
                if (distance >= bestDistance) continue;
                // The overlap is tested where the node stands, so the shape visits each nearer
                // candidate and is set to the best afterwards.
                a.Node.Position = candidate;
                if (!a.Overlaps(b)) (best, bestDistance) = (candidate, distance);
            }
        }
        a.Node.Position = best;
    }

    /// <summary>
    /// At 0 the search would never pass maxMoveDistance, and its loop would not end.
    /// </summary>
    public override void Check(Inspection inspection) => inspection.Require(stepSize > 0, "stepSize must be above 0");

    protected override void Tick()
    {
        if (polygonColliderA is { } a && polygonColliderB is { } b) MoveToNearestNonOverlappingPosition(a, b);
    }
}
