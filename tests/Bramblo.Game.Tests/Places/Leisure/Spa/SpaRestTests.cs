/*
 * Plays with the spa's smaller things in a room opened afresh for each test: coffee machine,
 * glasses, creams, tap toys, fountain, tray and earring rack. Most tests follow one pattern: tap
 * or drag, wait for the motion to end, then compare state, drawing, sound and parent. Where a
 * state has to last, the game is restarted and the object is looked up again by its ID or guid
 * before it is read.
 */
using Bramblo.Game.Characters;
using Bramblo.Game.Core.Objects.Machines;
using Bramblo.Game.Places.House.Kitchen;
using Bramblo.Game.Places.House.PetCorner;
using Bramblo.Game.Places.House.SeasonPacks;
using Bramblo.Game.Places.Leisure.Spa;

namespace Bramblo.Game.Tests.Places.Leisure.Spa;

/// <summary>The spa's coffee corner, reception, shelf and little things, as a child plays with them.</summary>
public sealed class SpaRestTests : IDisposable
{
    readonly Play game = Play.In("GameRoom13");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Searched for at each use, so it also gives the right machine after a restart.
    /// </summary>
    SpaCoffeeMachine Machine => game.Find<SpaCoffeeMachine>();

    /// <summary>
    /// Single throws unless exactly one thing stands on the machine, so this also checks that the
    /// place is neither empty nor shared.
    /// </summary>
    Glass CupUnderSpout() => (Glass)Machine.GetObjectBaseOnlyTrnChild().Single();

    // The machine's body, clear of the cup on its tray, which would take the press.
    Vector2 MachineButton => Machine.Node.Position + new Vector2(0.3f, 1.4f);

    [Fact]
    public void A_tap_on_the_coffee_machine_fills_the_cup_under_its_spout_and_stops_by_itself_and_the_full_cup_is_drunk_up()
    {
        var cup = CupUnderSpout();
        Assert.False(cup.IsOn);

        game.Tap(MachineButton).Wait(1);
        Assert.Equal((true, true, "spaCoffeePour"), (Machine.IsPouring, cup.IsOn, Machine.audioSource?.Sound?.Name));
        // The cup's CurrentAnim holds a colour here, and it must come back unchanged after the
        // restart below.
        Assert.Equal("#B07A5AFF", cup.CurrentAnim);

        // Three seconds after the only tap the pour has ended, its water collider is hidden and
        // its sound is silent. A missing audio source counts as silent.
        game.Wait(2);
        Assert.Equal((false, false, false), (Machine.IsPouring, Machine.objWaterCollision.IsShown, Machine.audioSource?.IsPlaying ?? false));

        cup = (Glass)game.Wait(1).Restart().Wait(1).FindByGuid(cup.GuidObject);
        Assert.Equal((true, "#B07A5AFF", Machine), (cup.IsOn, cup.CurrentAnim, cup.parentCache));

        var guest = game.All<CharacterObject>().Find(each => each.characterBase.idCharacter == 112)!;
        // The cup is let go at the middle of the mouth's collider, and the wait gives the guest
        // time to drink it empty.
        game.Drag(cup).To(guest.Node.Find("Parts")!.Find("Mouth")!.Get<Collider>()!.Bounds.Centre).Wait(3);
        Assert.False(cup.IsOn);
    }

    [Fact]
    public void A_tap_while_it_pours_does_not_make_the_pour_last_longer()
    {
        // The second tap falls 1.5 seconds in, and the look comes 3 seconds after the first, the
        // same moment at which a pour from one tap is found ended.
        game.Tap(MachineButton).Wait(1.5).Tap(MachineButton).Wait(1.5);
        Assert.False(Machine.IsPouring);
    }

    [Fact]
    public void An_empty_glass_set_on_the_machine_goes_under_the_spout_in_place_of_the_full_one()
    {
        // The first cup is filled and then set aside, which frees the place under the spout.
        game.Tap(MachineButton).Wait(3);
        var full = CupUnderSpout();
        game.Drag(full).To(Machine.Node.Position + new Vector2(1.5f, 0.6f)).Wait(1.5);
        // The full cup has the state on, so this picks another glass.
        var empty = game.All<Glass>().First(each => each.objectID == ID.SpaGlass && !each.IsOn);

        game.Drag(empty).Into(Machine).Wait(1.5);
        // Being the machine's child is not enough: the glass must stand exactly at fixed position
        // 0, where the next pour has to reach it.
        Assert.Equal((Machine, Machine.GetPositionFixed(0)), (empty.parentCache, empty.Node.Position));

        game.Tap(MachineButton).Wait(1);
        Assert.True(empty.IsOn);
    }

    [Theory]
    [InlineData(ID.SpaCream4)]
    [InlineData(ID.SpaCream7)]
    [InlineData(ID.SpaCream9)]
    public void A_cream_opens_at_a_tap_stays_open_after_a_restart_and_shuts_at_the_next(ID kind)
    {
        // Looks the cream up at each call, so the same checks work on both sides of the restart.
        ContainBoxObject Cream() => (ContainBoxObject)game.Find(kind);
        // The two drawings are exclusive: spriteOff shows while the cream is shut and spriteOn
        // while it is open.
        Assert.Equal((false, true), (Cream().spriteOn.IsShown, Cream().spriteOff.IsShown));

        game.Tap(Cream()).Wait(1);
        Assert.Equal((true, false, "spaCreamOpen"), (Cream().spriteOn.IsShown, Cream().spriteOff.IsShown, Cream().audioSource?.Sound?.Name));

        game.Wait(1).Restart().Wait(1);
        Assert.Equal((true, false), (Cream().spriteOn.IsShown, Cream().spriteOff.IsShown));

        game.Tap(Cream()).Wait(1);
        Assert.Equal((false, true, false), (Cream().spriteOn.IsShown, Cream().spriteOff.IsShown, Cream().IsOn));
    }

    [Theory]
    [InlineData(ID.SpaCardSwipeMachine, "spaCardBeep")]
    [InlineData(ID.SpaNailClip, "spaClipSnip")]
    [InlineData(ID.SpaDecor1, "spaStonesClack")]
    [InlineData(ID.SpaDecor2, "spaLotusPlip")]
    [InlineData(ID.SpaNailBoard, "spaNailBoardTune")]
    public void A_tap_plays_the_things_motion_and_sound_and_it_settles_back(ID kind, string sound)
    {
        var toy = (TapToy)game.Find(kind);
        // Looked at early, while the motion still runs; two seconds later it must be back at idle
        // by itself.
        game.Tap(toy).Wait(0.2);
        Assert.Equal(("tap", sound), (toy.skeletonAnim.Current?.Name, toy.audioSource?.Sound?.Name));

        game.Wait(2);
        Assert.Equal("idle", toy.skeletonAnim.Current?.Name);
    }

    [Fact]
    public void The_fountain_trickles_from_the_first_visit_and_a_tap_stills_it_also_after_a_restart()
    {
        var fountain = (RigMachine)game.Find(ID.SpaDecor3);
        // Nothing has been tapped yet, so the fountain must start running when the room opens.
        Assert.Equal(("on", "spaFountainRun"), (fountain.skeletonAnim.Current?.Name, fountain.audioSource?.Sound?.Name));

        game.Tap(fountain).Wait(1);
        // Restarted after the tap, since a fountain that starts by itself could otherwise come
        // back running.
        fountain = (RigMachine)game.Wait(1).Restart().Wait(1).FindByGuid(fountain.GuidObject);
        Assert.Equal(("off", false), (fountain.skeletonAnim.Current?.Name, fountain.audioSource?.IsPlaying ?? false));
    }

    [Fact]
    public void The_round_tray_takes_a_cream_but_not_a_towel()
    {
        var tray = game.Find(ID.SpaTray2);
        var (cream, towel) = (game.Find(ID.SpaCream10), game.Find(ID.SpaTowel));

        // The cream goes in first, so the tray is shown to take things before the towel is turned
        // away.
        game.Drag(cream).Into(tray).Wait(1.5).Drag(towel).Into(tray).Wait(1.5);
        Assert.Equal((true, false), (cream.parentCache == tray, towel.parentCache == tray));
    }

    [Fact]
    public void The_earring_rack_hangs_each_earring_on_a_hook_of_its_own_keeps_them_after_a_restart_and_takes_no_cream()
    {
        var rack = game.Find(ID.SpaEarringRack);
        // Two earrings hang from the start, with hook 1 free between them. Order makes the check
        // independent of the order of the children.
        Assert.Equal([0, 2], rack.GetObjectBaseOnlyTrnChild().Select(each => each.IndexFixedPosition).Order());

        var earring = rack.GetObjectBaseOnlyTrnChild()[0];
        var cream = game.Find(ID.SpaCream4);
        // The earring is taken right off the rack before it is hung up again, so it has to find a
        // hook anew.
        game.Drag(earring).To(rack.Node.Position + new Vector2(2, 1)).Wait(1.5).Drag(earring).Into(rack).Wait(1.5);
        game.Drag(cream).Into(rack).Wait(1.5);
        Assert.NotEqual(rack, cream.parentCache);

        rack = game.Wait(1).Restart().Wait(1).Find(ID.SpaEarringRack);
        var hooks = rack.GetObjectBaseOnlyTrnChild().Select(each => each.IndexFixedPosition).ToList();
        // The earring may come back to any free hook, so only the count and the hooks being
        // different are checked.
        Assert.Equal((2, 2), (hooks.Count, hooks.Distinct().Count()));
    }
}
