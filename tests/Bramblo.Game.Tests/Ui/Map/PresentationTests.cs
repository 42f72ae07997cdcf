/*
 * Checks what the map plays by itself when it opens: the first tour of the town, the buttons
 * popping in, the houses of phase two and the daily calendar. Which one runs depends on the stored
 * visit count FirstTimeBuild and related keys, so tests set those keys and then open the map.
 * While a presentation runs, input is blocked, and the tests check that this hold is released at
 * the end. Views are found by their root node, as some are hidden during the presentation.
 */
using Bramblo.Game.Core.World.Map;
using Bramblo.Game.Shop.DailyReward;
using Bramblo.Game.Tests.Core.World.Map;
using Bramblo.Game.Ui.Map;

namespace Bramblo.Game.Tests.Ui.Map;

public sealed class PresentationTests : IDisposable
{
    readonly Play game = Play.In("SelectMap");

    public void Dispose() => game.Dispose();

    PreferenceStore Plain => game.Stage.Save.Plain;

    bool IsBlocked => SDKManager.THIS.isBlockRaycast;

    static CameraMove Camera => CameraMove.THIS;

    bool IsInterfaceShown => Root("MainUI").IsShown;

    FirstTimeTutorial Tutorial => Root("Presentation").Need<FirstTimeTutorial>();

    // Found whether shown or not.
    Node Root(string name) => game.Stage.Scenes.Roots.Single(root => root.Name == name && !root.IsDestroyed);

    [Fact]
    public void The_first_visit_tours_the_town_with_input_held_and_then_hands_the_map_back()
    {
        var camera = Camera;
        // Looks once a second for 19 s, so that a hold let go early fails with the second at which
        // it happened.
        for (var second = 0; second < 19; second++)
        {
            game.Wait(1);
            Assert.True(IsBlocked && !IsInterfaceShown && camera.isLock, $"let go at {second + 1} s");
        }
        Assert.Equal(camera.minXMoveCam, camera.mainCamera.Node.Position.X, 0.01f);

        // The exact end of the tour is left open: it may take up to 10 s more.
        game.Until(() => !Tutorial.IsTouring, within: 10);

        Assert.False(IsBlocked);
        Assert.True(IsInterfaceShown);
        Assert.False(camera.isLock);
        Assert.Equal((1, 1), (Plain.GetInt("FirstTimeBuild"), Plain.GetInt("MapPhase2")));
        Assert.Same(camera.mainCamera, game.Stage.View.Camera);
        // A real tap on a house proves that input reaches the map again, beyond what the flags
        // say.
        game.Tap("Salon").Until(() => game.Stage.Scenes.Active == "GameRoom3");
    }

    [Fact]
    public void Leaving_the_map_mid_tour_leaves_nothing_held_and_the_next_visit_tours_again()
    {
        // Eight seconds in is well inside the tour, which holds input for at least 19.
        game.Wait(8).Open("GameRoom1");
        Assert.False(IsBlocked);

        game.Tap("BackButton").Settle();
        Assert.True(Tutorial.IsTouring);

        game.Wait(4).Restart();
        Assert.True(Tutorial.IsTouring);
        // An unfinished tour does not raise the visit count, and that is why the next visit tours
        // again.
        Assert.Equal(0, Plain.GetInt("FirstTimeBuild"));
    }

    [Fact]
    public void The_second_visit_pops_the_buttons_in_one_by_one_at_rising_pitches()
    {
        game.AsLaterVisit(visits: 1);
        var buttons = Tutorial.buttons;
        // The pops share one sound source, so its pitch is the only thing that tells one pop from
        // the next.
        var effects = InstanceBgm.instance.fxPickItem;
        List<float> pitches = [];
        Assert.All(buttons, button => Assert.Equal(Vector2.Zero, button.Scale));

        // A pop a tenth of a second apart, from two seconds in, up to the last one.
        for (var tick = 0; tick <= (1.9 + 0.1 * buttons.Count) * Clock.TicksPerSecond + 1; tick++)
        {
            // A sound lasts several ticks, so a pitch is noted only when it differs from the last
            // one noted.
            if (effects.IsPlaying && (pitches.Count == 0 || pitches[^1] != effects.Pitch)) pitches.Add(effects.Pitch);
            game.Tick();
        }

        // Expects 0.5, 0.7, 0.9 and so on, one pitch for each button. Both sides are rounded to
        // two places, as float sums would not match exactly.
        Assert.Equal(buttons.Select((_, i) => MathF.Round(0.5f + 0.2f * i, 2)), pitches.Select(pitch => MathF.Round(pitch, 2)));
        game.Wait(0.5);
        Assert.All(buttons, button => Assert.Equal(Vector2.One, button.Scale));
        Assert.False(IsBlocked);
        Assert.Equal(2, Plain.GetInt("FirstTimeBuild"));
    }

    [Fact]
    public void Phase_two_shows_the_houses_going_up_in_turn_and_then_lets_go()
    {
        // A stored count of 5 makes the next opening the phase-two one, which leaves it at 6.
        Plain.Set("FirstTimeBuild", 5);
        game.Open("SelectMap").Tick(2);
        var tutorial = Tutorial;
        Assert.True(IsBlocked && !IsInterfaceShown && Camera.isLock);
        // The houses start half a second apart, which is what makes them go up in turn.
        Assert.Equal([2.5f, 3, 3.5f, 4, 4.5f], tutorial.phase2Buildings.Select(house => house.timeDelay));
        Assert.Equal(tutorial.phase2Pos, Camera.mainCamera.Node.Position.X, 0.01f);

        game.Wait(9.1);

        Assert.False(IsBlocked || !IsInterfaceShown || Camera.isLock);
        Assert.Equal((6, 1), (Plain.GetInt("FirstTimeBuild"), Plain.GetInt("MapPhase2")));
        Assert.True(game.Find("Spa").Find("Art")!.IsShown);
    }

    [Fact]
    public void A_new_house_is_hidden_until_its_build_up_raises_it_and_one_entered_before_stands_at_once()
    {
        Plain.Set("NewFloorGameRoom10", 1);
        game.AsLaterVisit();
        var (cafe, spa) = (game.Find("Cafe"), game.Find("Spa"));
        var build = spa.Find("Build")!.Need<BuildingFirstTime>();
        List<string> events = [];
        // Listening starts before any waiting, so that the first event is not missed.
        build.skeletonAnimation.Event.Add(build, events.Add);

        Assert.Null(cafe.Find("Build"));
        Assert.True(cafe.Find("Art")!.IsShown);
        Assert.False(spa.Find("Art")!.IsShown || spa.Find("New")!.IsShown);

        game.Wait(3);
        Assert.Equal(["building_pop", "building_wood", "building_wood", "building_wood", "House_Up", "building_complete"], events);
        Assert.True(spa.Find("Art")!.IsShown && spa.Find("New")!.IsShown);

        game.Wait(3);
        Assert.Null(spa.Find("Build"));
    }

    /// <summary>
    /// Day 7 is not due even with no time stored, while days 0 and 6 are. The two stored times lie
    /// on either side of a whole day before the test's clock, and text that is not a time counts as
    /// due.
    /// </summary>
    [Theory]
    [InlineData(0, "", true)]
    [InlineData(6, "", true)]
    [InlineData(7, "", false)]
    [InlineData(3, "2026-05-03T10:00:00.0000000+00:00", true)]
    [InlineData(3, "2026-05-03T20:00:00.0000000+00:00", false)]
    [InlineData(3, "yesterday", true)]
    public void The_daily_reward_is_due_on_a_later_visit_once_a_whole_day_has_passed(int day, string opened, bool isDue)
    {
        game.AsLaterVisit();
        var global = SDKManager.THIS;
        Plain.Set(global.Pref_DayOpenedDailyReward(), day);
        if (opened != "") Plain.Set(global.Pref_TimeDayOpenedDailyReward(), opened);

        Assert.Equal(isDue, Tutorial.IsDailyRewardDue());
        // Nothing is offered over what holds the input.
        global.isBlockRaycast.Hold(Root("MainUI"));
        Assert.False(Tutorial.IsDailyRewardDue());
    }

    [Fact]
    public void A_later_visit_opens_the_calendar_and_closing_it_keeps_nobody_waiting()
    {
        game.AsLaterVisit();
        Plain.Set(SDKManager.THIS.Pref_DayOpenedDailyReward(), 0);

        game.Open("SelectMap").Wait(3.6);
        // The open calendar holds both the input and the scene-load flag, and closing it must
        // release the two of them.
        Assert.True(IsBlocked && SDKManager.THIS.isLoadScene.IsSet);
        Assert.False(Root("RewardVeil").IsShown);

        game.Tap("CloseCalendar").Wait(1);

        Assert.Empty(game.All<DailyRewardController>());
        Assert.False(IsBlocked || SDKManager.THIS.isLoadScene.IsSet);
        Assert.True(IsInterfaceShown);
    }
}
