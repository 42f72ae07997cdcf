/*
 * Checks when the map's daily reward button and its dot are shown, by writing visits and claims to
 * the save before SelectMap opens and reads them.
 */
using System.Globalization;
using Bramblo.Game.Shop.DailyReward;

namespace Bramblo.Game.Tests.Shop.DailyReward;

public sealed class CalendarButtonTests : OnTheCalendar
{
    /// <summary>
    /// Visits stored as 1 hide the button and 2 show it. After a claim the dot is back at 25 hours
    /// but not at 23, an unreadable time counts as a new day, and once 7 days are claimed it stays
    /// off.
    /// </summary>
    [Theory]
    [InlineData(1, 0, null, false, false)]
    [InlineData(2, 0, null, true, true)]
    [InlineData(2, 3, 25.0, true, true)]
    [InlineData(2, 3, 23.0, true, false)]
    [InlineData(2, 3, -1.0, true, true)]
    [InlineData(2, 7, 48.0, true, false)]
    public void The_button_waits_for_the_third_visit_and_its_dot_for_a_new_day(int visits, int days, double? hoursAgo, bool isShown, bool isDotShown)
    {
        Plain.Set("FirstTimeBuild", visits);
        if (days > 0) Plain.Set("DayOpenedDailyReward", days);
        // Below 0, a time that cannot be read.
        if (hoursAgo is { } hours)
        {
            var time = game.Stage.Clock.Calendar.AddHours(-hours).ToString("o", CultureInfo.InvariantCulture);
            Plain.Set("TimeDayOpenedDailyReward", hours < 0 ? "soon" : time);
        }

        game.Open("SelectMap");

        // Found whether shown or not.
        var button = game.Stage.Scenes.Roots.Single(root => root.Name == "MainUI" && !root.IsDestroyed).Find("Daily")!.Need<DailyRewardButton>();
        Assert.Equal((isShown, isDotShown), (button.Node.IsShown, button.objNotification.IsShown));
    }

    [Fact]
    public void A_claim_takes_the_dot_away()
    {
        Plain.Set("FirstTimeBuild", 2);
        game.Open("SelectMap");
        var dot = game.Find<DailyRewardButton>().objNotification;
        Assert.True(dot.IsShown);

        // The calendar comes up by itself on the map, so waiting takes the place of OpenByHand.
        game.Wait(3.6);
        Claim(1);

        Assert.False(dot.IsShown);
    }
}
