namespace Bramblo.Game.Places.House.LivingRoom;

/// <summary>
/// A record: upright in its box, flat anywhere else, and out of sight on the phonograph, whose rig draws it there.
/// Each variant has its own colour and picture.
/// </summary>
public sealed class PhonographDisk : TwoPoseItem
{
    public required SpriteTable sprVerticle, sprHorizontal;

    protected override void OnStart()
    {
        base.OnStart();
        (sprOnOff[0].Drawing, sprOnOff[1].Drawing) = (sprVerticle[IndexSprite], sprHorizontal[IndexSprite]);
    }

    public override void OnDropped()
    {
        base.OnDropped();
        Settle();
    }

    public override void ActionWhenBecameChild()
    {
        base.ActionWhenBecameChild();
        Settle();
    }

    void Settle()
    {
        var holder = parentCache?.objectID;
        IsFixedWithInteractOther = holder is ID.PhonographDiskBox or ID.Phonograph;
        if (holder != ID.Phonograph) return;
        Stand(false);
        sprOnOff[1].Enabled = false;
    }
}
