/*
 * Hands out envelopes of one kind through the pool that LuckyMoney joins.
 */
namespace Bramblo.Game.Places.House.LunarCorner;

public sealed class LuckyMoneyBoxGift : TapDispenser
{
    protected override ItemPool Pool => Room.queueLuckyMoney;

    protected override ID[] Kinds => [ID.LuckyMoney];
}
