/*
 * Ties the shared season banner to the summer flag and the remote settings' startEvent and
 * stopEvent.
 */
namespace Bramblo.Game.Shop.Seasons;

public sealed class BannerSummer : SeasonBanner
{
    protected override bool IsSeasonOn => SDKManager.THIS.isSummerEvent;

    protected override (string Start, string Stop) Dates =>
        (RemoteSettingsController.instance.startEvent, RemoteSettingsController.instance.stopEvent);
}
