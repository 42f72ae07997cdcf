/*
 * Checks two duties of `MobileAdsController`: choosing the scene to open when the player goes
 * back, and halting the game while there is no network. The first test sets a last scene and a
 * next scene, asks for the `Back` interstitial and follows the game to where it arrives. The
 * second swaps the network check for a switch and runs single frames.
 */
using Bramblo.Game.Tests.Core.World.Travel;

namespace Bramblo.Game.Tests.Services;

public sealed class MobileAdsControllerTests
{
    [Theory]
    [InlineData("Customize", "GameRoom5", "GameRoom3", "GameRoom5", true)]
    [InlineData("Customize", "SelectMap", "GameRoom3", "SelectMap", false)]
    [InlineData("Customize", null, "GameRoom3", "GameRoom3", true)]
    [InlineData("GameRoom1", "GameRoom5", "GameRoom3", "GameRoom3", false)]
    public void Back_returns_to_the_scene_before_the_customisation_scene_behind_the_overlay_unless_that_is_the_map(
        string from, string? before, string next, string arrives, bool isBehindOverlay)
    {
        using var game = Play.In(from, StandIns.Options);
        if (before is not null) game.Stage.Save.Plain.Set(LoadSceneButton.LastSceneKey, before);
        var ads = SDKManager.mobileAdsController;
        // Stopped beforehand, so the 1 below shows that going back sets the clock running.
        game.Stage.Clock.Scale = 0;

        // This scene is only the fallback: leaving `Customize`, a stored last scene wins over it.
        ads.SetNextScene(next);
        ads.ShowInterstitial(InterstitialType.Back);

        Assert.Equal(1, game.Stage.Clock.Scale);
        Assert.Equal(isBehindOverlay, InstanceLoading.instance.Node.IsShown);
        Assert.Equal(!isBehindOverlay, InstanceBgm.instance.BGM.Node.IsShown);
        game.Settle();
        Assert.Equal(arrives, game.Stage.Scenes.Active);
    }

    [Fact]
    public void Without_a_network_the_game_stands_still_behind_a_notice_until_the_network_is_back()
    {
        using var game = Play.In("GameRoom1");
        var isOnline = false;
        // The check reads the local variable each time it is asked, so flipping it takes effect on
        // the next tick.
        Reachability.AskWith(() => isOnline);
        var notice = SDKManager.mobileAdsController.cgNoInternet;

        game.Tick();
        Assert.Equal((1, true, 0), (notice.Alpha, notice.BlocksPointer, game.Stage.Clock.Scale));
        Assert.False(SDKManager.mobileAdsController.HasInternet());

        isOnline = true;
        game.Tick();
        Assert.Equal((0, false, 1), (notice.Alpha, notice.BlocksPointer, game.Stage.Clock.Scale));

        // Half faded by something else, it is left alone.
        notice.Alpha = 0.5f;
        isOnline = false;
        game.Tick();
        Assert.Equal(0.5f, notice.Alpha);
    }
}
