namespace Bramblo.Game.Shop.DailyReward;

public enum EventTypeDaily
{
    Summer = 0,
    HLW = 1,
    Christmas = 2,
}

/// <summary>A season's calendar: tickets most days and a present on its own day. It stays open after a claim.</summary>
public sealed class DailyRewardEventController : DailyRewardController
{
    const int ChristmasPackDay = 2, LastDay = 6;

    public EventTypeDaily eventType;

    protected override string Season => eventType switch
    {
        EventTypeDaily.Summer => SDKManager.SummerSeason,
        EventTypeDaily.HLW => SDKManager.HalloweenSeason,
        _ => SDKManager.ChristmasSeason,
    };

    protected override int Grant(int day)
    {
        switch (eventType, day)
        {
            case (EventTypeDaily.Christmas, ChristmasPackDay):
                // The pack lands with the claim; the pop-up's confirm only takes the child to it.
                SDKManager.THIS.Seeding.Merge(Pack.Christmas);
                return PopupDailyRewardConfirm.ChristmasPack;
            case (EventTypeDaily.HLW, LastDay):
                SDKManager.THIS.GetHalloweenDailyPack();
                return PopupDailyRewardConfirm.HalloweenPack;
            case (_, LastDay):
                GrantTickets(10);
                return PopupDailyRewardConfirm.TenTickets;
            default:
                GrantTickets(5);
                return PopupDailyRewardConfirm.FiveTickets;
        }
    }

    protected override void AfterClaim() { }
}
