using Bramblo.Game.Characters;
using Bramblo.Game.Characters.Looks;
using Bramblo.Game.Ui.Customize.Carousel;

namespace Bramblo.Game.Services;

/// <summary>Completes the scene changes that screens ask for, and pauses the game while there is no network.</summary>
public sealed class MobileAdsController : Survivor<MobileAdsController>
{
    const string CustomizeScene = "Customize";

    public required LoadSceneButton sceneLoad;
    public required CanvasGroup cgNoInternet, cgRestorePurchaseNoti;
    public required Label lcPurchaseNotification;

    /// <summary>The scene that the next request opens.</summary>
    public string nextScene = "";

    /// <summary>The pop-up that the next request creates.</summary>
    public Template? spawnObj;

    public InterstitialType currentInterstitialType { get; private set; }

    RewardAdsType rewardedAdType;

    /// <summary>The carousel page that asked for a slot. A page that has gone since reads as none.</summary>
    public CharacterButton? currentCharacterBtn { get => field.OrNone(); set; }

    /// <summary>The look editor is done, and its scene goes back to the carousel.</summary>
    public Signal CustomeDone { get; } = new();

    public Signal<RewardAdsType> RewardedAdAsked { get; } = new();

    /// <summary>Raised with the picture of the item that tickets would open.</summary>
    public Signal<Drawing?> TicketsRecommended { get; } = new();

    public void SetNextScene(string name) => nextScene = name;

    public void SetSpawnObject(Template template) => spawnObj = template;

    public void SetCurrentCharacterBtn(CharacterButton button) => currentCharacterBtn = button;

    public void ShowRewardedAd(RewardAdsType type)
    {
        rewardedAdType = type;
        RewardedAdAsked.Raise(type);
    }

    /// <summary>The ad asked for was watched to its end: grants what it was asked for.</summary>
    public void RewardPaid()
    {
        Clock.Scale = 1;
        InstanceLoading.instance.CallEventTracking("ad_video_reward");
        if (rewardedAdType == RewardAdsType.UnlockAnimation) SceneSocialControl.Present?.emoControlView?.UnlockEmo();
        else if (rewardedAdType == RewardAdsType.UnlockSlot) currentCharacterBtn?.UnlockSlotAfterAds();
        else if (rewardedAdType == RewardAdsType.UnlockSkin) SkinCustom.instance.UnlockAfterRewardAds();
    }

    public void RecommendTickets(Drawing? icon) => TicketsRecommended.Raise(icon);

    public bool IsNotVietnam() => Stage.Options.DeviceLanguage != "vi";

    public bool HasInternet()
    {
        var isReachable = Reachability.IsReachable;
        if (!isReachable) Log.Info("Error. Check internet connection!");
        return isReachable;
    }

    public void ShowNoInternet(bool show)
    {
        Log.Info(show ? "Show Internet Panel" : "Hide Internet Panel");
        Clock.Scale = show ? 0 : 1;
        SetShown(cgNoInternet, show);
    }

    public void ShowNotifiRestorePurchase(string term)
    {
        lcPurchaseNotification.Word = term;
        SetShown(cgRestorePurchaseNoti, true);
    }

    public void OffNotificationRestorePurchase() => SetShown(cgRestorePurchaseNoti, false);

    /// <summary>No ad is shown between scenes: the request is completed at once.</summary>
    public void ShowInterstitial(InterstitialType type)
    {
        currentInterstitialType = type;
        Clock.Scale = 1;
        switch (type)
        {
            case InterstitialType.CreateCharacter or InterstitialType.CreatePet:
                InstanceLoading.instance.typeCustome = type;
                sceneLoad.LoadScene(nextScene);
                break;
            case InterstitialType.OpenHouse:
                sceneLoad.LoadSceneAsy(nextScene);
                break;
            case InterstitialType.PopupRate or InterstitialType.ResetWorld:
                spawnObj?.Create(Stage);
                break;
            case InterstitialType.Back:
                GoBack();
                InstanceLoading.instance.InvokeCallCheckPopupRate();
                break;
            case InterstitialType.CustomeDone:
                CustomeDone.Raise();
                break;
        }
    }

    protected override void Tick()
    {
        // A notice that something else has half faded is left alone.
        var isReachable = Reachability.IsReachable;
        if (cgNoInternet.Alpha == (isReachable ? 1 : 0)) ShowNoInternet(!isReachable);
    }

    static void SetShown(CanvasGroup panel, bool isShown) => (panel.Alpha, panel.BlocksPointer) = (isShown ? 1 : 0, isShown);

    void GoBack()
    {
        var isInEditor = Stage.Scenes.Active == CustomizeScene;
        if (isInEditor) nextScene = Preferences.GetText(LoadSceneButton.LastSceneKey, nextScene);
        if (!isInEditor || nextScene == "SelectMap")
        {
            sceneLoad.LoadScene(nextScene);
            return;
        }
        InstanceLoading.instance.Node.Show();
        sceneLoad.LoadSceneAsy(nextScene);
        InstanceBgm.instance.BGM.Node.Hide();
    }
}
