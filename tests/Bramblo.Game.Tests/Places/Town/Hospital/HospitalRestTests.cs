/*
 * Tries the hospital's medicine box, foaming soap and toothpaste, drinks machine, drip bag, light
 * box and the gadgets a child carries about. Each test opens a room of its own and settles it
 * before acting, so that its checks start from things at rest. Most go on to restart the game and
 * look the object up again, to see that its state, its contents and what it shows agree after
 * loading. Inside and Front serve the medicine box: one lists what lies in it, the other gives a
 * place to tap that misses the contents.
 */
using Bramblo.Game.Characters.Looks;
using Bramblo.Game.Places.House.Kitchen;
using Bramblo.Game.Places.Town.Hospital;

namespace Bramblo.Game.Tests.Places.Town.Hospital;

/// <summary>The hospital's lidded medicine box, foaming soap and toothpaste, drinks machine, drip bags and light box.</summary>
public sealed class HospitalRestTests
{
    const string Hospital = "GameRoom12";

    /// <summary>
    /// Copies the children into a new list, hidden ones too, so the count of 3 holds for a shut box
    /// as well.
    /// </summary>
    static List<Node> Inside(ObjectBase holder) => [.. holder.trnContainChildren!.Children];

    // A point on the box's front, below what lies in it.
    static Vector2 Front(MedicineBigBox box) => box.Node.Position + new Vector2(-0.55f, 0.12f);

    [Fact]
    public void The_medicine_box_shows_what_it_holds_only_while_open_and_stays_as_left_after_a_restart()
    {
        using var game = Play.In(Hospital).Settle();
        var box = game.Find<MedicineBigBox>();
        Assert.Equal(3, Inside(box).Count);
        var thermometer = box.GetObjectBaseOnlyTrnChild().Single(each => each.objectID == ID.HosThermometer);
        Assert.All(Inside(box), each => Assert.False(each.IsShown));
        // The inner collider goes with the lid: off while the box is shut, on while it is open.
        Assert.False(box.objCollision!.IsShown);

        // A press held a while is no tap.
        game.Press(Front(box)).Wait(0.45).Release().Wait(0.5);
        Assert.False(box.IsOn);

        // The contents come only once the lid is up far enough.
        game.Tap(Front(box)).Wait(0.03);
        // The state changes at the tap, while the thermometer is still hidden; the contents follow
        // during the half second after it.
        Assert.True(box.IsOn);
        Assert.False(thermometer.Node.IsShown);
        game.Wait(0.5);
        Assert.All(Inside(box), each => Assert.True(each.IsShown));
        // Opening trades the first collider for the second.
        Assert.Equal((false, true, true), (box.polygon[0].Enabled, box.polygon[1].Enabled, box.objCollision.IsShown));

        box = game.Wait(1).Restart().Settle().Find<MedicineBigBox>();
        Assert.True(box.IsOn);
        Assert.All(Inside(box), each => Assert.True(each.IsShown));

        // Shut again, what lies in it cannot be taken: a press there takes the box.
        game.Tap(Front(box)).Wait(0.5);
        Assert.All(Inside(box), each => Assert.False(each.IsShown));
        // Pressed where the contents lie, yet the box itself is dragged: all three things must
        // still be in it, and hidden, after it lands.
        game.Drag(box.Node.Position + new Vector2(-0.2f, 0.5f)).To(box.Node.Position.X - 3, -4.5f).UntilLanded();
        Assert.Equal(3, Inside(box).Count);
        Assert.False(box.objCollision!.IsShown);
        Assert.All(Inside(box), each => Assert.False(each.IsShown));
    }

    // Each variant foams in its own entry of the colour list; one beyond the table in the first.
    [Theory]
    [InlineData(ID.HosSoap, 0, 2)]
    [InlineData(ID.HosSoap, 3, 4)]
    [InlineData(ID.HosSoap, 4, 0)]
    [InlineData(ID.HosTubToothPaster, 1, 2)]
    [InlineData(ID.HosTubToothPaster, 3, 0)]
    public void Soap_and_toothpaste_foam_in_their_variant_s_colour(ID kind, int variant, int color)
    {
        using var game = Play.In(Hospital).Settle();
        var foamer = (Foamer)game.Find(kind);
        // Set by hand, so that one object of the kind can stand for each of its variants.
        foamer.IndexSprite = variant;
        Assert.Equal(color, foamer.ConvertIndexToColor());
    }

    [Fact]
    public void Carried_soap_tilts_and_foams_until_it_is_let_go()
    {
        using var game = Play.In(Hospital).Settle();
        // Single also checks that the room has exactly one soap of this variant.
        var soap = game.All<Foamer>().Single(each => each.objectID == ID.HosSoap && each.IndexSprite == 2);
        var foam = soap.parSpice!;
        // The foam has one start colour: the list's entry 6 with its alpha replaced by the soap's
        // own foamAlpha.
        Assert.Equal(SkinCustom.instance.skinList.colorList[6] with { A = soap.foamAlpha }, Assert.Single(foam.StartColors));

        // Not released yet: foam and tilt are checked while the soap is in the hand.
        game.Press(soap).Move((soap.Node.Position.X + 1, -1.5f)).Wait(0.3);
        Assert.True(foam.IsPlaying);
        Assert.NotEqual(0, soap.spriteRender!.Node.Angle);
        game.Release().Wait(1.5);
        Assert.False(foam.IsPlaying);
        // The tilt must be gone entirely, not just less, once the soap has been let go.
        Assert.Equal(0, soap.spriteRender.Node.Angle);
    }

    [Fact]
    public void The_drinks_machine_pours_while_any_tap_is_on_and_a_glass_in_it_fills_and_a_tap_left_on_pours_after_a_restart()
    {
        using var game = Play.In(Hospital).Settle();
        var machine = game.Find<HosCafeMachine>();
        // The machine has separate taps, and each has its own state and its own water collider.
        var (coffee, water) = (machine.hosCafePart[0], machine.hosCafePart[1]);
        var glass = game.All<Glass>().Single(each => each.parentCache == machine);
        // With no tap open the machine's motion is on; waterOut stands for at least one tap
        // running.
        Assert.Equal("on", machine.skeletonAnim.Current?.Name);

        game.Tap(coffee).Wait(0.5).Tap(water).Wait(1);
        Assert.Equal((true, true, "waterOut"), (coffee.IsOn, water.IsOn, machine.skeletonAnim.Current?.Name));
        Assert.True(water.objWaterCollision.IsShown);
        Assert.True(glass.IsOn);

        // Shutting one tap ends its own stream, but the machine goes on pouring because the water
        // tap is still open.
        game.Tap(coffee).Wait(0.5);
        Assert.Equal((false, "waterOut"), (coffee.objWaterCollision.IsShown, machine.skeletonAnim.Current?.Name));

        // The taps are taken from the newly found machine, as the earlier ones belong to the room
        // before the restart.
        machine = game.Wait(1).Restart().Settle().Find<HosCafeMachine>();
        (coffee, water) = (machine.hosCafePart[0], machine.hosCafePart[1]);
        Assert.Equal((false, true, "waterOut"), (coffee.IsOn, water.IsOn, machine.skeletonAnim.Current?.Name));
        Assert.True(water.objWaterCollision.IsShown);

        // With the last tap shut the machine falls back to its resting motion.
        game.Tap(water).Wait(0.5);
        Assert.Equal((false, "on"), (water.objWaterCollision.IsShown, machine.skeletonAnim.Current?.Name));
    }

    [Fact]
    public void A_drip_bag_hangs_on_its_stand_after_a_restart_lies_flat_when_taken_and_hangs_again_when_put_back()
    {
        using var game = Play.In(Hospital).Settle();
        var stand = game.Find(ID.HosHangingWaterBag);
        var bag = (WaterBag)game.Find(ID.HosWaterBag);
        // Restarted before anything is touched, so the bag must find its way back to the stand
        // from loading alone.
        bag = (WaterBag)game.Wait(1).Restart().Settle().FindByGuid(bag.GuidObject);
        stand = game.FindByGuid(stand.GuidObject);
        Assert.Equal(stand, bag.parentCache);
        // The first drawing is the hanging bag, the second the one lying flat.
        Assert.True(bag.sprOnOff[0].Enabled);

        game.Press(bag).Move((stand.Node.Position.X - 2, -2f));
        // Checked before the release: the bag turns flat as soon as it is taken from the stand,
        // not when it lands.
        Assert.Equal((false, true), (bag.sprOnOff[0].Enabled, bag.sprOnOff[1].Enabled));
        game.Release().UntilLanded();
        Assert.Null(bag.parentCache);
        Assert.True(bag.sprOnOff[1].Enabled);

        // Let go 2.6 above the stand's own position, where the bag has to be caught instead of
        // falling.
        game.Drag(bag).To(stand.Node.Position + new Vector2(0.4f, 2.6f)).Wait(1.5);
        Assert.Equal(stand, bag.parentCache);
        Assert.True(bag.sprOnOff[0].Enabled);
    }

    [Fact]
    public void The_light_box_glows_while_it_holds_a_sheet_and_goes_dark_when_the_last_is_taken()
    {
        using var game = Play.In(Hospital).Settle();
        var rack = game.Find<Xray>();
        game.Settle();
        Assert.True(rack.objLight.IsShown);

        // The sheets are taken out one at a time, each landing before the next is touched, and the
        // light is looked at after the last.
        foreach (var sheet in rack.GetObjectBaseOnlyTrnChild())
        {
            game.Drag(sheet).To(rack.Node.Position.X + 1.5f, -4.5f).UntilLanded();
        }
        Assert.False(rack.objLight.IsShown);

        rack = game.Wait(1).Restart().Settle().Find<Xray>();
        // An empty box must stay dark through loading.
        Assert.False(rack.objLight.IsShown);
        // The sheets dragged out before have no parent now, so there is one to find; putting back
        // a single one must be enough to light the box.
        var loose = game.All<ObjectBase>().First(each => each.objectID == ID.HosXray && each.parentCache is null);
        game.Drag(loose).To(rack.Node.Position + new Vector2(0.6f, 0.8f)).Wait(1.5);
        Assert.Equal(rack, loose.parentCache);
        Assert.True(rack.objLight.IsShown);
    }

    // The machines and tools that are carried about: a tap switches them, and they are as left after a restart.
    [Theory]
    [InlineData(ID.HosCardiacPressor)]
    [InlineData(ID.HosCardSwipeMachine)]
    [InlineData(ID.HosCylinder)]
    [InlineData(ID.HosNoteBook)]
    [InlineData(ID.HosSurgicalScissors)]
    public void A_tap_switches_a_carried_gadget_which_stays_switched_after_a_restart(ID kind)
    {
        using var game = Play.In(Hospital).Settle();
        var gadget = game.Find(kind);
        game.Tap(gadget).Wait(0.5);
        Assert.True(gadget.IsOn);

        // The second tap is made on the gadget found after the restart, so it must switch off a
        // state that was loaded and not one set by a tap.
        gadget = game.Wait(1).Restart().Settle().FindByGuid(gadget.GuidObject);
        Assert.True(gadget.IsOn);
        game.Tap(gadget).Wait(0.5);
        Assert.False(gadget.IsOn);
    }

    [Fact]
    public void A_tapped_walkie_talkie_crackles_in_its_charger_and_stays_there()
    {
        using var game = Play.In(Hospital).Settle();
        var walkie = game.All<WalkieTalkie>()[0];
        // Kept from before the tap, to be compared with the parent afterwards.
        var charger = walkie.parentCache;
        Assert.Equal(ID.HosHangingWalkieTalkie, charger?.objectID);

        game.Tap(walkie).Wait(0.1);
        // Looked at after a tenth of a second, while the source still has the talk sound set.
        Assert.Equal(walkie.audioTalk, walkie.audioSource?.Sound);
        game.Wait(1);
        // A second later the tap has neither lifted the walkie-talkie out nor changed it from its
        // first drawing.
        Assert.Equal((charger, true), (walkie.parentCache, walkie.sprOnOff[0].Enabled));
    }
}
