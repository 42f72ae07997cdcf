/*
 * Claims the free pack from three situations: another room, the main house itself, and offline.
 * The tests open the shop through the ticket bar, turn to the lunar page and claim, then compare
 * two counts. FreeBoxes looks at the things on the stage, while FreeBoxRecords reads the main
 * house's saved document, so a present can be proved saved before its room is open.
 */
using Bramblo.Game.Shop;

namespace Bramblo.Game.Tests.Shop;

/// <summary>The free lunar pack is fetched in the shop: it lands in the main house and the child is taken there.</summary>
public sealed class FreePackTests
{
    static ShopUICallback OpenOnTheLunarPage(Play game)
    {
        game.Tap(game.Find<TicketBarControl>()).Wait(1);
        var shop = game.Find<ShopUICallback>();
        game.Tap(shop.typesButton[2]).Wait(0.5);
        return shop;
    }

    static int FreeBoxes(Play game) => game.All<ObjectBase>().Count(thing => thing.objectID == ID.LunarBigBoxGiftFree);

    /// <summary>
    /// Reads the save and not the stage, so it works from any room, but the main house must already
    /// have a saved document.
    /// </summary>
    static int FreeBoxRecords(Play game) =>
        Documents.ReadRoom(game.Stage.Save.Enciphered.GetText(RoomNames.MainHouse))!.Values.Count(record => record.objectID == ID.LunarBigBoxGiftFree);

    [Fact]
    public void Fetched_elsewhere_the_pack_waits_in_the_main_house_which_opens_a_second_later_and_a_second_claim_does_nothing()
    {
        using var game = Play.In("GameRoom3").Settle();
        var shop = OpenOnTheLunarPage(game);

        // The label itself is not the button, so the tap goes to its parent.
        game.Tap(shop.txBuyFree.Node.Parent!).Until(() => InstanceLoading.instance.Node.IsShown, within: 0.5);
        Assert.Equal((1, 1f, ShopUICallback.OwnedWord), (game.Stage.Save.Plain.GetInt("PackFree"), shop.cgProcessing.Alpha, shop.txBuyFree.Word));
        // Called directly, since a tap would have to get past the loading cover; the saved count
        // must stay at one.
        shop.BuyFree();
        Assert.Equal(1, FreeBoxRecords(game));

        // 0.9 seconds is still too early for the trip and 0.9 + 0.3 = 1.2 is enough, which pins
        // the delay near one second.
        game.Wait(0.9);
        Assert.Equal("GameRoom3", game.Stage.Scenes.Active);
        game.Wait(0.3).Settle();
        Assert.Equal((RoomNames.MainHouse, 1), (game.Stage.Scenes.Active, FreeBoxes(game)));
        Assert.False(InstanceLoading.instance.Node.IsShown);
        // The house opens looking at it.
        Assert.InRange(game.Find(ID.LunarBigBoxGiftFree).Node.Position.X, game.Room.GetCameraPos().X - 4, game.Room.GetCameraPos().X + 4);
    }

    [Fact]
    public void Fetched_in_the_main_house_the_present_is_there_at_once_and_still_there_after_a_restart()
    {
        using var game = Play.In(RoomNames.MainHouse).Settle();
        var shop = OpenOnTheLunarPage(game);

        game.Tap(shop.txBuyFree.Node.Parent!).Wait(0.5);
        Assert.Equal(1, FreeBoxes(game));
        // Matching guids show that the thing on the stage and its record are the same present.
        Assert.All(game.Room.dictObjectData.Values.Where(record => record.objectID == ID.LunarBigBoxGiftFree),
            record => Assert.Contains(game.All<ObjectBase>(), thing => thing.GuidObject == record.guidObject));

        game.Wait(1).Settle().Wait(1.5).Restart().Settle();
        Assert.Equal((1, 1), (FreeBoxes(game), FreeBoxRecords(game)));
    }

    [Fact]
    public void Fetched_offline_the_pack_lands_the_notice_shows_and_once_online_the_trip_goes_on_with_no_cover_left()
    {
        using var game = Play.In("GameRoom3").Settle();
        var shop = OpenOnTheLunarPage(game);
        var isOnline = false;
        // The lambda reads the local variable at each question, so setting isOnline later is
        // enough to bring the network back.
        Reachability.AskWith(() => isOnline);

        // The network goes at the very moment of the claim.
        shop.BuyFree();
        game.Wait(2);
        var notice = SDKManager.mobileAdsController.cgNoInternet;
        Assert.Equal((1, 1f), (FreeBoxRecords(game), notice.Alpha));
        // The notice must not be hidden under the loading cover, which returns only when the trip
        // goes on.
        Assert.False(InstanceLoading.instance.Node.IsShown);

        isOnline = true;
        game.Tick(2);
        Assert.Equal(0f, notice.Alpha);
        Assert.True(InstanceLoading.instance.Node.IsShown);
        game.Wait(1.2).Settle();
        Assert.Equal((RoomNames.MainHouse, 1), (game.Stage.Scenes.Active, FreeBoxes(game)));
        Assert.Empty(game.All<ShopUICallback>());
    }
}
