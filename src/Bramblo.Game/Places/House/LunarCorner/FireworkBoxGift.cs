namespace Bramblo.Game.Places.House.LunarCorner;

/// <summary>Hands out fireworks. One that has been lit is on its way out and is never given again.</summary>
public sealed class FireworkBoxGift : TapDispenser
{
    protected override ItemPool Pool => Room.queueFirework;

    protected override ID[] Kinds => [ID.Firework];

    protected override bool CanRecycle(ObjectBase item) => base.CanRecycle(item) && !item.IsOn;
}
