/*
 * Checks when the season banners appear on the map, given remote start and stop dates, a season
 * flag and the web clock's answer. The tests set the dates and flag first, then open the map with
 * AsLaterVisit, and HeldClock decides when and what the clock answers. A banner is hidden while
 * its node's scale is zero and fully out at one, so the scale is what they compare. Waits are
 * measured in game seconds, and several of them bracket the moment the card comes.
 */
using System.Globalization;
using Bramblo.Game.Shop.Seasons;
using Bramblo.Game.Tests.Core.World.Map;

namespace Bramblo.Game.Tests.Shop.Seasons;

public sealed class BannerTests : IDisposable
{
    /// <summary>
    /// Noon on 25 October lies inside 20 to 26 October, and a day after a stop date of 24 October.
    /// </summary>
    static readonly DateTimeOffset Today = new(2026, 10, 25, 12, 0, 0, TimeSpan.Zero);

    readonly HeldClock clock = new();
    readonly Play game;

    /// <summary>
    /// The clock goes in with the options, so the game asks this one and no real web clock.
    /// </summary>
    public BannerTests() => game = Play.In("SelectMap", clock.Options);

    public void Dispose() => game.Dispose();

    static RemoteSettingsController Remote => RemoteSettingsController.instance;

    SeasonBanner Halloween => game.Find<BannerHalloween>();

    SeasonBanner Summer => game.Find<BannerSummer>();

    [Fact]
    public void Halloween_pops_in_after_the_answer_once_a_run_and_the_season_stays_on()
    {
        (Remote.dayStartEventHalloween, Remote.dayStopEventHalloween) = ("2026-10-20", "2026-10-26");
        SDKManager.THIS.isHalloweenEvent = true;
        game.AsLaterVisit().Wait(2);
        // Two seconds on the map without an answer bring nothing, so the card waits for the clock.
        Assert.Equal(Vector2.Zero, Halloween.Node.Scale);

        clock.Answer(Today);
        // The card is still away 3.4 seconds after the answer and fully out at 3.4 + 1.3 = 4.7.
        game.Wait(3.4);
        Assert.Equal(Vector2.Zero, Halloween.Node.Scale);
        game.Wait(1.3);
        Assert.Equal(Vector2.One, Halloween.Node.Scale);
        Assert.Equal("2026-10-20-2026-10-26", Halloween.txtDateTimeEvent.Text);
        Assert.Equal(Vector2.Zero, Summer.Node.Scale);

        // A second opening in the same run, with time enough for the card, must not show it again,
        // though the season flag stays on for the calendar's keys.
        game.Open("SelectMap").Wait(6);
        Assert.Equal(Vector2.Zero, Halloween.Node.Scale);
        Assert.True(SDKManager.THIS.isHalloweenEvent);
        Assert.EndsWith("HLW", SDKManager.THIS.Pref_DayOpenedDailyReward(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_card_that_had_not_come_yet_when_the_map_was_left_comes_on_the_next_visit()
    {
        (Remote.dayStartEventHalloween, Remote.dayStopEventHalloween) = ("2026-10-20", "2026-10-26");
        SDKManager.THIS.isHalloweenEvent = true;
        clock.Answer(Today);

        // The map is left after two seconds, before the card is due, so its one showing in this
        // run is not used up.
        game.AsLaterVisit().Wait(2).Open("GameRoom1").Open("SelectMap").Wait(5);

        Assert.Equal(Vector2.One, Halloween.Node.Scale);
    }

    [Fact]
    public void Its_round_button_puts_it_away()
    {
        (Remote.startEvent, Remote.stopEvent) = ("2026/07/01", "2026/10/31 18:00");
        SDKManager.THIS.isSummerEvent = true;
        clock.Answer(Today);
        game.AsLaterVisit().Wait(5);
        Assert.Equal(Vector2.One, Summer.Node.Scale);

        game.Tap(Summer.Node.Find("Close")!).Wait(0.6);

        Assert.Equal(Vector2.Zero, Summer.Node.Scale);
    }

    /// <summary>
    /// Rows cover a past stop date, empty dates, unreadable dates, a clock without a date, and a
    /// season that is off. A null last column means that no log line is checked.
    /// </summary>
    public static TheoryData<string, string, string, string, string?> Hidden => new()
    {
        // season, start, stop, what the clock says, what the log says
        { "summer", "2026/07/01", "2026/10/24", "today", null },
        { "halloween", "", "", "today", null },
        { "summer", "", "", "today", null },
        { "halloween", "2026-10-20", "when the leaves fall", "today", "cannot be read" },
        { "halloween", "soon", "2026-11-01", "today", "cannot be read" },
        { "halloween", "2026-10-20", "2026-11-01", "nothing", "could not be learnt" },
        { "summer", "2026/07/01", "2026/11/01", "fails", "could not be learnt" },
        { "off", "2026-10-20", "2026-11-01", "today", null },
    };

    [Theory]
    [MemberData(nameof(Hidden))]
    public void No_banner_shows_for_dates_that_do_not_hold_or_cannot_be_known(string season, string start, string stop, string answer, string? logged)
    {
        (Remote.startEvent, Remote.stopEvent) = (start, stop);
        (Remote.dayStartEventHalloween, Remote.dayStopEventHalloween) = (start, stop);
        // "off" matches neither name, so both flags are false and even dates that hold must show
        // nothing.
        SDKManager.THIS.isHalloweenEvent = season is "halloween";
        SDKManager.THIS.isSummerEvent = season is "summer";
        game.Stage.Log.IsOn = true;
        // A failed request and an answer of null are different paths in the clock, yet both must
        // be logged as a date that could not be learnt.
        if (answer == "fails") clock.Fail();
        else clock.Answer(answer == "today" ? Today : null);

        game.AsLaterVisit().Wait(6);

        Assert.Equal(Vector2.Zero, Halloween.Node.Scale);
        Assert.Equal(Vector2.Zero, Summer.Node.Scale);
        if (logged is not null) Assert.Contains(game.Logged, line => line.Contains(logged, StringComparison.Ordinal));
    }

    [Fact]
    public void The_dates_read_the_same_in_a_language_with_another_calendar()
    {
        var culture = CultureInfo.CurrentCulture;
        // Thai culture counts Buddhist years, so 2026 read its way would be 1483, and it puts the
        // day before the month, which leaves "10/31/2026" unreadable.
        CultureInfo.CurrentCulture = new CultureInfo("th-TH");
        try
        {
            (Remote.dayStartEventHalloween, Remote.dayStopEventHalloween) = ("10/01/2026", "10/31/2026");
            SDKManager.THIS.isHalloweenEvent = true;
            clock.Answer(Today);
            game.AsLaterVisit().Wait(5);

            Assert.Equal(Vector2.One, Halloween.Node.Scale);
        }
        finally
        {
            // Put back even when an assertion throws, so that later code on this thread does not
            // run in Thai.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void A_player_still_in_the_maps_presentations_is_not_asked_about_the_date()
    {
        (Remote.dayStartEventHalloween, Remote.dayStopEventHalloween) = ("2026-10-20", "2026-10-26");
        SDKManager.THIS.isHalloweenEvent = true;
        clock.Answer(Today);

        game.AsLaterVisit(visits: 1).Wait(6);

        // The count of questions matters here as well as the hidden card: the clock must not be
        // asked at all.
        Assert.Equal((0, Vector2.Zero), (clock.Asked, Halloween.Node.Scale));
    }
}
