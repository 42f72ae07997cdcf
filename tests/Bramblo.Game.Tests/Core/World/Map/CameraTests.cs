/*
 * Swipes across the map and checks where the camera ends: it moves against the pointer, stops at
 * the town's edges, and is kept in the save while a house is visited. Swipe works in view
 * coordinates, so places known in the world are converted before they are passed to it.
 */
using Bramblo.Game.Core.World.Map;

namespace Bramblo.Game.Tests.Core.World.Map;

public sealed class CameraTests : OnTheMap
{
    // At 16:9 the view is 19.2 wide, and the town runs from -26.1 to 26.1.
    const float Leftmost = -16.5f, Rightmost = 16.5f;

    float CameraX => game.Find<CameraMove>().mainCamera.Node.Position.X;

    [Fact]
    public void A_drag_moves_the_town_with_the_mouse_and_stops_at_its_edges()
    {
        var start = CameraX;

        Swipe(5, -3);
        // From 5 to -3 the pointer goes 8 to the left, and the camera goes 8 to the right.
        Assert.Equal(start + 8, CameraX, 0.01f);

        // Two swipes of 18 cover 36, more than the 33 between the two limits, so the edge is
        // reached from any start.
        Swipe(9, -9);
        Swipe(9, -9);
        Assert.Equal(Rightmost, CameraX, 0.01f);

        for (var i = 0; i < 4; i++) Swipe(-9, 9);
        Assert.Equal(Leftmost, CameraX, 0.01f);
        Assert.Equal(0, game.Find<CameraMove>().mainCamera.Node.Position.Y);
    }

    [Fact]
    public void A_drag_that_begins_on_the_dial_does_not_move_the_town()
    {
        var start = CameraX;
        var dial = game.Find("DayNight").Extent.Centre;

        Swipe(dial.X, dial.X - 6, dial.Y);

        Assert.Equal(start, CameraX);
    }

    [Fact]
    public void A_quick_flick_that_begins_on_a_house_pans_and_stays_on_the_map()
    {
        var start = CameraX;
        var house = game.Stage.View.FromWorld(game.Find("Main").Extent.Centre);

        // Four steps instead of twenty make the flick fast. It must still count as a drag, or the
        // house would open.
        Swipe(house.X, house.X - 3, house.Y, steps: 4);
        game.Wait(2);

        Assert.Equal("SelectMap", game.Stage.Scenes.Active);
        Assert.Equal(start + 3, CameraX, 0.01f);
    }

    [Fact]
    public void The_map_reopens_where_it_was_left_for_a_house()
    {
        // Moves the camera away from where the map opened, so that a reopened map at its default
        // place would fail.
        Swipe(6, -2);
        var left = CameraX;

        game.Tap("Salon").Until(() => game.Stage.Scenes.Active == "GameRoom3").Settle();
        Assert.Equal(left, Documents.ReadCamera(game.Stage.Save.Plain.GetText(CameraMove.PositionKey))!.Value.X, 0.01f);

        game.Tap("BackButton").Settle();
        Assert.Equal("SelectMap", game.Stage.Scenes.Active);
        Assert.Equal(left, CameraX, 0.01f);
    }

    [Fact]
    public void A_kept_place_beyond_the_edge_is_brought_inside_and_kept_there_as_the_window_widens()
    {
        game.Stage.Save.Plain.Set(CameraMove.PositionKey, Documents.Write(new Vector2(40, 3)));
        game.Stage.View.Resize(4f / 3);
        game.Open("SelectMap");
        // The view is 10.8 high, so at 4:3 half its width is 7.2 and the camera may go to 18.9.
        // The kept 40 is cut to that, and the kept height of 3 to 0.
        Assert.Equal(26.1f - 7.2f, CameraX, 0.01f);
        Assert.Equal(0, game.Find<CameraMove>().mainCamera.Node.Position.Y);

        game.Stage.View.Resize(21f / 9);
        game.Tick();
        // At 21:9 half the width is 12.6, so the limit moves in to 13.5 and the camera has to
        // follow without a new drag.
        Assert.Equal(26.1f - 12.6f, CameraX, 0.01f);
    }

    /// <summary>Presses at one place of the view and drags to another, as a finger would.</summary>
    /// <remarks>Along the high street, where no house is pressed by mistake.</remarks>
    void Swipe(float fromX, float toX, float y = 0.2f, int steps = 20)
    {
        var pointer = game.Stage.Pointer;
        pointer.Press(new Vector2(fromX, y));
        game.Tick();
        // Starts at 1 because the press has already been made at fromX. The tick after each move
        // lets the game see the pointer on its way and not just at the end.
        for (var step = 1; step <= steps; step++)
        {
            pointer.Move(new Vector2(float.Lerp(fromX, toX, (float)step / steps), y));
            game.Tick();
        }
        pointer.Release();
        game.Tick();
    }
}
