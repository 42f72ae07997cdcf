namespace Bramblo.Game.Shop.Sale;

/// <summary>A pack panel's sale badges, which follow the Halloween season; an owned pack's price goes.</summary>
public sealed class InforShopCanvasSale : Component
{
    public Node[] saleObject = [];

    /// <summary>The price groups of the packs, all owned.</summary>
    public Node[] packTexts = [];

    protected override void Created()
    {
        SaleCheck.ShowWithSeason(saleObject);
        foreach (var text in packTexts) text.Hide();
    }
}
