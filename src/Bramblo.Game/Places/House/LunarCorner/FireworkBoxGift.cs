namespace Bramblo.Game.Places.House.LunarCorner;

/// <summary>Hands out fireworks. One that has been lit is used up, so it is never given again.</summary>
public sealed class FireworkBoxGift : TapDispenser
{
    protected override ItemPool Pool => Room.queueFirework;

    protected override ID[] Kinds => [ID.Firework];
}
