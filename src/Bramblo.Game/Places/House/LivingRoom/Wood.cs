namespace Bramblo.Game.Places.House.LivingRoom;

/// <summary>A log, which stays put where it is laid until it is taken out again.</summary>
public sealed class Wood : ObjectBase
{
    // Cleared as it leaves its holder, not at the press: a log only tapped stays where it lay.
    public override void ActionWhenRemoveParrent()
    {
        base.ActionWhenRemoveParrent();
        IsFixedWithInteractOther = false;
    }

    public override void ActionWhenBecameChild()
    {
        base.ActionWhenBecameChild();
        IsFixedWithInteractOther = true;
    }
}
