/*
 * The fit test and the resting point are worked out on the container's component, while entering
 * runs on the item's, so `this` changes sides between them. The fall asks IsCanDrop first, then
 * either calls Enter or places the item directly with GetPosDrop. Enter chooses by the pair of
 * kinds: a fixed slot, a link to a surface, or a jump that attaches the item when it lands.
 */
namespace Bramblo.Game.Core.Objects;

// Whether a container takes an item, and how the item gets to its place there.
public partial class DragAndDrop2D
{
    const float WidthTolerance = 0.1f;
    const float EdgeMargin = 0.02f;

    /// <summary>Asked of the container, about the item.</summary>
    public bool IsCanDrop(DragAndDrop2D dragDrop)
    {
        var item = dragDrop.objBase;
        if (!objBase.isHaveChildren || item.weight > objBase.capacityMax) return false;
        if (item.objectID == ID.Player_Obj && objBase.objectID != ID.None && objBase.IsContainCharacter()) return false;
        if (!objBase.Room.objectInteractWithOther.IsCanInteract(objBase, item)) return false;

        var needed = dragDrop.width - WidthTolerance;
        // An item 1.0 wide needs 0.9. A container with an on/off state must be wider than that
        // and, if it has a block, be on; any other may be exactly 0.9.
        return objBase.isHaveStateOnOff ? (!objBase.isHaveBlock || objBase.IsOn) && width > needed : width >= needed;
    }

    /// <summary>Asked of the container: where the item comes to rest.</summary>
    public Vector2 GetPosDrop(DragAndDrop2D dragDrop)
    {
        var place = dragDrop.Node.Position;
        // Applied before the upper limit, so trnBottom wins if the two marks conflict.
        if (trnTop is not null) place.Y = MathF.Max(place.Y, trnTop.Position.Y);
        if (trnBottom is not null) place.Y = MathF.Min(place.Y, trnBottom.Position.Y);

        var (own, item) = (Span, dragDrop.Span);
        // With own feet at 0 and 4 and the item's left foot at -0.5, it shifts by 0.52 to stand at
        // 0.02. Only one side is corrected, so an item slightly too wide overhangs on the right.
        if (item.Left < own.Left) place.X += own.Left + EdgeMargin - item.Left;
        else if (item.Right > own.Right) place.X += own.Right - EdgeMargin - item.Right;
        return place;
    }

    // Turning round swaps the feet.
    (float Left, float Right) Span => (MathF.Min(GetPosLeft, GetPosRight), MathF.Max(GetPosLeft, GetPosRight));

    void Enter(DragAndDrop2D opening)
    {
        var container = opening.objBase;
        switch (objBase.Room.objectInteractWithOther.GetInteractEitherWay(objBase.objectID, container.objectID))
        {
            case EventInteract.FixedPosition:
                // Without a slot the fall is not ended, so Drop still runs in this tick.
                if (container.SlotFor(objBase) is not (>= 0 and var slot)) return;
                EndFall();
                objBase.SetInforParrent(container, slot);
                break;
            case EventInteract.InteractSurfacePosition:
                EndFall();
                objBase.LinkTo(container);
                container.ActionWhenAddChild();
                objBase.InteractSurface(container, isInitStartPos: false);
                break;
            default:
                JumpInto(opening);
                break;
        }
    }

    void JumpInto(DragAndDrop2D opening)
    {
        var container = opening.objBase;
        var snaps = container.snapFixedPostion;
        // Kept in the container's own space, because the child may pick that up in the meantime.
        var place = container.Node.ToLocal(snaps ? (opening.trnTop ?? container.Node).Position : opening.GetPosDrop(this));
        EndFall();
        objBase.Heading(container, container.Node.ToWorld(place));
        objBase.Fly(() => container.Node.ToWorld(place), snaps ? Hop.AtOnce : Hop.AfterRelease, () =>
        {
            // The container can vanish or end up inside this item during the flight; attaching
            // then would make a parent loop, so the item falls free.
            if (container.IsDestroyed || container.Node.IsWithin(Node))
            {
                FirstSpawnNewObject(ObjectBase.OrderOnTop);
                return;
            }
            SetFixPosition(container);
            if (container.spriteRender?.Masking is { } masking and not Masking.None) container.SetMaskForChild(masking);
        });
    }
}
