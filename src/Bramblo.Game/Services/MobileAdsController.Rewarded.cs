using Bramblo.Game.Characters;
using Bramblo.Game.Characters.Looks;
using Bramblo.Game.Services.Ads;
using Bramblo.Game.Ui.Customize.Carousel;

namespace Bramblo.Game.Services;

public sealed partial class MobileAdsController
{
    const float WaitSeconds = 3;

    public required CanvasGroup cgLoadingAds, cgNotAvailableLoadedAds, cgTicketRec;
    public required Image iconOnPopupTicketRec;

    public RewardAdsType currentRewardAdsType { get; private set; }

    /// <summary>The carousel page that asked for a slot. A page that has gone since reads as none.</summary>
    public CharacterButton? currentCharacterBtn { get => field.OrNone(); set; }

    public void SetCurrentCharacterBtn(CharacterButton button) => currentCharacterBtn = button;

    public void ShowRewardedAd(RewardAdsType type)
    {
        InstanceLoading.instance.CallEventTracking("ad_video_load");
        Log.Info("Show Reward");
        currentRewardAdsType = type;
        if (!Videos.IsAvailable)
        {
            Run(WaitLoadingReward());
            return;
        }
        Track(TokenEventAttribution.RewardShow);
        InstanceLoading.instance.CallEventTracking("ad_video_show");
        Videos.Show();
    }

    /// <summary>No video could be shown. Only the ticket printer waits for that, and this game has none yet.</summary>
    public void NotHaveVideoReward() { }

    public void ShowLoadingAds(bool show) => SetShownWithCard(cgLoadingAds, show);

    public void ShowPanelNotLoadedVideo(bool show) => SetShown(cgNotAvailableLoadedAds, show);

    public void ShowPopupTicketRecommend(bool show) => SetShownWithCard(cgTicketRec, show);

    // A panel whose card is its first child: the card goes with it, so that it grows in each time and is still meanwhile.
    static void SetShownWithCard(CanvasGroup panel, bool isShown)
    {
        SetShown(panel, isShown);
        if (panel.Node.Children is [var card, ..]) card.Show(isShown);
    }

    /// <summary>Waits up to three seconds, counted in frames of the fixed step, for a video to come.</summary>
    IEnumerable<Wait> WaitLoadingReward()
    {
        ShowLoadingAds(true);
        if (!HasInternet())
        {
            ShowLoadingAds(false);
            NotHaveVideoReward();
            yield break;
        }
        var countdown = WaitSeconds - Clock.Step;
        yield return Wait.Tick;
        while (!Videos.IsAvailable)
        {
            if (countdown <= 0)
            {
                EndOfWait();
                yield break;
            }
            countdown -= Clock.Step;
            yield return Wait.Tick;
        }
        Track(Settings.WaitingToken);
        ShowLoadingAds(false);
        InstanceLoading.instance.CallEventTracking("ad_video_show");
        Videos.Show();
    }

    void EndOfWait()
    {
        ShowLoadingAds(false);
        if (Videos.IsAvailable)
        {
            Track(Settings.WaitingToken);
            Videos.Show();
            return;
        }
        ShowPanelNotLoadedVideo(true);
        NotHaveVideoReward();
    }

    void OnInitialised() => Stage.Dispatcher.Post(Videos.ValidateIntegration);

    // On the video service's thread: the grant waits for the frame loop.
    void OnRewarded() => Stage.Dispatcher.Post(() => Run(Grant()));

    IEnumerable<Wait> Grant()
    {
        yield return Wait.Tick;
        Track(TokenEventAttribution.RewardLoad);
        Track(TokenEventAttribution.RewardClose);
        Clock.Scale = 1;
        InstanceLoading.instance.CallEventTracking("ad_video_reward");
        GrantTo(currentRewardAdsType);
        currentRewardAdsType = RewardAdsType.None;
    }

    // What asked may have gone since (another scene, a closed panel): then nothing is granted.
    void GrantTo(RewardAdsType type)
    {
        switch (type)
        {
            case RewardAdsType.UnlockSlot:
                currentCharacterBtn?.UnlockSlotAfterAds();
                break;
            case RewardAdsType.UnlockAnimation:
                SceneSocialControl.Present?.emoControlView.OrNone()?.UnlockEmo();
                break;
            case RewardAdsType.UnlockSkin:
                SkinCustom.Present?.UnlockAfterRewardAds();
                break;
            case RewardAdsType.GetUsingObject:
                GameManager.Present?.objCacheOpenByReward?.GetUsingObject();
                break;
            case RewardAdsType.UnlockHouse:
                GameManager.Present?.UnlockHouseWithReward();
                break;
        }
    }
}
