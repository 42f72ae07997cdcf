namespace Bramblo.Game.Places.House.LivingRoom;

/// <summary>A log, which stays put where it is laid until it is picked up again.</summary>
public sealed class Wood : ObjectBase
{
    public override void OnChangeStateDrag()
    {
        IsFixedWithInteractOther = false;
        base.OnChangeStateDrag();
    }

    public override void ActionWhenBecameChild()
    {
        base.ActionWhenBecameChild();
        IsFixedWithInteractOther = true;
    }
}
