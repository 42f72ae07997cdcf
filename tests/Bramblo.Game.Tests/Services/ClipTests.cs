/*
 * Covers rewarded videos from the clip on screen to the reports that follow. `ClipTests` shows the
 * game's own clip through `MobileAdsController`, watches or closes it, and checks clock, music,
 * save and sent lines. `ImpressionTests` swaps in `StubVideos` to raise impressions by hand, and
 * `TokenSettingTests` checks the look editor's token and the handling of bad settings.
 * `Tokens.Sent` gives the lines that went out and `Tokens.Listen` the tracked events.
 */
using Bramblo.Game.Services.Ads;
using Bramblo.Game.Services.Platform;

namespace Bramblo.Game.Tests.Services;

/// <summary>The game's own clip: it stops the game while on, pays only when watched to its end, and reports what it earned.</summary>
public sealed class ClipTests : IDisposable
{
    readonly Play game = Play.In("GameRoom1", Tokens.Options);

    public void Dispose() => game.Dispose();

    static MobileAdsController Ads => SDKManager.mobileAdsController;

    /// <summary>
    /// Read again on each use, so an assertion sees what has been sent up to that moment.
    /// </summary>
    IReadOnlyList<string> Sent => Tokens.Sent(game);

    [Fact]
    public void Watched_to_its_end_the_clip_reports_its_impression_and_pays_and_the_next_is_ready_only_a_while_later()
    {
        var heard = Tokens.Listen(game);
        var music = InstanceBgm.instance.BGM;
        var loudness = music.Volume;
        // The reward goes to the object held here: the ticket count is saved under a key that ends
        // in its `GuidObject`.
        GameManager.THIS.objCacheOpenByReward = game.All<ObjectBase>()[0];
        Ads.ShowRewardedAd(RewardAdsType.GetUsingObject);
        // The clip is in the scene one frame after the request.
        game.Tick();
        var clip = Assert.Single(game.All<RewardedClip>());
        // The game stands still and its music waits, while the clip plays its own tune.
        Assert.Equal((0f, 0f, true), (game.Stage.Clock.Scale, music.Volume, clip.tune.IsPlaying));
        Assert.False(GameServices.Present.RewardedVideos.IsAvailable);

        game.WatchClip();

        Assert.Equal((1f, loudness), (game.Stage.Clock.Scale, music.Volume));
        Assert.Equal(1, game.Stage.Save.Plain.GetInt($"UnlockTicketReward_{game.All<ObjectBase>()[0].GuidObject}"));
        Assert.Contains("token rewardrev 0 USD", Sent);
        Assert.Contains($"revenue {MobileAdsController.MediationName} 0 USD {ClipVideos.Network} rewardedvideo {ClipVideos.Placement}", Sent);
        Assert.Contains($"ad_impression ad_platform={MobileAdsController.MediationName} ad_source={ClipVideos.Network} ad_unit_name=rewardedvideo ad_format=rewarded_clip currency=USD value=0", Sent);
        Assert.Contains("track ad_impression", heard);
        Assert.Contains("track ad_video_reward", heard);
        // The end of one clip does not make the next ready at once; eight seconds later it is.
        Assert.False(GameServices.Present.RewardedVideos.IsAvailable);
        game.Wait(8);
        Assert.True(GameServices.Present.RewardedVideos.IsAvailable);
    }

    [Fact]
    public void Closed_early_the_clip_pays_nothing_and_gives_the_game_its_time_back()
    {
        var thing = game.All<ObjectBase>()[0];
        GameManager.THIS.objCacheOpenByReward = thing;
        Ads.ShowRewardedAd(RewardAdsType.GetUsingObject);

        // Two seconds in, the clip is closed before its end. The six seconds after that leave time
        // for a late payment or report to show itself.
        game.Wait(2).CloseClip().Wait(6);

        Assert.Empty(game.All<RewardedClip>());
        // The requested reward type is still set after an early close; only the clock goes back to
        // 1.
        Assert.Equal((1f, RewardAdsType.GetUsingObject), (game.Stage.Clock.Scale, Ads.currentRewardAdsType));
        Assert.Equal(0, game.Stage.Save.Plain.GetInt($"UnlockTicketReward_{thing.GuidObject}"));
        Assert.DoesNotContain(Sent, line => line.Contains("ad_impression", StringComparison.Ordinal));
    }
}

/// <summary>What an impression report sends, whichever thread it comes on.</summary>
public sealed class ImpressionTests
{
    [Theory]
    [InlineData("rewardedvideo", true)]
    [InlineData("banner", false)]
    public void An_impression_sends_its_revenue_both_ways_and_a_token_only_for_a_rewarded_video(string unit, bool hasToken)
    {
        var videos = new StubVideos();
        using var game = Play.In("GameRoom1", Tokens.Options.With(videos));
        var heard = Tokens.Listen(game);

        // Each value can be traced into the lines below: `net` becomes the source, `place` ends
        // the revenue line, `inst` is the format and 0.25 the value.
        videos.Impress(new ImpressionData(unit, "net", "place", "inst", 0.25));
        // The order counts as well: the token line, when there is one, comes before the revenue
        // line and the full impression.
        Assert.Equal(
            [.. hasToken ? ["token rewardrev 0.25 USD"] : Array.Empty<string>(),
                $"revenue {MobileAdsController.MediationName} 0.25 USD net {unit} place",
                $"ad_impression ad_platform={MobileAdsController.MediationName} ad_source=net ad_unit_name={unit} ad_format=inst currency=USD value=0.25"],
            Tokens.Sent(game));
        // The other one goes through the loading overlay, on the frame loop.
        Assert.Empty(heard);
        game.Tick();
        Assert.Equal(["track ad_impression"], heard);

        // Analytics is on, so the plain one reaches it as well.
        Assert.Equal("ad_impression", Tokens.Sent(game)[^1]);

        // A null impression must add nothing. The rewarded video stays at four lines, which are
        // the token, the revenue, the full impression and the plain one, and the banner at three.
        videos.Impress(null);
        game.Tick();
        Assert.Equal(4 - (hasToken ? 0 : 1), Tokens.Sent(game).Count);
        Assert.Single(heard);
    }
}

/// <summary>The settings' tokens: the look editor's own, and what a wrong value costs.</summary>
public sealed class TokenSettingTests
{
    [Fact]
    public void Leaving_the_look_editor_after_its_first_exit_sends_the_editor_s_token()
    {
        using var editor = new Ui.Customize.Editor(options: Tokens.Options);
        // Marks the first exit as already made, so this `Back` is a later one, which sends the
        // token.
        editor.Plain.Set(Game.Ui.Customize.SkinCustom_View.FirstBackKey, 1);

        editor.View.Back();

        Assert.Equal(["token lookexit"], Tokens.Sent(editor.Game).Where(line => line.StartsWith("token ", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_wrong_app_key_or_token_list_is_told_and_read_as_none()
    {
        var videos = new StubVideos();
        using var game = Play.In("GameRoom1", new PlayOptions
        {
            Settings = new Dictionary<string, string> { [AdSettings.AppKeySetting] = "ABC", [AdSettings.TokensSetting] = "a,b" },
        }.With(videos));

        Assert.Equal("", videos.StartedWith);
        // Both faults are told, the app key first. The list `a,b` has two entries where the
        // message speaks of 25 tokens.
        var problems = SDKManager.mobileAdsController.Settings.Problems;
        Assert.Equal(2, problems.Count);
        Assert.Contains(AdSettings.AppKeySetting, problems[0], StringComparison.Ordinal);
        Assert.Contains("25 tokens", problems[1], StringComparison.Ordinal);
        Assert.Equal("", SDKManager.mobileAdsController.GetTokenAttributionEvent(TokenEventAttribution.RewardShow));
    }
}
