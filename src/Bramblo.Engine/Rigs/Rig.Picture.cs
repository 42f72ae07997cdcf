/*
 * Keeps the rig's pose up to date on demand and paints it. Whatever changes the pose just sets
 * isPoseStale; PosedBounds, Bone and Paint go through Posed, which recomputes the cells and bones
 * if needed. Paint then sorts the slots by depth and draws each with its attachment, tint and
 * guests. Rebuild sizes all the arrays for new data, and must run before any of them is used.
 */
namespace Bramblo.Engine.Rigs;

// Posing and painting. The pose is only worked out when someone looks.
public sealed partial class Rig
{
    float[] cells = [];
    Matrix3x2[] bones = [];
    /// <summary>
    /// Slot indexes, kept from one painting to the next so that sorting starts from an almost
    /// sorted list.
    /// </summary>
    int[] backToFront = [];
    bool isPoseStale;
    bool isMoving;

    /// <summary>What it covers just now, in its node's space.</summary>
    public Rect PosedBounds
    {
        get
        {
            var pose = Posed();
            var all = Rect.Nothing;
            for (var slot = 0; slot < bones.Length; slot++)
            {
                if (Showing(slot, pose) is { } attachment) all = all.Join(attachment.Extent.Through(bones[slot]));
            }
            return all;
        }
    }

    internal List<BetweenSlots> Guests { get; } = [];

    /// <summary>Leads from the bone to the rig's node.</summary>
    public Matrix3x2 Bone(string name)
    {
        // Called for its effect on the bones, which may be out of date.
        Posed();
        return bones[Data.IndexOf(name)];
    }

    protected internal override void Paint(Painter painter)
    {
        var pose = Posed();
        var world = Node.World;
        SortSlots(pose);
        foreach (var slot in backToFront)
        {
            if (Showing(slot, pose) is { Drawing: { } drawing } attachment)
            {
                var color = pose.ColorOf(slot) * slots[slot].Tint;
                // Leads from the drawing to its piece, then to the rig's node, then to the world;
                // the order of the factors matters.
                painter.Draw(drawing, attachment.Fit * bones[slot] * world, color, crisp: !isMoving);
            }
            // Outside the test above, so guests are painted even over a slot that shows nothing.
            foreach (var guest in Guests)
            {
                if (guest.Over == Data.Pieces[slot]) painter.Branch(guest.Node);
            }
        }
    }

    Pose Posed()
    {
        // Comes before the test, since starting the first animation makes the pose stale.
        Begin();
        var pose = new Pose(cells);
        if (!isPoseStale) return pose;
        isPoseStale = false;
        // Starts from the set-up each time, so that cells no track sets go back to it. Higher
        // tracks apply later, and the bones are placed from the finished cells.
        Data.Frame.SetUp.CopyTo(pose.Cells);
        foreach (var track in tracks) track.Apply(pose);
        Data.Frame.Place(pose, Scale, bones);
        return pose;
    }

    /// <summary>By insertion, since the order hardly ever changes.</summary>
    void SortSlots(Pose pose)
    {
        for (var sorted = 1; sorted < backToFront.Length; sorted++)
        {
            for (var i = sorted; i > 0 && IsBehind(backToFront[i], backToFront[i - 1], pose); i--)
                (backToFront[i], backToFront[i - 1]) = (backToFront[i - 1], backToFront[i]);
        }

        // Equal orders fall back to the index. With orders 2.4, 1 and 2, the slots are painted as
        // 1, 2, 0.
        static bool IsBehind(int a, int b, Pose pose) =>
            pose[a, Trait.Order] == pose[b, Trait.Order] ? a < b : pose[a, Trait.Order] < pose[b, Trait.Order];
    }

    void Rebuild()
    {
        cells = new float[Data.Frame.SetUp.Length];
        bones = new Matrix3x2[Data.Frame.Count];
        backToFront = [.. Enumerable.Range(0, bones.Length)];
        isPoseStale = true;
        // A skin worn by name is looked up in the new data and is dropped if missing there; one
        // handed over as an object stays.
        if (skinName is not null) Skin = Data.Skins.GetValueOrDefault(skinName);
        Dress();
    }
}
