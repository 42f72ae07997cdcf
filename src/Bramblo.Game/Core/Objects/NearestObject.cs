namespace Bramblo.Game.Core.Objects;

/// <summary>
/// Chooses among the objects under a press: the lowest on the screen wins, a container may let its children go first,
/// and a nested object competes at the height of its container.
/// </summary>
static class NearestObject
{
    public static Node? Among(List<Collider> hits)
    {
        if (hits.MinBy(hit => hit.Node.Position.Y)?.Node is not { } lowest) return null;

        var best = lowest;
        foreach (var hit in hits.Select(hit => hit.Node).Where(node => node != lowest))
        {
            var isInLowest = hit.IsWithin(lowest);
            if (isInLowest && lowest.Get<ObjectBase>()?.prioritizeChildren != true) continue;
            var rival = isInLowest ? hit : Rival(hit, Depth(hit) - Depth(best));
            if ((isInLowest && best == lowest) || rival?.Position.Y < best.Position.Y) best = hit;
        }
        return best;
    }

    /// <summary>What stands in for a hit that is nested deeper than the best so far. Each nesting is two nodes.</summary>
    static Node? Rival(Node hit, int deeper)
    {
        if (deeper < 0) return null;
        for (var up = deeper <= 3 ? 2 * deeper : 2; up > 0; up--) hit = hit.Parent ?? hit;
        return hit;
    }

    static int Depth(Node? node) => node is null ? 0 : Depth(node.Parent) + (node.Get<ObjectBase>() is null ? 0 : 1);
}
