/*
 * Moves pets between rooms, into water, a bed and a character's arms, and checks the live objects
 * together with what is saved. Where a pet lives is kept in two places, as the "Pet" and "PetGUID"
 * entries of the plain store and as a record in a room's document, and the tests hold these to
 * each other. A restart or a change of room builds the objects anew, so a pet is then fetched
 * again by its id or guid.
 */
using Bramblo.Game.Characters;
using Bramblo.Game.Characters.Pets;
using Bramblo.Game.Core.Objects.Water;

namespace Bramblo.Game.Tests.Characters.Pets;

/// <summary>A pet between rooms, in the pond and in a character's arms.</summary>
public sealed class PetRoomsTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test, so no test sees the saves or rooms of another.
    /// </summary>
    readonly Play game = Play.In("GameRoom1", Pets.Options);

    public void Dispose() => game.Dispose();

    PreferenceStore Plain => game.Stage.Save.Plain;

    /// <summary>
    /// Parses the saved text again on each call, so it shows what has been written so far and not
    /// what stands in the live room. The keys are the objects' guids.
    /// </summary>
    OrderedDictionary<string, ObjectData> Stored(string room) => Documents.ReadRoom(game.Stage.Save.Enciphered.GetText(room))!;

    [Fact]
    public void A_pet_called_from_another_room_brings_its_hat_along_and_one_sent_home_lives_nowhere_and_its_hat_is_gone()
    {
        var pet = game.AtCorner().Pet(0);
        var hat = game.All<PetClothObject>().Find(each => each.objectID == ID.Pet_Hat)!;
        game.Drag(hat).To(pet.head.Node.Position + new Vector2(0, 0.3f)).Wait(0.5);
        // The hat hangs on the pet through a third object, the head's holder, which has a record
        // of its own. All three must move together, or the hat would lose what it hangs on.
        string[] guids = [pet.GuidObject, pet.head.contentObject!.GuidObject, hat.GuidObject];
        // Rooms save themselves as the game runs, and the wait leaves time for that before this
        // one is left.
        game.Wait(1.5).Open("GameRoom2");

        SceneSocialControl.instance!.AddPetOnScene(0);

        // Checked before anything has landed: the records have changed rooms by the time the call
        // returns.
        Assert.Empty(guids.Intersect(Stored("GameRoom1").Keys));
        Assert.Equal(guids.Order(), guids.Intersect(Stored("GameRoom2").Keys).Order());
        Assert.Equal(("GameRoom2", guids[0]), (Plain.GetText("Pet0"), Plain.GetText("PetGUID0")));
        game.UntilLanded().Wait(0.5);
        pet = game.Pet(0);
        // Slot 0 holds the fur and slot 4 the hat, so the hat that was dragged on counts as part
        // of the look as well as being an object.
        Assert.Equal(("Fur/CatGinger", "Hat/HatParty"), (pet.Look.skinSlots[0], pet.Look.skinSlots[4]));
        Assert.Equal(guids[2], Assert.Single(pet.head.contentObject!.GetObjectBaseOnlyTrnChild()).GuidObject);

        SceneSocialControl.instance.RemovePetOnScene(0);
        game.Tick();

        Assert.Empty(game.All<PetObject>().FindAll(each => each.petBase.idCharacter == 0));
        Assert.Empty(guids.Intersect(Stored("GameRoom2").Keys));
        Assert.Empty(game.All<PetClothObject>());
        Assert.False(Plain.Has("Pet0") || Plain.Has("PetGUID0"));
    }

    // A pet that the first-run contents place in a room not yet visited was made anew when called, and was then twice.
    [Fact]
    public void A_pet_placed_in_a_room_not_yet_visited_is_called_from_there_and_not_made_twice()
    {
        // GameRoom2 already has a document before anyone has been there. Single also demands that
        // it places pet 12 exactly once.
        var guid = Stored("GameRoom2").Values.Single(record => record is { objectID: ID.Pet_Obj, characterID: 12 }).guidObject;

        SceneSocialControl.instance!.AddPetOnScene(12);
        game.UntilLanded();

        Assert.Equal(guid, game.Pet(12).GuidObject);
        Assert.DoesNotContain(guid, Stored("GameRoom2").Keys);
        // Going to the room the pet was called out of shows that its first contents do not bring
        // the pet back.
        game.Wait(1.5).Open("GameRoom2").Settle();
        Assert.DoesNotContain(game.All<PetObject>(), pet => pet.petBase.idCharacter == 12);
    }

    [Fact]
    public void A_pet_never_placed_is_called_in_new_and_lives_here_from_then_on()
    {
        SceneSocialControl.instance!.AddPetOnScene(14);
        game.UntilLanded();

        var corgi = game.Pet(14);
        Assert.Equal("Fur/DogCorgi", corgi.Look.skinSlots[0]);
        Assert.Equal(("GameRoom1", corgi.GuidObject), (Plain.GetText("Pet14"), Plain.GetText("PetGUID14")));
        Assert.Contains(corgi.GuidObject, Stored("GameRoom1").Keys);
    }

    [Fact]
    public void A_pet_in_the_pond_is_cut_off_at_the_water_line_and_bobs_and_is_whole_again_taken_out()
    {
        var pet = game.Pet(1);
        var pond = game.Find("Pond").Need<WaterTrigger>();

        game.Drag(pet).To(-17, -4.3f).UntilLanded().Wait(0.5);
        // WaterLine is null out of the water. In it, the line lies at most 0.5 above the pet's own
        // position.
        var line = Assert.NotNull(pet.rig.WaterLine);
        Assert.InRange(line, pet.Node.Position.Y, pet.Node.Position.Y + 0.5f);
        Assert.Single(pond.waterObjectsRig);
        // Takes eight heights half a second apart, four seconds in all. ToList makes the waits run
        // once; without it Max and Min would each play the game on and measure different moments.
        var heights = Enumerable.Range(0, 8).Select(_ => game.Wait(0.5).Pet(1).Node.Position.Y).ToList();
        Assert.True(heights.Max() - heights.Min() > 0.05f, "it does not bob");

        // The live position moves up and down with the bobbing, but the saved one must come
        // through a restart unchanged, or the pet would drift a little with each start.
        var saved = Stored("GameRoom1")[pet.GuidObject];
        pet = (PetObject)game.Restart().Wait(1).FindByGuid(pet.GuidObject);
        Assert.NotNull(pet.rig.WaterLine);
        Assert.Equal(saved.LocalPosition(), Stored("GameRoom1")[pet.GuidObject].LocalPosition());

        game.Drag(pet).To(-11, -4.3f).UntilLanded().Tick(2);
        Assert.Null(pet.rig.WaterLine);
        // The pond is looked up again because the one fetched at the top belongs to the room as it
        // was before the restart.
        Assert.Empty(game.Find("Pond").Need<WaterTrigger>().waterObjectsRig);
    }

    [Fact]
    public void A_pet_dropped_on_a_characters_hand_is_held_snug_and_still_held_after_a_restart()
    {
        var pet = game.Pet(0);
        // Picks a character without a parent, one that is not itself sitting in or held by
        // something.
        var friend = game.All<CharacterObject>().Find(each => each.parentCache is null)!;
        pet.Node.Position = friend.Node.Position + new Vector2(2.5f, 0);
        game.Tick();

        game.Drag(pet).To(friend.hand[0].Node.Position).Wait(0.5);

        Assert.Same(friend.hand[0].contentObject, pet.parentCache);
        Assert.Equal(("cham_hold", Idle_Type.Pet_Hold), (pet.rig.Current?.Name, pet.animationControl.current_Idle_Type));
        Assert.All(pet.allCollider, collider => Assert.False(collider.Enabled));
        var (guid, holder) = (pet.GuidObject, friend.hand[0].contentObject!.GuidObject);
        pet = (PetObject)game.Wait(1.5).Restart().Wait(1).FindByGuid(guid);
        // Compared by guid, since after the restart both the pet and the hand's holder are new
        // objects.
        Assert.Equal(holder, pet.parentCache?.GuidObject);
        Assert.Equal("cham_hold", pet.rig.Current?.Name);
    }

    // Carried upstairs in a character's arms, a pet was written into the next room but still said it lived here.
    [Fact]
    public void A_pet_carried_upstairs_in_a_characters_arms_lives_upstairs_from_that_moment()
    {
        var pet = game.Pet(0);
        var friend = game.All<CharacterObject>().Find(each => each.parentCache is null)!;
        pet.Node.Position = friend.Node.Position + new Vector2(2.5f, 0);
        game.Tick().Drag(pet).To(friend.hand[0].Node.Position).Wait(0.5);

        game.Drag(friend).To(game.Find("Stairs").Position + new Vector2(0, 0.5f));

        // No time passes between the drop on the stairs and these checks, so the pet's home must
        // change with the drop itself and not once the next room has opened.
        Assert.Equal(("GameRoom2", pet.GuidObject), (Plain.GetText("Pet0"), Plain.GetText("PetGUID0")));
        Assert.Contains(pet.GuidObject, Stored("GameRoom2").Keys);
        game.Settle().UntilLanded().Wait(1);
        Assert.Equal("GameRoom2", game.Stage.Scenes.Active);
        // Climbs from the pet to the hand's holder and on up its nodes to the character, which
        // shows that the pet arrived still in the arms and not beside them.
        Assert.Equal(ID.Player_Obj, game.Pet(0).parentCache?.Node.Parent?.Above<CharacterObject>()?.objectID);
    }

    // Lifted out of its bed to play along with a character, a pet kept its colliders off for good.
    [Fact]
    public void A_pet_that_played_along_with_a_character_can_be_picked_up_again_once_the_character_is_done()
    {
        var pet = game.Pet(0);
        var friend = game.All<CharacterObject>().Find(each => each.parentCache is null)!;
        game.Room.CreateNewObject(ID.Pet_Lie, null, friend.Node.Position + new Vector2(1.5f, 0), isForce: false);
        // Puts the pet straight into the bed without a drag. The two ticks before it let the new
        // bed come into the room first.
        pet.dragAndDrop!.SetFixPosition(game.Tick(2).Find(ID.Pet_Lie));
        game.Wait(0.5);

        friend.eventHandle!.RunEvent("pet_uxo");
        // The event frees the pet from the bed and ties it to the character's animation, with its
        // colliders off for as long as that lasts.
        Assert.Null(pet.parentCache);
        Assert.Same(friend.animationControl, pet.animationControl.interactingCharacter);
        Assert.All(pet.allCollider, collider => Assert.False(collider.Enabled));

        // Sending the character back to idle is what ends the shared animation and lets the pet
        // go.
        friend.animationControl.CallIdle();
        game.UntilLanded().Tick();

        Assert.All(pet.allCollider, collider => Assert.True(collider.Enabled));
        Assert.Null(pet.animationControl.interactingCharacter);
        // Asks the picking code itself at a point 0.8 above the pet's position, so the pet can
        // really be found by a finger and does not merely have its colliders on.
        Assert.Same(pet, game.Room.checkObjectDrag.ObjectAt(pet.Node.Position + new Vector2(0, 0.8f)));
    }
}
