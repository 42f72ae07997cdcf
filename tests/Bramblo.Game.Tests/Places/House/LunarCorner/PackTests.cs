/*
 * Follows the lunar packs from the big box to the gifts in the small one, with a save in which the
 * free pack is already fetched. A tap opens a big box, which destroys itself and leaves its small
 * box in the room without a parent. The small box can then be opened and shut, and its contents
 * change between shown and hidden with it. Several tests restart the game to check that the saved
 * records carry the same state.
 */
using Bramblo.Game.Places.House.LunarCorner;

namespace Bramblo.Game.Tests.Places.House.LunarCorner;

/// <summary>The two lunar packs: a big box that opens once and lets out a small box, which opens and shuts on its gifts.</summary>
public sealed class PackTests
{
    // A player who fetched the free pack before the house was first built has both boxes from the start.
    static readonly PlayOptions FreePackFetched = new()
    {
        OpenSave = folder =>
        {
            var save = SaveFile.Open(folder);
            save.Plain.Set("PackFree", 1);
            return save;
        },
    };

    static List<ObjectBase> Inside(ObjectBase box) => box.GetObjectBaseOnlyTrnChild();

    /// <summary>
    /// Gives one word for each item in child order, so in the free box \"shown hidden\" means the
    /// lid is in sight and the gifts are not.
    /// </summary>
    static string Shown(ObjectBase box) => string.Join(" ", Inside(box).Select(item => item.Node.IsShown ? "shown" : "hidden"));

    [Fact]
    public void A_big_box_waits_until_it_has_grown_then_lets_out_only_its_small_box_and_is_gone_for_good()
    {
        using var game = Play.In("GameRoom1", FreePackFetched);
        var big = game.Find<LunarBigBoxGift>();
        var small = (LunarSmallBoxGift)Inside(big).Single();

        game.Room.CreateNewObject(ID.LunarBigBoxGiftPremium, null, new Vector2(13.8f, -4.9f), isForce: false);
        // Only a few ticks have passed since the box was made, so it is still growing and the tap
        // just above its base must be ignored.
        var growing = game.Tick(3).All<LunarBigBoxGift>()[^1];
        game.Tap(growing.Node.Position + new Vector2(0, 0.5f)).Wait(0.1);
        Assert.False(growing.IsOn);

        game.Tap(big).Wait(2).UntilLanded();
        Assert.True(big.IsDestroyed);
        Assert.Null(small.parentCache);

        game.Wait(1).Restart().Settle();
        // Two big boxes were there at the start and one was created; one has opened and gone,
        // which leaves two.
        Assert.Equal(2, game.All<LunarBigBoxGift>().Count);
        Assert.Equal("", game.FindByGuid(small.GuidObject).Record.guidParent);
    }

    [Fact]
    public void A_big_box_saved_while_it_opens_finishes_opening_when_the_room_comes_back()
    {
        using var game = Play.In("GameRoom1", FreePackFetched);
        var big = game.Find<LunarBigBoxGift>();
        var small = Inside(big).Single();

        // Restarts 0.1 after the tap, while the box is still opening, so the opening has to be
        // finished from the save.
        game.Wait(1).Tap(big).Wait(0.1).Restart().Settle().Wait(1.5);
        Assert.Single(game.All<LunarBigBoxGift>());
        Assert.Null(game.FindByGuid(small.GuidObject).parentCache);

        game.Wait(1).Restart().Settle();
        Assert.Equal("", game.FindByGuid(small.GuidObject).Record.guidParent);
    }

    [Fact]
    public void The_free_small_box_shows_only_its_lid_while_shut_and_will_not_open_or_shut_on_another_gift_box()
    {
        using var game = Play.In("GameRoom1", FreePackFetched);
        foreach (var big in game.All<LunarBigBoxGift>()) game.Tap(big).Wait(2);
        var (free, premium) = (game.Find<LunarSmallBoxGift>(), game.Find<LunarSmallBoxGiftPremium>());
        Assert.Equal("shown hidden", Shown(free));

        game.Tap(free).Wait(1);
        Assert.Equal("hidden shown", Shown(free));

        // With the other gift box inside it, the free box ignores the tap and stays open; once
        // that box is dragged out, the same tap shuts it.
        game.Drag(premium).Into(free).Tap(free).Wait(1);
        Assert.True(free.IsOn);
        game.Drag(premium).To(free.Node.Position + new Vector2(-2, 0)).UntilLanded().Tap(free).Wait(1);
        Assert.Equal((false, "shown hidden"), (free.IsOn, Shown(free)));
    }

    [Fact]
    public void The_premium_small_box_hides_its_gifts_while_shut_and_still_does_after_a_restart()
    {
        using var game = Play.In("GameRoom1", FreePackFetched);
        game.Tap(game.Find<LunarBigBoxGift>(2)).Wait(2);
        var premium = game.Find<LunarSmallBoxGiftPremium>();
        Assert.Equal("hidden hidden", Shown(premium));

        game.Tap(premium).Wait(1);
        Assert.Equal("shown shown", Shown(premium));

        // The box is fetched again by its guid, which outlasts the restart, where the old
        // reference does not.
        premium = (LunarSmallBoxGiftPremium)game.Wait(1).Restart().Settle().FindByGuid(premium.GuidObject);
        Assert.Equal((true, "shown shown"), (premium.IsOn, Shown(premium)));

        game.Tap(premium).Wait(1).Restart().Settle();
        premium = (LunarSmallBoxGiftPremium)game.FindByGuid(premium.GuidObject);
        Assert.Equal((false, "hidden hidden"), (premium.IsOn, Shown(premium)));
    }
}
