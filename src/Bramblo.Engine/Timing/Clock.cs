namespace Bramblo.Engine.Timing;

/// <summary>Game time, real time and the calendar, all counted in ticks so that a run can be repeated.</summary>
public sealed class Clock(Func<DateTimeOffset>? wallClock)
{
    public const int TicksPerSecond = 60;
    public const float Step = 1f / TicksPerSecond;

    /// <summary>Times this close count as equal, so that 0.2 s is twelve ticks whatever the rounding.</summary>
    public const double Slack = 1e-4;

    static readonly DateTimeOffset FirstDay = new(2026, 5, 4, 10, 0, 0, TimeSpan.Zero);

    public long Ticks { get; private set; }

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Seconds of game time in this tick.</summary>
    public float Delta { get; private set; }

    /// <summary>Seconds of game time since the start.</summary>
    public double Now { get; private set; }

    public double RealNow => (double)Ticks / TicksPerSecond;

    public DateTimeOffset Calendar => wallClock?.Invoke() ?? FirstDay.AddSeconds(RealNow);

    internal void Advance()
    {
        Ticks++;
        Delta = Step * Scale;
        Now += (double)Scale / TicksPerSecond;
    }
}
