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
        var bread = game.Find(ID.Bread);
        var before = game.Room.dictObjectData.Keys.ToList();
        game.Drag(bread).To(36, 2).UntilLanded();
        Assert.True(game.Room.isChangeData);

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
            SDKManager.THIS.ChangeTicket(1);
            return game.Tick();
        }
    }

    [Theory]
    [InlineData("{\"broken")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("{\"a\":{\"objectID\":\"Bread\"}}")]
    [InlineData("{\"a\":{\"objectID\":423,\"localPosX\":1e60}}")]
    public void A_room_whose_document_cannot_be_read_opens_furnished_and_keeps_the_old_text_aside(string damaged)
    {
        game.Open("GameRoom2");
        Rooms.Set("GameRoom1", damaged);

        game.Open("GameRoom1");

        Assert.Equal(2, game.All<ObjectBase>().Count(thing => thing.objectID == ID.Bowl));
        Assert.Equal(damaged, Rooms.GetText("GameRoom1_Damaged1"));
        Assert.True(game.Stage.Save.TryTakeNotice(out var notice));
        Assert.Contains("GameRoom1_Damaged1", notice);
    }

    [Fact]
    public void A_thing_of_an_unknown_kind_is_left_out_and_its_record_kept_with_what_lay_in_it()
    {
        var stranger = ObjectData.Of((ID)9999, "stranger", "", new Vector2(36, -4));
        var radio = ObjectData.Of(ID.Radio, "radio", "", new Vector2(37, -4));
        var held = ObjectData.Of(ID.Cookie, "held", "stranger", new Vector2(0, 0.2f));
        game.Open("GameRoom2");
        var document = Documents.ReadRoom(Rooms.GetText("GameRoom1"))!;
        foreach (var record in new[] { stranger, radio, held }) document[record.guidObject] = record;
        Rooms.Set("GameRoom1", Documents.Write(document));

        game.Open("GameRoom1");
        game.Drag(game.Find(ID.Bread)).To(36, 2).UntilLanded().Restart();

        var saved = Documents.ReadRoom(Rooms.GetText("GameRoom1"))!;
        Assert.Equal(stranger, saved["stranger"]);
        Assert.Equal(radio, saved["radio"]);
        Assert.InRange(game.FindByGuid("held").Node.Position.X, 35, 38);
    }

    [Fact]
    public void A_start_that_has_lost_its_first_run_mark_seeds_only_what_is_missing()
    {
        var bread = game.Find(ID.Bread);
        game.Drag(bread).To(36, 2).UntilLanded();
        var plain = game.Stage.Save.Plain;
        plain.Delete("FirstLoad");
        plain.Set(SDKManager.TicketKey, 7);
        Rooms.Delete("GameRoom2");

        game.Restart();

        Assert.Equal(36, game.FindByGuid(bread.GuidObject).Node.Position.X, 0.1f);
        Assert.Equal(7, SDKManager.THIS.numberTicket);
        Assert.Equal(1, game.Stage.Save.Plain.GetInt("FirstLoad"));
        Assert.NotNull(Documents.ReadRoom(Rooms.GetText("GameRoom2")));
    }
}
