namespace Bramblo.Desktop;

/// <summary>Turns the time that has passed into sixty ticks a second.</summary>
sealed class TickPacer
{
    /// <summary>After a longer stall the game slows down rather than leaps.</summary>
    public const int MostTicksAtOnce = 6;

    const double TicksPerSecond = 60;

    // A display hands frames back a little early or late. Were that counted strictly, frames would get none or two.
    const double EarlyBy = 0.25;

    // Nor is a "60 Hz" display exactly that: while it sets the pace, this much of a tick a frame is let go.
    const double DriftForgiven = 0.004;

    double owed;
    int lastDue;

    public TimeSpan UntilNextTick => TimeSpan.FromSeconds((1 - owed) / TicksPerSecond);

    public int TicksDue(TimeSpan sinceLastCall)
    {
        owed = Math.Min(owed + sinceLastCall.TotalSeconds * TicksPerSecond, MostTicksAtOnce);
        var due = (int)(owed + EarlyBy);
        owed -= due;
        if (due == 1 && lastDue == 1) owed -= Math.Clamp(owed, -DriftForgiven, DriftForgiven);
        return lastDue = due;
    }
}
