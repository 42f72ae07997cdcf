/*
 * Checks when a room's changes are saved and what happens to saved data that is damaged, unknown
 * or partly missing. Each test starts in GameRoom1. Rooms is the enciphered store with the room
 * documents, while tickets, switches and pet homes lie in the plain one. The usual course is to
 * change something, restart or kill the game, and look at what comes back. Tests that edit
 * GameRoom1's saved text move to GameRoom2 first, so that the open room does not hold the document
 * being edited.
 */
namespace Bramblo.Game.Tests.Core.World;

public sealed class SavingTests : IDisposable
{
    readonly Play game = Play.In("GameRoom1");

    PreferenceStore Rooms => game.Stage.Save.Enciphered;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("waits a second")]
    [InlineData("spends a ticket")]
    [InlineData("goes upstairs")]
    [InlineData("closes the game")]
    public void What_changed_is_saved_once_the_child_waits_leaves_closes_or_anything_else_is_saved(string then)
    {
        // Past the first visit's welcome, in a room that has only just opened and so has not saved for a second.
        var bread = game.Restart().Find(ID.Bread);
        // The order of the keys is noted too: moving a thing must update its record in place and
        // not shift it within the document.
        var before = game.Room.dictObjectData.Keys.ToList();
        game.Drag(bread).To(36, 2).UntilLanded();
        // The change must still be unsaved at this point, or the four cases would prove nothing.
        Assert.True(game.Room.isChangeData);

        // Three cases kill the game, so only what had been saved by then can come back. The last
        // one goes through an ordinary restart.
        _ = then switch
        {
            "waits a second" => game.Wait(1.1).Kill(),
            "spends a ticket" => Spend().Kill(),
            "goes upstairs" => game.Open("GameRoom2").Kill().Open("GameRoom1"),
            _ => game.Restart(),
        };

        Assert.Equal(36, game.FindByGuid(bread.GuidObject).Node.Position.X, 0.1f);
        Assert.Equal(before, game.Room.dictObjectData.Keys);

        Play Spend()
        {
            // The ticket is a change outside the room. The single tick after it is far shorter
            // than the 1.1 seconds of the waiting case, so the room must be saved along with the
            // ticket.
            SDKManager.THIS.ChangeTicket(1);
            return game.Tick();
        }
    }

    /// <summary>
    /// Only the first text is broken JSON. The others parse but do not fit: a list or null in place
    /// of the records, a kind given as text, a number beyond the range of a float (about 3.4e38),
    /// and text in a list that starts with a number.
    /// </summary>
    [Theory]
    [InlineData("GameRoom1", "{\"broken")]
    [InlineData("GameRoom1", "[1, 2]")]
    [InlineData("GameRoom1", "null")]
    [InlineData("GameRoom1", "{\"a\":{\"objectID\":\"Bread\"}}")]
    [InlineData("GameRoom1", "{\"a\":{\"objectID\":423,\"localPosX\":1e60}}")]
    [InlineData("CustomGameRoom14", "{\"a\":[1,\"red\"]}")]
    public void A_room_whose_saved_text_cannot_be_read_opens_afresh_and_keeps_the_old_text_aside(string key, string damaged)
    {
        // CustomGameRoom14 is a second document read by GameRoom14, so the prefix is dropped to
        // get the room to open.
        var room = key.Replace("Custom", "");
        game.Open("GameRoom2");
        Rooms.Set(key, damaged);

        game.Open(room);

        // A freshly furnished kitchen has two bowls, and GameRoom14 has none.
        Assert.Equal(room == "GameRoom1" ? 2 : 0, game.All<ObjectBase>().Count(thing => thing.objectID == ID.Bowl));
        Assert.Equal(damaged, Rooms.GetText(key + "_Damaged1"));
        Assert.True(game.Stage.Save.TryTakeNotice(out var notice));
        Assert.Contains(key + "_Damaged1", notice);
    }

    [Fact]
    public void A_thing_of_an_unknown_kind_is_left_out_and_its_record_kept_with_what_lay_in_it()
    {
        // No kind has the number 9999, so this thing cannot be made, and the cookie below, which
        // names it as parent, loses its container.
        var stranger = ObjectData.Of((ID)9999, "stranger", "", new Vector2(36, -4));
        var radio = ObjectData.Of(ID.Radio, "radio", "", new Vector2(37, -4));
        var held = ObjectData.Of(ID.Cookie, "held", "stranger", new Vector2(0, 0.2f));
        game.Open("GameRoom2");
        var document = Documents.ReadRoom(Rooms.GetText("GameRoom1"))!;
        foreach (var record in new[] { stranger, radio, held }) document[record.guidObject] = record;
        Rooms.Set("GameRoom1", Documents.Write(document));

        game.Open("GameRoom1");
        // The drag forces the room to write its document again. Without it the records could
        // survive merely because the old text was never replaced.
        game.Drag(game.Find(ID.Bread)).To(36, 2).UntilLanded().Restart();

        var saved = Documents.ReadRoom(Rooms.GetText("GameRoom1"))!;
        Assert.Equal(stranger, saved["stranger"]);
        Assert.Equal(radio, saved["radio"]);
        // The cookie is still there to play with, laid near x 36 and not at its local position
        // inside the stranger.
        Assert.InRange(game.FindByGuid("held").Node.Position.X, 35, 38);
    }

    [Fact]
    public void A_start_that_has_lost_its_first_run_mark_seeds_only_what_is_missing()
    {
        var bread = game.Find(ID.Bread);
        game.Drag(bread).To(36, 2).UntilLanded();
        var plain = game.Stage.Save.Plain;
        // Without this mark the next start takes itself for the first. The 7 tickets and the moved
        // bread differ from what a first start hands out, so overwriting either would show. Only
        // GameRoom2 is really missing.
        plain.Delete("FirstLoad");
        plain.Set(SDKManager.TicketKey, 7);
        Rooms.Delete("GameRoom2");

        game.Restart();

        Assert.Equal(36, game.FindByGuid(bread.GuidObject).Node.Position.X, 0.1f);
        Assert.Equal(7, SDKManager.THIS.numberTicket);
        Assert.Equal(1, game.Stage.Save.Plain.GetInt("FirstLoad"));
        Assert.NotNull(Documents.ReadRoom(Rooms.GetText("GameRoom2")));
    }

    [Fact]
    public void A_room_document_is_compact_json_with_the_fields_in_order_and_reads_back_whole()
    {
        // The line breaks are only for reading. They are taken out so that the text matches the
        // compact form exactly.
        var text = """
            {"g":{"objectID":505,"isStaticObject":false,"guidObject":"g","guidParent":"p","localPosX":1.5,
            "localPosY":-2,"isOn":true,"fixedWithInteractOther":true,"indexPosFixed":3,"indexSprite":4,"indexProgress":5,
            "characterID":6,"indexHandCharacter":2,"skinName":"hat","currentAnim":null}}
            """.ReplaceLineEndings("");
        var record = new ObjectData
        {
            objectID = ID.Seeds,
            guidObject = "g",
            guidParent = "p",
            localPosX = 1.5f,
            localPosY = -2,
            isOn = true,
            fixedWithInteractOther = true,
            indexPosFixed = 3,
            indexSprite = 4,
            indexProgress = 5,
            characterID = 6,
            indexHandCharacter = 2,
            skinName = "hat",
        };

        // Compared as text, so the order of the fields counts, and currentAnim, which the record
        // leaves unset, must still be written as null.
        Assert.Equal(text, Documents.Write(new OrderedDictionary<string, ObjectData> { ["g"] = record }));
        Assert.Equal(record, Documents.ReadRoom(text)!["g"]);
        // The key in the document wins over a different guid inside the record: "x", not "y".
        Assert.Equal("x", Documents.ReadRoom("""{"x":{"guidObject":"y"}}""")!["x"].guidObject);
    }

    [Fact]
    public void The_first_start_furnishes_every_room_and_gives_tickets_sound_and_pets_their_homes()
    {
        var plain = game.Stage.Save.Plain;

        Assert.Equal((3, 1, 1), (plain.GetInt(SDKManager.TicketKey), plain.GetInt("SoundFX"), plain.GetInt("Music")));
        Assert.Equal(["GameRoom1", "GameRoom1", "GameRoom1", "GameRoom1"], new[] { 0, 1, 2, 9 }.Select(id => plain.GetText($"Pet{id}")));
        Assert.Equal("0d40dc61-065f-4bce-af4c-d2f9d3c2651a", plain.GetText("PetGUID0"));
        // Three rooms have a custom document besides their ordinary one. Only the presence of each
        // key is checked here.
        Assert.All(RoomNames.All.Concat(["CustomGameRoom14", "CustomGameRoom17", "CustomGameRoom18"]), key => Assert.True(Rooms.Has(key)));
    }
}
