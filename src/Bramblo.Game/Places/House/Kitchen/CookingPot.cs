namespace Bramblo.Game.Places.House.Kitchen;

/// <summary>A pot that bubbles and steams while it stands on the hob.</summary>
public sealed class CookingPot : Cookware
{
    public override void StartDrag()
    {
        base.StartDrag();
        IsFixedWithInteractOther = false;
        StopEffect();
    }

    public override void OnDropped()
    {
        base.OnDropped();
        if (parentCache?.objectID == ID.GasStove) StartEffect();
    }

    public override void ActionWhenBecameChild()
    {
        base.ActionWhenBecameChild();
        if (parentCache?.objectID == ID.GasStove) StartEffect();
    }
}
