namespace Bramblo.Engine.Timing;

/// <summary>What a routine yields. Every wait lasts at least until the next tick.</summary>
public readonly record struct Wait(float Length, bool IsRealTime)
{
    public static Wait Tick => default;

    public static Wait Seconds(float seconds) => new(seconds, false);

    /// <summary>A wait that goes on while game time is stopped.</summary>
    public static Wait RealSeconds(float seconds) => new(seconds, true);
}
