/*
 * Checks the script steps that change the calendar and the season. Script.Step parses the words
 * into an action, which then runs on a game, so a bad form can be refused with no game at all.
 */
using Bramblo.Workbench;
using Bramblo.Workbench.Scripts;

namespace Bramblo.Game.Tests.Workbench;

public sealed class ScriptClockTests
{
    [Theory]
    [InlineData("+1d", 86400)]
    [InlineData("+23h", 82800)]
    [InlineData("+1.5m", 90)]
    [InlineData("+5s", 5)]
    public void A_clock_step_moves_the_calendar_on_without_playing_the_time(string step, double seconds)
    {
        using var game = Play.In("SelectMap");
        var (before, played) = (game.Stage.Clock.Calendar, game.Seconds);

        Script.Step(["clock", step])(game);

        // What the step itself plays moves the calendar too. Had +5s been played through, the
        // calendar would gain 5 s where 10 are expected, and the test would fail.
        var tick = game.Seconds - played;
        Assert.Equal(seconds + tick, (game.Stage.Clock.Calendar - before).TotalSeconds, 3);
    }

    /// <summary>
    /// In turn: no sign, an unknown unit, no number, an unknown season.
    /// </summary>
    [Theory]
    [InlineData("clock", "1d")]
    [InlineData("clock", "+1w")]
    [InlineData("clock", "+d")]
    [InlineData("season", "spring")]
    public void A_step_of_the_wrong_form_is_refused_before_anything_runs(string step, string value) =>
        Assert.Throws<WorkbenchException>(() => Script.Step([step, value]));

    [Fact]
    public void A_season_step_switches_one_season_on_and_the_others_off()
    {
        using var game = Play.In("SelectMap");
        var global = SDKManager.THIS;
        // On beforehand, so that the halloween step has a season to switch off.
        global.isSummerEvent = true;

        Script.Step(["season", "halloween"])(game);
        Assert.Equal((false, true, false), (global.isSummerEvent, global.isHalloweenEvent, global.isChrismasEvent));

        Script.Step(["season", "none"])(game);
        Assert.Equal((false, false, false), (global.isSummerEvent, global.isHalloweenEvent, global.isChrismasEvent));
    }
}
