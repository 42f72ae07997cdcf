namespace Bramblo.Game.Places.House.LunarCorner;

/// <summary>Hands out envelopes in their three patterns in turn. One given again keeps its pattern.</summary>
public sealed class LuckyMoneyBoxGift2 : TapDispenser
{
    const int Patterns = 3;

    int indexLuckyMoneySpawn;

    protected override ItemPool Pool => Room.queueLuckyMoney2;

    protected override ID[] Kinds => [ID.LuckyMoney2];

    protected override int NextSprite() => indexLuckyMoneySpawn++ % Patterns;
}
