/*
 * Checks when tweens finish and where they leave a node, on a stage that the tests step by hand. A
 * test starts tweens, advances time with Tick or Wait, and compares the ticks that Mark noted with
 * the expected ones. Sixty ticks make a second, so 0.2 seconds end at tick 12.
 */
namespace Bramblo.Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    static readonly Vector2 Goal = new(3, 4);

    readonly TestStage test = new();
    readonly List<long> ticks = [];
    readonly Node node;

    public TweenTests() => node = test.Node();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// The delay counts once and each round in full: 6 ticks and three rounds of 12 make 42. An odd
    /// number of rounds back and forth ends at Goal, and a zero length completes on the first tick.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1)]
    [InlineData(0.2f, 0, 1, 12)]
    [InlineData(0.2f, 0.1f, 3, 42)]
    public void A_tween_lands_exactly_and_completes_once(float seconds, float delay, int loops, long tick)
    {
        node.MoveTo(Goal, seconds).Eased(Ease.OutBack).Delayed(delay).Looped(loops, backAndForth: true).Then(Mark);
        test.Wait(1);
        Assert.Equal([tick], ticks);
        Assert.Equal(Goal, node.Position);
    }

    /// <summary>
    /// Goal lies 5 units away. At half time the jump adds its height of 2 to y, and the path has
    /// covered 3.5 of its 7 units: 3 across and 0.5 up.
    /// </summary>
    [Theory]
    [InlineData("speed", 1.5f, 2)]
    [InlineData("jump", 1.5f, 4)]
    [InlineData("path", 3, 0.5f)]
    public void Each_motion_has_its_own_half_way(string motion, float x, float y)
    {
        _ = motion switch
        {
            "speed" => node.MoveAtSpeed(Goal, 5),
            "jump" => node.JumpTo(Goal, 2, 1),
            _ => node.Follow([new(3, 0), Goal], 1).Eased(Ease.Linear),
        };
        test.Wait(0.5);
        Assert.InRange(Vector2.Distance(new(x, y), node.Position), 0, 0.001f);
        test.Wait(0.5);
        Assert.Equal(Goal, node.Position);
    }

    [Fact]
    public void A_tween_that_is_killed_loses_its_owner_or_throws_never_completes()
    {
        var (killed, destroyed) = (test.Node(), test.Node());
        node.MoveTo(Goal, 0).Then(Mark).Kill();
        node.FadeTo(0, 0.5f).Named("fade").Then(Mark);
        node.Vary(() => 0, 1, 0.5f, _ => throw new InvalidOperationException()).Then(Mark);
        killed.Sequence().Pause(0.5f).Call(Mark);
        destroyed.MoveTo(Goal, 0.5f).Then(Mark);
        // The one tween left to run its course, so tick 60 is the only mark.
        node.ScaleTo(2, 1).Then(Mark);
        test.Tick(3);

        test.Stage.Tweens.Kill("fade");
        killed.KillTweens();
        destroyed.Destroy();
        test.Wait(1);

        Assert.Equal([60], ticks);
        Assert.Single(test.TakeFaults());
    }

    [Fact]
    public void A_sequence_plays_each_step_from_where_the_last_ended_in_every_round()
    {
        // The longer of the joined steps sets the pace: marks fall at 1 and 12, then 24 and 36 in
        // round two, and Then adds 48.
        node.Sequence().Call(Mark).Append(node.MoveTo(Goal, 0.1f)).Join(node.ScaleTo(2, 0.2f)).Call(Mark)
            .Append(node.MoveTo(default, 0.2f).Eased(Ease.Linear)).Looped(2).Then(Mark);

        test.Wait(0.3);
        Assert.InRange(Vector2.Distance(Goal / 2, node.Position), 0, 0.001f);
        test.Wait(1);

        Assert.Equal([1, 12, 24, 36, 48], ticks);
        Assert.Equal((Vector2.Zero, new Vector2(2)), (node.Position, node.Scale));
    }

    [Fact]
    public void Killing_a_nodes_tweens_reaches_those_in_the_sequence_of_another()
    {
        // The killed move still takes up its 6 ticks, so each round lasts 12.
        test.Node().Sequence().Pause(0.1f).Append(node.MoveTo(Goal, 0.1f)).Call(Mark).Looped(2);
        test.Tick(2);

        node.KillTweens();
        test.Wait(1);

        Assert.Equal(Vector2.Zero, node.Position);
        Assert.Equal([12, 24], ticks);
    }

    void Mark() => ticks.Add(test.Stage.Clock.Ticks);
}
