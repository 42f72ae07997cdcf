namespace Bramblo.Game.Places.House.LunarCorner;

/// <summary>An envelope in one of three patterns, which its box gives in turn.</summary>
public sealed class LuckyMoney2 : LunarDecoration
{
    protected override ItemPool Pool => Room.queueLuckyMoney2;
}
