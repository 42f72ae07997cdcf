/*
 * Checks the ways out of GameRoom1: the stairs, the front door and the home button. A tap leads to
 * another scene unless a gate of SDKManager is held, and a press that turns into a drag moves the
 * camera instead. Scene names the active scene, by which the tests tell whether the player has
 * left.
 */
namespace Bramblo.Game.Tests.Core.World;

public sealed class DoorTests : IDisposable
{
    readonly Play game = Play.In("GameRoom1");

    public void Dispose() => game.Dispose();

    string Scene => game.Stage.Scenes.Active;

    [Theory]
    [InlineData("BackButton", nameof(SDKManager.isBlockRaycast))]
    [InlineData("BackButton", nameof(SDKManager.isLoadScene))]
    [InlineData("FrontDoor", nameof(SDKManager.isBlockRaycast))]
    [InlineData("FrontDoor", nameof(SDKManager.isLoadScene))]
    public void The_way_home_does_nothing_while_the_world_is_held_back(string way, string gateName)
    {
        var global = game.Find<SDKManager>();
        var gate = gateName == nameof(SDKManager.isBlockRaycast) ? global.isBlockRaycast : global.isLoadScene;

        // The gate is held in the name of the room's node and must be released with the same node.
        // The same tap then works, which shows that the gate alone stopped the first one.
        gate.Hold(game.Room.Node);
        game.Tap(way).Wait(1);
        Assert.Equal("GameRoom1", Scene);

        gate.Release(game.Room.Node);
        game.Tap(way).Settle();
        Assert.Equal("SelectMap", Scene);
    }

    [Theory]
    [InlineData("Stairs", "GameRoom2")]
    [InlineData("FrontDoor", "SelectMap")]
    public void A_drag_that_begins_on_a_door_slides_the_room_and_only_a_tap_goes_through(string way, string behind)
    {
        var pointer = game.Stage.Pointer;
        game.Press(way);
        var camera = game.Room.GetCameraPos().X;
        pointer.Move(pointer.InView + new Vector2(3, 0));
        game.Tick(3).Release().Wait(1);

        Assert.Equal("GameRoom1", Scene);
        // The room follows the pointer, so a drag of 3 to the right moves the camera 3 to the
        // left.
        Assert.Equal(camera - 3, game.Room.GetCameraPos().X, 0.01f);

        game.Tap(way).Settle();
        Assert.Equal(behind, Scene);
    }

    [Fact]
    public void A_press_on_the_home_button_does_not_reach_the_stairs_behind_it()
    {
        var (stairs, under) = (game.Find("Stairs"), game.Stage.View.ToWorld(game.Find("BackButton").Extent.Centre));
        // Moves the stairs by the distance between their collider's centre and the button's
        // centre, so that they lie right behind it. The button's place is turned from view into
        // world coordinates first. If the press went through, the scene would be GameRoom2.
        stairs.Position += under - stairs.Need<Collider>().Bounds.Centre;
        Assert.True(stairs.Need<Collider>().Contains(under));

        game.Tap("BackButton").Settle();

        Assert.Equal("SelectMap", Scene);
    }
}
