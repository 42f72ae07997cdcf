namespace Bramblo.Workbench.Driver;

/// <summary>A point of the world, or of the view if it is on the interface.</summary>
readonly record struct Spot(Vector2 Point, bool IsOnInterface)
{
    const int Samples = 15;

    /// <summary>Where a player would touch the node: on its collider, clear of other things, near its middle.</summary>
    public static Spot? On(Node node)
    {
        if (node.Above<Overlay>() is not null)
            return new Spot(node.Extent.IsNothing ? node.Position : node.Extent.Centre, IsOnInterface: true);

        // The node's own colliders come before those of its parts.
        List<Collider> hits = [];
        foreach (var collider in node.Below<Collider>().Where(collider => collider.IsRunning))
        {
            var inside = PointsOver(collider.Bounds).Where(collider.Contains).ToList();
            if (inside.Count == 0) continue;
            var best = inside.MinBy(point => (
                MathF.Abs(node.Stage.View.FromWorld(point).Y) > View.Height / 2,
                GameManager.Present?.checkObjectDrag.ObjectAt(point) is { } picked && picked.Node != node,
                node.Stage.Physics.At(point, Layers.All, hits).Count(hit => hit.Node != collider.Node),
                Vector2.Distance(point, collider.Bounds.Centre)));
            return new Spot(best, IsOnInterface: false);
        }
        return null;
    }

    static IEnumerable<Vector2> PointsOver(Rect area) =>
        from row in Enumerable.Range(0, Samples)
        from column in Enumerable.Range(0, Samples)
        select area.Min + area.Size * new Vector2(column + 0.5f, row + 0.5f) / Samples;
}
