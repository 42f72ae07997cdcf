/*
 * Checks the kitchen's holders and the things put in them by playing with simulated taps, presses
 * and drags in GameRoom1. A test usually moves a thing, lets the game run until it has landed or
 * an animation is over, and then reads the thing's parentCache and what is shown or enabled. Where
 * a restart is part of the test, objects are looked up again afterwards, by type, name, kind or
 * the guid read from the earlier object. The test runner builds a new instance for each case, so
 * each starts with its own room.
 */
using Bramblo.Game.Places.House.Kitchen;

namespace Bramblo.Game.Tests.Places.House.Kitchen;

/// <summary>What the kitchen keeps things in, and the things that stand, stack or change in it.</summary>
public sealed class StorageTests : IDisposable
{
    readonly Play game = Play.In("GameRoom1");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Goes by the name of the node in the room, unlike a search by ID, which goes by the kind of
    /// thing.
    /// </summary>
    ObjectBase Holder(string name) => game.Find(name).Get<ObjectBase>()!;

    /// <summary>Also what lies behind a shut door.</summary>
    ObjectBase Hidden(ID kind) => game.Stage.Scenes.All<ObjectBase>(hiddenToo: true).Find(each => each.objectID == kind)!;

    [Fact]
    public void Food_stored_in_the_fridge_is_out_of_sight_while_it_is_shut_and_still_there_after_a_restart()
    {
        var (door, shelf, cucumber) = (game.Find<Fridge>(), Holder("LowShelf"), game.Find(ID.Cucumber));
        Assert.False(shelf.trnContainChildren!.IsShown);

        // Five ticks after the tap the door is still on its way, and the shelf must not show its
        // contents until it has opened.
        game.Tap(door).Tick(5);
        Assert.False(shelf.trnContainChildren.IsShown);
        game.Wait(1);
        Assert.True(shelf.trnContainChildren.IsShown);

        game.Drag(cucumber).Into(shelf).Tap(door).Wait(1);
        Assert.Same(shelf, cucumber.parentCache);
        // The cucumber is hidden through the shelf that contains it, so it is not live although it
        // still belongs to the shelf.
        Assert.False(cucumber.Node.IsLive);

        game.Wait(1).Restart().Settle();
        (door, shelf) = (game.Find<Fridge>(), Holder("LowShelf"));
        // Asserting that the combined condition is false demands both: the door is shut and the
        // contents are hidden.
        Assert.False(door.IsOn || shelf.trnContainChildren!.IsShown);
        Assert.Same(shelf, game.FindByGuid(cucumber.GuidObject).parentCache);
    }

    [Fact]
    public void The_drawer_shows_and_takes_things_only_while_pulled_out_and_one_being_pushed_in_is_not_pulled_out_again()
    {
        var drawer = game.Find<Drawers>();
        // A plain search would miss the sponge, which lies in the shut drawer at the start.
        var sponge = Hidden(ID.Sponge);
        Assert.Same(drawer, sponge.parentCache);
        Assert.False(sponge.Node.IsLive || drawer.objCollision!.IsShown);

        game.Tap(drawer).Wait(1);
        Assert.True(sponge.Node.IsLive && drawer.objCollision!.IsShown);

        // The third tap comes three ticks into the pushing in. Were it obeyed, the drawer would
        // end pulled out, so finding it shut after a second shows that the tap was ignored.
        game.Tap(drawer).Tick(3).Tap(drawer).Wait(1);
        Assert.False(drawer.IsOn || sponge.Node.IsLive);
    }

    [Theory]
    [InlineData(ID.SpiceJar2)]
    [InlineData(ID.Spaghetti)]
    public void A_thing_let_go_with_the_finger_over_the_middle_of_the_pulled_out_drawer_goes_in(ID kind)
    {
        var (drawer, thing) = (game.Find<Drawers>(), game.Find(kind));
        game.Tap(drawer).Wait(1);

        // The drop point is the centre of the drawer's second polygon, and the finger's place has
        // to decide, whatever the shape of the thing: a jar and a spaghetti pack are both tried.
        game.Drag(thing).To(drawer.arrayPoly[1].Bounds.Centre).UntilLanded();

        Assert.Same(drawer, thing.parentCache);
    }

    [Fact]
    public void The_bin_swallows_only_with_its_lid_up_keeps_what_it_swallowed_after_a_restart_and_gives_it_back_when_pressed()
    {
        var (lid, bin, strawberry) = (game.Find<RubbishBinDoor>(), game.Find<RubbishBin>(), game.Find(ID.Strawberry));
        // The first try is made with the lid down and must leave the strawberry outside; the same
        // drag succeeds below once the lid has been tapped.
        game.Drag(strawberry).Into(bin);
        Assert.NotSame(bin, strawberry.parentCache);

        game.Tap(lid).Wait(0.5).Drag(strawberry).Into(bin).Wait(0.5);
        Assert.Same(bin, strawberry.parentCache);
        // A swallowed thing stays a child of the bin but is shrunk to under a tenth of its size,
        // and the restart below must restore both facts.
        Assert.True(strawberry.Node.Scale.X < 0.1f);

        game.Wait(1).Restart().Settle();
        (bin, strawberry) = (game.Find<RubbishBin>(), game.FindByGuid(strawberry.GuidObject));
        Assert.True(bin.IsOn);
        Assert.Same(bin, strawberry.parentCache);
        Assert.True(strawberry.Node.Scale.X < 0.1f);

        game.Press(bin).Release().Wait(1.5);
        // Thrown out, it lands wherever it falls.
        Assert.NotSame(bin, strawberry.parentCache);
        // The full size has to come back along with the release from the bin, or the strawberry
        // would lie about too small to see.
        Assert.Equal(1, strawberry.Node.Scale.X, 0.01f);
    }

    [Fact]
    public void A_plate_on_a_plate_takes_what_is_let_go_over_the_pile_and_the_lower_one_takes_things_again_once_it_is_alone()
    {
        // Only direct children of the dresser are searched, so this finds the bottom plate; the
        // upper one is a child of that plate.
        var lower = Holder("Dresser").GetObjectBaseOnlyTrnChild().Find(each => each.objectID == ID.Plate)!;
        var upper = lower.GetItemInside()!;
        Assert.Equal(ID.Plate, upper.objectID);
        // While a plate lies on it, the lower plate's collision object is hidden, so something
        // dropped on the pile cannot be caught by the covered plate.
        Assert.False(lower.objCollision!.IsShown);

        game.Drag(upper).To(47f, 1f).UntilLanded();
        Assert.True(lower.objCollision.IsShown);
        // Putting the plate back needs the lower one's collision shown again, and hides it once
        // more.
        game.Drag(upper).Into(lower).Wait(0.5);
        Assert.Same(lower, upper.parentCache);
        Assert.False(lower.objCollision.IsShown);
    }

    [Fact]
    public void A_knife_lies_on_the_floor_stands_in_the_knife_block_and_is_held_upright()
    {
        var knife = (Knife)game.Find(ID.Knife);
        var block = knife.parentCache!;
        // The first sprite is the upright look and the second the lying one; exactly one of them
        // is expected on the floor.
        Assert.True(knife.sprOnOff[0].Enabled);

        game.Drag(knife).To(58f, -4.3f).UntilLanded();
        Assert.Equal((false, true), (knife.sprOnOff[0].Enabled, knife.sprOnOff[1].Enabled));

        // Checked while the finger still holds the knife, before any release, because being held
        // alone must turn it upright.
        game.Press(knife).Move(new Vector2(58f, -2f));
        Assert.True(knife.sprOnOff[0].Enabled);
        game.Release().UntilLanded().Drag(knife).Into(block).Wait(0.5);
        Assert.Same(block, knife.parentCache);
        Assert.True(knife.sprOnOff[0].Enabled);
    }

    [Fact]
    public void The_gloves_hang_on_the_rack_stay_hung_after_a_restart_and_are_held_up_from_the_press()
    {
        var gloves = (InsulatedGloves)game.Find(ID.InsulatedGloves);
        Assert.Equal((ID.KitchenRack, true), (gloves.parentCache?.objectID, gloves.IsFixedWithInteractOther));

        game.Drag(gloves).To(58f, -4.3f).UntilLanded();
        Assert.False(gloves.sprOnOff[0].Enabled);
        // A press without any move must already change the look from lying to hanging.
        game.Press(gloves);
        Assert.True(gloves.sprOnOff[0].Enabled);
        game.Release().UntilLanded();

        gloves = (InsulatedGloves)game.Drag(gloves).Into("Rack").Wait(2).Restart().Settle().FindByGuid(gloves.GuidObject);
        Assert.Equal((ID.KitchenRack, true, true), (gloves.parentCache?.objectID, gloves.IsFixedWithInteractOther, gloves.sprOnOff[0].Enabled));
    }

    // A tap slices the cucumber, but spaghetti is made ready only in the oven.
    [Theory]
    [InlineData(ID.Cucumber, true)]
    [InlineData(ID.Spaghetti, false)]
    public void A_tap_prepares_what_may_be_prepared_by_hand(ID kind, bool isPrepared)
    {
        var food = (TwoStateItem)game.Find(kind);
        game.Tap(food).Wait(0.5);
        // The second polygon has to follow the state, so the shape that can be touched fits the
        // prepared food; for spaghetti both values stay false.
        Assert.Equal((isPrepared, isPrepared), (food.IsOn, food.arrayPoly[1].Enabled));
    }

    [Fact]
    public void A_glass_held_under_the_running_tap_fills_with_water_even_after_a_sip_and_the_tap_still_runs_after_a_restart()
    {
        var (sink, glass) = (game.Find<Sink>(), game.All<Glass>().Find(each => each.parentCache?.Node.Name == "DiningTable")!);
        game.Tap(sink).Wait(0.5);
        Assert.True(sink.objWaterCollision.IsShown);

        var stream = sink.objWaterCollision.Get<Collider>()!.Bounds;
        // The glass is held 0.2 below the middle of the stream's collider, so the two overlap and
        // it fills while still in the hand.
        game.Press(glass).Move(stream.Centre - new Vector2(0, 0.2f)).Wait(0.6);
        Assert.True(glass.IsOn);
        // Emptied while it is still under the running water, it is filled again, as the next start would find it.
        glass.OffState(false);
        // The glass does not move between the sip and this wait, so the refill cannot depend on it
        // entering the stream anew.
        game.Wait(0.6);
        Assert.True(glass.IsOn);
        game.Release().UntilLanded();

        sink = (Sink)game.Wait(1).Restart().Settle().Find<Sink>();
        Assert.True(sink.IsOn && sink.objWaterCollision.IsShown);
    }

    [Fact]
    public void The_cutlery_caddy_keeps_the_knife_block_and_the_cutlery_pot_in_their_places_over_a_restart()
    {
        var caddy = game.Find(ID.Knife_Spoon_Parent_Holder);
        // Maps the kind of each holder to the place it occupies. ToDictionary throws if two
        // children share a kind, so a doubled holder fails here too.
        var holders = caddy.GetObjectBaseOnlyTrnChild().ToDictionary(each => each.objectID, each => each.IndexFixedPosition);
        Assert.Equal(new Dictionary<ID, int> { [ID.KnifeHolder] = 0, [ID.Spoon_Fork_Holder] = 1 }, holders);

        caddy = game.Restart().Settle().Find(ID.Knife_Spoon_Parent_Holder);
        // Sorted before comparing, since only which places are taken matters and not the order in
        // which they were restored.
        Assert.Equal([0, 1], caddy.listIndexFixedPosition.Order());
    }
}
