/*
 * Walks the nodes under the overlays and gives the frontmost one that takes the pointer at a
 * point, or null. Topmost ranks the overlays, InGroup applies a group's clip, and Search offers
 * one group's hits to a Best. A nested sorting group is searched apart and offered as a single hit
 * under its own order, so orders inside it do not compete with those outside.
 */
namespace Bramblo.Engine.Interface;

/// <summary>Finds what is in front at a point of the view, going by the order in which things are painted.</summary>
static class HitTest
{
    public static Node? Topmost(List<Overlay> overlays, Vector2 point)
    {
        (Node? Node, (int, long) Rank) best = (null, (int.MinValue, 0));
        foreach (var overlay in overlays)
        {
            var rank = (overlay.Order, overlay.Id);
            // An overlay without a hit leaves the best alone, so a lower one can still win.
            if (rank.CompareTo(best.Rank) > 0 && InGroup(overlay, point) is { } hit) best = (hit, rank);
        }
        return best.Node;
    }

    static Node? InGroup(SortingGroup group, Vector2 point)
    {
        if (group.Clip is { } clip && !Covers(group.Node, clip, point)) return null;
        var best = new Best();
        Search(group.Node, point, ref best);
        return best.Node;
    }

    static void Search(Node node, Vector2 point, ref Best best)
    {
        // Returning here leaves out the whole subtree, not only this node.
        if (node.Get<CanvasGroup>() is { IsRunning: true, BlocksPointer: false }) return;
        foreach (var component in node.ComponentList)
        {
            if (component.IsRunning && Blocks(component, point)) best.Offer(node, node.Get<Visual>()?.Order ?? 0);
        }
        foreach (var child in node.ChildList)
        {
            if (!child.IsLive) continue;
            if (child.Get<SortingGroup>() is not { IsRunning: true } group) Search(child, point, ref best);
            else if (group is not Overlay) best.Offer(InGroup(group, point), group.Order);
        }
    }

    static bool Blocks(Component component, Vector2 point) => component switch
    {
        Image image => image.BlocksPointer && Covers(image.Node, image.Area, point),
        Button or IScrollable => Box.AreaOf(component.Node) is { } area
            ? Covers(component.Node, area, point)
            : component.Node.Extent.Contains(point),
        _ => false,
    };

    /// <summary>
    /// A node scaled to nothing has no inverse and so covers no point.
    /// </summary>
    static bool Covers(Node node, Rect area, Vector2 point) =>
        Matrix3x2.Invert(node.World, out var inverse) && area.Contains(Vector2.Transform(point, inverse));

    struct Best
    {
        int order;

        public Node? Node { get; private set; }

        public void Offer(Node? hit, int itsOrder)
        {
            // Equal orders go to the later offer: of 0, 2, 2, 1 the second 2 wins.
            if (hit is not null && (Node is null || itsOrder >= order)) (Node, order) = (hit, itsOrder);
        }
    }
}
