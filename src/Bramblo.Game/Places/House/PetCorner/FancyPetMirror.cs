namespace Bramblo.Game.Places.House.PetCorner;

/// <summary>A standing mirror that a pet sits before, with a shelf at its side that is cleared whenever the mirror moves.</summary>
public sealed class FancyPetMirror : ObjectBase
{
    const float ShelfHolds = 20;

    /// <summary>The shelf: its own holder, which takes nothing while the mirror stands in a holder.</summary>
    public required ObjectBase mySlot;

    public override void StartDrag()
    {
        base.StartDrag();
        ClearShelf();
    }

    public override void ActionWhenBecameChild()
    {
        base.ActionWhenBecameChild();
        ClearShelf();
        if (parentCache?.Node.Name.Contains("Holder", StringComparison.Ordinal) == true) mySlot.capacityMax = 0;
    }

    public override void ActionWhenRemoveParrent()
    {
        base.ActionWhenRemoveParrent();
        ClearShelf();
        mySlot.capacityMax = ShelfHolds;
    }

    // All of it falls, not only the first thing, or the rest would ride along on the moving mirror.
    void ClearShelf()
    {
        while (mySlot.IsContainChildren) mySlot.DropItemInside(true);
    }
}
