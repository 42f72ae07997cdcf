/*
 * Plays the contact list as a child would: opens it, taps cards to call characters, neighbours and
 * pets in or send them home, and slides the strip. Each test reads the result in several places
 * that must agree: the figures in the room, the ids in listMyCharInHere, the mark on the card and
 * the saved keys. Taps are followed by UntilLanded where a figure has to arrive, and by a pause
 * where another tap follows, because the list ignores taps that come too close together.
 */
using Bramblo.Game.Characters;
using Bramblo.Game.Characters.Contacts;
using Bramblo.Game.Characters.Looks;
using Bramblo.Game.Characters.Pets;

namespace Bramblo.Game.Tests.Characters;

public sealed class ContactTests : IDisposable
{
    /// <summary>Started on first use.</summary>
    Play game => field ??= Play.In("GameRoom1");

    public void Dispose() => game.Dispose();

    PreferenceStore Plain => game.Stage.Save.Plain;

    /// <summary>
    /// The ids of those present, in the order they came: 110 and 100 are the first visitors, and
    /// later ones join at the end.
    /// </summary>
    List<int> Here => SceneSocialControl.instance!.listMyCharInHere;

    /// <summary>
    /// Pet cards are contact buttons too and number their pets from 0, so they are left out here,
    /// or an id could match both a character and a pet.
    /// </summary>
    ContactButton Card(int id) => game.All<ContactButton>().Single(card => card is not ContactPetButton && card.FigureId == id);

    ContactButton PetCard(int id) => game.All<ContactPetButton>().Single(card => card.FigureId == id);

    List<PetObject> PetsPresent(int id) => game.All<PetObject>().FindAll(each => each.petBase.idCharacter == id);

    /// <summary>
    /// Returns a list and not one figure, so that tests can tell nobody, one and a double apart.
    /// </summary>
    List<CharacterObject> Present(int id) => game.All<CharacterObject>().FindAll(each => each.characterBase.idCharacter == id);

    /// <summary>The cards shown in one part of the list, by their figures' ids, and '+' for the add card.</summary>
    string Listed(string part) => string.Join(' ', game.Find(part).Children.Where(card => card.IsShown && !card.IsDestroyed)
        .Select(card => card.Get<ContactButton>()?.FigureId.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "+"));

    Play OpenList() => game.Tap("Friends").Wait(1);

    [Fact]
    public void The_list_shows_the_players_characters_in_id_order_then_the_add_card_then_the_neighbours()
    {
        // The ids are stored out of order to show that the list sorts them. Character 3 is stored
        // as 0, which counts as not created.
        foreach (var id in (int[])[99, 7, 2]) Plain.Set($"CreatedCharacter_{id}", 1);
        Plain.Set("CreatedCharacter_3", 0);

        OpenList();

        Assert.Equal("2 7 99 +", Listed("Mine"));
        var presets = SkinCustom.instance.npcList;
        var neighbours = Enumerable.Range(0, presets.Length).Where(index => !presets[index].isHideFromSocial).Select(index => 100 + index).ToList();
        // At least one neighbour must be shown and at least one hidden; otherwise the comparison
        // below would not show that hidden ones are left out.
        Assert.InRange(neighbours.Count, 1, presets.Length - 1);
        Assert.Equal(string.Join(' ', neighbours), Listed("Neighbours"));
        // The two who dropped in on the first visit are marked as here, and nobody else.
        Assert.Equal([100, 110], game.All<ContactButton>().Where(card => card.filter_Already.IsShown).Select(card => card.FigureId));
    }

    [Fact]
    public void The_add_card_opens_the_look_editor_on_a_new_character_and_the_editor_knows_the_way_back()
    {
        OpenList().Tap("ContactAdd").Settle();

        Assert.Equal("Customize", game.Stage.Scenes.Active);
        Assert.Equal(InterstitialType.CreateCharacter, InstanceLoading.instance.typeCustome);
        // The room's name is stored before the editor opens, and it is what leads back from there.
        Assert.Equal("GameRoom1", Plain.GetText(LoadSceneButton.LastSceneKey));
    }

    [Fact]
    public void A_tap_calls_a_neighbour_in_and_the_next_sends_it_home_and_what_it_held_stays_in_the_room()
    {
        OpenList().Tap(Card(102)).UntilLanded();

        var figure = Assert.Single(Present(102));
        Assert.True(Card(102).filter_Already.IsShown);
        Assert.Equal(("GameRoom1", figure.GuidObject), (Plain.GetText("Character102"), Plain.GetText("CharacterGUID102")));
        var cup = game.Find(ID.Milk2);
        // Puts the cup straight into the hand without the pointer, since only what happens to it
        // on leaving matters here.
        cup.dragAndDrop!.SetFixPosition(figure.hand[0].contentObject!);
        Assert.Same(cup, figure.HeldIn(0));

        // The pause lets the gate between two taps run out; a tap made sooner would be ignored.
        game.Wait(0.5).Tap(Card(102)).UntilLanded();

        Assert.Empty(Present(102));
        Assert.False(Card(102).filter_Already.IsShown);
        Assert.False(Plain.Has("Character102") || Plain.Has("CharacterGUID102"));
        // It has fallen to wherever it lands, and is saved there.
        Assert.True(cup.Node.IsLive);
        Assert.True(cup.parentCache is null or { Node.IsLive: true });
        // The saved parent must match the real one, with an empty string for none. A record that
        // still named the departed figure would point to a parent that is no longer there.
        Assert.Equal(cup.parentCache?.GuidObject ?? "", game.Room.GetObjectDataByGuid(cup.GuidObject).guidParent);
    }

    [Fact]
    public void A_second_tap_sooner_than_the_gate_allows_is_ignored_even_on_another_card()
    {
        OpenList().Tap(Card(102)).Wait(0.3).Tap(Card(103));
        Assert.Equal([110, 100, 102], Here);

        // This tap comes 0.5 seconds after the first but only 0.2 after the ignored one. That it
        // works shows that an ignored tap does not start the gate again.
        game.Wait(0.2).Tap(Card(103)).UntilLanded();
        Assert.Equal([110, 100, 102, 103], Here);
        Assert.Single(Present(103));
    }

    [Fact]
    public void A_neighbour_called_from_downstairs_comes_up_as_it_was_and_the_list_then_takes_the_next_tap()
    {
        OpenList().Tap(Card(102)).UntilLanded();
        var guid = Assert.Single(Present(102)).GuidObject;
        game.Wait(1.5).Open("GameRoom2");

        OpenList().Tap(Card(102)).UntilLanded();

        // The same GUID shows that the figure has been moved here and not made anew, so it keeps
        // its identity between rooms.
        Assert.Equal(guid, Assert.Single(Present(102)).GuidObject);
        Assert.Equal("GameRoom2", Plain.GetText("Character102"));
        game.Wait(0.5).Tap(Card(103)).UntilLanded();
        Assert.Single(Present(103));
    }

    [Fact]
    public void The_strip_slides_to_show_the_cards_beyond_its_end_and_the_room_stays_where_it_was()
    {
        // Taken before the drag, to show later that sliding the strip does not also move the room
        // behind it.
        var camera = game.Room.GetCameraPos();
        OpenList();
        var scroll = game.All<ScrollView>().Single(list => list.Node.Above<ContactControl_View>() is not null);
        // The cards must be wider than the strip, or there would be nothing to slide.
        Assert.True(scroll.Range > 0);

        // The cards' own middles: a card's extent reaches out to whatever its figure holds up.
        Target Middle(int id) => new(null, Card(id).Node.Position, isOnInterface: true);
        game.Drag(Middle(104)).To(Middle(100)).Wait(1);

        Assert.InRange(scroll.Position, 8, scroll.Range);
        Assert.Equal(camera, game.Room.GetCameraPos());
        // The drag starts and ends on cards, yet nobody has come or gone, so a drag is not taken
        // for a tap.
        Assert.Equal([110, 100], Here);
        // Middle is worked out again after the first slide, so the second drag starts from where
        // the cards are now. It brings card 110 within reach, and since 110 is already here, the
        // tap sends it home.
        game.Drag(Middle(104)).To(Middle(100)).Wait(1).Tap(Middle(110)).UntilLanded();
        Assert.Empty(Present(110));
    }

    [Fact]
    public void A_neighbour_tapped_while_the_welcome_is_about_to_drop_it_in_comes_once()
    {
        // Clearing the key and opening the room again makes the welcome run once more, with its
        // guests sent out and dropped in.
        Plain.Set(SceneSocialControl.FirstTimeKey, 0);
        game.Stage.Scenes.Open("GameRoom1");
        // Sent away by the welcome, and not yet dropped in again; the room is in sight.
        game.Tick().Until(() => GameManager.Present is { isLoadedAllObject: true } && !Here.Contains(100)
            && LoadingScene.Present is not { cgThis.Alpha: > 0 });

        OpenList().Tap(Card(100)).Settle().UntilLanded();

        Assert.Single(Present(100));
        // The tap and the welcome both want 100 in the room. Its id may be listed only once, and
        // the list keeps its usual order.
        Assert.Equal([110, 100], Here);
    }

    [Fact]
    public void The_pets_tab_shows_every_pet_then_the_add_card_and_a_tap_sends_a_pet_home_and_the_next_calls_it_in()
    {
        OpenList().Tap("PetsTab").Wait(0.5);

        // The people's page has gone with its cards.
        Assert.DoesNotContain(game.All<ContactButton>(), card => card is not ContactPetButton);
        // All 20 pets are listed, present or not, and the next line shows that those with ids 0 to
        // 9 are marked as here from the start.
        Assert.Equal(string.Join(' ', Enumerable.Range(0, 20)) + " +", Listed("Cards"));
        Assert.Equal(Enumerable.Range(0, 10), game.All<ContactPetButton>().Where(card => card.filter_Already.IsShown).Select(card => card.FigureId));

        // The pets of the pack live here: a tap sends one home, and the next calls it in again.
        game.Tap(PetCard(5)).UntilLanded();
        Assert.Empty(PetsPresent(5));
        Assert.False(PetCard(5).filter_Already.IsShown);
        // Both saved keys must go together: one names the room the pet is in and the other its
        // GUID.
        Assert.False(Plain.Has("Pet5") || Plain.Has("PetGUID5"));

        game.Wait(0.5).Tap(PetCard(5)).UntilLanded();
        var pet = Assert.Single(PetsPresent(5));
        Assert.True(PetCard(5).filter_Already.IsShown);
        Assert.Equal(("GameRoom1", pet.GuidObject), (Plain.GetText("Pet5"), Plain.GetText("PetGUID5")));
    }
}
