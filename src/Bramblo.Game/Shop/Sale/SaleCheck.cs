namespace Bramblo.Game.Shop.Sale;

/// <summary>A sale badge, there exactly while the Halloween season is on.</summary>
public sealed class SaleCheck : Component
{
    public required Node saleObj;

    public static void ShowWithSeason(IEnumerable<Node> badges)
    {
        foreach (var badge in badges) badge.Show(SDKManager.THIS.isHalloweenEvent);
    }

    protected override void Shown() => ShowWithSeason([saleObj]);
}
