/*
 * Sends a car along a road laid for the test and checks its picture, its lamps and its side of the
 * road. Drive adds the waypoints and the road to the map's own MapChoosing_RoadList and starts the
 * car there, and the tests then follow currentPos, the index of the waypoint the car is heading
 * for.
 */
using Bramblo.Game.Core.World.Map;

namespace Bramblo.Game.Tests.Core.World.Map;

public sealed class CarTests : OnTheMap
{
    [Fact]
    public void A_car_turns_only_for_a_waypoint_far_enough_away_and_leaves_at_the_end_of_its_road()
    {
        // East, then a little jog that gives no heading, then south.
        var car = Drive(isNight: true, (-2, -2), (3, -2), (3.6f, -2.3f), (3.6f, -4));

        // The car is now on the jog from (3, -2) to (3.6, -2.3), too short to turn for, so it
        // keeps its eastward picture and offset.
        game.Until(() => car.currentPos == 2);
        Assert.Equal("map-cars/car-right", car.spriteRenderer.Drawing!.Name);
        Assert.Equal(new Vector2(0, -1), car.offset);
        Assert.DoesNotContain(car.night_dirSprite, lamps => lamps.IsShown);
        Assert.True(car.spriteRendererNight.IsShown);

        game.Until(() => car.currentPos == 3).Tick();
        Assert.Equal("map-cars/car-down", car.spriteRenderer.Drawing!.Name);
        Assert.True(car.night_dirSprite[1].IsShown);

        var traffic = game.Find<MapChoosing_RoadList>();
        game.Until(() => car.IsDestroyed);
        Assert.DoesNotContain(car, traffic.carList);
    }

    [Fact]
    public void A_car_keeps_to_the_right_hand_side_of_each_stretch()
    {
        var car = Drive(isNight: false, (-2, -2), (3, -2), (3, -5));

        game.Wait(1);
        // Going east the right-hand side is south, so the car runs offsetValue below the line y =
        // -2.
        Assert.Equal(-2 - car.offsetValue, car.Node.Position.Y, 0.01f);
        Assert.False(car.spriteRendererNight.IsShown);

        game.Until(() => car.currentPos == 2).Wait(0.5);
        Assert.True(car.Node.Position.X < 3, "going south, the car keeps to the west side");
    }

    Car_InChoosingMap Drive(bool isNight, params (float X, float Y)[] points)
    {
        var traffic = game.Find<MapChoosing_RoadList>();
        var road = new Road();
        foreach (var (x, y) in points)
        {
            // A road stores indexes into the shared pointList, so the count is taken before the
            // node is added and is that node's index.
            road.point.Add(traffic.pointList.Count);
            traffic.pointList.Add(new Node(game.Stage, "Waypoint", traffic.Node) { Position = new(x, y) });
        }
        traffic.roads.Add(road);
        var car = game.Stage.Library.Get<Template>("MapCarRed").Create(game.Stage, traffic.Node).Need<Car_InChoosingMap>();
        // The road was added last, so its index is Count - 1. It has to be in the list before the
        // car starts on it.
        car.StartMoving(traffic, traffic.roads.Count - 1, isNight);
        traffic.carList.Add(car);
        return car;
    }
}
