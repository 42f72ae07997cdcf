/*
 * Opens the daily calendar in its seasons and checks where a claim is recorded and what it brings.
 * Season sets three global flags, OpenByHand taps the button that brings the calendar up, and
 * Claim taps a card. Claimed days are counted in Plain under "DayOpenedDailyReward" plus the
 * season's name, and the bare key belongs to the regular calendar. The flags must be set before
 * the opening, because an open calendar keeps the season it began with.
 */
using Bramblo.Game.Shop.DailyReward;

namespace Bramblo.Game.Tests.Shop.DailyReward;

public sealed class SeasonalCalendarTests : OnTheCalendar
{
    [Theory]
    [InlineData("Summer", EventTypeDaily.Summer)]
    [InlineData("HLW", EventTypeDaily.HLW)]
    [InlineData("Xmas", EventTypeDaily.Christmas)]
    public void Each_season_keeps_its_own_days_and_leaves_the_regular_calendar_alone(string season, EventTypeDaily type)
    {
        // The regular calendar stands at seven days, so a season's claim that went to the bare key
        // would move it off 7.
        Plain.Set("DayOpenedDailyReward", 7);
        var tickets = Global.numberTicket;
        Season(season);

        OpenByHand();
        Assert.Equal(type, Assert.IsType<DailyRewardEventController>(Calendar).eventType);
        Claim(1);

        Assert.Equal((tickets + 5, "x5"), (Global.numberTicket, Popup.numberOfItem.Text));
        Assert.Equal(1, Plain.GetInt("DayOpenedDailyReward" + season));
        Assert.True(Plain.Has("TimeDayOpenedDailyReward" + season));
        Assert.Equal(7, Plain.GetInt("DayOpenedDailyReward"));
        Assert.False(Plain.Has("TimeDayOpenedDailyReward"));
        // A season's calendar stays open for the next days to be seen.
        Assert.True(Calendar.objRecieved[0].IsShown);
    }

    [Fact]
    public void The_season_is_read_afresh_at_each_opening_and_a_claim_keeps_to_its_calendar_s_season()
    {
        Season("HLW");
        OpenByHand();
        // As when a banner switches the season off while the calendar is open.
        Season("");
        Claim(1);
        // No season flag is on by now, yet the claim is counted under HLW: the calendar uses the
        // season from its opening.
        Assert.Equal((1, 0), (Plain.GetInt("DayOpenedDailyRewardHLW"), Plain.GetInt("DayOpenedDailyReward")));

        Confirm().Tap("CloseCalendar").Wait(1);
        OpenByHand();
        Assert.IsNotType<DailyRewardEventController>(Calendar);
        // The Halloween claim has not used up the regular calendar's day.
        Assert.True(Calendar.isCanGetDaily);
    }

    [Fact]
    public void The_halloween_calendar_s_seventh_day_brings_the_halloween_present_with_the_claim()
    {
        var tickets = Global.numberTicket;
        Season("HLW");
        // Six days already claimed make D7 the next card due.
        ClaimedLongAgo("HLW", days: 6);
        OpenByHand();

        // The run is killed one tick after the pop-up comes, with nothing confirmed, so the claim
        // itself must have saved both the count and the present.
        game.Tap("D7").Until(() => game.All<PopupDailyRewardConfirm>().Count == 1).Tick().Kill();

        Assert.Equal((7, 1), (Plain.GetInt("DayOpenedDailyRewardHLW"), Plain.GetInt("HalloweenDailyPack")));
        Assert.Contains("halloween-present", MainHouse.Keys);
        Assert.Equal(tickets, Global.numberTicket);
    }

    [Fact]
    public void The_christmas_present_lands_with_its_claim_and_its_confirm_takes_the_child_to_it()
    {
        var tickets = Global.numberTicket;
        Season("Xmas");
        ClaimedLongAgo("Xmas", days: 2);
        OpenByHand();
        Claim(3);

        Assert.Equal((3, 1), (Plain.GetInt("DayOpenedDailyRewardXmas"), Plain.GetInt("ChristmasDailyPack")));
        Assert.Contains("christmas-present", MainHouse.Keys);
        Assert.Equal(tickets, Global.numberTicket);
        Assert.Equal(PopupDailyRewardConfirm.ChristmasPack, Popup.m_indexDay);

        game.Tap("ConfirmReward").Until(() => game.Stage.Scenes.Active == "GameRoom1").Settle();

        // The claim had already put the present in the house, so the trip there must not add a
        // second one.
        Assert.Single(game.Room.dictObjectData.Keys, key => key == "christmas-present");
        Assert.Empty(game.All<DailyRewardController>());
        Assert.Empty(game.All<PopupDailyRewardConfirm>());
        Assert.False(IsHeld);
    }

    [Fact]
    public void The_summer_calendar_s_seventh_day_gives_ten_tickets()
    {
        var tickets = Global.numberTicket;
        Season("Summer");
        ClaimedLongAgo("Summer", days: 6);
        OpenByHand();
        Claim(7);

        Assert.Equal((tickets + 10, "x10"), (Global.numberTicket, Popup.numberOfItem.Text));
    }
}
