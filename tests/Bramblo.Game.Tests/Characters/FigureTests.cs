/*
 * Follows characters as they are called in, carried, seated, sent home and moved between rooms,
 * across restarts and sudden kills. Where a character lives is kept in two places that must agree:
 * the keys `Character{id}` and `CharacterGUID{id}` in the plain store, and the records in each
 * room's stored document. `CallInHolding` brings a character in with a cup, `GuidsOf` lists what
 * must travel with it, and `Stored` shows what a room has on disk. The tests compare these to
 * prove that nothing is lost or found in two rooms.
 */
using Bramblo.Game.Characters;
using Bramblo.Game.Characters.Looks;

namespace Bramblo.Game.Tests.Characters;

public sealed class FigureTests : IDisposable
{
    readonly Play game = Play.In("GameRoom1", Figures.Options);

    public void Dispose() => game.Dispose();

    PreferenceStore Plain => game.Stage.Save.Plain;

    /// <summary>
    /// Reads the room as saved rather than as it stands in play, so it also works for a room that
    /// is not open and shows what a kill at that moment would leave.
    /// </summary>
    OrderedDictionary<string, ObjectData> Stored(string room) => Documents.ReadRoom(game.Stage.Save.Enciphered.GetText(room))!;

    List<CharacterObject> Present(int id) => game.All<CharacterObject>().FindAll(each => each.characterBase.idCharacter == id);

    /// <summary>
    /// Exactly one figure must have the id. Both a missing and a doubled character throw, so tests
    /// that use this also guard against duplicates.
    /// </summary>
    CharacterObject Figure(int id) => Present(id) is [var figure] ? figure : throw new InvalidOperationException($"figure {id} is not here once");

    /// <summary>Calls a player's character in, as its contact button would, with a cup in its hand.</summary>
    CharacterObject CallInHolding(int id)
    {
        // A player's character is only made if its slot is marked as filled, so the mark has to
        // come before the call.
        Plain.Set($"CreatedCharacter_{id}", 1);
        SceneSocialControl.instance!.AddCharacterOnScene(id);
        game.UntilLanded();
        var figure = Figure(id);
        var cup = game.Find(ID.Milk2);
        cup.dragAndDrop!.SetFixPosition(figure.hand[0].contentObject!);
        return figure;
    }

    /// <summary>
    /// The figure's own GUID comes first, which is why tests look it up as `guids[0]`. Its parts
    /// follow, then what the first hand holds.
    /// </summary>
    static string[] GuidsOf(CharacterObject figure) =>
        [figure.GuidObject, .. figure.Parts.Select(each => each.Part.GuidObject), .. figure.hand[0].contentObject!.GetObjectBaseOnlyTrnChild().Select(each => each.GuidObject)];

    [Fact]
    public void A_new_character_has_a_record_for_itself_and_each_hand_and_its_head_and_lives_here()
    {
        var figure = CallInHolding(0);
        // The figure's own record and those that name it as parent. Four are expected, with
        // indexes 0 to 3: itself, two hands and the head.
        var records = game.Room.dictObjectData.Values.Where(each => each.guidObject == figure.GuidObject || each.guidParent == figure.GuidObject);

        Assert.Equal([0, 1, 2, 3], records.Select(each => each.indexHandCharacter).Order());
        Assert.Equal(("GameRoom1", figure.GuidObject), (Plain.GetText("Character0"), Plain.GetText("CharacterGUID0")));
        Assert.Contains(figure.GuidObject, Stored("GameRoom1").Keys);
    }

    [Fact]
    public void A_character_comes_back_after_a_restart_with_its_look_and_the_cup_in_its_hand()
    {
        var figure = CallInHolding(0);
        figure.characterBase.skinHandle.Equip("Jumpsuit/Overall", SkinList.SkinType.Jumpsuit);
        figure.characterBase.SaveCharacter();
        var guids = GuidsOf(figure);

        game.Wait(1.5).Restart();
        figure = (CharacterObject)game.FindByGuid(guids[0]);

        // Compared in order, so the parts and the cup must come back with the same GUIDs and in
        // the same places.
        Assert.Equal(guids, GuidsOf(figure));
        Assert.Equal(ID.Milk2, figure.HeldIn(0)?.objectID);
        Assert.Equal("Jumpsuit/Overall", figure.characterBase.skinHandle.skinSlots[(int)SkinList.SkinType.Jumpsuit]);
        Assert.Contains(0, SceneSocialControl.instance!.listMyCharInHere);
    }

    [Fact]
    public void A_players_character_whose_slot_was_emptied_is_not_made_and_what_it_held_lies_on_the_floor()
    {
        var cup = CallInHolding(0).HeldIn(0)!.GuidObject;
        game.Wait(1.5);
        // The records of the character and its cup are still in the room when the slot is emptied.
        // The restart must pass over the character but keep the cup, now without a parent.
        Plain.Set("CreatedCharacter_0", 0);

        game.Restart();

        Assert.Empty(Present(0));
        Assert.Null(game.FindByGuid(cup).parentCache);
    }

    [Fact]
    public void A_character_let_go_over_the_stairs_arrives_upstairs_with_its_cup_and_is_kept_in_one_room_only()
    {
        var figure = CallInHolding(0);
        var guids = GuidsOf(figure);
        var stairs = game.Find("Stairs");

        game.Drag(figure).To(stairs.Position + new Vector2(0, 0.5f));

        // The moment it goes, nothing of it is left here, and both rooms are written: killed now, it is upstairs only.
        Assert.Equal("GameRoom1", game.Stage.Scenes.Active);
        Assert.DoesNotContain(game.Stage.Scenes.All<ObjectBase>(hiddenToo: true), each => guids.Contains(each.GuidObject));
        Assert.Empty(guids.Intersect(Stored("GameRoom1").Keys));
        // Sorted on both sides, since only the set of records matters and not their order in the
        // document.
        Assert.Equal(guids.Order(), guids.Intersect(Stored("GameRoom2").Keys).Order());
        Assert.Equal("GameRoom2", Plain.GetText("Character0"));

        game.Settle().UntilLanded();
        Assert.Equal("GameRoom2", game.Stage.Scenes.Active);
        // The object left in the first room is gone, so the character is found again by its GUID,
        // which the move must not change.
        figure = (CharacterObject)game.FindByGuid(guids[0]);
        Assert.Equal(game.Find<SDKManager>().posStair.X, figure.Node.Position.X, 1f);
        Assert.Equal(ID.Milk2, figure.HeldIn(0)?.objectID);

        // Going back must not bring the character along or revive its old records.
        game.Wait(1.5).Open("GameRoom1");
        Assert.Empty(Present(0));
        Assert.Empty(guids.Intersect(Stored("GameRoom1").Keys));
    }

    [Fact]
    public void A_character_called_from_another_room_leaves_it_with_all_it_holds_and_both_rooms_are_written_at_once()
    {
        var guids = GuidsOf(CallInHolding(0));
        // The character stays behind in `GameRoom1`, so the call below has to fetch it out of a
        // room that is not open.
        game.Wait(1.5).Open("GameRoom2");

        SceneSocialControl.instance!.AddCharacterOnScene(0);

        Assert.Empty(guids.Intersect(Stored("GameRoom1").Keys));
        Assert.Equal(guids.Order(), guids.Intersect(Stored("GameRoom2").Keys).Order());
        Assert.Equal(("GameRoom2", guids[0]), (Plain.GetText("Character0"), Plain.GetText("CharacterGUID0")));
        // Killed now, it would be found on this room's floor in sight.
        var stored = Stored("GameRoom2")[guids[0]].LocalPosition();
        // The stored place is already on the floor, within 1 of the camera, although the figure in
        // play has yet to land.
        Assert.InRange(stored.X, game.Room.GetCameraPos().X - 1, game.Room.GetCameraPos().X + 1);
        Assert.InRange(stored.Y, -5.3f, -3);
        game.UntilLanded();
        var figure = (CharacterObject)game.FindByGuid(guids[0]);
        Assert.Equal(guids, GuidsOf(figure));
        Assert.Equal("", game.Room.GetObjectDataByGuid(guids[0]).guidParent);
    }

    [Fact]
    public void A_residence_whose_room_has_lost_the_record_makes_the_character_anew_rather_than_twice()
    {
        // Gives character 5 a home in `GameRoom2` with a GUID that no record there has. The call
        // must not stop at the missing record: it makes a new figure here and overwrites both keys
        // with its room and GUID.
        Plain.Set("Character5", "GameRoom2");
        Plain.Set("CharacterGUID5", "not-there");

        SceneSocialControl.instance!.AddCharacterOnScene(5);
        game.UntilLanded();

        var figure = Figure(5);
        Assert.Equal(("GameRoom1", figure.GuidObject), (Plain.GetText("Character5"), Plain.GetText("CharacterGUID5")));
        Assert.Single(game.All<CharacterObject>(), each => each.GuidObject == figure.GuidObject);
    }

    [Fact]
    public void A_character_sent_home_leaves_its_seat_free_drops_what_it_holds_and_takes_its_records_with_it()
    {
        var figure = CallInHolding(0);
        // Taken before the character is sent home, because afterwards its hands no longer hold the
        // cup and its parts cannot be listed.
        var (cup, guids) = (figure.HeldIn(0)!, GuidsOf(figure));
        game.Drag(figure).Into("ChairLeft");
        var chair = figure.parentCache!;
        Assert.Equal("ChairLeft", chair.Node.Name);

        SceneSocialControl.instance!.RemoveCharacterOnScene(0);
        Assert.Equal("", Stored("GameRoom1")[cup.GuidObject].guidParent);
        game.UntilLanded();

        Assert.Empty(Present(0));
        Assert.False(chair.IsContainCharacter());
        // It is thrown a little to one side, and may come down on the furniture.
        Assert.True(cup.parentCache is null or { isStaticObject: true }, $"{cup.parentCache}");
        Assert.True(cup.Node.IsLive);
        // Of all that came with the character only the cup's record may stay, so the figure, its
        // hands and its head leave none behind.
        Assert.Equal([cup.GuidObject], guids.Intersect(Stored("GameRoom1").Keys));
        Assert.False(Plain.Has("Character0") || Plain.Has("CharacterGUID0"));
        Assert.DoesNotContain(0, SceneSocialControl.instance.listMyCharInHere);
    }

    [Fact]
    public void A_neighbour_laid_in_a_room_on_the_first_run_lives_there_and_comes_from_there_when_called()
    {
        // Nobody has called 104 yet: its home and record exist from the first run. The call must
        // bring that same figure, with this GUID, rather than make another.
        var guid = Plain.GetText("CharacterGUID104");
        Assert.Equal("GameRoom2", Plain.GetText("Character104"));
        Assert.Contains(guid, Stored("GameRoom2").Keys);

        SceneSocialControl.instance!.AddCharacterOnScene(104);
        game.UntilLanded();

        Assert.Equal(guid, Figure(104).GuidObject);
        game.Wait(1.5).Open("GameRoom2");
        Assert.Empty(Present(104));
    }

    /// <summary>
    /// The limit lies between the two rows: 120 goes through and ends in `GameRoom2`, 121 stays in
    /// `GameRoom1`.
    /// </summary>
    [Theory]
    [InlineData(120, "GameRoom2")]
    [InlineData(121, "GameRoom1")]
    public void Only_figures_up_to_120_go_through_a_door_they_are_let_go_over(int id, string scene)
    {
        SceneSocialControl.instance!.AddCharacterOnScene(id);
        game.UntilLanded();

        game.Drag(Figure(id)).To(game.Find("Stairs").Position + new Vector2(0, 0.5f)).Settle();

        Assert.Equal(scene, game.Stage.Scenes.Active);
    }

    [Fact]
    public void A_character_hangs_on_while_carried_and_sits_on_the_chair_it_is_let_go_over_also_after_a_restart()
    {
        var figure = CallInHolding(0);
        var chair = game.Find("ChairLeft").Need<ObjectBase>();

        // Held above the chair without letting go, as the `hold` animation only shows while the
        // figure is carried.
        game.Press(figure).Move(chair.Node.Position + new Vector2(0, 2));
        Assert.Equal("hold", figure.rig.Current?.Name);
        game.Release().UntilLanded();

        Assert.Same(chair, figure.parentCache);
        Assert.Equal(chair.dragAndDrop!.trnTop!.Position, figure.Node.Position);
        // Kept in a local because `figure` is replaced by the restored object on the next line.
        var place = figure.Node.Position;
        figure = (CharacterObject)game.Wait(1.5).Restart().FindByGuid(figure.GuidObject);
        Assert.Equal("ChairLeft", figure.parentCache?.Node.Name);
        Assert.Equal(place.X, figure.Node.Position.X, 0.01f);
    }

    [Fact]
    public void A_character_put_on_a_staircase_arrives_at_the_next_floors_start_without_a_parent()
    {
        var figure = CallInHolding(0);
        var guids = GuidsOf(figure);
        game.Stage.Library.Get<Template>("StairObject").Create(game.Stage, at: new Vector2(10, -4.5f));
        game.Tick(2);

        // The first landing is on the staircase, which starts the move. `Settle` then lets the
        // next room open, and the second landing is on its floor.
        game.Drag(figure).To(new Vector2(10, -3)).UntilLanded().Settle().UntilLanded();

        Assert.Equal("GameRoom2", game.Stage.Scenes.Active);
        figure = (CharacterObject)game.FindByGuid(guids[0]);
        Assert.Null(figure.parentCache);
        // A staircase leads to the room's starting place, unlike the door in the tests above,
        // which leads to `posStair`.
        Assert.Equal(game.Room.posStartObjectSpawn.X, figure.Node.Position.X, 0.5f);
        Assert.InRange(figure.Node.Position.Y, -5.3f, -3);
        Assert.Equal(ID.Milk2, figure.HeldIn(0)?.objectID);
        Assert.Empty(guids.Intersect(Stored("GameRoom1").Keys));
    }


    [Fact]
    public void On_the_first_visit_two_neighbours_drop_in_and_after_that_nobody_does()
    {
        var (first, second) = (Figure(110), Figure(100));

        // The two arrive on either side of x = 39, 110 to the right and 100 to the left, so that
        // they do not land on each other.
        Assert.True(first.Node.Position.X > 39 && second.Node.Position.X < 39);
        Assert.Equal([110, 100], SceneSocialControl.instance!.listMyCharInHere);
        Assert.Equal(("GameRoom1", "GameRoom1"), (Plain.GetText("Character110"), Plain.GetText("Character100")));
        Assert.Equal(1, Plain.GetInt(SceneSocialControl.FirstTimeKey));

        game.Wait(1.5).Open("GameRoom2");
        Assert.Empty(game.All<CharacterObject>().FindAll(each => each.characterBase.idCharacter != 104));
        game.Open("GameRoom1");
        // The same GUIDs show that the neighbours were restored. A second drop-in would have made
        // new ones.
        Assert.Equal((first.GuidObject, second.GuidObject), (Figure(110).GuidObject, Figure(100).GuidObject));
    }

    [Fact]
    public void A_character_on_its_way_through_a_door_when_the_power_fails_is_found_upstairs_and_only_there()
    {
        var guid = CallInHolding(0).GuidObject;
        game.Wait(1.5);

        // One tick after the character is let go the game is killed, before the other room has
        // opened. The move must therefore be saved in both rooms by then.
        game.Drag(Figure(0)).To(game.Find("Stairs").Position + new Vector2(0, 0.5f)).Tick().Kill();

        Assert.Equal("GameRoom1", game.Stage.Scenes.Active);
        Assert.Empty(Present(0));
        game.Open("GameRoom2").UntilLanded();
        Assert.Equal(guid, Figure(0).GuidObject);
        Assert.Equal(ID.Milk2, Figure(0).HeldIn(0)?.objectID);
    }

    [Fact]
    public void A_character_on_furniture_that_is_taken_away_lives_here_no_more()
    {
        var figure = CallInHolding(0);
        game.Drag(figure).Into("ChairRight");

        // Nobody sends the character home here. Emptying the chair alone must clear its home key
        // and take it off the list of those present.
        figure.parentCache!.DropAllItemInside();

        Assert.False(Plain.Has("Character0"));
        Assert.DoesNotContain(0, SceneSocialControl.instance!.listMyCharInHere);
    }
}
