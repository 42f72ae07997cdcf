using Bramblo.Game.Services.Ads;
using Bramblo.Game.Services.Platform;

namespace Bramblo.Game.Services;

public sealed partial class MobileAdsController
{
    public const string Currency = "USD";
    public const string RewardedUnit = "rewardedvideo";

    /// <summary>How the analytics and the attribution service name the mediation service.</summary>
    public const string MediationName = "bramblo_clips";

    /// <summary>The app key and the tokens, as the player's settings give them.</summary>
    public AdSettings Settings { get; private set; } = null!;

    public string appKey => Settings.AppKey;

    public string GetTokenAttributionEvent(TokenEventAttribution token) => Settings.Token(token);

    /// <summary>The look editor is left: sent before the scene goes back to the carousel.</summary>
    public void TrackEditorExit() => Track(Settings.EditorExitToken);

    /// <summary>Runs on the thread that the video service reports on, so it touches only the outside services.</summary>
    public void ImpressionSuccessEvent(ImpressionData? data)
    {
        if (data is null) return;
        if (data.AdUnit == RewardedUnit) Track(GetTokenAttributionEvent(TokenEventAttribution.RewardRev), data.Revenue);
        // The loading overlay's tracking belongs to the frame loop.
        Stage.Dispatcher.Post(() => InstanceLoading.Present?.CallEventTracking("ad_impression"));
        services.Attribution.TrackAdRevenue(new AdRevenue(MediationName, data.Revenue, Currency, data.AdNetwork, data.AdUnit, data.Placement));
        services.Analytics.Log("ad_impression",
            new("ad_platform", MediationName),
            new("ad_source", data.AdNetwork),
            new("ad_unit_name", data.AdUnit),
            new("ad_format", data.InstanceName),
            new("currency", Currency),
            new("value", data.Revenue));
    }

    void Track(TokenEventAttribution token) => Track(GetTokenAttributionEvent(token));

    // A token that the settings leave out is not sent: the attribution service could not place it.
    void Track(string token, double? revenue = null)
    {
        if (token == "") return;
        if (revenue is { } amount) services.Attribution.Track(token, amount, Currency);
        else services.Attribution.Track(token);
    }
}
