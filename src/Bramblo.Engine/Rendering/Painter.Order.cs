/*
 * Turns the node tree into steps on the draw list, back to front. Look sets the view and empties
 * both stacks, so it has to come before World. World gathers visuals and sorting groups as turns,
 * sorts them and takes them one by one. A group is one turn among its neighbours; only when it
 * comes up are its own contents gathered above the waiting turns, sorted and painted. Paint leaves
 * the visual's colour in tint, which the drawing methods multiply into what they add.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bramblo.Engine.Rendering;

// Walks the tree, skipping what is off screen, and lets each visual paint in its turn.
public sealed partial class Painter
{
    // Both are stacks: a group adds its own on top and takes them off when it is done.
    readonly List<Turn> turns = [];
    readonly List<Mask> masks = [];
    Rect seen;
    Color light;
    /// <summary>
    /// The fade of the visual now painting, without its own colour's alpha; Branch starts from it.
    /// </summary>
    float opacity;
    bool isWorld;

    /// <summary>
    /// Paints a branch that is otherwise painted apart, in the middle of the visual that is painting.
    /// </summary>
    public void Branch(Node node)
    {
        // Painting the branch overwrites both, and the calling visual may go on drawing
        // afterwards, so its own values are put back.
        var (ownTint, ownOpacity) = (tint, opacity);
        if (node.IsLive) Group(node, opacity * node.Opacity);
        (tint, opacity) = (ownTint, ownOpacity);
    }

    internal void Look(Matrix3x2 unitsToScreen, Rect screenArea, float scale, Color lightTint, bool atWorld)
    {
        (toScreen, screen, bakeScale, light, isWorld) = (unitsToScreen, screenArea, scale, lightTint, atWorld);
        Matrix3x2.Invert(toScreen, out var toUnits);
        // The screen's area in world units, which Gather holds against each node's extent.
        seen = screen.Through(toUnits);
        opacity = 1;
        turns.Clear();
        masks.Clear();
    }

    internal void World(List<Node> roots)
    {
        foreach (var root in roots) Gather(root, 1);
        TakeTurns(0);
    }

    void Group(Node node, float fade)
    {
        // Marks where this group's entries begin. Masks from the groups around it lie below the
        // mark and still cut its visuals, while its own are gone before the next group's turn.
        var (firstTurn, firstMask) = (turns.Count, masks.Count);
        var clip = node.Get<SortingGroup>()?.Clip;
        if (clip is { } area) BeginClip(node, area);
        GatherContents(node, fade);
        TakeTurns(firstTurn);
        masks.RemoveRange(firstMask, masks.Count - firstMask);
        if (clip is not null) list.Add(new Step(StepKind.EndClip));
    }

    // Apart, so that a group without a clip makes no closure.
    void BeginClip(Node node, Rect area) =>
        BeginClip(StepKind.ClipInside, path => AddShape(path, Corners(area), node.World));

    void Gather(Node node, float fade)
    {
        // A branch dropped here takes its masks with it.
        if (!node.IsLive || node.IsPaintedApart || !node.Extent.Overlaps(seen)) return;
        fade *= node.Opacity;
        if (fade <= 0) return;
        // The contents of a group that is not running mix with those around it. Only an outermost
        // group in the world is sorted by height.
        if (node.Get<SortingGroup>() is not { IsRunning: true } group) GatherContents(node, fade);
        else turns.Add(new Turn(group, group.Order,
            isWorld && !IsInGroup(node) ? node.Position.Y : null, turns.Count, fade));
    }

    void GatherContents(Node node, float fade)
    {
        // A node's own visuals are indexed before its children's, so at equal order the children
        // are painted over them. Masks take no turn, and as gathering ends before any turn is
        // taken, a mask also cuts visuals that come before it in the tree.
        foreach (var component in node.ComponentList)
        {
            if (component is not Visual { IsRunning: true } visual) continue;
            if (visual is Mask mask) masks.Add(mask);
            else turns.Add(new Turn(visual, visual.Order, null, turns.Count, fade));
        }
        foreach (var child in node.ChildList) Gather(child, fade);
    }

    void TakeTurns(int first)
    {
        // Groups push their turns above this end and remove them again, so the loop must not
        // follow the growing count. The list may move in memory meanwhile, so the span serves only
        // for sorting.
        var end = turns.Count;
        CollectionsMarshal.AsSpan(turns)[first..].Sort();
        for (var i = first; i < end; i++)
        {
            if (turns[i].Subject is Visual visual) Paint(visual, turns[i].Fade);
            else Group(turns[i].Subject.Node, turns[i].Fade);
        }
        turns.RemoveRange(first, turns.Count - first);
    }

    void Paint(Visual visual, float fade)
    {
        opacity = fade;
        // The light changes the hue but not the alpha: a colour of alpha 0.8 at fade 0.5 gives
        // 0.4.
        tint = (visual.Lit ? visual.Color * light : visual.Color).WithAlpha(visual.Color.A * fade);
        if (tint.A <= 0) return;

        var clips = visual.Masking == Masking.None && visual.WaterLine is null ? 0 : BeginClips(visual);
        visual.Stage.Log.Guard((visual, painter: this), static turn => turn.visual.Paint(turn.painter));
        for (; clips > 0; clips--) list.Add(new Step(StepKind.EndClip));
    }

    int BeginClips(Visual visual)
    {
        // The box reaches from the water line down to -1000 and past both sides of what is seen.
        // Cutting it out leaves only what is above the line.
        if (visual.WaterLine is { } line)
            BeginClip(StepKind.ClipOutside, path =>
                AddShape(path, Corners(seen.Grown(1) with { Top = line, Bottom = -1000 }), Matrix3x2.Identity));
        // All masks go into one path. The step is added even when there are none, which keeps the
        // returned count equal to the clips begun.
        if (visual.Masking != Masking.None)
            BeginClip(visual.Masking == Masking.Inside ? StepKind.ClipInside : StepKind.ClipOutside,
                path => masks.ForEach(mask => AddShape(path, mask.Shape.Points, mask.Node.World)));
        return (visual.WaterLine is null ? 0 : 1) + (visual.Masking == Masking.None ? 0 : 1);
    }

    void BeginClip(StepKind kind, Action<SKPathBuilder> outline)
    {
        using var path = new SKPathBuilder();
        outline(path);
        list.Add(new Step(kind, path.Detach()));
    }

    void AddShape(SKPathBuilder path, ReadOnlySpan<Vector2> shape, Matrix3x2 world)
    {
        var corners = new SKPoint[shape.Length];
        var turning = 0f;
        for (var i = 0; i < shape.Length; i++)
        {
            corners[i] = Vector2.Transform(shape[i], world * toScreen);
            // Adds up to twice the signed area: a unit square listed anticlockwise gives 2. A
            // mirroring world has a negative determinant and flips the sign. The way to the screen
            // is left out because it is the same for every shape.
            turning += Vector2.Cross(shape[i], shape[(i + 1) % shape.Length]);
        }
        // Shapes that run opposite ways round would cancel where they overlap.
        if (turning * world.GetDeterminant() < 0) Array.Reverse(corners);
        path.AddPoly(corners, close: true);
    }

    static bool IsInGroup(Node node) => node.Parent?.Above<SortingGroup>() is not null;

    static ReadOnlySpan<Vector2> Corners(Rect area) => Polygon.Box(area).Points;

    /// <param name="Height">
    /// Where a group stands in the world. Anything else lies behind the groups of its order.
    /// </param>
    readonly record struct Turn(Component Subject, int Order, float? Height, int Index, float Fade) : IComparable<Turn>
    {
        /// <summary>
        /// Less than 0 means painted earlier. At equal order a group at height 3 comes before one
        /// at 1, so the lower one stands in front. Index settles ties, as the sort itself does not
        /// keep equal turns in order.
        /// </summary>
        public int CompareTo(Turn other) => Order != other.Order ? Order.CompareTo(other.Order)
            : Height != other.Height ? (other.Height ?? float.MaxValue).CompareTo(Height ?? float.MaxValue)
            : Index.CompareTo(other.Index);
    }
}
