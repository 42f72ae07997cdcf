/*
 * Moves things about by pressing, dragging and letting go, and checks where they come to rest,
 * what is saved and how the camera follows. A thing let go in the air falls for a while, so its
 * resting place is read only after UntilLanded. Heights between -5.3 and -3 count as the floor.
 * Where a restart follows, things are looked up again by guid, because the room is built anew from
 * its save.
 */
using Bramblo.Game.Places.House;

namespace Bramblo.Game.Tests.Core.Objects;

public sealed class CarryingTests : IDisposable
{
    readonly Play game = Play.In("GameRoom1");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_thing_let_go_in_the_air_falls_to_the_floor_and_is_there_after_a_restart()
    {
        var bread = game.Find(ID.Bread);

        game.Drag(bread).To(32, 2).UntilLanded();
        var place = bread.Node.Position;
        game.Restart();

        Assert.InRange(place.Y, -5.3f, -3);
        Assert.Equal(32, place.X, 0.1f);
        Assert.Null(game.FindByGuid(bread.GuidObject).parentCache);
        // The saved place must match exactly; a thing that fell again on loading would come back
        // slightly lower.
        Assert.Equal(place, game.FindByGuid(bread.GuidObject).Node.Position);
    }

    [Fact]
    public void A_thing_let_go_below_the_room_hops_back_onto_the_floor_and_is_saved_there()
    {
        var milk = game.Find(ID.Milk2);

        // The drop point lies just under the floor's lower end of -5.3, so the thing has to come
        // up to the nearest edge of the floor.
        game.Drag(milk).To(36, -5.39f).UntilLanded();

        Assert.InRange(milk.Node.Position.Y, -5.3f, -5.2f);
        Assert.Equal(milk.Node.Position, game.Room.GetObjectDataByGuid(milk.GuidObject).LocalPosition());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_thing_in_the_hand_or_falling_when_the_game_closes_is_found_on_the_floor_below_it(bool isLetGo)
    {
        var milk = game.Find(ID.Milk2);

        // Held up for long enough that the room saves meanwhile, and then carried on.
        game.Press(milk).Move((34, 3)).Wait(1.1).Move((36, 3));
        if (isLetGo) game.Release().Tick(5);
        // Makes sure that both cases close the game with the milk still in the air; five ticks
        // after the release it has not landed yet.
        Assert.True(milk.dragAndDrop!.IsAirborne);
        game.Restart();

        var found = game.FindByGuid(milk.GuidObject).Node.Position;
        Assert.InRange(found.Y, -5.3f, -3);
        // The room saved while the milk hung at 34, so finding it at 36 shows that the closing
        // itself saves the last place.
        Assert.Equal(36, found.X, 0.1f);
    }

    [Theory]
    [InlineData(0.19f, false)]
    [InlineData(0.25f, true)]
    public void A_thing_is_picked_up_only_once_the_finger_has_travelled(float travel, bool isPickedUp)
    {
        var milk = game.Find(ID.Milk2);

        game.Press(milk).Move(game.Stage.Pointer.InWorld + new Vector2(0, travel));

        Assert.Equal(isPickedUp, milk.dragAndDrop!.IsDragging);
    }

    [Fact]
    public void A_release_over_the_interface_still_ends_the_press()
    {
        var milk = game.Find(ID.Milk2);

        game.Drag(milk).To("BackButton").UntilLanded();

        Assert.Null(game.Room.checkObjectDrag.cacheObjectBase);
        Assert.Equal(Vector2.One, milk.Node.Scale);
        // The extra second shows that letting go over the button did not press it, which would
        // have left the room.
        Assert.Equal("GameRoom1", game.Wait(1).Stage.Scenes.Active);
    }

    [Fact]
    public void A_drag_on_the_wall_pans_the_room_and_a_thing_held_at_the_edge_scrolls_it_to_its_end()
    {
        var pointer = game.Stage.Pointer;
        pointer.Press(new Vector2(-2, 4));
        pointer.Move(new Vector2(-5, 4));
        game.Tick(3).Release();
        Assert.Equal(42, game.Room.GetCameraPos().X, 0.01f);

        game.Press(game.Find(ID.Bread));
        pointer.Move(new Vector2(9.4f, 0));
        game.Wait(5);
        // The room ends at 86 and the camera stops half a view short of it: 86 - 9.6 = 76.4. At
        // 21:9 half the view is 12.6 wide, so the resize alone must pull the camera back to 73.4.
        Assert.Equal(86 - 9.6f, game.Room.GetCameraPos().X, 0.01f);

        game.Stage.View.Resize(21f / 9);
        Assert.Equal(86 - 12.6f, game.Room.GetCameraPos().X, 0.01f);
    }

    [Fact]
    public void The_water_parks_camera_climbs_to_the_deck_where_things_rest_higher()
    {
        game.Open("GameRoom16").LookAt(90);
        // The bread at 90 comes down on the deck, while the egg ten units to the left misses it
        // and falls to the ordinary floor.
        game.Room.CreateNewObject(ID.Bread, null, new Vector2(90, 3), isForce: true);
        game.Room.CreateNewObject(ID.Egg, null, new Vector2(80, 3), isForce: true);
        game.Tick(2).UntilLanded();

        Assert.Equal(3.75f, game.Room.GetCameraPosY());
        Assert.InRange(game.Find(ID.Bread).Node.Position.Y, 0.6f, 0.75f);
        Assert.InRange(game.Find(ID.Egg).Node.Position.Y, -5.3f, -3);
    }

    [Fact]
    public void A_tap_switches_the_lamp_for_good_and_a_long_press_does_not()
    {
        game.Press("DiningLamp").Wait(0.5).Release();
        Assert.False(game.Find<LightObject>().IsOn);

        // The restart follows the tap with no wait between them, so the switch has to be saved at
        // once or by the closing.
        game.Tap("DiningLamp").Restart();
        Assert.True(game.Find<LightObject>().objLightOn.IsShown);
    }
}
