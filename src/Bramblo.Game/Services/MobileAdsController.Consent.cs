/*
 * Decides whether the player's consent lets the video service start, and passes the answer on to
 * it. ShowCMP reads the stored consent texts. With consent or an earlier answer it goes straight
 * to InitAds; otherwise ResetCMP stops the clock and the form's two completions,
 * OnConsentInfoUpdated and then OnFormClosed, carry on from there. An error in either completion
 * ends the run through the gate without starting the service.
 */
using Bramblo.Game.Services.Ads;
using Bramblo.Game.Services.Platform;
using static Bramblo.Game.Services.Ads.ConsentTexts;

namespace Bramblo.Game.Services;

public sealed partial class MobileAdsController
{
    /// <summary>
    /// Positions in the purpose texts, counted from 1 as HasAttribute does.
    /// </summary>
    static readonly int[] AdsPurposes = [1], PersonalizedAdsPurposes = [1, 3, 4], InterestPurposes = [2, 7, 9, 10];

    public required CanvasGroup cgLoadingConsent;

    public bool isInitAds { get; private set; }

    IConsentForm Form => services.ConsentForm;

    /// <summary>
    /// The consent gate. A stored answer is kept, a refusal too: only a player who has never answered is asked, and
    /// the video service starts with the answer as it stands.
    /// </summary>
    public void ShowCMP()
    {
        var isConsent = IsCMPConsent();
        Videos.SetConsent(isConsent);
        if (isConsent || IsAnswered(Preferences)) InitAds();
        else ResetCMP();
    }

    public void InitAds()
    {
        // Both ShowCMP and OnFormClosed lead here, so the flag, set before the call, keeps the
        // service to one start.
        if (isInitAds) return;
        isInitAds = true;
        Videos.Start(appKey);
    }

    public bool IsCMPConsent() => (CanShowAds() || CanShowPersonalizedAds()) && GetString(AddtlConsent, "NO").Contains(AdsProvider, StringComparison.Ordinal);

    public bool CanShowAds() => CanShow(AdsPurposes);

    public bool CanShowPersonalizedAds() => CanShow(PersonalizedAdsPurposes);

    /// <summary>Whether the n-th mark of the text, counted from 1, is "1".</summary>
    public static bool HasAttribute(string text, int n) => n >= 1 && text.Length >= n && text[n - 1] == '1';

    /// <summary>
    /// Needs the vendor's consent and every listed mark: for purposes 1, 3 and 4, "1011" passes,
    /// but "101" fails because it has no fourth mark.
    /// </summary>
    public static bool HasConsentFor(IEnumerable<int> purposes, string purposeConsent, bool hasVendorConsent) =>
        hasVendorConsent && purposes.All(purpose => HasAttribute(purposeConsent, purpose));

    /// <summary>
    /// Each purpose may rest on a different ground. With both vendor flags true, consents "01" and
    /// interests "0000001" satisfy purposes 2 and 7, the first by consent and the second by
    /// interest.
    /// </summary>
    public static bool HasConsentOrLegitimateInterestFor(IEnumerable<int> purposes, string purposeConsent, string purposeLegitimateInterest,
        bool hasVendorConsent, bool hasVendorLegitimateInterest) =>
        purposes.All(purpose => (hasVendorLegitimateInterest && HasAttribute(purposeLegitimateInterest, purpose))
            || (hasVendorConsent && HasAttribute(purposeConsent, purpose)));

    public void ResetCMP()
    {
        // Game time stands still while the player is asked, so each way out of the two completions
        // must set the scale back to 1.
        Clock.Scale = 0;
        Form.Reset();
        Form.Update(isUnderAgeOfConsent: false, OnConsentInfoUpdated);
    }

    public void OnConsentInfoUpdated(string? error)
    {
        if (error is not null)
        {
            Clock.Scale = 1;
            Log.Error($"The consent could not be updated: {error}");
            InstanceLoading.Present?.CallEventTracking("consent_Error");
            return;
        }
        Form.LoadAndShowIfRequired(OnFormClosed);
    }

    // The consent answers are kept in the plain store, where the form writes them.
    public string GetString(string key, string missing) => Preferences.GetText(key, missing);

    public int GetInt(string key, int missing) => Preferences.GetInt(key, missing);

    public float GetFloat(string key, float missing) => Preferences.GetFloat(key, missing);

    void OnFormClosed(string? error)
    {
        SetShownWithCard(cgLoadingConsent, false);
        Clock.Scale = 1;
        if (error is not null)
        {
            Log.Error($"The consent form failed: {error}");
            InstanceLoading.Present?.CallEventTracking("form_Error");
            return;
        }
        // The answer is read again because the form has just stored it. A refusal passes false,
        // and the service still starts.
        Videos.SetConsent(IsCMPConsent());
        InitAds();
        InstanceLoading.Present?.CallEventTracking("consent_Complete");
    }

    bool CanShow(int[] purposes)
    {
        var (consents, interests) = (GetString(PurposeConsents, ""), GetString(PurposeLegitimateInterests, ""));
        // AdsVendor is also a position counted from 1, so a vendor text shorter than that counts
        // as a no.
        var hasVendorConsent = HasAttribute(GetString(VendorConsents, ""), AdsVendor);
        var hasVendorInterest = HasAttribute(GetString(VendorLegitimateInterests, ""), AdsVendor);
        // Legitimate interest can stand in for consent only for InterestPurposes; the purposes
        // passed in need consent itself.
        return HasConsentFor(purposes, consents, hasVendorConsent)
            && HasConsentOrLegitimateInterestFor(InterestPurposes, consents, interests, hasVendorConsent, hasVendorInterest);
    }
}
