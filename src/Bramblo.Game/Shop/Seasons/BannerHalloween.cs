/*
 * Ties the shared season banner to the Halloween flag and to that event's dates in the remote
 * settings.
 */
namespace Bramblo.Game.Shop.Seasons;

public sealed class BannerHalloween : SeasonBanner
{
    protected override bool IsSeasonOn => SDKManager.THIS.isHalloweenEvent;

    protected override (string Start, string Stop) Dates =>
        (RemoteSettingsController.instance.dayStartEventHalloween, RemoteSettingsController.instance.dayStopEventHalloween);
}
