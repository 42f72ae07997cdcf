/*
 * Watches two rewarded clips in a room and checks the lock panel after each. In the two lockable
 * houses the first clip shows 1/2 and the second hides the panel; in GameRoom1 neither changes
 * anything.
 */
using Bramblo.Game.Tests.Services;

namespace Bramblo.Game.Tests.Core.World;

public sealed class HouseRewardTests
{
    [Theory]
    [InlineData("GameRoom9", "1/2", false)]
    [InlineData("GameRoom15", "1/2", false)]
    [InlineData("GameRoom1", "", true)]
    public void Two_videos_watched_open_a_locked_house_and_the_first_is_counted_on_its_lock(string room, string afterOne, bool isStillLocked)
    {
        using var game = Play.In(room).Settle();
        var manager = game.Room;
        var panel = new Node(game.Stage, "Lock");
        // The panel and its label are made here and handed to the room's manager, so the test does
        // not depend on a room having a lock of its own.
        manager.objLockRoom = panel;
        manager.txtLockRoomCount = panel.Add(new Label());

        var ads = SDKManager.mobileAdsController;

        ads.ShowRewardedAd(RewardAdsType.UnlockHouse);
        game.WatchClip();
        Assert.Equal((afterOne, true), (manager.txtLockRoomCount.Text, panel.IsShown));
        // The next clip is ready a little while after the last.
        game.Wait(9);
        ads.ShowRewardedAd(RewardAdsType.UnlockHouse);
        game.WatchClip();
        Assert.Equal(isStillLocked, panel.IsShown);
    }
}
