/*
 * Keeps the ticket count in step with the preferences, and decides whether a request to open a
 * locked item leads to an ad or to a ticket recommendation. FirstTick loads numberTicket, and
 * ChangeTicket saves it before the signals go out. A recommendation remembers the ad type, so that
 * ContinueWatchAds can ask for that ad afterwards.
 */
namespace Bramblo.Game.Core.World;

public sealed partial class SDKManager
{
    public const string TicketKey = "TicketData";

    const int RequestsPerRecommendation = 5;

    public int numberTicket;

    int numberOfTimeUseAds;
    RewardAdsType currentAdsType;

    public static Signal<bool> onHaveTicket => THIS.haveTicket;
    public static Signal onUpdateTicket => THIS.updateTicket;

    Signal<bool> haveTicket { get; } = new();
    Signal updateTicket { get; } = new();

    /// <summary>Spends that many tickets, if there are enough.</summary>
    public void ChangeTicket(int numberTicketChange)
    {
        if (numberTicket >= numberTicketChange)
        {
            numberTicket -= numberTicketChange;
            Preferences.Set(TicketKey, numberTicket);
            Preferences.Commit();
            if (numberTicket == 0) CallOnHaveTicket(false);
        }
        UpdateAllTicketBarValue();
    }

    /// <summary>
    /// Reads the stored count, not numberTicket, so a change must be saved before this is called.
    /// </summary>
    public void CallOnHaveTicket() => CallOnHaveTicket(Preferences.GetInt(TicketKey) > 0);

    public void CallOnHaveTicket(bool isHaveTicket) => haveTicket.Raise(isHaveTicket);

    public void UpdateAllTicketBarValue()
    {
        updateTicket.Raise();
        CallOnHaveTicket();
    }

    /// <summary>Asks for an ad to open a locked item. Without tickets, every fifth request recommends them first.</summary>
    public void ShowRewardedAd_CheckTicket(RewardAdsType rewardAdsType, Drawing? spriteShowInPopup)
    {
        // The count goes up even while tickets remain. Without tickets, requests 1, 6 and 11
        // recommend.
        if (numberOfTimeUseAds++ % RequestsPerRecommendation != 0 || numberTicket > 0)
        {
            mobileAdsController.ShowRewardedAd(rewardAdsType);
            return;
        }
        currentAdsType = rewardAdsType;
        mobileAdsController.iconOnPopupTicketRec.Drawing = spriteShowInPopup;
        mobileAdsController.ShowPopupTicketRecommend(true);
    }

    public void ContinueWatchAds() => mobileAdsController.ShowRewardedAd(currentAdsType);
}
