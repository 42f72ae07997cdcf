/*
 * Times work with the stopwatch and takes the median, so that one slow run hardly moves the
 * result.
 */
using System.Diagnostics;

namespace Bramblo.Workbench.Bench;

static class Timing
{
    /// <summary>The middle of that many timed runs, in milliseconds.</summary>
    public static double Median(int runs, Action work)
    {
        var times = new double[runs];
        for (var i = 0; i < runs; i++)
        {
            var start = Stopwatch.GetTimestamp();
            work();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(times);
        // Of 5 runs this is times[2], of 4 the mean of times[1] and times[2]; at least one run is
        // needed.
        return runs % 2 == 1 ? times[runs / 2] : (times[runs / 2 - 1] + times[runs / 2]) / 2;
    }

    public static double Round(double milliseconds) => Math.Round(milliseconds, 3);
}
