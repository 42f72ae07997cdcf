namespace Bramblo.Game.Places.House.LunarCorner;

/// <summary>Hands out lanterns, the round and the tall one in turn.</summary>
public sealed class LanternBoxGift : TapDispenser
{
    protected override ItemPool Pool => Room.queueLantern;

    protected override ID[] Kinds => [ID.Lantern1, ID.Lantern2];
}
