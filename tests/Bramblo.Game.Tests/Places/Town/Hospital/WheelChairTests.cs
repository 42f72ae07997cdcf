/*
 * Seats a figure in the hospital's wheelchair, then pushes, folds and reopens the chair. Seated
 * prepares the game, and its caller disposes it. The chair's IsOn means open, and a rider is a
 * figure whose parentCache is the chair. Both tests restart midway and look chair and figure up
 * again, to check that the state was saved.
 */
using Bramblo.Game.Characters;
using Bramblo.Game.Places.Town.Hospital;

namespace Bramblo.Game.Tests.Places.Town.Hospital;

/// <summary>The wheelchair a child pushes someone about in, and folds away.</summary>
public sealed class WheelChairTests
{
    const string Hospital = "GameRoom12";

    [Fact]
    public void A_figure_in_the_wheelchair_is_pushed_along_with_it_and_still_rides_after_a_restart()
    {
        var (game, chair, figure) = Seated();
        using var _ = game;
        Assert.Equal((chair, Idle_Type.Sit), (figure.parentCache, figure.animationControl.current_Idle_Type));

        game.Drag(chair).To(chair.Node.Position.X - 6, -4.3f).Wait(1.5);
        Assert.Equal(chair, figure.parentCache);
        // The rider has to stay within 0.6 of the chair, so a figure left behind by the 6 unit
        // push fails.
        Assert.InRange(figure.Node.Position.X - chair.Node.Position.X, -0.6f, 0.6f);
        Assert.InRange(chair.Node.Position.X, 20, 22.5f);

        game.Wait(1).Restart().Wait(1);
        chair = game.Find<HosWheelChair>();
        figure = (CharacterObject)game.FindByGuid(figure.GuidObject);
        Assert.Equal((true, chair, Idle_Type.Sit), (chair.IsOn, figure.parentCache, figure.animationControl.current_Idle_Type));
        Assert.InRange(chair.Node.Position.X, 20, 22.5f);
    }

    [Fact]
    public void Folding_the_wheelchair_tips_its_rider_out_beside_it_and_it_takes_no_one_until_it_is_opened()
    {
        var (game, chair, figure) = Seated();
        using var _ = game;

        game.Tap(chair).Wait(2);
        Assert.Equal((false, null, chair.sprOffOn[0]), (chair.IsOn, figure.parentCache, chair.spriteRender?.Drawing));
        Assert.InRange(figure.Node.Position.X - chair.Node.Position.X, -3, 3);

        // Restarted while folded, so the drawing, the enabled shape and the refusal of a rider
        // below all come from the saved state.
        game.Wait(1).Restart().Wait(1);
        chair = game.Find<HosWheelChair>();
        figure = (CharacterObject)game.FindByGuid(figure.GuidObject);
        Assert.Equal((false, chair.sprOffOn[0], true), (chair.IsOn, chair.spriteRender?.Drawing, chair.polygon[0].Enabled));
        game.Drag(figure).Into(chair).Wait(1.5);
        Assert.NotEqual(chair, figure.parentCache);

        // This tap opens the chair again, and the same drag that was refused before now seats the
        // figure.
        game.Tap(chair).Wait(1);
        game.Drag(figure).Into(chair).Wait(1.5);
        Assert.Equal((true, chair), (chair.IsOn, figure.parentCache));
    }

    // A figure of the hospital put into the open chair.
    static (Play, HosWheelChair, CharacterObject) Seated()
    {
        var game = Play.In(Hospital);
        var chair = game.Find<HosWheelChair>();
        var figure = game.All<CharacterObject>()[0];
        game.Drag(figure).Into(chair).Wait(1);
        return (game, chair, figure);
    }
}
