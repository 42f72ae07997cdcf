namespace Bramblo.Game.Shop;

/// <summary>The panel of several packs side by side, made over the shop and gone when closed.</summary>
public sealed class InfoShopCanvas : Component
{
    public Node[] packInfo = [];

    /// <summary>The ribbon that an owned pack's words sit on.</summary>
    public Drawing? ownedLook;

    /// <summary>The shop that opened it.</summary>
    public ShopUICallback? shopCurrent { get => field.OrNone(); private set; }

    /// <summary>What reads "Owned", by pack. The free lunar pack's only once it has been fetched.</summary>
    public Label[] makeupStoreText = [], parkText = [], coffeText = [], megaCuteText = [], hospitalText = [], spaText = [],
        kpopText = [], gothicCuteText = [], slotText = [], lunarFreeText = [], lunarPremiumText = [], fancyPetText = [],
        pumpkinText = [], waterParkText = [], xmasText = [];

    public void ShowPackInfo(int index, ShopUICallback? shop)
    {
        if (shop is not null) shopCurrent = shop;
        for (var panel = 0; panel < packInfo.Length; panel++) packInfo[panel].Show(panel == index);
    }

    public void CloseAllPackInfor() => shopCurrent?.CloseAllPackInfor();

    public void Close()
    {
        InstanceBgm.instance.PlayClickSFX();
        Node.Destroy();
    }

    /// <summary>Fetches the free pack through the shop, and shows it owned here too.</summary>
    public void BuyLunarFree()
    {
        shopCurrent?.BuyFree();
        TakeOwnedLooks();
    }

    protected override void Created() => TakeOwnedLooks();

    void TakeOwnedLooks()
    {
        var isFreeClaimed = Stage.Save.Plain.GetInt(Pack.LunarFree.Marker) != 0;
        Label[][] owned = [makeupStoreText, parkText, coffeText, megaCuteText, hospitalText, spaText, kpopText, gothicCuteText,
            slotText, lunarPremiumText, fancyPetText, pumpkinText, waterParkText, xmasText, isFreeClaimed ? lunarFreeText : []];
        foreach (var text in owned.SelectMany(texts => texts)) ShopUICallback.Own(text, ownedLook);
    }
}
