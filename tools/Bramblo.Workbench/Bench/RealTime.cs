using System.Diagnostics;

namespace Bramblo.Workbench.Bench;

/// <summary>
/// Runs a stage as the window does: sixty ticks a second of the wall clock, a frame drawn after each round of ticks,
/// and asleep in between.
/// </summary>
sealed class RealTime(Stage stage, Screen screen)
{
    // The window's pacer makes up for no longer a stall than this either.
    const int MostTicksAtOnce = 6;

    /// <summary>How long it took for the condition to come true, checked after every tick.</summary>
    public double Until(Func<bool> isMet, string what, double within = 30)
    {
        var start = Stopwatch.GetTimestamp();
        var owed = 0.0;
        var before = start;
        while (true)
        {
            var now = Stopwatch.GetTimestamp();
            if (Stopwatch.GetElapsedTime(start, now).TotalSeconds > within)
                throw new WorkbenchException($"waited {within} s in vain for {what}");
            owed = Math.Min(owed + Stopwatch.GetElapsedTime(before, now).TotalSeconds * Clock.TicksPerSecond, MostTicksAtOnce);
            before = now;
            if (owed < 1)
            {
                Thread.Sleep(TimeSpan.FromSeconds((1 - owed) / Clock.TicksPerSecond));
                continue;
            }
            for (; owed >= 1; owed--)
            {
                stage.Tick();
                if (isMet()) return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
            screen.Draw(stage);
        }
    }
}
