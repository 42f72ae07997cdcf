namespace Bramblo.Game.Shop;

// Fetching the free lunar pack: it lands in the main house at once, and the child is taken there to find it.
public sealed partial class ShopUICallback
{
    const float TripDelay = 1;

    public void BuyFree()
    {
        if (IsFreePackClaimed) return;
        (cgProcessing.Alpha, cgProcessing.BlocksPointer) = (1, true);
        OwnFreePack();
        SDKManager.THIS.GetLunarPackFree();
        Run(GoToTheHouse());
    }

    /// <summary>
    /// Without a network the notice comes up over the shop, and the trip waits for the network, so the child is never
    /// left under the cover.
    /// </summary>
    IEnumerable<Wait> GoToTheHouse()
    {
        var ads = SDKManager.mobileAdsController;
        if (!ads.HasInternet())
        {
            ads.ShowNoInternet(true);
            while (!Reachability.IsReachable) yield return Wait.Tick;
        }
        InstanceLoading.instance.Node.Show();
        yield return Wait.Seconds(TripDelay);
        SDKManager.THIS.LoadGameRoom1();
    }
}
