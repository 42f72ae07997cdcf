/*
 * Checks the seven-day reward calendar: which day may be claimed, what it pays, what is saved and
 * when the hold on the game ends. The usual round opens the calendar with OpenByHand, claims a
 * day, which closes the calendar and brings up a pop-up, and ends with Confirm. The save keeps the
 * last claimed day in DayOpenedDailyReward and its time in TimeDayOpenedDailyReward, and the two
 * together decide the day on offer. The game, the save and helpers such as Claim and NextDay come
 * from OnTheCalendar.
 */
using System.Globalization;
using Bramblo.Game.Characters.Looks;
using Bramblo.Game.Shop.DailyReward;

namespace Bramblo.Game.Tests.Shop.DailyReward;

public sealed class DailyRewardTests : OnTheCalendar
{
    [Fact]
    public void The_first_claim_gives_two_tickets_and_stores_the_day_with_its_time()
    {
        var (tickets, refreshes) = (Global.numberTicket, 0);
        SDKManager.onUpdateTicket.Add(Global, () => refreshes++);
        OpenByHand();
        Assert.True(Calendar.isCanGetDaily && Calendar.objHighLight[0].IsShown);
        Assert.False(Calendar.objHighLight[1].IsShown || Calendar.objRecieved[0].IsShown);
        var claimedAt = game.Stage.Clock.Calendar;

        Claim(1);

        Assert.Equal((tickets + 2, tickets + 2), (Global.numberTicket, Plain.GetInt(SDKManager.TicketKey)));
        Assert.Equal(1, refreshes);
        Assert.Equal(1, Plain.GetInt("DayOpenedDailyReward"));
        var stored = Plain.GetText("TimeDayOpenedDailyReward");
        var time = DateTimeOffset.ParseExact(stored, "o", CultureInfo.InvariantCulture);
        // Writing the parsed time again gives the same text only if the stored one carries its
        // offset as numbers; a time without one would be read as local and come back with an
        // offset added.
        Assert.Equal(stored, time.ToString("o", CultureInfo.InvariantCulture));
        Assert.InRange((time - claimedAt).TotalSeconds, 0, 1);
        Assert.Empty(game.All<DailyRewardController>());
        Assert.Equal("x2", Popup.numberOfItem.Text);
        Assert.True(Popup.objButtonConfirm.IsShown && IsHeld);

        Confirm();
        Assert.Empty(game.All<PopupDailyRewardConfirm>());
        Assert.False(IsHeld);
    }

    /// <summary>
    /// A day is 86400 seconds. The case just below it stops 10 seconds short because confirming and
    /// opening again take game time too, and that counts from the claim. After nine days it is
    /// still day 2 that is offered.
    /// </summary>
    [Theory]
    [InlineData(23 * 3600, false)]
    [InlineData(24 * 3600 - 10, false)]
    [InlineData(24 * 3600 + 1, true)]
    [InlineData(9 * 24 * 3600, true)]
    public void The_next_day_can_be_claimed_once_more_than_a_day_has_passed_and_a_long_gap_skips_nothing(int seconds, bool isClaimable)
    {
        OpenByHand();
        Claim(1);
        Confirm();
        game.Later(TimeSpan.FromSeconds(seconds));

        OpenByHand();
        Assert.Equal(isClaimable, Calendar.objHighLight[1].IsShown);
        Claim(2);

        Assert.Equal(isClaimable ? 2 : 1, Plain.GetInt("DayOpenedDailyReward"));
        Assert.Equal(isClaimable, game.All<PopupDailyRewardConfirm>().Count == 1);
    }

    [Fact]
    public void A_claim_time_ahead_of_a_clock_set_back_is_told_and_does_not_hold_the_next_day_back()
    {
        OpenByHand();
        Claim(1);
        Confirm();
        var ahead = game.Stage.Clock.Calendar.AddDays(30).ToString("o", System.Globalization.CultureInfo.InvariantCulture);
        // Thirty days ahead, so the time passed since the claim is negative. It counts as due and
        // is logged; otherwise the child would wait a month.
        Plain.Set("TimeDayOpenedDailyReward", ahead);

        OpenByHand();

        Assert.True(Calendar.objHighLight[1].IsShown);
        Assert.Contains(game.Logged, line => line.Contains(ahead, StringComparison.Ordinal) && line.Contains("set back", StringComparison.Ordinal));
    }

    [Fact]
    public void Seven_claims_a_day_apart_give_every_reward_and_then_every_day_shows_as_received()
    {
        var tickets = Global.numberTicket;
        OpenByHand();
        // Read while the calendar is open, since a claim closes it. Days 2, 4, 6 and 7 give looks,
        // which leaves days 1, 3 and 5 for the 2 + 3 + 5 tickets.
        var skins = (string[])[.. Calendar.strSkinDay2, .. Calendar.strSkinDay4, .. Calendar.strSkinDay6, .. Calendar.strSkinDay7];
        for (var day = 1; day <= 7; day++)
        {
            if (day > 1) OpenByHand();
            Claim(day);
            Confirm();
            NextDay();
        }

        Assert.Equal(7, Plain.GetInt("DayOpenedDailyReward"));
        Assert.Equal(tickets + 2 + 3 + 5, Global.numberTicket);
        // With all seven days claimed the calendar no longer offers itself, but it can still be
        // opened by hand.
        Global.ShowPanelDailyReward(autoShow: true);
        game.Tick();
        Assert.Empty(game.All<DailyRewardController>());

        OpenByHand();
        Assert.All(Calendar.objRecieved, mark => Assert.True(mark.IsShown));
        Assert.All(Calendar.objHighLight, lit => Assert.False(lit.IsShown));
        Claim(7);
        Assert.Empty(game.All<PopupDailyRewardConfirm>());
        Assert.Equal(tickets + 10, Global.numberTicket);

        // Each one is an item that the look editor keeps locked until the calendar gives it.
        var catalogue = game.Tap("CloseCalendar").Wait(1).Open("GameRoom1").Find<SkinCustom>();
        Assert.All(skins, skin => Assert.Equal((SkinList.Daily, 1), (catalogue.GetSkin(skin)?.condition, Plain.GetInt("CustomUnlock_Daily_" + skin))));
    }

    [Fact]
    public void A_day_other_than_the_one_offered_gives_nothing_and_the_days_to_come_are_outlined()
    {
        var tickets = Global.numberTicket;
        OpenByHand();
        Assert.Equal(Calendar.futureOutline, Calendar.lcDay[1].Outline);
        Assert.NotEqual(Calendar.futureOutline, Calendar.lcDay[0].Outline);

        Claim(3);

        Assert.Equal(tickets, Global.numberTicket);
        // The key is not even written, so a refused tap leaves the stored day as it was.
        Assert.False(Plain.Has("DayOpenedDailyReward"));
        Assert.Empty(game.All<PopupDailyRewardConfirm>());
    }

    [Fact]
    public void A_damaged_day_counter_offers_the_first_day_again()
    {
        // A count of -4 is taken as no day claimed, so the claim stores 1 and not -3.
        ClaimedLongAgo("", days: -4);
        OpenByHand();
        Claim(1);

        Assert.Equal(1, Plain.GetInt("DayOpenedDailyReward"));
    }

    [Fact]
    public void Quitting_before_the_pop_up_is_confirmed_keeps_the_day_and_its_reward()
    {
        var tickets = Global.numberTicket;
        OpenByHand();
        game.Tap("D1").Until(() => game.All<PopupDailyRewardConfirm>().Count == 1).Tick().Kill();

        // Read after the game is killed with the pop-up still open, so tickets and day must have
        // been saved at the claim and not at Confirm.
        Assert.Equal((tickets + 2, 1), (Plain.GetInt(SDKManager.TicketKey), Plain.GetInt("DayOpenedDailyReward")));
        Assert.False(IsHeld);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_calendar_lets_go_of_the_world_however_it_goes(bool byLeaving)
    {
        OpenByHand();
        Assert.True(IsHeld);

        if (byLeaving) game.Open("GameRoom1");
        else Calendar.Node.Root.Destroy();
        game.Tick();

        Assert.Empty(game.All<DailyRewardController>());
        Assert.False(IsHeld);
    }

    [Fact]
    public void A_calendar_offered_on_the_map_does_not_follow_a_child_who_has_left()
    {
        game.Open("SelectMap").Wait(1);
        Assert.True(Global.isBlockRaycast.IsSet);

        // Leaves while the calendar is still to come and the pointer is already blocked; four
        // seconds would be enough for it to appear if its wait went on.
        game.Open("GameRoom1").Wait(4);

        Assert.Empty(game.All<DailyRewardController>());
        Assert.False(IsHeld);
    }
}
