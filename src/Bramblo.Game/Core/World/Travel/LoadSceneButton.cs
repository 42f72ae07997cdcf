namespace Bramblo.Game.Core.World.Travel;

/// <summary>What every button, house and door that changes the scene is built on.</summary>
public class LoadSceneButton : Component
{
    public const string NoLoadingKey = "NoLoading";
    public const string LastSceneKey = "LastSceneBeforeCustomizeScene";

    /// <summary>The scene it leads to has no music.</summary>
    public bool isOffBGM;

    public InterstitialType interstitialType = InterstitialType.OpenHouse;

    protected PreferenceStore Preferences => Stage.Save.Plain;

    public void LoadScene(string nameScene)
    {
        Log.Info("Load Scene");
        // The consent is asked for again, if it is still owed, before each scene that opens at once.
        SDKManager.mobileAdsController.ShowCMP();
        Stage.Scenes.Open(nameScene);
        SetMusic();
    }

    public void LoadSceneAsy(string nameScene)
    {
        Log.Info("Load Scene 2");
        Stage.Scenes.OpenInBackground(nameScene);
    }

    public void LoadSceneAdditive(string nameScene) => Stage.Scenes.Add(nameScene);

    public void LoadFromAds(string nameScene)
    {
        Log.Info("Load Scene 3");
        SetMusic();
        Request(nameScene);
    }

    public void LoadAnotherFloor(string nameScene)
    {
        Preferences.Commit();
        Request(nameScene);
        SetMusic();
        PlayAudioClick();
        SDKManager.THIS.moveCameraToStartPos = true;
    }

    public void LoadingHomeScene()
    {
        Log.Info("Load Scene 4");
        if (LoadingScene.Present is { } loader) loader.LoadNewScene(GameSetup.StartScene);
        else Stage.Scenes.Open(GameSetup.StartScene);
    }

    public void NoLoading() => Preferences.Set(NoLoadingKey, 1);

    public void EventTrackingLog(string log) => InstanceLoading.instance.CallEventTracking(log);

    public void PlayAudioClick() => InstanceBgm.instance.PlayClickSFX();

    public void SaveLastSceneBeforeCustom() => Preferences.Set(LastSceneKey, Stage.Scenes.Active);

    /// <summary>Whether the game may go on. Without a network it puts up its notice.</summary>
    protected static bool IsOnline()
    {
        var ads = SDKManager.mobileAdsController;
        if (ads.HasInternet()) return true;
        ads.ShowNoInternet(true);
        return false;
    }

    protected void SetMusic() => InstanceBgm.instance.BGM.Node.Show(!isOffBGM);

    void Request(string nameScene)
    {
        SDKManager.mobileAdsController.nextScene = nameScene;
        SDKManager.mobileAdsController.ShowInterstitial(interstitialType);
    }
}
