namespace Bramblo.Game.Places.House.LunarCorner;

/// <summary>A string of coins. It only swings as it is picked up.</summary>
public sealed class MoneyRope : HangingDecoration
{
    protected override ItemPool Pool => Room.queueMoneyRope;

    protected override bool IsOnWhenPicked => false;
}
