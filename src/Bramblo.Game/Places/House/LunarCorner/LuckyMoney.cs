namespace Bramblo.Game.Places.House.LunarCorner;

/// <summary>A red envelope, which swings at a tap wherever it is.</summary>
public sealed class LuckyMoney : HangingDecoration
{
    protected override ItemPool Pool => Room.queueLuckyMoney;

    protected override bool SwingsAtTap => true;
}
