namespace Bramblo.Game.Services.Ads;

/// <summary>The standard keys of a stored consent answer, and the texts of the two answers the game's own form gives.</summary>
public static class ConsentTexts
{
    public const string PurposeConsents = "IABTCF_PurposeConsents";
    public const string PurposeLegitimateInterests = "IABTCF_PurposeLegitimateInterests";
    public const string VendorConsents = "IABTCF_VendorConsents";
    public const string VendorLegitimateInterests = "IABTCF_VendorLegitimateInterests";
    public const string AddtlConsent = "IABTCF_AddtlConsent";

    public const int AdsVendor = 755;
    public const string AdsProvider = "2878";

    public static readonly string[] Keys = [PurposeConsents, PurposeLegitimateInterests, VendorConsents, VendorLegitimateInterests, AddtlConsent];

    /// <summary>Every purpose and our advertising vendor agreed to.</summary>
    public static void StoreAgreed(PreferenceStore store)
    {
        store.Set(PurposeConsents, new string('1', 10));
        store.Set(PurposeLegitimateInterests, new string('1', 10));
        store.Set(VendorConsents, OnlyVendor('1'));
        store.Set(VendorLegitimateInterests, OnlyVendor('1'));
        store.Set(AddtlConsent, "2~" + AdsProvider + "~dv.");
    }

    /// <summary>Nothing agreed to: an answer all the same, so that it is not asked again.</summary>
    public static void StoreRefused(PreferenceStore store)
    {
        store.Set(PurposeConsents, new string('0', 10));
        store.Set(PurposeLegitimateInterests, new string('0', 10));
        store.Set(VendorConsents, OnlyVendor('0'));
        store.Set(VendorLegitimateInterests, OnlyVendor('0'));
        store.Set(AddtlConsent, "2~~dv.");
    }

    public static bool IsAnswered(PreferenceStore store) => store.Has(PurposeConsents);

    static string OnlyVendor(char mark) => new string('0', AdsVendor - 1) + mark;
}
