namespace Bramblo.Game.Core.Objects;

// The fall: onto a figure, into a container, onto the floor, or at the latest to the room's lower limit.
public partial class DragAndDrop2D
{
    const float HeaviestForFigure = 15;
    const float OpeningCheckSeconds = 0.1f;
    const float FastFall = 10;

    readonly List<Collider> blocks = [], openings = [], hits = [];
    double timeDropping = double.NegativeInfinity;
    float cachePosYDrag = float.PositiveInfinity;
    bool isJustRelease;

    // The opening check of this fall has found its answer.
    bool isTriggerBoxNotStand;

    /// <summary>The owner of the last lid or door that the object was carried over.</summary>
    ObjectBase? lastBlock { get => field.OrNone(); set; }

    /// <summary>Ends the fall where the object is, lying free.</summary>
    public void StopDrag()
    {
        EndFall();
        objBase.SetOrderLayer(0);
        objBase.StopDrag();
    }

    /// <summary>Ends the fall where the object is, inside the container.</summary>
    public void SetFixPosition(ObjectBase objectCache)
    {
        EndFall();
        objectCache.SetChild(objBase, isDroping: true, isInitStartPos: false);
        objBase.StopDrag();
    }

    /// <summary>How fast the object was going when its last fall ended, for things that bounce.</summary>
    public Vector2 LandingVelocity { get; private set; }

    void EndFall()
    {
        (IsDropping, isTriggerBoxNotStand) = (false, true);
        LandingVelocity = rig?.Velocity ?? Vector2.Zero;
        rig?.Stop();
        objCheckInteract?.Show();
    }

    void Fall()
    {
        if (DropOnCharacter()) return;
        FixDrop();
        if (IsDropping) Drop();
    }

    bool DropOnCharacter()
    {
        if (objBase.objectID == ID.Player_Obj || isTriggerBoxNotStand || !isJustRelease) return false;
        if (Under(Anchor, RoomLayers.BodyPart, hits) is not [var first, ..]) return isJustRelease = false;
        if (objBase.weight > HeaviestForFigure || first.Node.Get<IBodyPart>() is not { } part) return false;
        isJustRelease = false;
        return part.CheckInteractWithBodyPart(objBase);
    }

    /// <summary>Right after a release: was it let go over a container's opening?</summary>
    void FixDrop()
    {
        if (isTriggerBoxNotStand || Clock.Now - timeDropping >= OpeningCheckSeconds) return;
        if (Under(Anchor, RoomLayers.Block, blocks).Count > 0) return;
        isTriggerBoxNotStand = Under(Anchor, RoomLayers.CannotStand, openings).Count == 0;
        if (isTriggerBoxNotStand || Foremost(openings) is not { } container) return;

        if (container.IsCanDrop(this)) Enter(container);
        else if (container.trnLowestMove is { } mark)
        {
            if (container.objBase.snapFixedPostion) JumpAside((container.trnTop ?? mark).Position, Hop.AtOnce);
            else JumpAside(Node.Position with { Y = mark.Position.Y }, Hop.AfterRelease);
        }
    }

    void Drop()
    {
        var block = Under(Anchor, RoomLayers.Block, blocks) is [var first, ..] ? first : null;
        if (block is null || lastBlock?.IsOn == true)
        {
            if (Under(LeftFoot, RoomLayers.CannotStand, openings).Count == 0) LandOnFloor();
            else if (block is null || Outermost(block) == Outermost(openings[0])) LandInContainer(isBehindBlock: block is not null);
        }
        if (objBase.parentCache is null && !objBase.IsInFlight) FixLowestYDrop();
    }

    void LandOnFloor()
    {
        if (Under(RightFoot, RoomLayers.CannotStand, hits).Count > 0) return;
        if (Under(LeftFoot, RoomLayers.Floor, hits).Count == 0 || Under(RightFoot, RoomLayers.Floor, hits).Count == 0) return;
        // Below the room's limit it hops up first and rests there, so that it is never saved lower.
        if (Node.Position.Y < objBase.Room.FloorLimit(Node.Position.X)) return;
        // A fast fall passes whatever is higher than where the object was picked up.
        if (rig is null || rig.Velocity.Y >= -FastFall || Node.Position.Y <= cachePosYDrag) StopDrag();
    }

    void LandInContainer(bool isBehindBlock)
    {
        var below = openings.Select(OwnerOf).OfType<DragAndDrop2D>().Where(HasBothFeetOn).ToList();
        if (below.FindLast(container => container.IsCanDrop(this)) is { } taker)
        {
            // A tick's fall can carry it well below the surface.
            Node.Position = taker.GetPosDrop(this);
            SetFixPosition(taker.objBase);
        }
        else if (below.FindLast(container => container.trnLowestMove is not null)?.trnLowestMove?.Position is { } mark)
            JumpAside(isBehindBlock ? mark : Node.Position with { Y = mark.Y }, Hop.WhileFalling);
    }

    void FixLowestYDrop()
    {
        var limit = objBase.Room.FloorLimit(Node.Position.X);
        if (Under(Anchor, RoomLayers.CannotStand, hits) is [var opening, ..] && OwnerOf(opening)?.trnLowestMove is { } mark)
            JumpAside(Node.Position with { Y = mark.Position.Y }, Hop.WhileFalling);
        else if (Node.Position.Y < limit) JumpAside(Node.Position with { Y = limit + Dice.Between(0, 0.1f) }, Hop.Tiny);
    }

    void JumpAside(Vector2 target, Hop hop)
    {
        EndFall();
        objBase.Heading(null, target);
        objBase.Fly(() => target, hop, StopDrag);
    }

    bool HasBothFeetOn(DragAndDrop2D container) =>
        Under(LeftFoot, RoomLayers.Stand, hits).Exists(stand => OwnerOf(stand) == container)
        && Under(RightFoot, RoomLayers.Stand, hits).Exists(stand => OwnerOf(stand) == container);

    /// <summary>What lies just under the point, other than the object itself and what it carries.</summary>
    List<Collider> Under(Vector2 point, int layer, List<Collider> found)
    {
        Stage.Physics.Ray(point, new Vector2(0, -raycastDistance), Layers.Of(layer), found);
        for (var i = found.Count - 1; i >= 0; i--)
        {
            if (found[i].Node.IsWithin(Node)) found.RemoveAt(i);
        }
        return found;
    }

    /// <summary>The container drawn furthest in front; the last one found if none stands out.</summary>
    static DragAndDrop2D? Foremost(List<Collider> openings)
    {
        var best = openings.Select(OwnerOf).MaxBy(owner => owner?.objBase.sortingGroup?.Order ?? 0);
        return best?.objBase.sortingGroup?.Order > 0 ? best : OwnerOf(openings[^1]);
    }

    static DragAndDrop2D? OwnerOf(Collider collider) => collider.Node.Above<DragAndDrop2D>();

    static ObjectBase? Outermost(Collider collider)
    {
        var owner = collider.Node.Above<ObjectBase>();
        while (owner?.parentCache is { } outer) owner = outer;
        return owner;
    }
}
