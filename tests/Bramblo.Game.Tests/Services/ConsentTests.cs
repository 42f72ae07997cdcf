/*
 * Checks how stored consent strings become the two answers `CanShowAds` and `IsCMPConsent`, and
 * how the gate acts on them. The first test writes the strings into the plain save and asks
 * directly. The other two run the gate with `StubVideos`, once with no form required and once with
 * the form answered by a tap, and check that the clock runs again and the videos start with the
 * right consent.
 */
using Bramblo.Game.Services.Ads;
using static Bramblo.Game.Services.Ads.ConsentTexts;

namespace Bramblo.Game.Tests.Services;

/// <summary>The consent gate: what the stored answer decides, and when the grown-up is asked.</summary>
public sealed class ConsentTests
{
    /// <summary>
    /// Position `AdsVendor`, counted from 1, holds the only 1. `NoVendor` has the same length with
    /// a 0 there, so the two differ in that one vendor.
    /// </summary>
    static readonly string Vendor = new string('0', AdsVendor - 1) + "1";
    static readonly string NoVendor = new('0', AdsVendor);

    /// <summary>
    /// Ads need the vendor and the purposes; full consent also needs 2878 in the additional list.
    /// In the fourth row only purpose 1 is consented to, while 2, 7, 9 and 10 rest on legitimate
    /// interest, which counts only with the vendor's interest bit, as the fifth row shows. Nine
    /// purposes instead of ten are not enough.
    /// </summary>
    public static TheoryData<string, string, string, string, string, bool, bool> Answers => new()
    {
        // purpose consents, legitimate interests, vendor consents, vendor interests, additional consent: ads, consent
        { "1111111111", "", NoVendor, NoVendor, "2~2878~dv.", false, false },
        { "1111111111", "", Vendor, NoVendor, "2~1234~dv.", true, false },
        { "1111111111", "", Vendor, NoVendor, "2~2878~dv.", true, true },
        { "1000000000", "0100001011", Vendor, Vendor, "2~2878~dv.", true, true },
        { "1000000000", "0100001011", Vendor, NoVendor, "2~2878~dv.", false, false },
        { "111111111", "", Vendor, NoVendor, "2~2878~dv.", false, false },
        { "", "", "", "", "NO", false, false },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void The_stored_answer_decides_whether_ads_may_be_shown(
        string purposes, string interests, string vendors, string vendorInterests, string additional, bool canShowAds, bool isConsent)
    {
        using var game = Play.In("GameRoom1");
        var plain = game.Stage.Save.Plain;
        (string Key, string Value)[] stored = [(PurposeConsents, purposes), (PurposeLegitimateInterests, interests),
            (VendorConsents, vendors), (VendorLegitimateInterests, vendorInterests), (AddtlConsent, additional)];
        // The strings are written after the game has started, so both answers must be worked out
        // from the save when asked.
        foreach (var (key, value) in stored) plain.Set(key, value);
        var ads = SDKManager.mobileAdsController;

        Assert.Equal((canShowAds, isConsent), (ads.CanShowAds(), ads.IsCMPConsent()));
    }

    [Fact]
    public void Where_no_form_is_required_the_gate_starts_the_videos_without_consent_and_never_stops_the_game()
    {
        var videos = new StubVideos();
        using var game = Play.In("GameRoom1", new PlayOptions().With(videos));
        var ads = SDKManager.mobileAdsController;
        Assert.Equal(("", false, true), (videos.StartedWith, videos.Consent, ads.isInitAds));
        Assert.Empty(game.All<ConsentFormPopup>());

        // Listening starts after the room has opened, so the first event heard belongs to the
        // `ShowCMP` call below.
        var heard = Tokens.Listen(game);
        ads.ShowCMP();
        Assert.Equal((1f, 0f), (game.Stage.Clock.Scale, ads.cgLoadingConsent.Alpha));
        Assert.Equal(["track consent_Complete"], heard);

        // Each scene that opens at once runs the gate again, and still nothing waits.
        ads.sceneLoad.LoadScene("SelectMap");
        Assert.Equal(1f, game.Stage.Clock.Scale);
        Assert.Equal(["track consent_Complete", "track consent_Complete"], heard);
    }

    [Theory]
    [InlineData("ConsentAgree", true)]
    [InlineData("ConsentNotNow", false)]
    public void Where_it_is_required_the_grown_up_is_asked_once_and_the_answer_agree_or_not_is_kept(string answer, bool isConsent)
    {
        var videos = new StubVideos();
        using var game = Play.OnEmptyStage(new PlayOptions { Settings = new Dictionary<string, string> { [GrownUpConsentForm.RequiredSetting] = "true" } }.With(videos));
        game.Stage.Scenes.Open("GameRoom1");
        game.Tick(30);
        var ads = SDKManager.mobileAdsController;
        Assert.Single(game.All<ConsentFormPopup>());
        // While the form is up the clock stands at 0 and the videos have not been started.
        Assert.Equal((0f, false), (game.Stage.Clock.Scale, ads.isInitAds));

        game.Tap(game.Find(answer)).Settle();
        Assert.Empty(game.All<ConsentFormPopup>());
        // Either answer starts the videos and the clock; only the consent passed on differs.
        Assert.Equal((1f, true, isConsent, isConsent), (game.Stage.Clock.Scale, ads.isInitAds, videos.Consent, ads.IsCMPConsent()));

        // A later gate, before a scene change, keeps the answer and asks nothing.
        ads.ShowCMP();
        game.Restart();
        Assert.Empty(game.All<ConsentFormPopup>());
        // The controller is fetched from `SDKManager` again, so the answer is read from the one in
        // use after the restart.
        Assert.Equal((1f, isConsent), (game.Stage.Clock.Scale, SDKManager.mobileAdsController.IsCMPConsent()));
        Assert.True(SDKManager.mobileAdsController.isInitAds);
    }
}
