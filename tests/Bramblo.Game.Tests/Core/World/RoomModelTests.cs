/*
 * Checks where a thing ends up when what should hold it is missing, be it a container or a finger.
 * Each test starts in GameRoom2 and then opens the room it needs, so a saved document can be
 * edited while its room is closed.
 */
namespace Bramblo.Game.Tests.Core.World;

public sealed class RoomModelTests : IDisposable
{
    readonly Play game = Play.In("GameRoom2");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("GameRoom1")]
    [InlineData("GameRoom5")]
    public void A_thing_whose_container_is_gone_is_put_on_the_floor_within_reach_and_stays_there(string room)
    {
        var rooms = game.Stage.Save.Enciphered;
        var document = Documents.ReadRoom(rooms.GetText(room))!;
        // No record has the guid "gone", so both the slot index and the local position refer to a
        // parent that cannot be found.
        document["lost"] = ObjectData.Of(ID.Cookie, "lost", "gone", new Vector2(0, 0.2f)) with { indexPosFixed = 2 };
        rooms.Set(room, Documents.Write(document));

        var cookie = game.Open(room).FindByGuid("lost");
        var (place, view) = (cookie.Node.Position, game.Room.GetCameraPos().X);

        Assert.Null(cookie.parentCache);
        Assert.InRange(place.Y, -5.3f, -3);
        if (room == "GameRoom1") Assert.InRange(place.X, 35, 38);
        else Assert.InRange(place.X, view - 8, view + 8);
        // The same place after a restart shows that the rescue was saved, with the parent emptied
        // and the slot set back to -1, and is not worked out anew at each opening.
        Assert.Equal(place, game.Restart().FindByGuid("lost").Node.Position);
        Assert.Equal(("", -1), (game.Room.GetObjectDataByGuid("lost").guidParent, game.Room.GetObjectDataByGuid("lost").indexPosFixed));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_thing_made_for_the_finger_is_carried_or_falls_if_the_finger_has_let_go_before_it_comes(bool isHeld)
    {
        game.Open("GameRoom5").Press(new Vector2(3, 2));
        if (!isHeld) game.Release();

        game.Room.CreateNewObject(ID.Bread, null, new Vector2(9, 2), isForce: false, isDrag: true);
        // The thing need not exist when CreateNewObject returns, so the test waits for the first
        // one to appear and then half a second more.
        game.Until(() => game.All<ObjectBase>().Count > 0).Wait(0.5);
        var bread = game.Find(ID.Bread);
        Assert.Equal(isHeld, bread.dragAndDrop!.IsDragging);
        if (isHeld) game.Release();
        game.UntilLanded();

        // A held thing goes to the finger at x 3. With the finger gone it drops from where it was
        // made, at x 9.
        Assert.Equal(isHeld ? 3 : 9, bread.Node.Position.X, 0.1f);
        Assert.InRange(bread.Node.Position.Y, -5.3f, -3);
        Assert.Null(game.Room.checkObjectDrag.cacheObjectBase);
    }
}
