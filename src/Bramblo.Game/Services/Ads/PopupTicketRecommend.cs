namespace Bramblo.Game.Services.Ads;

/// <summary>Offered in place of a video now and then: tickets from the shop, or the video after all.</summary>
public sealed class PopupTicketRecommend : Component
{
    public void GotoShopTicket()
    {
        SDKManager.THIS.ShowShopTicket();
        SDKManager.mobileAdsController.ShowPopupTicketRecommend(false);
    }

    public void ContinueWatchAds()
    {
        SDKManager.mobileAdsController.ShowPopupTicketRecommend(false);
        SDKManager.THIS.ContinueWatchAds();
    }
}
