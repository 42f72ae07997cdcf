/*
 * Hands out coin strings through the pool that MoneyRope joins.
 */
namespace Bramblo.Game.Places.House.LunarCorner;

public sealed class MoneyRopeBoxGift : TapDispenser
{
    protected override ItemPool Pool => Room.queueMoneyRope;

    protected override ID[] Kinds => [ID.MoneyRope];
}
