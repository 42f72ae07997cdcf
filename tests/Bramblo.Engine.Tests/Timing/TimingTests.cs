/*
 * Checks routines, delayed calls and tweens against the stage's clock. Mark notes the current tick
 * number, and the tests compare the list of noted ticks after letting a known time pass. A second
 * has 60 ticks, so expected numbers follow from the waits: 0.5 seconds are 30 ticks.
 */
namespace Bramblo.Engine.Tests.Timing;

public sealed class TimingTests : IDisposable
{
    readonly TestStage test = new(TestStage.Squares);
    readonly List<long> ticks = [];
    readonly Probe owner;

    public TimingTests() => owner = test.Node().Add(new Probe());

    public void Dispose() => test.Dispose();

    /// <summary>
    /// At scale 1 the waits take 1, 12 and 30 ticks, giving 0, 1, 13 and 43. At scale 2 the 0.2
    /// game seconds pass in 6 ticks, but the real half second still takes 30.
    /// </summary>
    [Theory]
    [InlineData(1, new long[] { 0, 1, 13, 43 })]
    [InlineData(2, new long[] { 0, 1, 7, 37 })]
    public void A_routine_runs_to_its_first_wait_at_once_and_counts_whole_ticks(float scale, long[] expected)
    {
        test.Stage.Clock.Scale = scale;
        owner.Run(Steps(Wait.Tick, Wait.Seconds(0.2f), Wait.RealSeconds(0.5f)));
        test.Wait(1);
        Assert.Equal(expected, ticks);
    }

    [Fact]
    public void Stopped_game_time_holds_calls_and_tweens_but_not_real_waits_or_the_calendar()
    {
        var (clock, start) = (test.Stage.Clock, test.Stage.Clock.Calendar);
        clock.Scale = 0;
        owner.After(0.1f, Mark);
        owner.Node.MoveTo(Vector2.One, 0.1f).Then(Mark);
        owner.Run(Steps(Wait.RealSeconds(0.5f)));

        test.Wait(1);

        // Both marks come from the routine, at its start and after its real wait; the delayed call
        // and the tween never get to theirs.
        Assert.Equal([0, 30], ticks);
        Assert.Equal(start.AddSeconds(1), clock.Calendar);
    }

    [Fact]
    public void Hiding_ends_routines_for_good_while_calls_go_on_until_their_owner_is_destroyed()
    {
        owner.Run(Steps(Wait.Seconds(0.1f)));
        owner.Every(0.5f, Mark, first: 0.25f);
        owner.Node.Hide();
        owner.Run(Steps());
        test.Wait(0.5);
        owner.Node.Show();
        test.Wait(0.5);
        owner.Node.Destroy();
        test.Wait(1);

        // The 0 is the first routine's start; its second mark, due at 6, and the routine started
        // while hidden are missing. The repeated call comes at 15, while hidden, and at 45; the
        // one due at 75 falls after the destruction.
        Assert.Equal([0, 15, 45], ticks);
    }

    [Fact]
    public void Calls_that_throw_or_are_cancelled_leave_the_others_alone()
    {
        owner.After(0, Mark);
        owner.CancelCalls();
        owner.Every(0, () => throw new InvalidOperationException(), first: 0);
        owner.After(0, Mark).Stop();
        owner.After(0, () => owner.After(0, Mark));

        test.Tick(5);

        // The outer call runs in tick 1, and the call it makes waits for tick 2 despite its delay
        // of 0. The repeated call throws once and is then dropped, hence a single fault in five
        // ticks.
        Assert.Equal([2], ticks);
        Assert.Single(test.TakeFaults());
    }

    [Fact]
    public void A_tick_at_rest_allocates_nothing()
    {
        // Otherwise the probe's own notes would be counted as allocations.
        owner.Enabled = false;
        owner.After(100, Mark);
        owner.Node.TurnTo(360, 1).Looped(-1);
        for (var i = 0; i < 20; i++)
        {
            var node = test.Node();
            node.Add(new Body());
            node.Add(new Resting());
            node.Add(new Collider { Shape = Polygon.Circle(default, 1), Senses = Layers.All });
        }
        // Lets the new components wake and take their first ticks, so that only the steady state
        // is measured.
        test.Wait(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        test.Wait(2);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    void Mark() => ticks.Add(test.Stage.Clock.Ticks);

    /// <summary>
    /// Marks before each wait and once after the last, so two waits give three marks and none gives
    /// one.
    /// </summary>
    IEnumerable<Wait> Steps(params Wait[] waits)
    {
        foreach (var wait in waits)
        {
            Mark();
            yield return wait;
        }
        Mark();
    }

    /// <summary>
    /// Takes its turn and listens for triggers without doing anything, so any bytes counted come
    /// from the engine.
    /// </summary>
    sealed class Resting : Component, ITriggerListener
    {
        protected internal override void Tick() { }
    }
}
