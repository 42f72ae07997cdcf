/*
 * Follows a pet through its daily life in a room: its look, being carried, lying down, fidgeting,
 * emotes and taps, and what of this lasts over a restart. Two animation names are compared
 * throughout: Playing gives what the rig is running now, while currentAnim is the one kept with
 * the object and written to the room. They agree for idles and emotes and part for a landing or a
 * fidget. Looks are kept slot by slot in the plain store, under keys made by SkinKey.
 */
using Bramblo.Game.Characters;
using Bramblo.Game.Characters.Emotes;
using Bramblo.Game.Characters.Looks;
using Bramblo.Game.Characters.Pets;

namespace Bramblo.Game.Tests.Characters.Pets;

public sealed class PetTests : IDisposable
{
    readonly Play game = Play.In("GameRoom1", Pets.Options);

    public void Dispose() => game.Dispose();

    PreferenceStore Plain => game.Stage.Save.Plain;

    OrderedDictionary<string, ObjectData> Stored(string room) => Documents.ReadRoom(game.Stage.Save.Enciphered.GetText(room))!;

    static string? Playing(PetObject pet) => pet.rig.Current?.Name;

    [Fact]
    public void The_first_ten_pets_live_in_the_pet_corner_each_in_its_own_fur_and_keep_that_look()
    {
        var (ginger, tuxedo) = (game.Pet(0), game.Pet(1));

        // The places follow PetSkinList.SkinType: 0 is the fur, 2 the necklace, 4 the hat and 5
        // the glasses.
        Assert.Equal(["Fur/CatGinger", "", "Necklace/NecklaceBell", "", "", "", ""], ginger.Look.skinSlots);
        Assert.Equal("Fur/CatTuxedo", tuxedo.Look.skinSlots[0]);
        // SkinKey takes the pet's id first and the slot second, so (0, 2) is the necklace of pet
        // 0.
        Assert.Equal("Fur/CatGinger", Plain.GetText(PetRigSkinHandle.SkinKey(0, 0)));
        Assert.Equal("Necklace/NecklaceBell", Plain.GetText(PetRigSkinHandle.SkinKey(0, 2)));
        // The guid is written out because the starting contents fix it: a new game gives pet 0 the
        // same one each time. The next line ties it to the live pet.
        Assert.Equal(("GameRoom1", "0d40dc61-065f-4bce-af4c-d2f9d3c2651a"), (Plain.GetText("Pet0"), Plain.GetText("PetGUID0")));
        Assert.Equal(ginger.GuidObject, Plain.GetText("PetGUID0"));
        Assert.Equal(Enumerable.Range(0, 10), SceneSocialControl.instance!.listMyPetInHere.Order());
        Assert.InRange(ginger.Node.Position.X, Pets.Corner - 5, Pets.Corner + 5);
    }

    [Fact]
    public void A_saved_fur_that_is_not_the_ids_is_ignored_and_the_rest_of_the_look_is_kept()
    {
        // Written to the store behind the running pet's back, so only the restart reads it. The
        // fur must match the pet's id, while a hat may be any.
        Plain.Set(PetRigSkinHandle.SkinKey(0, 0), "Fur/DogPug");
        Plain.Set(PetRigSkinHandle.SkinKey(0, 4), "Hat/HatCrown");

        game.Wait(1.5).Restart();

        Assert.Equal(("Fur/CatGinger", "Hat/HatCrown"), (game.Pet(0).Look.skinSlots[0], game.Pet(0).Look.skinSlots[4]));
    }

    [Fact]
    public void A_pet_hangs_while_carried_lands_stands_and_fidgets_now_and_then_without_saving_the_fidget()
    {
        var pet = game.AtCorner().Pet(0);

        // The move is well past the short travel that a pick-up needs, and the finger stays down,
        // so the pet is checked while it hangs.
        game.Press(pet).Move(pet.Node.Position + new Vector2(2, 1.5f));
        Assert.Equal(("hold", "hold"), (Playing(pet), pet.currentAnim));
        game.Release().UntilLanded().Tick();

        // The idle type turns to Stand on landing, ahead of the rig, which first plays the landing
        // clip through.
        Assert.Equal((Idle_Type.Stand, "landing"), (pet.animationControl.current_Idle_Type, Playing(pet)));
        // The landing lasts 0.533 seconds, so 0.6 is just enough to be back in the idle.
        game.Wait(0.6);
        Assert.Equal(("idle1", "idle1"), (Playing(pet), pet.currentAnim));
        game.Until(() => Playing(pet) != "idle1", within: 5.5);
        Assert.Contains(Playing(pet), pet.animationControl.randomAnimList);
        // The fidget runs on the rig alone. Were it kept in currentAnim, a save at this moment
        // would bring the pet back in the middle of it.
        Assert.Equal("idle1", pet.currentAnim);
        Assert.Equal("idle1", Stored("GameRoom1")[pet.GuidObject].currentAnim);
    }

    [Fact]
    public void A_pet_put_on_its_bed_lies_there_without_a_transition_and_still_lies_after_a_restart()
    {
        var pet = game.AtCorner().Pet(0);
        game.Room.CreateNewObject(ID.Pet_Lie, null, new Vector2(Pets.Corner + 3, -4.2f), isForce: false);
        var bed = game.Tick(2).Find(ID.Pet_Lie);

        game.Drag(pet).Into(bed).Wait(0.3);

        Assert.Same(bed, pet.parentCache);
        Assert.Equal((Idle_Type.Lie, "lie"), (pet.animationControl.current_Idle_Type, Playing(pet)));
        // Lying down also moves the pet sideways, to the middle of the bed's top, wherever over
        // the bed it was let go.
        Assert.Equal(bed.dragAndDrop!.trnTop!.Position.X, pet.Node.Position.X, 0.01f);
        pet = (PetObject)game.Wait(1.5).Restart().Tick(2).FindByGuid(pet.GuidObject);
        Assert.Equal((Idle_Type.Lie, "lie"), (pet.animationControl.current_Idle_Type, Playing(pet)));
    }

    // Restored as a person, a preset pet lost its fur and its look, and could not be dressed as a pet.
    [Fact]
    public void A_preset_pet_is_restored_as_a_pet_in_its_preset_and_dressing_it_leaves_the_preset_alone()
    {
        var guid = NamedGuid.Of("preset pet");
        // ReadRoom is called only if there is a text to read; otherwise the document starts empty.
        // Records already there are kept beside the new one.
        var upstairs = game.Stage.Save.Enciphered.GetText("GameRoom2") is var text and not "" ? Documents.ReadRoom(text)! : [];
        // The id decides the preset: 101 goes with npcListPet[1], the entry checked at the end.
        upstairs[guid] = ObjectData.Of(ID.Pet_Obj, guid, "", new Vector2(0, -4.2f)) with { characterID = 101, indexHandCharacter = ObjectData.FigureRoot };
        game.Stage.Save.Enciphered.Set("GameRoom2", Documents.Write(upstairs));

        game.Open("GameRoom2").Settle();

        var pet = game.Pet(101);
        Assert.DoesNotContain(game.All<CharacterObject>(), figure => figure.characterBase.idCharacter == 101);
        Assert.Equal(["Fur/DogCorgi", "", "Necklace/NecklaceBandana", "", "", "Glasses/GlassesSun", ""], pet.Look.skinSlots);
        Assert.Equal("GameRoom2", Plain.GetText("Pet101"));

        pet.Look.Equip("Hat/HatParty", PetSkinList.SkinType.Hat);
        // The pet must wear its own copy of the slots. If it shared the preset's array, a hat put
        // on one pet would show up on the preset and on others made from it.
        Assert.Equal("", SkinCustom.instance.npcListPet[1].skinSlots[(int)PetSkinList.SkinType.Hat]);
        Assert.False(pet.petBase.IsCat());
    }

    // The draws went on for ever when nothing of the slot was open.
    [Fact]
    public void A_random_look_leaves_a_slot_whose_every_item_is_locked_as_it_was()
    {
        var pet = game.Pet(0);
        var catalogue = SkinCustom.instance;
        // Giving each hat a condition that has not been met locks the whole slot.
        foreach (var hat in catalogue.petSkinList.skinList.FindAll(skin => skin.type == PetSkinList.SkinType.Hat)) hat.condition = "Ads";
        foreach (var shoe in catalogue.skinList.skinList.FindAll(skin => skin.type == SkinList.SkinType.Shoes)) shoe.condition = "Ads";
        var neighbour = game.All<CharacterObject>()[0].characterBase.skinHandle;
        var shoes = neighbour.skinSlots[(int)SkinList.SkinType.Shoes];

        // With maybeNull false the draw may not settle for an empty slot, so having nothing to
        // draw from is a case of its own.
        pet.Look.SetRandomSlot(PetSkinList.SkinType.Hat, maybeNull: false);
        neighbour.SetRandomSlot(SkinList.SkinType.Shoes, maybeNull: false);

        Assert.Equal("", pet.Look.skinSlots[(int)PetSkinList.SkinType.Hat]);
        Assert.Equal(shoes, neighbour.skinSlots[(int)SkinList.SkinType.Shoes]);
        // The key is made of the condition and the skin's name, and the value 1 opens that one
        // hat. With a single hat open, the random draw can have only one outcome.
        Plain.Set("CustomUnlockPet_Ads_Hat/HatCrown", 1);
        pet.Look.SetRandomSlot(PetSkinList.SkinType.Hat, maybeNull: false);
        Assert.Equal("Hat/HatCrown", pet.Look.skinSlots[(int)PetSkinList.SkinType.Hat]);
    }

    [Fact]
    public void An_emote_plays_with_its_voice_for_three_times_its_timer_and_a_tapped_pet_is_the_one_the_panel_shows()
    {
        var pet = game.AtCorner().Pet(0);

        // A timer of 1 gives 3 seconds of play: after 2.9 the emote still runs, and after 3.1 the
        // pet is back in its idle.
        pet.animationControl.CallEmo(new Emo("happy", timer: 1, eventName: "happy"), null);

        Assert.Equal(("happy", "happy"), (Playing(pet), pet.currentAnim));
        Assert.Equal("catHappy", pet.animationControl.petEvent.sfxSource.Sound?.Name);
        game.Wait(2.9);
        Assert.Equal("happy", Playing(pet));
        game.Wait(0.2);
        Assert.Equal("idle1", Playing(pet));

        var panel = game.Find<EmoGroupControl_View>();
        panel.pet_StandardEmoList = [new Emo("sad", 0, icon: game.Stage.Library.Get<Drawing>("emote-circle/wave"))];
        game.Tap(pet);
        Assert.Same(pet.animationControl, panel.currentSelectedCharacter);
    }

    [Fact]
    public void A_pet_restored_in_the_middle_of_an_animation_with_a_character_plays_it_on_and_one_that_is_no_emote_stands()
    {
        var (tuxedo, ginger) = (game.Pet(1), game.Pet(0));
        // Sets the names without playing anything, as if the game had been closed at that point.
        // The wait below lets the room save them.
        tuxedo.CurrentAnim = "pet_uxo_cuddle";
        ginger.CurrentAnim = "nothing_of_the_sort";

        game.Wait(1.5).Restart().Tick(2);

        Assert.Equal("pet_uxo_cuddle", game.Pet(1).currentAnim);
        // A name that is unknown falls back to the standing idle instead of leaving the pet
        // without an animation.
        Assert.Equal("idle1", game.Pet(0).currentAnim);
    }

    [Theory]
    [InlineData(0, "catHappy")]
    [InlineData(12, "dogHappy")]
    public void A_tapped_pet_answers_as_a_cat_or_a_dog_by_its_fur(int furIndex, string voice)
    {
        var pet = game.AtCorner().Pet(0);
        // The pet keeps id 0, a cat's, in both cases. With fur 12 on it answers as a dog, so the
        // voice goes by what it wears and not by its id.
        pet.Look.Equip(SkinCustom.instance.petSkinList.listFurSkinPet[furIndex], PetSkinList.SkinType.Skin);

        game.Tap(pet);

        Assert.Equal(voice, pet.animationControl.petEvent.sfxSource.Sound?.Name);
        Assert.True(pet.animationControl.petEvent.sfxSource.IsPlaying);
    }
}
