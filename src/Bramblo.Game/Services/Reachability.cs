namespace Bramblo.Game.Services;

/// <summary>
/// Whether the device can reach the network. Until the program that runs the stage says how to ask the device,
/// it can.
/// </summary>
public static class Reachability
{
    static readonly StageLocal<Func<bool>> Probe = new(static () => static () => true);

    /// <summary>Asked once a tick, on the frame loop, so it must answer at once.</summary>
    public static void AskWith(Func<bool> isReachable) => Probe.Value = isReachable;

    public static bool IsReachable => Probe.Value();
}
