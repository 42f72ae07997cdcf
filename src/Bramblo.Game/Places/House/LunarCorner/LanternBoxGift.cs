namespace Bramblo.Game.Places.House.LunarCorner;

/// <summary>Hands out lanterns, the round and the tall one in turn.</summary>
public sealed class LanternBoxGift : TapDispenser
{
    int indexLanternSpawn;

    protected override ItemPool Pool => Room.queueLantern;

    protected override ID NextKind() => indexLanternSpawn++ % 2 == 0 ? ID.Lantern1 : ID.Lantern2;
}
