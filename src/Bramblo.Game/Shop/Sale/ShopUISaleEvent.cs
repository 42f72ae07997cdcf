namespace Bramblo.Game.Shop.Sale;

/// <summary>The sale page: its badges follow the Halloween season, and its cards go, every pack being owned.</summary>
public sealed class ShopUISaleEvent : Component
{
    public Node[] saleObject = [];

    /// <summary>The pack cards, and their information buttons where they have one.</summary>
    public Node? cgPackRemoveAds, cgPackBuySlot, infoPackBuySlot, cgBuyPremium, infoBuyPremium, cgPackGothic, infoPackGothic,
        cgPackKpop, infoPackKpop, cgPackMegaCute, cgPackFancyPet;

    /// <summary>The house cards; the second child of each one's parent goes with it.</summary>
    public Node? cgPackPark, cgPackCoffe, cgPackMakeup, cgPackHospital, cgPackSpa, cgPackPumpkinHouse, cgPackWaterPark;

    protected override void FirstTick()
    {
        SaleCheck.ShowWithSeason(saleObject);
        foreach (var card in new[] { cgPackRemoveAds, cgPackBuySlot, infoPackBuySlot, cgBuyPremium, infoBuyPremium, cgPackGothic,
            infoPackGothic, cgPackKpop, infoPackKpop, cgPackMegaCute, cgPackFancyPet }) card?.Hide();
        foreach (var house in new[] { cgPackPark, cgPackCoffe, cgPackMakeup, cgPackHospital, cgPackSpa, cgPackPumpkinHouse, cgPackWaterPark })
        {
            if (house is null) continue;
            house.Hide();
            if (house.Parent?.Children is [_, var second, ..]) second.Hide();
        }
    }
}
