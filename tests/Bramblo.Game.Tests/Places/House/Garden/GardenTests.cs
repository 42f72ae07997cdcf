/*
 * Plays the garden of "GameRoom1": seeds planted from the packet, watering with the can or the
 * bottle, and the bouncing ball. Plant and Water carry out the gestures by pressing, moving and
 * releasing, and the tests then read the seed's Growth from its slot. Watering times are given as
 * multiples of the seed's own timeTriggerRange, so the tests follow that value if it changes.
 */
using Bramblo.Game.Places.House.Garden;

namespace Bramblo.Game.Tests.Places.House.Garden;

/// <summary>The flower bed as a child plays with it: plant from the packet, water with the can, keep the flowers.</summary>
public sealed class GardenTests
{
    static ObjectBase Slot(Play game, int number) => game.Find($"FlowerSpot{number}").Need<ObjectBase>();

    /// <summary>
    /// Null both for an empty slot and for one that holds something other than a seed.
    /// </summary>
    static Seed? SeedIn(ObjectBase slot) => slot.GetItemInside() as Seed;

    /// <summary>Holds the packet over the first two spots of the bed, and lets go.</summary>
    static Play Plant(Play game)
    {
        var (first, second) = (Slot(game, 1).Node.Position, Slot(game, 2).Node.Position);
        // The packet stays 0.4 seconds above each of the two spots; the third is never visited,
        // which lets a test check that it stays empty.
        return game.Press(game.Find(ID.SeedBag)).Move(first + new Vector2(0, 1)).Wait(0.4)
            .Move(second + new Vector2(0, 1)).Wait(0.4).Release().Wait(1);
    }

    /// <summary>Holds the can so that its spray falls on the first spot, for that long.</summary>
    static Play Water(Play game, double seconds)
    {
        var spray = game.Find(ID.Sprinkler).Node.Find("Spray")!;
        var can = game.Find(ID.Sprinkler);
        // The can is lifted a little and held for a moment first, so that the offset of its spray
        // is measured as it is while in the hand.
        game.Press(can).Move(can.Node.Position + new Vector2(0.5f, 0.5f)).Wait(0.3);
        var reach = spray.Position - can.Node.Position;
        // Subtracting the offset aims the spray, not the can: with the spray at (1, -0.5) from the
        // can, the target is the spot plus (-1, 1.7), which puts the spray 1.2 straight above the
        // spot.
        return game.Move(Slot(game, 1).Node.Position + new Vector2(0, 1.2f) - reach).Wait(seconds).Release().Wait(0.5);
    }

    [Fact]
    public void The_packet_plants_a_seed_in_each_empty_spot_it_is_held_over_and_watering_grows_it_into_a_flower_that_stays()
    {
        using var game = Play.In("GameRoom1");
        Plant(game);
        var seed = SeedIn(Slot(game, 1));
        Assert.NotNull(seed);
        Assert.NotNull(SeedIn(Slot(game, 2)));
        Assert.Null(SeedIn(Slot(game, 3)));
        Assert.Equal(0, seed.Growth);

        // Held over again, the packet plants nothing more where a seed grows already.
        Plant(game);
        Assert.Single(Slot(game, 1).GetObjectBaseOnlyTrnChild());

        // Four stages of growth, with a second to spare.
        Water(game, 4 * seed.timeTriggerRange + 1);
        Assert.Equal(4, seed.Growth);
        // Growth doubles as the index of the picture, 0 being the seed just planted.
        Assert.Same(seed.sprFlowers[4], seed.spriteRender?.Drawing);
        Assert.False(game.Find(ID.Sprinkler).Node.Find("Spray")!.IsShown);

        var flower = (Seed)game.Wait(1.5).Restart().Settle().FindByGuid(seed.GuidObject);
        Assert.Equal((4, "FlowerSpot1"), (flower.Growth, flower.parentCache?.Node.Name));
        Assert.Same(flower.sprFlowers[4], flower.spriteRender?.Drawing);
    }

    [Fact]
    public void Watering_that_stops_short_of_a_stage_starts_that_stage_again()
    {
        using var game = Play.In("GameRoom1");
        Plant(game);
        var seed = SeedIn(Slot(game, 1))!;

        Water(game, seed.timeTriggerRange * 0.4);
        Water(game, seed.timeTriggerRange * 0.4);
        Assert.Equal(0, seed.Growth);

        // Tells a restart of the stage from adding up: 0.4 + 0.4 + 1.3 would make 2.1 stages and a
        // Growth of 2, while 1.3 alone gives 1.
        Water(game, seed.timeTriggerRange * 1.3);
        Assert.Equal(1, seed.Growth);
    }

    [Fact]
    public void The_watering_bottle_pours_from_the_press_waters_a_seed_and_a_quick_tap_leaves_it_dry()
    {
        using var game = Play.In("GameRoom1");
        Plant(game);
        var seed = SeedIn(Slot(game, 1))!;
        var bottle = game.Find(ID.GlassGarden);
        var stream = bottle.Node.Find("Stream")!;

        game.Tap(bottle).Wait(1);
        Assert.False(stream.IsShown);

        // Unlike the tap before, the press is held, and the stream shows before the bottle has
        // been moved.
        game.Press(bottle).Wait(0.5);
        Assert.True(stream.IsShown);
        var reach = stream.Position - bottle.Node.Position;
        // Half a second more than one stage, too short for a second one as long as a stage lasts
        // longer than that.
        game.Move(Slot(game, 1).Node.Position + new Vector2(0, 1.2f) - reach).Wait(seed.timeTriggerRange + 0.5);
        game.Release().Wait(0.5);
        Assert.False(stream.IsShown);
        Assert.Equal(1, seed.Growth);
    }

    /// <summary>
    /// The rows stand in pairs on either side of a limit, and the limit itself belongs to the
    /// weaker side: -8 still gives 1, -8.01 gives 2. Null stands for no bounce at all.
    /// </summary>
    [Theory]
    [InlineData(-5f, null)]
    [InlineData(-5.01f, 1f)]
    [InlineData(-8f, 1f)]
    [InlineData(-8.01f, 2f)]
    [InlineData(-12f, 2f)]
    [InlineData(-12.01f, 3f)]
    public void A_ball_bounces_higher_the_faster_it_lands(float vy, float? height) =>
        Assert.Equal(height, Ball.BounceFor(vy)?.Power);

    [Fact]
    public void A_ball_dropped_from_high_bounces_and_a_press_stops_it_but_not_what_else_is_moving()
    {
        using var game = Play.In("GameRoom1");
        var ball = game.Find(ID.Ball);

        // Waits for the fall to begin and then for it to end; with the second wait alone, the
        // condition could already hold before the ball starts falling.
        game.Drag(ball).To(ball.Node.Position.X, 3).Until(() => ball.dragAndDrop!.IsDropping).Until(() => !ball.dragAndDrop!.IsDropping);
        var landed = ball.Node.Position.Y;
        game.Wait(0.15);
        Assert.True(ball.IsInFlight);
        Assert.True(ball.Node.Position.Y > landed + 0.3);

        // It comes to rest where it landed, which is where it is saved.
        game.UntilLanded();
        Assert.Equal(landed, ball.Node.Position.Y, 0.01f);
        Assert.Equal(ball.Node.LocalPosition, ball.Record.LocalPosition());

        game.Drag(ball).To(ball.Node.Position.X, 3).Until(() => ball.dragAndDrop!.IsDropping).Until(() => !ball.dragAndDrop!.IsDropping).Wait(0.15);

        var pot = game.Find(ID.Pots);
        // A second movement in the room, which pressing the ball must leave running.
        var jump = pot.Node.JumpTo(pot.Node.Position + new Vector2(1, 0), 1, 1);
        game.Press(ball).Wait(0.1);
        Assert.True(jump.IsRunning);
        var stopped = ball.Node.Position;
        // The pointer holds still, so a bounce that went on would show as a change of position.
        game.Wait(0.5);
        Assert.Equal(stopped, ball.Node.Position);
        game.Release();
    }
}
