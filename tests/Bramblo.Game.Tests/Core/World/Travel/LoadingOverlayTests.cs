/*
 * Times the loading overlay against the game's clock, along with a loading screen that belongs to
 * a scene. Showing the overlay's node starts its entrance and then fills the bar. The fade begins
 * only when the bar is full and LoadDone has been called, in whichever order the two come.
 * SDKManager's isLoadScene stays set meanwhile and is cleared by the time the overlay is hidden.
 */
namespace Bramblo.Game.Tests.Core.World.Travel;

public sealed class LoadingOverlayTests : IDisposable
{
    /// <summary>
    /// Seconds that pass before the bar begins to fill, added to the filling time wherever a test
    /// works out a moment.
    /// </summary>
    const float Entrance = 0.25f;

    readonly Play game = Play.In("GameRoom1", StandIns.Options);

    public void Dispose() => game.Dispose();

    Loading_Control Bar => InstanceLoading.instance.loading;

    [Fact]
    public void Going_upstairs_the_bar_fills_for_its_whole_time_though_the_room_is_ready_sooner()
    {
        game.Press("Stairs").Release();
        var shownAt = game.Stage.Clock.Now;
        game.Until(() => Bar.fillLoading.Fill >= 1);

        // 0.25 + 1.5 = 1.75 seconds from the tap, give or take 0.04, although the room has
        // finished loading by then.
        Assert.Equal(Entrance + 1.5, game.Stage.Clock.Now - shownAt, 0.04);
        Assert.Equal("GameRoom2", game.Stage.Scenes.Active);
        Assert.True(game.Room.isLoadedAllObject);
        Assert.Equal(1, Bar.canvasGroup.Alpha);

        AssertFadesAndGoes();
    }

    [Fact]
    public void A_load_that_ends_late_keeps_the_full_bar_up_until_it_says_so()
    {
        // Shown by hand, with no scene change behind it, so nothing reports the load as done. Five
        // seconds is well past the 1.75 the bar needs.
        InstanceLoading.instance.Node.Show();
        game.Wait(5);

        Assert.Equal((1, 1), (Bar.fillLoading.Fill, Bar.canvasGroup.Alpha));
        Assert.True(SDKManager.THIS.isLoadScene);

        InstanceLoading.instance.LoadDone();
        game.Tick();
        AssertFadesAndGoes();
    }

    /// <summary>From the tick after the bar is full and the load is done.</summary>
    void AssertFadesAndGoes()
    {
        // After two ticks the fade must be under way but not over, so a bar that vanishes at once
        // fails as well.
        game.Tick(2);
        Assert.InRange(Bar.canvasGroup.Alpha, 0.01f, 0.99f);
        game.Wait(Bar.fadeTime + 0.1);
        Assert.False(InstanceLoading.instance.Node.IsShown);
        Assert.False(SDKManager.THIS.isLoadScene);
    }

    [Fact]
    public void Showing_the_overlay_again_while_it_fades_changes_nothing()
    {
        InstanceLoading.instance.Node.Show();
        InstanceLoading.instance.LoadDone();
        // LoadDone came before the bar was full and is remembered. This wait ends halfway through
        // the fade.
        game.Wait(Entrance + 1.5 + Bar.fadeTime / 2);
        var alpha = Bar.canvasGroup.Alpha;

        InstanceLoading.instance.Node.Show();
        game.Tick();

        // A restart would have brought the alpha back up. As half the fade is already over, one
        // more fade time is enough for the overlay to go.
        Assert.True(Bar.canvasGroup.Alpha < alpha);
        game.Wait(Bar.fadeTime);
        Assert.False(InstanceLoading.instance.Node.IsShown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_scenes_own_loading_screen_skips_itself_once_when_asked_while_the_overlay_runs_on(bool isSkipped)
    {
        var preferences = game.Stage.Save.Plain;
        if (isSkipped) game.Find<LoadSceneButton>().NoLoading();
        InstanceLoading.instance.Node.Show();

        game.Stage.Scenes.Open(StandIns.OwnLoadingScene);
        game.Tick(2);

        // The overlay's bar is one of these, and the scene's own makes two. The skip mark reads 0
        // in both cases, so a request holds for one loading screen only.
        Assert.Equal(isSkipped ? 1 : 2, game.All<Loading_Control>().Count);
        Assert.Equal(0, preferences.GetInt(LoadSceneButton.NoLoadingKey));
        Assert.True(InstanceLoading.instance.Node.IsShown);

        // Unless skipped, it fills, waits half a second, fades and goes.
        game.Wait(Entrance + 1 + 0.5 + 0.4);
        Assert.Single(game.All<Loading_Control>());
        // Hidden bars are searched as well, so the scene's own must have been removed and not just
        // hidden.
        Assert.DoesNotContain(game.Stage.Scenes.All<Loading_Control>(hiddenToo: true), bar => bar != Bar);
    }

    [Fact]
    public void Events_carry_the_version_without_its_dots()
    {
        // Keeps the digits only, so a version such as 1.2.3 becomes 123.
        var version = string.Concat(GameSetup.Version.Where(char.IsAsciiDigit));
        List<string> sent = [];
        InstanceLoading.instance.Tracked.Add(Bar, sent.Add);

        InstanceLoading.instance.CallEventTracking("house_[ver]_tap_[ver]");
        game.Tap("Stairs").Settle();

        // Both places in the first name are filled in, and the trip upstairs adds its start and
        // end in that order.
        Assert.Equal([$"house_{version}_tap_{version}", $"{version}_loading_start", $"{version}_loading_end"], sent);
    }
}
