/*
 * Feeds a tick pacer made-up frame times and checks how many ticks of a sixtieth of a second it
 * says are due. xunit builds a new instance for each case, so the pacer starts fresh there, but
 * within a test it carries time over from one call to the next.
 */
namespace Bramblo.Desktop.Tests;

public sealed class TickPacerTests
{
    readonly TickPacer pacer = new();

    [Theory]
    [InlineData(60)]
    [InlineData(59.94)]
    [InlineData(60.05)]
    public void Every_frame_of_an_unsteady_60_hertz_display_gets_one_tick(double hertz)
    {
        var chance = new Random(1);
        var before = 0.0;
        for (var frame = 1; frame < 20_000; frame++)
        {
            // The shake of up to 2 ms either way is added to the frame's ideal time, so it does
            // not build up from frame to frame.
            var now = frame / hertz + (chance.NextDouble() - 0.5) * 0.004;
            Assert.Equal(1, Due(now - before));
            before = now;
        }
    }

    [Theory]
    [InlineData(24)]
    [InlineData(50)]
    [InlineData(75)]
    [InlineData(144)]
    public void Other_displays_get_sixty_ticks_a_second(int hertz) =>
        Assert.InRange(Enumerable.Range(0, hertz * 10).Sum(_ => Due(1.0 / hertz)), 598, 602);

    [Fact]
    public void Sleeping_as_long_as_told_gives_one_tick_each_time_even_when_the_sleep_runs_over()
    {
        var seconds = 0.0;
        for (var frame = 0; frame < 600; frame++)
        {
            Assert.Equal(0, Due(0.005));
            var slept = pacer.UntilNextTick.TotalSeconds + 0.001;
            Assert.Equal(1, Due(slept));
            seconds += 0.005 + slept;
        }
        // Had each 1 ms overrun been lost, 600 rounds would take 10.6 seconds.
        Assert.Equal(10, seconds, tolerance: 0.01);
    }

    [Fact]
    public void A_long_stall_is_not_made_up_for()
    {
        Assert.Equal(TickPacer.MostTicksAtOnce, Due(3600));
        // One tick here shows that the rest of the hour was dropped, not kept for later.
        Assert.Equal(1, Due(1.0 / 60));
    }

    int Due(double seconds) => pacer.TicksDue(TimeSpan.FromSeconds(seconds));
}
