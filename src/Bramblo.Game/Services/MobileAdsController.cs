using Bramblo.Game.Services.Ads;
using Bramblo.Game.Services.Platform;

namespace Bramblo.Game.Services;

/// <summary>
/// Completes the scene changes that screens ask for, pauses the game while there is no network, and serves the
/// videos that open locked items once the consent is settled.
/// </summary>
public sealed partial class MobileAdsController : Survivor<MobileAdsController>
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

    /// <summary>The look editor is done, and its scene goes back to the carousel.</summary>
    public Signal CustomeDone { get; } = new();

    /// <summary>The services of the stage this controller serves, kept for the reports that come on other threads.</summary>
    GameServices services = null!;

    IRewardedVideos Videos => services.RewardedVideos;

    public void SetNextScene(string name) => nextScene = name;

    public void SetSpawnObject(Template template) => spawnObj = template;

    public bool IsNotVietnam() => Stage.Options.DeviceLanguage != "vi";

    // No banner and no full-screen ad between scenes: the loading screen's questions have fixed answers.
    public void ShowBaner() { }

    public void HideBanner() { }

    public bool CheckFirstNativeInterLoaded() => false;

    public void ShowAdInFirstGameDoubleNative() { }

    public void ShowAdsFirstGameInterToNative() { }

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

    protected override void TakeOffice()
    {
        base.TakeOffice();
        services = GameServices.Present;
        Settings = new AdSettings(Stage.Options.Settings);
        foreach (var problem in Settings.Problems) Log.Error(problem);
        Videos.PausesGame(true);
        Videos.Listen(OnInitialised, ImpressionSuccessEvent, OnRewarded);
        ShowCMP();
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
