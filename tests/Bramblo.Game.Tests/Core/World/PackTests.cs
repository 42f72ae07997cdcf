/*
 * Checks how packs of things reach the main house, GameRoom1: at once while it is open, otherwise
 * when it is next opened. The first test runs on a library with one more contents file, asks for
 * the pack twice and then kills the game, so that only saved things can come back. The other two
 * use the usual content, one to reset the world after the free pack was fetched, one to merge a
 * pack through Seeding.
 */
using Bramblo.Workbench;

namespace Bramblo.Game.Tests.Core.World;

public sealed class PackTests
{
    /// <summary>
    /// All the repository's content files plus one that defines PackFree, whose bread has a fixed
    /// guid and place for the test to look up.
    /// </summary>
    static readonly Library WithFreePack = new(
        [
            .. Repository.Library.Files(""),
            ContentFile.OfText("Test/free.contents.yaml", "PackFree: { floor: [{ kind: Bread, at: [30, -4], guid: free-bread }] }"),
        ],
        typeof(GameSetup).Assembly);

    [Theory]
    [InlineData("GameRoom1")]
    [InlineData("GameRoom2")]
    public void A_pack_lands_once_with_its_mark_in_the_open_main_house_or_in_one_that_could_not_be_read(string room)
    {
        using var game = Play.In(room, new PlayOptions { Library = WithFreePack });
        // The JSON is cut off, so the main house's saved text cannot be parsed when the pack is
        // asked for from upstairs.
        if (room == "GameRoom2") game.Stage.Save.Enciphered.Set("GameRoom1", "{\"broken");

        SDKManager.THIS.GetLunarPackFree();
        SDKManager.THIS.GetLunarPackFree();
        if (room == "GameRoom1")
        {
            // The pack comes at once, in front of the child, and what the room saves next keeps it.
            var (bread, box) = (game.Settle().FindByGuid("free-bread"), game.Find(ID.LunarBigBoxGiftFree));
            // The camera must sit midway between bread and box, which shows that the pack was laid
            // out around the view and not at the bread's listed x of 30.
            Assert.Equal(game.Room.GetCameraPos().X, (bread.Node.Position.X + box.Node.Position.X) / 2, 0.01f);
            // Moving the milk gives the room a change to save, and 1.1 seconds lets that save
            // happen. It must contain the pack as well.
            game.Drag(game.Find(ID.Milk2)).To(36, 2).UntilLanded().Wait(1.1);
        }
        game.Tick().Kill().Open("GameRoom1");

        Assert.Equal(1, game.Stage.Save.Plain.GetInt("PackFree"));
        // Nobody was in the room to see the pack arrive, so the bread lies exactly where its
        // contents file puts it.
        if (room == "GameRoom2") Assert.Equal(new Vector2(30, -4), game.FindByGuid("free-bread").Node.Position);
        // One bread is the room's own and one is the pack's. Things and records are counted apart,
        // so a thing without a record, or the reverse, would show.
        Assert.Equal(2, game.All<ObjectBase>().Count(thing => thing.objectID == ID.Bread));
        Assert.Equal(2, game.Room.dictObjectData.Values.Count(record => record.objectID == ID.Bread));
    }

    [Fact]
    public void The_free_lunar_pack_waits_to_be_fetched_and_a_world_reset_brings_it_back_once_it_has_been()
    {
        using var game = Play.In("GameRoom1");
        Assert.Equal((0, 1), (game.All<ObjectBase>().Count(thing => thing.objectID == ID.LunarBigBoxGiftFree), game.All<ObjectBase>().Count(thing => thing.objectID == ID.LunarBigBoxGiftPremium)));

        SDKManager.THIS.GetLunarPackFree();
        var popup = game.Stage.Library.Get<Template>("ResetWorldPopup").Create(game.Stage);
        // The room is opened again after the reset, and the box must stand there without another
        // call to GetLunarPackFree.
        game.Wait(1).Tap(popup.Find("Yes")!).Wait(1.5).Open("GameRoom1").Settle();

        Assert.Equal(1, game.All<ObjectBase>().Count(thing => thing.objectID == ID.LunarBigBoxGiftFree));
    }

    [Fact]
    public void A_pack_won_elsewhere_while_the_main_house_is_open_comes_at_once_where_its_contents_place_it()
    {
        using var game = Play.In("GameRoom1").Settle();

        SDKManager.THIS.Seeding.Merge(Pack.Halloween);
        game.Settle();

        Assert.True(Vector2.Distance(new Vector2(53.2f, -4.9f), game.Find(ID.HLW_BigBoxGift).Node.Position) < 0.05f);
        var packed = game.Stage.Library.Get<RoomContents>("HalloweenDailyPack").Entries.Select(entry => entry.Record.guidObject);
        // Hidden things are searched too, as a packed thing need not be visible to have arrived.
        Assert.All(packed, guid => Assert.Contains(game.Stage.Scenes.All<ObjectBase>(hiddenToo: true), thing => thing.GuidObject == guid));
    }
}
