/*
 * Walks through the shop from its entrances: the ticket bar, which opens the ticket page, and the
 * map's pack button, which opens the first page. The tests tap their way in, then read the labels,
 * tabs and panels of the ShopUICallback they find. They also check what the shop changes outside
 * itself, namely the input gate, the dressing room's carousel, the map button's badges and the
 * saved keys. Flags and saved values a test depends on are set before the shop opens.
 */
using Bramblo.Game.Shop;
using Bramblo.Game.Tests.Core.World.Map;

namespace Bramblo.Game.Tests.Shop;

public sealed class ShopTests
{
    static ShopUICallback OpenFromTheBar(Play game)
    {
        game.Tap(game.Find<TicketBarControl>()).Wait(1);
        return game.Find<ShopUICallback>();
    }

    /// <summary>
    /// Checks that the shop is really destroyed, so that a later search cannot find the old one.
    /// </summary>
    static void Leave(Play game, ShopUICallback shop)
    {
        game.Tap(shop.Node.Find("Back")!).Wait(1);
        Assert.True(shop.IsDestroyed);
    }

    [Theory]
    [InlineData("GameRoom1")]
    [InlineData("Customize")]
    public void A_ticket_bar_opens_the_ticket_page_with_its_tab_held_and_the_next_shop_opens_on_the_first_page(string scene)
    {
        using var game = Play.In(scene).Settle();
        var shop = OpenFromTheBar(game);
        Assert.Equal(SDKManager.TicketPage, shop.CurrentPage);
        // Only the fifth tab refuses presses, being the tab of the page now open.
        Assert.Equal([true, true, true, true, false], shop.typesButton.Select(tab => tab.Interactable));
        Assert.True(SDKManager.THIS.isBlockRaycast);

        // A tap on the held tab must leave the page as it is.
        game.Tap(shop.typesButton[SDKManager.TicketPage]).Wait(0.5);
        Assert.Equal(SDKManager.TicketPage, shop.CurrentPage);
        Leave(game, shop);
        Assert.False(SDKManager.THIS.isBlockRaycast);
        Assert.Equal(scene, game.Stage.Scenes.Active);

        // Built straight from the template, with no ticket bar to choose a page, so it shows that
        // the bar's choice did not linger for the next shop.
        var next = game.Stage.Library.Get<Template>(SDKManager.ShopTemplate).Create(game.Stage).Need<ShopUICallback>();
        Assert.Equal(0, next.CurrentPage);
    }

    [Fact]
    public void Opened_in_the_dressing_room_the_shop_builds_the_carousel_again_with_every_slot_of_the_slots_pack()
    {
        // The second visit opens on the carousel rather than in the editor.
        using var game = Play.In("Customize").Settle().Open("Customize").Settle();
        var carousel = game.Find<Bramblo.Game.Ui.Customize.MultiCharacterSelection>();
        var before = carousel.numberUnlockedInFact;
        // Slot keys count from 0, so with three slots unlocked the key ending in 3 opens the
        // fourth. The carousel is already built and learns of it only when it is built again.
        game.Stage.Save.Plain.Set($"UnlockCharacterSlot_{before}", 1);

        OpenFromTheBar(game);

        // The first number counts slots unlocked one by one; the second adds the slots of the
        // pack.
        Assert.Equal((before + 1, before + 1 + Bramblo.Game.Ui.Customize.MultiCharacterSelection.PackSlots),
            (carousel.numberUnlockedInFact, carousel.numberOfCharacterUnlocked));
    }

    [Fact]
    public void The_map_button_is_new_until_the_shop_is_first_opened_and_hot_from_then_on()
    {
        using var game = Play.In("SelectMap").AsLaterVisit().Wait(4);
        var button = game.Find<ShopPackButton>();
        Assert.Equal((true, false), (button.newpack.IsShown, button.hotpack.IsShown));

        game.Tap(button).Wait(1);
        var shop = game.Find<ShopUICallback>();
        // Opening the shop from the map saves the key that turns the button from new to hot.
        Assert.Equal((0, 1), (shop.CurrentPage, game.Stage.Save.Plain.GetInt(ShopUICallback.NewPackKey)));
        Assert.Equal((false, true), (button.newpack.IsShown, button.hotpack.IsShown));

        Leave(game, shop);
        game.Open("SelectMap").Wait(1);
        // The map was opened anew, so its button has to be found again.
        button = game.Find<ShopPackButton>();
        Assert.Equal((false, true), (button.newpack.IsShown, button.hotpack.IsShown));
    }

    [Fact]
    public void Every_card_and_panel_shows_its_pack_owned_except_the_free_pack_until_it_is_fetched()
    {
        using var game = Play.In("GameRoom1").Settle();
        var shop = OpenFromTheBar(game);

        Label[] owned = [shop.txPackBuySlot, shop.txPackBuySlotInfor, shop.txBuyPremium, shop.txBuyPremiumInfor, shop.txPackRemoveAds,
            shop.txPackGothic, shop.txPackGothicInfor, shop.txPackKpop, shop.txPackKpopInfor, shop.txPackMegaCute, shop.txtPackFancyPet];
        Assert.All(owned, text => Assert.Equal(ShopUICallback.OwnedWord, text.Word));
        Assert.Equal(("Free", "Free"), (shop.txBuyFree.Word, shop.txBuyFreeInfor.Word));
        Assert.False(shop.cgPackRemoveAds.BlocksPointer);
        Node[] houses = [shop.cgPackPark, shop.cgPackCoffe, shop.cgPackMakeup, shop.cgPackHospital, shop.cgPackSpa, shop.cgPackPumpkinHouse, shop.cgWaterPark, shop.cgXmasHouse];
        // A house card tells its state by which of two nodes is shown, so both are compared: the
        // first on, the second off.
        Assert.All(houses, card => Assert.Equal((true, false), (card.Children[0].Children[0].IsShown, card.Children[0].Children[1].IsShown)));

        // A card opens the panel of what it holds; the cross closes it.
        game.Tap(shop.typesButton[0]).Wait(0.5).Tap(shop.Node.Find("Gothic")!).Wait(1);
        // Gothic's panel is the second in packInfo, and the panels' common holder must be shown
        // with it.
        Assert.Equal((true, true), (shop.singlePackInfor.IsShown, shop.packInfo[1].IsShown));
        game.Tap(shop.packInfo[1].Find("CloseInfo")!).Wait(0.5);
        Assert.False(shop.singlePackInfor.IsShown);

        // A house opens the panel of every house, on its own; it reads "Owned" too.
        game.Tap(shop.typesButton[1]).Wait(0.5).Tap(shop.cgPackSpa).Wait(1);
        var houseInfo = game.Find<InfoShopCanvas>();
        // The spa is fifth among the houses, hence index 4. FindIndex gives only the first panel
        // shown, so the next line makes sure there is no other.
        Assert.Equal(4, houseInfo.packInfo.ToList().FindIndex(panel => panel.IsShown));
        Assert.Single(houseInfo.packInfo, panel => panel.IsShown);
        Assert.All(houseInfo.spaText.Concat(houseInfo.xmasText), text => Assert.Equal(ShopUICallback.OwnedWord, text.Word));
        game.Tap(houseInfo.packInfo[4].Find("CloseInfo")!).Wait(0.5);
        Assert.True(houseInfo.IsDestroyed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_sale_badges_show_only_in_the_halloween_season(bool isHalloween)
    {
        using var game = Play.In("GameRoom1").Settle();
        // Set before the shop opens, so the badges find the season already decided.
        SDKManager.THIS.isHalloweenEvent = isHalloween;
        var shop = OpenFromTheBar(game);
        game.Tap(shop.typesButton[3]).Wait(0.5);

        Assert.All(game.All<Bramblo.Game.Shop.Sale.SaleCheck>(), badge => Assert.Equal(isHalloween, badge.saleObj.IsShown));
    }

    [Fact]
    public void Each_ticket_bar_shows_the_balance_and_changes_at_once_when_it_does()
    {
        using var game = Play.In("GameRoom1").Settle();
        var bar = game.Find<TicketBarControl>();
        Assert.Equal("3", bar.valueText.Text);

        // The argument is what is spent, not what is added: 3 - 1 = 2.
        SDKManager.THIS.ChangeTicket(1);
        Assert.Equal("2", bar.valueText.Text);
        game.Stage.Save.Plain.Set(SDKManager.TicketKey, 7);
        // The 7 was written straight to the save, past ChangeTicket, so the bars have to be told
        // to read it again.
        SDKManager.THIS.UpdateAllTicketBarValue();
        Assert.Equal("7", bar.valueText.Text);
    }
}
