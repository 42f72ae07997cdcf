namespace Bramblo.Game.Places.House.Kitchen;

/// <summary>Oven gloves: they hang from the rack and lie anywhere else, and are held up as soon as they are pressed.</summary>
public sealed class InsulatedGloves : TwoPoseItem
{
    public override void OnChangeStateDrag()
    {
        base.OnChangeStateDrag();
        Stand(true);
    }

    public override void OnDropped()
    {
        base.OnDropped();
        if (parentCache?.objectID == ID.KitchenRack) IsFixedWithInteractOther = true;
    }

    public override void ActionWhenBecameChild()
    {
        base.ActionWhenBecameChild();
        if (parentCache?.objectID == ID.KitchenRack) IsFixedWithInteractOther = true;
    }
}
