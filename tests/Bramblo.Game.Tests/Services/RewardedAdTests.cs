/*
 * Checks the path of a rewarded video, from the request through the wait and its panels to the
 * grant, with StubVideos deciding when a video is there and when it pays. Each test gets its own
 * GameRoom1 game, asks through the ads controller or the ticket check in front of it, and moves
 * game time on by ticks. Outcomes are read from the number of videos shown, the opacity of the
 * panels, the save, and Heard, which joins tracked events with attribution tokens.
 */
using Bramblo.Game.Characters;
using Bramblo.Game.Shop;

namespace Bramblo.Game.Tests.Services;

/// <summary>Asking for a video: at once, after a wait, at the very end of the wait or not at all; and what it grants.</summary>
public sealed class RewardedAdTests : IDisposable
{
    readonly StubVideos videos = new();
    readonly Play game;
    readonly List<string> heard;

    public RewardedAdTests()
    {
        game = Play.In("GameRoom1", Tokens.Options.With(videos));
        heard = Tokens.Listen(game);
    }

    public void Dispose() => game.Dispose();

    static MobileAdsController Ads => SDKManager.mobileAdsController;

    /// <summary>
    /// How many sent lines Heard passes over. The sent list is the game's own, so Forget moves this
    /// mark past its lines instead of clearing them.
    /// </summary>
    int sentBefore;

    /// <summary>
    /// Tracked events come first and tokens after them, whatever their order in time, so an
    /// expected list has to be written that way round.
    /// </summary>
    List<string> Heard => [.. heard, .. Tokens.Sent(game).Skip(sentBefore).Where(line => line.StartsWith("token", StringComparison.Ordinal))];

    void Forget()
    {
        heard.Clear();
        sentBefore = Tokens.Sent(game).Count;
    }

    [Fact]
    public void A_video_there_at_once_is_shown_with_no_wait_panel()
    {
        videos.IsAvailable = true;
        Ads.ShowRewardedAd(RewardAdsType.UnlockSkin);

        Assert.Equal((1, 0f), (videos.Shown, Ads.cgLoadingAds.Alpha));
        Assert.Equal(["track ad_video_load", "track ad_video_show", "token rewardshow"], Heard);
    }

    [Fact]
    public void A_video_that_comes_during_the_wait_is_shown_then_with_the_waiting_token()
    {
        Ads.ShowRewardedAd(RewardAdsType.UnlockSkin);
        game.Wait(1);
        Assert.Equal((0, 1f, true), (videos.Shown, Ads.cgLoadingAds.Alpha, Ads.cgLoadingAds.BlocksPointer));

        // The wait looks again often enough that a single tick shows the video and hides the
        // panel.
        videos.IsAvailable = true;
        game.Tick();
        Assert.Equal((1, 0f), (videos.Shown, Ads.cgLoadingAds.Alpha));
        Assert.Equal(["track ad_video_load", "track ad_video_show", "token m7tq2h"], Heard);
    }

    [Fact]
    public void With_no_video_for_three_seconds_the_not_available_panel_stays_until_its_button_and_one_that_comes_at_the_last_look_is_shown_quietly()
    {
        var asks = 0;
        videos.Asked = () => asks++;
        Ads.ShowRewardedAd(RewardAdsType.UnlockSkin);
        var ticks = 0;
        for (; Ads.cgNotAvailableLoadedAds.Alpha == 0; ticks++) game.Tick();
        // Three seconds at 60 ticks a second are 180 ticks, with one to spare either way.
        Assert.InRange(ticks, 179, 181);
        Assert.Equal((0, 0f), (videos.Shown, Ads.cgLoadingAds.Alpha));
        game.Wait(2);
        Assert.Equal(1f, Ads.cgNotAvailableLoadedAds.Alpha);
        game.Tap(game.Find("NoVideoClose"));
        Assert.Equal((0f, false), (Ads.cgNotAvailableLoadedAds.Alpha, Ads.cgNotAvailableLoadedAds.BlocksPointer));

        // The same wait again, with a video only at its very last look.
        var last = asks;
        asks = 0;
        Forget();
        videos.Asked = () => asks++;
        // The getter calls Asked before this, so asks already counts the present look. With last
        // taken from the full wait before, only the final look finds a video.
        videos.IsAvailableWhen = () => asks == last;
        Ads.ShowRewardedAd(RewardAdsType.UnlockSkin);
        game.Wait(3.1);
        Assert.Equal((1, 0f, 0f), (videos.Shown, Ads.cgLoadingAds.Alpha, Ads.cgNotAvailableLoadedAds.Alpha));
        // No ad_video_show is tracked for a video found at the last look, unlike one found earlier
        // in the wait.
        Assert.Equal(["track ad_video_load", "token m7tq2h"], Heard);
    }

    [Fact]
    public void Offline_a_request_shows_no_panel_of_its_own_and_nothing_is_shown()
    {
        Reachability.AskWith(() => false);
        Ads.ShowRewardedAd(RewardAdsType.GetTicket);

        Assert.Equal((0, 0f, 0f), (videos.Shown, Ads.cgLoadingAds.Alpha, Ads.cgNotAvailableLoadedAds.Alpha));
        game.Tick();
        Assert.Equal(1f, Ads.cgNoInternet.Alpha);
    }

    [Fact]
    public void The_grant_comes_one_frame_after_the_report_with_time_running_and_a_second_report_grants_nothing()
    {
        var thing = game.All<ObjectBase>().First(each => each is not CharacterObject);
        var key = $"UnlockTicketReward_{thing.GuidObject}";
        GameManager.THIS.objCacheOpenByReward = thing;
        videos.IsAvailable = true;
        Ads.ShowRewardedAd(RewardAdsType.GetUsingObject);
        // Set to 0 so that the 1 found after the grant shows that paying starts time again.
        game.Stage.Clock.Scale = 0;
        Forget();

        // The report arrives on another thread and Pay waits for it to be delivered, yet nothing
        // is granted until the second tick.
        videos.Pay();
        game.Tick();
        Assert.Equal(0, game.Stage.Save.Plain.GetInt(key));
        game.Tick();
        Assert.Equal((1, 1f, RewardAdsType.None), (game.Stage.Save.Plain.GetInt(key), game.Stage.Clock.Scale, Ads.currentRewardAdsType));
        Assert.Equal(["track ad_video_reward", "token rewardload", "token rewardclose"], Heard);

        // Deleted so that a second grant would show; the two ticks give it as long as the first
        // one took.
        game.Stage.Save.Plain.Delete(key);
        videos.Pay();
        game.Tick(2);
        Assert.Equal(0, game.Stage.Save.Plain.GetInt(key));
    }

    [Theory]
    [InlineData(RewardAdsType.GetUsingObject)]
    [InlineData(RewardAdsType.UnlockSkin)]
    [InlineData(RewardAdsType.UnlockSlot)]
    [InlineData(RewardAdsType.UnlockAnimation)]
    [InlineData(RewardAdsType.GetTicket)]
    [InlineData(RewardAdsType.UnlockDecorItem)]
    public void A_reward_whose_asker_has_gone_grants_nothing_and_the_game_goes_on(RewardAdsType type)
    {
        var thing = game.All<ObjectBase>().First(each => each is not CharacterObject);
        GameManager.THIS.objCacheOpenByReward = thing;
        thing.Node.Destroy();
        SceneSocialControl.THIS.emoControlView!.Node.Destroy();
        videos.IsAvailable = true;
        Ads.ShowRewardedAd(type);
        game.Tick();

        videos.Pay();
        game.Tick(2);

        // Reaching None shows that the reward was worked through to its end even though what it
        // was for is gone.
        Assert.Equal(RewardAdsType.None, Ads.currentRewardAdsType);
        Assert.Equal(0, game.Stage.Save.Plain.GetInt($"UnlockTicketReward_{thing.GuidObject}"));
    }

    [Fact]
    public void At_no_ticket_every_fifth_request_offers_tickets_first_and_its_two_buttons_close_it()
    {
        var global = SDKManager.THIS;
        global.numberTicket = 0;
        var icon = game.Stage.Library.Get<Drawing>("emote-circle/wave");
        List<bool> offered = [];
        for (var request = 0; request < 6; request++)
        {
            videos.IsAvailable = true;
            global.ShowRewardedAd_CheckTicket(RewardAdsType.UnlockSkin, icon);
            offered.Add(Ads.cgTicketRec.Alpha == 1);
            if (Ads.cgTicketRec.Alpha == 1) game.Wait(0.5).Tap(game.Find(request == 0 ? "TicketWatch" : "TicketShop")).Wait(0.3);
        }

        // Requests 0 and 5 make the offer. The first is answered with TicketWatch and the last
        // with TicketShop, so five videos are shown: one through the offer and four straight away
        // at requests 1 to 4.
        Assert.Equal([true, false, false, false, false, true], offered);
        Assert.Equal((0f, false), (Ads.cgTicketRec.Alpha, Ads.cgTicketRec.Node.Children[0].IsShown));
        Assert.Equal(5, videos.Shown);
        Assert.Single(game.All<ShopUICallback>());
        Assert.Same(icon, Ads.iconOnPopupTicketRec.Drawing);
    }
}
