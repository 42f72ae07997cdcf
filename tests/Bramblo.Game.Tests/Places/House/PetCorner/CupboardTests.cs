/*
 * Opens and shuts the corner's containers by tapping and checks three things together: the on
 * state, whether the contents are shown, and whether the collision object that receives dropped
 * things is shown. Things are dragged in and out in both states, and a restart checks that the
 * shut state and the contents are kept.
 */
using Bramblo.Game.Places.House.PetCorner;

namespace Bramblo.Game.Tests.Places.House.PetCorner;

/// <summary>The cupboards, boxes and bags that keep their things out of sight while shut.</summary>
public sealed class CupboardTests
{
    [Fact]
    public void A_cupboard_shows_what_it_holds_while_open_takes_nothing_while_shut_and_comes_back_as_it_was_left()
    {
        using var game = PetCorner.Open(x: 82);
        var cubby = game.Find<ContainBoxObject>(ID.FancyCabinet2Part2);
        var scissors = cubby.GetItemInside()!;
        Assert.Equal((false, false, false), (cubby.IsOn, scissors.Node.IsShown, cubby.objCollision!.IsShown));

        game.Tap(cubby).Wait(0.3);
        Assert.Equal((true, true, true), (cubby.IsOn, scissors.Node.IsShown, cubby.objCollision.IsShown));

        game.Drag(scissors).To(80.5f, -3.5f).UntilLanded().Tap(cubby).Wait(0.3);
        // The cupboard was shut by the tap just before, so the drop finds nothing to take the
        // scissors and they end without a parent.
        game.Drag(scissors).Into(cubby);
        Assert.Null(scissors.parentCache);

        game.Tap(cubby).Wait(0.3).Drag(scissors).Into(cubby).Tap(cubby).Wait(1.5).Restart().Settle();
        cubby = game.Find<ContainBoxObject>(ID.FancyCabinet2Part2);
        Assert.Equal((false, false), (cubby.IsOn, cubby.GetItemInside()?.Node.IsShown));
        Assert.Equal(ID.FancyPetScissor, cubby.GetItemInside()?.objectID);
    }

    [Fact]
    public void A_shut_bag_that_is_carried_and_let_go_stays_shut_to_things_and_an_open_one_takes_them()
    {
        using var game = PetCorner.Open(x: 72);
        var bag = game.Find<ContainBoxObject>(ID.FancyPackPetSmall1);
        var hat = bag.GetItemInside()!;

        // Carrying and landing must not bring the collision object back on a shut bag, nor turn it
        // off on an open one.
        game.Drag(bag).To(70.5f, -2).UntilLanded();
        Assert.Equal((false, false), (bag.objCollision!.IsShown, hat.Node.IsShown));

        game.Tap(bag).Wait(0.3);
        Assert.Equal((true, true), (bag.objCollision.IsShown, hat.Node.IsShown));
        game.Drag(bag).To(72, -2).UntilLanded();
        Assert.True(bag.objCollision.IsShown);
    }
}
