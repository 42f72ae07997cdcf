using Bramblo.Game.Services;

namespace Bramblo.Desktop.Services;

/// <summary>The keys of settings.json that set up the outside services. Every one may be left out.</summary>
static class ServiceSettings
{
    /// <summary>An http(s) address or a JSON file of one's own. Without it the game's shipped file is read.</summary>
    public const string RemoteSettings = "remoteSettingsAddress";

    /// <summary>A web page whose Date header gives the seasons' date. Without it, the machine's clock does.</summary>
    public const string Clock = "clockAddress";

    public const string StorePage = AppRating.StorePageSetting;
    public const string AttributionToken = "attributionAppToken", AttributionEnvironment = "attributionEnvironment";

    /// <summary>How big the analytics file may grow, in bytes, before it is set aside as the older copy.</summary>
    public const string AnalyticsCap = "analyticsCapBytes";

    public static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";
}
