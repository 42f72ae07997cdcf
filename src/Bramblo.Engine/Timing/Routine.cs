/*
 * Steps through an enumerator, one wait at a time, for as long as its owner lets it. The scheduler
 * asks IsRunning and IsDue before it calls Resume again. Besides Stop, a change in the owner's
 * round ends it, without the owner having to find it.
 */
namespace Bramblo.Engine.Timing;

/// <summary>Work that a component has put off: the rest of its steps, or a delayed call.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    readonly bool isCall;
    readonly int round;
    bool stopped;
    long waitingSince;
    double due;
    bool dueInRealTime;

    internal Routine(Component owner, IEnumerable<Wait> steps, bool isCall)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        this.isCall = isCall;
        // Needs isCall set first, as that picks which round to remember.
        round = OwnersRound;
        stopped = !isCall && !owner.Node.IsLive;
    }

    public bool IsRunning => !stopped && round == OwnersRound && !owner.IsDestroyed;

    int OwnersRound => isCall ? owner.CallRound : owner.RoutineRound;

    public void Stop() => stopped = true;

    public override string ToString() => owner.ToString();

    /// <summary>
    /// The tick test holds back even a wait of zero length until the next tick.
    /// </summary>
    internal bool IsDue(Clock clock) =>
        clock.Ticks > waitingSince && (dueInRealTime ? clock.RealNow : clock.Now) >= due - Clock.Slack;

    internal void Resume()
    {
        // Assume the worst, so that a step that throws is not tried again.
        var threw = true;
        try
        {
            if (steps.MoveNext()) WaitFor(steps.Current);
            else stopped = true;
            threw = false;
        }
        finally
        {
            // Or-ed in, so that a Stop made during the step still holds.
            stopped |= threw;
        }
    }

    void WaitFor(Wait wait)
    {
        var clock = owner.Stage.Clock;
        waitingSince = clock.Ticks;
        dueInRealTime = wait.IsRealTime;
        due = (wait.IsRealTime ? clock.RealNow : clock.Now) + wait.Length;
    }
}
