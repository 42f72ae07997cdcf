namespace Bramblo.Game.Ui.Shell;

/// <summary>Brings out copies of a pop-up or an effect: through the ad controller, where it stands, or at the finger.</summary>
public sealed class CallObject : Component
{
    public required Template objectCall;

    /// <summary>The request that <see cref="CallOutObject"/> makes of the ad controller.</summary>
    public InterstitialType interstitialType = InterstitialType.PopupRate;

    /// <summary>From this node to where a copy is made.</summary>
    public Vector2 offset;

    /// <summary>Seconds in which no further copy is made here; 0 for none.</summary>
    public float waitTime;

    public bool isWaiting { get; private set; }

    public void CallOutObject()
    {
        var ads = SDKManager.mobileAdsController;
        ads.spawnObj = objectCall;
        ads.ShowInterstitial(interstitialType);
    }

    public void CallOutObjectWithoutAds() => objectCall.Create(Stage);

    public void CallOutObjectWithoutAdsOnHand() => objectCall.Create(Stage, at: Pointer.InWorld);

    public void CallOutObjectWithoutAdsOnThis()
    {
        if (isWaiting) return;
        if (waitTime > 0)
        {
            isWaiting = true;
            After(waitTime, DoneWaiting);
        }
        objectCall.Create(Stage, at: Node.Position + offset);
    }

    public void DoneWaiting() => isWaiting = false;
}
