/*
 * Cooks in "GameRoom1" and checks the oven, the hob with its pot, the pan on its rack, and the
 * sounds of the hood and the sink. The tests drive doors and drops with gestures and let game time
 * run, then read flags such as isCooked and IsOn, the running animation, and the smoke or steam.
 * Timing carries much of the meaning: an assertion made too early or too late would look at
 * another phase of the baking or the door.
 */
using Bramblo.Game.Places.House.Kitchen;

namespace Bramblo.Game.Tests.Places.House.Kitchen;

/// <summary>The oven bakes what is shut in it; the hob lights under a pot and keeps the flame it was left with.</summary>
public sealed class CookingTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees a room that another
    /// has changed; Dispose then ends that game.
    /// </summary>
    readonly Play game = Play.In("GameRoom1");

    public void Dispose() => game.Dispose();

    TwoStateItem Egg(int nth) => (TwoStateItem)game.Find(ID.Egg, nth);

    /// <summary>
    /// Expects a shut oven, since the tap would shut an open one. The door is left open, and the
    /// caller taps once more to start the baking.
    /// </summary>
    Play PutInOpenOven(params ObjectBase[] food)
    {
        var oven = game.Find<Oven>();
        game.Tap(oven).Wait(1);
        foreach (var each in food) game.Drag(each).Into(oven);
        return game;
    }

    [Fact]
    public void Only_the_raw_egg_shut_in_the_oven_is_baked_at_the_bell_with_its_cooked_shape_and_stays_baked_after_a_restart()
    {
        var (raw, baked) = (Egg(1), Egg(2));
        // Its state is changed before it goes in, so the oven holds an egg that is no longer raw
        // beside the raw one.
        baked.ChangeSpriteState();
        var oven = game.Find<Oven>();
        PutInOpenOven(raw, baked).Tap(oven).Wait(2);
        Assert.True(oven.parSmoke!.IsPlaying);
        Assert.False(raw.isCooked);

        // Raw after 2 seconds and baked after 3.5, so the bell rings between the two.
        game.Wait(1.5);
        Assert.True(raw is { isCooked: true, IsOn: true });
        // The outline used for collisions changes with the picture: index 0 is the raw one, 1 the
        // baked one.
        Assert.True(raw.arrayPoly[1].Enabled && !raw.arrayPoly[0].Enabled);
        Assert.Same(raw.sprChangeState, raw.spriteRender!.Drawing);
        Assert.False(game.Wait(1.6).Find<Oven>().parSmoke!.IsPlaying);

        raw = (TwoStateItem)game.Wait(1).Restart().Settle().FindByGuid(raw.GuidObject);
        Assert.True(raw is { isCooked: true, IsOn: true });
    }

    [Fact]
    public void Food_without_a_baked_look_keeps_its_own_picture_in_the_oven()
    {
        var carrots = game.Find(ID.Vegetable);
        var picture = carrots.spriteRender!.Drawing;
        // Marked as uncooked by hand, so that the flag staying false afterwards shows the oven
        // left it alone.
        carrots.isCooked = false;
        PutInOpenOven(carrots).Tap(game.Find<Oven>()).Wait(3.5);

        Assert.Same(picture, carrots.spriteRender.Drawing);
        Assert.False(carrots.isCooked);
    }

    [Fact]
    public void An_oven_opened_before_the_bell_leaves_the_food_raw_and_stops_its_smoke()
    {
        var egg = Egg(1);
        var oven = game.Find<Oven>();
        // Opened at 2 seconds, before the bell, then left for 3 more, well past the time it would
        // have rung.
        PutInOpenOven(egg).Tap(oven).Wait(2).Tap(oven).Wait(3);

        Assert.True(oven.IsOn);
        Assert.False(egg.isCooked);
        Assert.False(oven.parSmoke!.IsPlaying);
    }

    [Fact]
    public void A_door_that_is_shutting_cannot_be_opened_until_it_has_shut_but_one_that_is_opening_can_be_shut()
    {
        var oven = game.Find<Oven>();
        // Only three ticks lie between the taps, so the second meets a door still opening, and the
        // next one, below, a door still shutting.
        game.Tap(oven).Tick(3).Tap(oven).Tick(3);
        Assert.False(oven.IsOn);

        game.Tap(oven).Tick(2);
        Assert.False(oven.IsOn);
        // After a second the door has shut, and the same tap that was ignored now works.
        game.Wait(1).Tap(oven).Wait(1);
        Assert.True(oven.IsOn);
    }

    [Fact]
    public void Only_the_oven_cooks_an_egg_in_a_pot_on_the_lit_hob_stays_raw()
    {
        var (stove, pot, egg) = (game.Find<GasStove>(), game.Find<CookingPot>(), Egg(1));
        // Five seconds is longer than the oven takes to bake an egg, so lack of time cannot
        // explain a raw one.
        game.Drag(pot).Into(stove).Wait(0.5).Drag(egg).Into(pot).Wait(5);

        Assert.Same(pot, egg.parentCache);
        Assert.True(stove.IsOn);
        Assert.False(egg.isCooked);
    }

    [Fact]
    public void A_pot_put_on_the_hob_goes_onto_the_ring_and_lights_it_and_taken_off_it_puts_the_flame_and_its_steam_out()
    {
        var (stove, pot) = (game.Find<GasStove>(), game.Find<CookingPot>());
        game.Drag(pot).Into(stove).Wait(0.5);

        Assert.Same(stove, pot.parentCache);
        Assert.Equal(stove.GetPositionFixed(0), pot.Node.Position);
        Assert.True(stove.IsOn && pot.parCook!.IsPlaying);
        Assert.Equal("on", stove.skeletonAnim.Current?.Name);

        game.Drag(pot).To(62f, 0f).UntilLanded();
        Assert.False(stove.IsOn);
        // The hob counts as off as soon as the pot has landed elsewhere, but its animation and the
        // steam are given time to finish.
        game.Wait(1.5);
        Assert.Equal("off", stove.skeletonAnim.Current?.Name);
        Assert.False(pot.parCook.IsPlaying);
    }

    // The room puts the pot back as if it had just been put on; the flame must stay as it was left.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hob_with_a_pot_on_it_comes_back_lit_or_out_as_it_was_left(bool isLit)
    {
        var (stove, pot) = (game.Find<GasStove>(), game.Find<CookingPot>());
        game.Drag(pot).Into(stove).Wait(0.5);
        // Putting the pot down lights the hob, so only the row that is to be out needs a tap.
        if (!isLit) game.Tap(stove).Wait(0.5);

        game.Wait(1).Restart().Settle();
        (stove, pot) = (game.Find<GasStove>(), game.Find<CookingPot>());
        Assert.Same(stove, pot.parentCache);
        Assert.Equal(isLit, stove.IsOn);
        Assert.Equal(isLit ? "on" : "off", stove.skeletonAnim.Current?.Name);
        Assert.Equal(isLit, pot.parCook!.IsPlaying);

        // The restored hob must also answer from its restored state: one tap turns it the other
        // way.
        game.Tap(stove).Wait(0.5);
        Assert.Equal(!isLit, stove.IsOn);
    }

    [Fact]
    public void The_pan_hangs_on_the_rack_closed_to_drops_also_after_a_restart_and_lies_flat_again_when_taken_down()
    {
        var (pan, rack) = (game.Find<Pan>(), game.Find(ID.KitchenRack));
        game.Drag(pan).Into(rack).Wait(1);
        Assert.Same(rack, pan.parentCache);
        // On the rack the pan swaps to its first outline, and its drop area is hidden, so nothing
        // can be put into it while it hangs.
        Assert.Equal(("treo", true, false), (pan.skeletonAnim.Current?.Name, pan.arrayPoly[0].Enabled, pan.objCollision!.IsShown));

        pan = (Pan)game.Wait(1).Restart().Settle().FindByGuid(pan.GuidObject);
        Assert.Equal(("KitchenRack", "treo"), (pan.parentCache?.objectID.ToString(), pan.skeletonAnim.Current?.Name));

        game.Drag(pan).To(60.5f, -4.2f).UntilLanded().Wait(0.5);
        Assert.Equal(("ngang", false, true), (pan.skeletonAnim.Current?.Name, pan.arrayPoly[0].Enabled, pan.arrayPoly[1].Enabled));
    }

    // Switched on, each starts its running sound after the switch; brought back on, the running sound is heard at once.
    [Theory]
    [InlineData("Hood", "hoodOn", "hoodRun")]
    [InlineData("Sink", "kitchenTapOn", "kitchenTapRun")]
    public void A_running_machine_is_heard_after_its_switch_and_at_once_when_the_room_brings_it_back_on(string name, string start, string running)
    {
        var machine = game.Find(name).Get<OnOffMachine>()!;
        game.Tap(machine).Tick(2);
        // Two ticks in, the switch sound is playing once; by 1.5 seconds later the looping one has
        // replaced it.
        Assert.Equal((start, false), (machine.audioSource?.Sound?.Name, machine.audioSource?.Loop));
        game.Wait(1.5);
        Assert.Equal((running, true), (machine.audioSource?.Sound?.Name, machine.audioSource?.Loop));

        machine = game.Restart().Settle().Find(name).Get<OnOffMachine>()!;
        Assert.True(machine.IsOn);
        // No wait comes after Settle, so a machine that played its switch sound again on being
        // restored would be caught here.
        Assert.Equal((running, true), (machine.audioSource?.Sound?.Name, machine.audioSource?.Loop));
    }
}
