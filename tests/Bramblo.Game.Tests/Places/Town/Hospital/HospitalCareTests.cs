/*
 * Plays with the hospital's medicine cabinet, scale and wheelchair and checks that each is as it
 * was left after a restart. A test acts by tap or drag, compares positions, drawings and parents,
 * restarts, and looks the objects up again before comparing once more. The wheelchair tests share
 * Seated, which opens the room and hands it over together with the chair and its rider;
 * AssertReads holds the scale's rule for turning a size into a reading.
 */
using Bramblo.Game.Characters;
using Bramblo.Game.Places.Town.Hospital;

namespace Bramblo.Game.Tests.Places.Town.Hospital;

/// <summary>The hospital's scale, medicine cabinet and wheelchair, as a child finds them and leaves them.</summary>
public sealed class HospitalCareTests
{
    const string Hospital = "GameRoom12";

    // The door covers one bay or the other.
    [Fact]
    public void A_tap_slides_the_door_across_and_it_stands_there_after_a_restart_with_the_medicines_in_place()
    {
        using var game = Play.In(Hospital);
        var cabinet = game.Find<MedicalCabinet>();
        // The door stands at -0.9 while the cabinet is off and at 0.9 while it is on.
        Assert.Equal((false, -0.9f), (cabinet.IsOn, cabinet.trnCabinetDoor.LocalPosition.X));

        game.Tap(cabinet.Node.Position + new Vector2(0, 1.2f)).Wait(0.1);
        // A tenth of a second in, the door must be clear of both ends, which shows that it slides
        // instead of jumping.
        Assert.InRange(cabinet.trnCabinetDoor.LocalPosition.X, -0.85f, 0.85f);
        game.Wait(0.5);
        Assert.Equal((true, 0.9f), (cabinet.IsOn, cabinet.trnCabinetDoor.LocalPosition.X));

        cabinet = game.Wait(1).Restart().Find<MedicalCabinet>();
        // One tick only: the door has to stand at its end at once after loading, not slide there
        // again, and so no sound may be set either.
        game.Tick();
        Assert.Equal((true, 0.9f, 2), (cabinet.IsOn, cabinet.trnCabinetDoor.LocalPosition.X, cabinet.GetNumberChild));
        Assert.Null(cabinet.audioSource?.Sound);
    }

    // A small, a middle and a big figure each have their own two readings and mark; the biggest sizes share one.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_figure_on_the_scale_is_weighed_by_its_size_and_still_is_after_a_restart(int size)
    {
        using var game = Play.In(Hospital);
        var scale = game.Find<ElectronicScale>();
        var figure = game.All<CharacterObject>()[0];
        figure.characterBase.skinHandle.currentSize = size;
        // With no one on it the scale shows no drawing and its arrow rests at the first mark.
        Assert.Equal((null, scale.posY[0]), (scale.sprWeightShow.Drawing, scale.trnArrow.LocalPosition.Y));

        game.Drag(figure).Into(scale).Wait(1);
        Assert.Equal(scale, figure.parentCache);
        AssertReads(scale, size);

        // Back from a restart the figure wears its own size again, and the scale reads that.
        scale = game.Wait(1).Restart().Wait(1).Find<ElectronicScale>();
        var weighed = (CharacterObject)game.FindByGuid(figure.GuidObject);
        Assert.Equal(scale, weighed.parentCache);
        AssertReads(scale, weighed.characterBase.skinHandle.currentSize);

        // Taken well to the side, so that the scale has to clear its reading again.
        game.Drag(game.FindByGuid(figure.GuidObject)).To(scale.Node.Position.X - 5, -4.5f).Wait(1);
        Assert.Equal((null, scale.posY[0]), (scale.sprWeightShow.Drawing, scale.trnArrow.LocalPosition.Y));
    }

    static void AssertReads(ElectronicScale scale, int size)
    {
        // Size 1 gives drawings 2 and 3 and the mark at index 2. A size of 3 or more is held at
        // band 2, with drawings 4 and 5 and the mark at index 3.
        var band = Math.Clamp(size, 0, 2);
        // Either of the band's two drawings will do, so this asks for one of the pair and not for
        // a certain one.
        Assert.Contains(scale.sprWeightShow.Drawing, scale.sprWeight[(band * 2)..(band * 2 + 2)]);
        Assert.Equal(scale.posY[band + 1], scale.trnArrow.LocalPosition.Y, 3);
    }

    [Fact]
    public void A_figure_in_the_wheelchair_is_pushed_along_with_it_and_still_rides_after_a_restart()
    {
        var (game, chair, figure) = Seated();
        // Seated opened the game, and the caller has to close it; this disposes of it when the
        // test ends.
        using var _ = game;
        Assert.Equal((chair, Idle_Type.Sit), (figure.parentCache, figure.animationControl.current_Idle_Type));

        var start = chair.Node.Position.X;
        game.Drag(chair).To(start - 6, -4.3f).Wait(1.5);
        Assert.Equal(chair, figure.parentCache);
        // The rider need not sit at the chair's very centre, but must have come the six units
        // along with it.
        Assert.InRange(figure.Node.Position.X - chair.Node.Position.X, -0.6f, 0.6f);
        Assert.InRange(chair.Node.Position.X, start - 7.5f, start - 5);

        game.Wait(1).Restart().Wait(1);
        chair = game.Find<HosWheelChair>();
        figure = (CharacterObject)game.FindByGuid(figure.GuidObject);
        Assert.Equal((true, chair, Idle_Type.Sit), (chair.IsOn, figure.parentCache, figure.animationControl.current_Idle_Type));
        Assert.InRange(chair.Node.Position.X, start - 7.5f, start - 5);
    }

    [Fact]
    public void Folding_the_wheelchair_tips_its_rider_out_beside_it_and_it_takes_no_one_until_it_is_opened()
    {
        var (game, chair, figure) = Seated();
        using var _ = game;

        game.Tap(chair).Wait(2);
        // The tap shuts the chair: its rider has no parent any more, and the drawing changes to
        // the first of the pair.
        Assert.Equal((false, null, chair.sprOffOn[0]), (chair.IsOn, figure.parentCache, chair.spriteRender?.Drawing));
        Assert.InRange(figure.Node.Position.X - chair.Node.Position.X, -3, 3);

        game.Wait(1).Restart().Wait(1);
        chair = game.Find<HosWheelChair>();
        figure = (CharacterObject)game.FindByGuid(figure.GuidObject);
        // The folded chair must come back with both its drawing and its first collider, not just
        // its state.
        Assert.Equal((false, chair.sprOffOn[0], true), (chair.IsOn, chair.spriteRender?.Drawing, chair.polygon[0].Enabled));
        // The figure is let go on the folded chair, which must not take it.
        game.Drag(figure).Into(chair).Wait(1.5);
        Assert.NotEqual(chair, figure.parentCache);

        // The same drag works once a tap has opened the chair, so it was the folding that kept the
        // figure out.
        game.Tap(chair).Wait(1);
        game.Drag(figure).Into(chair).Wait(1.5);
        Assert.Equal((true, chair), (chair.IsOn, figure.parentCache));
    }

    // A figure of the hospital put into the open chair.
    static (Play, HosWheelChair, CharacterObject) Seated()
    {
        // Not disposed of here, because the room must outlive this call.
        var game = Play.In(Hospital);
        var chair = game.Find<HosWheelChair>();
        var figure = game.All<CharacterObject>()[0];
        game.Drag(figure).Into(chair).Wait(1);
        return (game, chair, figure);
    }
}
