/*
 * Opens and folds the cat tunnels with and without pets inside. A tunnel has three child places,
 * each an object of its own that can be a pet's parent and that decides the pet's pose. Opening
 * raises the tunnel's weight and lets the places take pets; folding lowers it, turns off their
 * collision and tips the pets out. The tussle test starts one event on a single pet and checks
 * that its neighbour and the tunnel play along.
 */
using Bramblo.Game.Characters;
using Bramblo.Game.Characters.Pets;
using Bramblo.Game.Places.House.PetCorner;

namespace Bramblo.Game.Tests.Places.House.PetCorner;

/// <summary>The cat tunnels, which fold flat.</summary>
public sealed class TunnelTests
{
    /// <summary>
    /// Looks only among this tunnel's own places, as other tunnels have places of the same kinds.
    /// </summary>
    static ObjectBase Place(FancyPetTubeObject tube, ID kind) => tube.listObjectChild.Single(part => part.objectID == kind);

    static string? Playing(PetObject pet) => pet.rig.Current?.Name;

    [Fact]
    public void Pets_put_in_an_open_tunnel_stay_after_a_restart_and_folding_it_tips_them_all_out()
    {
        using var game = PetCorner.Open(x: 74);
        var tube = game.Find<FancyPetTubeObject>(ID.FancyPetTube2);
        Assert.Equal((false, 2f), (tube.IsOn, tube.weight));

        game.Tap(tube).Wait(0.3);
        // The weight goes with the state: 2 when folded, 30 when open.
        Assert.Equal((true, 30f), (tube.IsOn, tube.weight));
        var (ginger, tuxedo) = (game.Pet(0), game.Pet(1));
        game.Drag(tuxedo).Into(Place(tube, ID.FancyPetTubeInside3)).Drag(ginger).Into(Place(tube, ID.FancyPetTubeInside1));
        // The two pets are in the first and third places, and the third has a pose of its own, so
        // a mix-up of places would also show in the poses.
        Assert.Equal((ID.FancyPetTubeInside1, ID.FancyPetTubeInside3), (ginger.parentCache?.objectID, tuxedo.parentCache?.objectID));
        Assert.Equal((Idle_Type.Pet_Tube, Idle_Type.Pet_TubeUp), (ginger.animationControl.current_Idle_Type, tuxedo.animationControl.current_Idle_Type));

        game.Wait(1.5).Restart().Settle();
        tube = game.Find<FancyPetTubeObject>(ID.FancyPetTube2);
        (ginger, tuxedo) = (game.Pet(0), game.Pet(1));
        Assert.Equal((ID.FancyPetTubeInside1, ID.FancyPetTubeInside3), (ginger.parentCache?.objectID, tuxedo.parentCache?.objectID));
        Assert.Equal(("pet_ong_idle", "pet_ong_4_up_idle"), (Playing(ginger), Playing(tuxedo)));

        game.Tap(new Vector2(tube.Node.Position.X - 2.3f, tube.Node.Position.Y + 0.2f)).UntilLanded();
        Assert.Equal((false, 2f), (tube.IsOn, tube.weight));
        // A pet may land on something else on its way out, so the check is only that its parent is
        // none of the tunnel's places.
        Assert.All(new[] { ginger, tuxedo }, pet => Assert.DoesNotContain(pet.parentCache, tube.listObjectChild));
        Assert.All(tube.listObjectChild, part => Assert.False(part.objCollision!.IsShown));
    }

    [Fact]
    public void A_folded_tunnel_opened_in_a_childs_hand_falls_from_the_hand_and_stays_open()
    {
        using var game = PetCorner.Open(x: 74);
        var tube = game.Find<FancyPetTubeObject>(ID.FancyPetTube2);
        var friend = game.All<CharacterObject>().First();
        friend.hand[0].SetFixItemOnHand(tube);
        game.Wait(0.5);

        game.Tap(tube).Wait(0.5).UntilLanded();

        // Opening in the hand makes the tunnel weigh 30 instead of 2; it must then leave the hand
        // and still be open once it has landed.
        Assert.Equal((true, 30f), (tube.IsOn, tube.weight));
        Assert.Null(friend.HeldIn(0));
        Assert.True(tube.spriteOn.IsShown);
    }

    [Fact]
    public void A_tunnel_keeps_its_three_places_however_often_friends_are_called_in()
    {
        using var game = PetCorner.Open(x: 74);
        var tube = game.Find<FancyPetTubeObject>(ID.FancyPetTube1);

        SceneSocialControl.instance!.AddPetOnScene(12);
        game.UntilLanded();
        SceneSocialControl.instance.AddCharacterOnScene(104);
        game.UntilLanded();

        // Arriving pets and characters must not be added to the tunnel's list of places, nor
        // change its order.
        Assert.Equal([ID.FancyPetTubeInside1, ID.FancyPetTubeInside2, ID.FancyPetTubeInside3], tube.listObjectChild.Select(part => part.objectID));
    }

    [Fact]
    public void Cats_that_tussle_in_a_tunnel_each_play_their_places_part_and_then_rest_there()
    {
        using var game = PetCorner.Open(x: 74);
        var tube = game.Find<FancyPetTubeObject>(ID.FancyPetTube2);
        game.Tap(tube).Wait(0.3);
        var (ginger, tuxedo) = (game.Pet(0), game.Pet(1));
        game.Drag(ginger).Into(Place(tube, ID.FancyPetTubeInside2)).Drag(tuxedo).Into(Place(tube, ID.FancyPetTubeInside3));

        ginger.animationControl.petEvent.RunEvent("fightingCat");
        game.Tick();
        // One tick after the event, both cats and the tunnel are each in their own part of the
        // fight, though only one cat was given the event.
        Assert.Equal(("pet_ong_4_beside2", "pet_ong_4_up", "pet_ong_4"), (Playing(ginger), Playing(tuxedo), tube.skeletonAnimation.Current?.Name));

        game.Wait(6);
        Assert.Equal(("pet_ong_idle", "pet_ong_4_up_idle"), (Playing(ginger), Playing(tuxedo)));
        // The pet's own note of its animation must agree with what the rig plays, so that it rests
        // in the pose of its place.
        Assert.Equal("pet_ong_4_up_idle", tuxedo.currentAnim);
    }
}
