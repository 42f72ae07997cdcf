namespace Bramblo.Game.Places.House.LunarCorner;

/// <summary>Hands out fans, the half-round and the round one in turn.</summary>
public sealed class PaperFanBoxGift : TapDispenser
{
    protected override ItemPool Pool => Room.queuePaperFan;

    protected override ID[] Kinds => [ID.PaperFan1, ID.PaperFan2];
}
