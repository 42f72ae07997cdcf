namespace Bramblo.Game.Shop;

// Each card in its owned look. A pack's card and its panel say "Owned" where a price would be.
public sealed partial class ShopUICallback
{
    public const string OwnedWord = "Owned";

    public required Label txPackBuySlot, txPackBuySlotInfor;
    public required Label txBuyFree, txBuyFreeInfor;
    public required Label txBuyPremium, txBuyPremiumInfor;
    public required Label txPackRemoveAds;
    public required CanvasGroup cgPackRemoveAds;
    public required Label txPackGothic, txPackGothicInfor, txPackKpop, txPackKpopInfor;
    public required Label txPackMegaCute, txtPackFancyPet;

    /// <summary>The house cards. Each one's first child holds the owned face, then the face for sale.</summary>
    public required Node cgPackPark, cgPackCoffe, cgPackMakeup, cgPackHospital, cgPackSpa, cgPackPumpkinHouse, cgWaterPark, cgXmasHouse;

    /// <summary>The ribbon that an owned card's words sit on.</summary>
    public Drawing? ownedLook;

    public bool IsFreePackClaimed => Preferences.GetInt(Pack.LunarFree.Marker) != 0;

    /// <summary>The words read "Owned", and neither they nor what they sit on take a touch any more.</summary>
    public static void Own(Label text, Drawing? look)
    {
        text.Word = OwnedWord;
        foreach (var node in new[] { text.Node, text.Node.Parent })
        {
            if (node?.Get<Button>() is { } button) button.Interactable = false;
            if (node?.Get<Image>() is not { } image) continue;
            image.BlocksPointer = false;
            if (look is not null) image.Drawing = look;
        }
    }

    static void OwnHouse(Node card)
    {
        if (card.Children is not [var faces, ..] || faces.Children.Count < 2) return;
        faces.Children[0].Show();
        faces.Children[1].Hide();
    }

    void TakeOwnedLooks()
    {
        foreach (var text in new[] { txPackBuySlot, txPackBuySlotInfor, txBuyPremium, txBuyPremiumInfor }) Own(text, ownedLook);
        RefreshCustomize(isOutfitPack: false);
        if (IsFreePackClaimed) OwnFreePack();

        Own(txPackRemoveAds, ownedLook);
        cgPackRemoveAds.BlocksPointer = false;

        foreach (var text in new[] { txPackGothic, txPackGothicInfor, txPackKpop, txPackKpopInfor, txPackMegaCute, txtPackFancyPet })
            Own(text, ownedLook);
        foreach (var card in new[] { cgPackPark, cgPackCoffe, cgPackMakeup, cgPackHospital, cgPackSpa, cgPackPumpkinHouse, cgWaterPark, cgXmasHouse })
            OwnHouse(card);
        RefreshCustomize(isOutfitPack: true);
    }

    void OwnFreePack()
    {
        Own(txBuyFree, ownedLook);
        Own(txBuyFreeInfor, ownedLook);
    }
}
