namespace Bramblo.Game.Ui.Map;

/// <summary>A map button that leads into the customisation scene, on the characters or on the pets.</summary>
public sealed class CustomizeButton : LoadSceneButton
{
    const string CustomizeScene = "Customize";

    public void Open()
    {
        SaveLastSceneBeforeCustom();
        var ads = SDKManager.mobileAdsController;
        ads.SetNextScene(CustomizeScene);
        ads.ShowInterstitial(interstitialType);
    }

    public override void Check(Inspection inspection) => inspection.Needs<Scene>(CustomizeScene);
}
