/*
 * Taps the two sliding doors of a cabinet in "GameRoom2" and follows their switch state and local
 * X position, through a restart as well.
 */
using Bramblo.Game.Places.House.Household;

namespace Bramblo.Game.Tests.Places.House.Household;

/// <summary>The sliding doors of a cabinet.</summary>
public sealed class CabinetDoorTests
{
    static float X(CabinetDoor door) => door.Node.LocalPosition.X;

    [Fact]
    public void The_doors_slide_opposite_ways_and_stand_as_they_were_left_after_a_restart_so_that_one_tap_shuts_an_open_one()
    {
        using var game = Play.In("GameRoom2");
        var (left, right) = (game.Find<CabinetDoor>(1), game.Find<CabinetDoor>(2));
        Assert.True(left.isLeftDoor);
        // Shut, the doors stand at -1.15 and 0.63; opening takes each to the other's place. Hence
        // an open right door and a shut left one both stand at -1.15.
        Assert.Equal((-1.15f, 0.63f), (X(left), X(right)));

        game.Tap(left).Wait(0.5);
        Assert.Equal((true, 0.63f), (left.IsOn, X(left)));
        game.Tap(right).Wait(0.5);
        Assert.Equal((true, -1.15f), (right.IsOn, X(right)));
        game.Tap(left).Wait(0.5);
        Assert.Equal((false, -1.15f), (left.IsOn, X(left)));

        // Where the two overlap, the one in front answers.
        game.Wait(1).Restart().Settle();
        (left, right) = (game.Find<CabinetDoor>(1), game.Find<CabinetDoor>(2));
        Assert.Equal((false, -1.15f, true, -1.15f), (left.IsOn, X(left), right.IsOn, X(right)));
        // Had the restored door lost its open state, this tap would open it instead of shutting
        // it.
        game.Tap(right).Wait(0.5);
        Assert.Equal((false, -1.15f, false, 0.63f), (left.IsOn, X(left), right.IsOn, X(right)));
    }
}
