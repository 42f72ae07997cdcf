namespace Bramblo.Engine.Input;

/// <summary>
/// The one finger, or the mouse in its place. The host reports in view coordinates whenever it likes; each tick then
/// sees at most one edge, so even a press and release that came together are both seen, in order.
/// </summary>
public sealed class Pointer(View view, Clock clock)
{
    // A child's click outlasts a finger's tap.
    const float ShortestClickLimit = 0.35f;
    const float StillWithin = 0.2f;

    readonly Queue<(Act Act, Vector2 At, bool IsTouch)> reports = new();
    Vector2 pressedAt;
    bool isDownAtHost;
    bool isTouch;
    float wheelTurned;

    enum Act { Move, Press, Release }

    /// <summary>In units from the middle of the view, y up.</summary>
    public Vector2 InView { get; private set; }

    public Vector2 InWorld => view.ToWorld(InView);

    public bool WasPressed { get; private set; }

    /// <summary>From the tick of the press up to, but not in, the tick of the release.</summary>
    public bool IsHeld { get; private set; }

    public bool WasReleased { get; private set; }

    /// <summary>Whether the last press has strayed from where it began.</summary>
    public bool HasTravelled { get; private set; }

    /// <summary>Notches the wheel was turned in this tick, away from the player being positive.</summary>
    public float Wheel { get; private set; }

    /// <summary>Whether something on the interface lies under the pointer.</summary>
    public bool IsOverInterface { get; internal set; }

    /// <summary>
    /// Whether a press that began at <paramref name="since"/> and ends now is a tap within the limit.
    /// </summary>
    public bool IsTap(double since, float limit) =>
        clock.Now - since <= (isTouch || HasTravelled ? limit : MathF.Max(limit, ShortestClickLimit)) + Clock.Slack;

    public void Move(Vector2 at) => reports.Enqueue((Act.Move, at, false));

    public void Press(Vector2 at, bool byTouch = false)
    {
        if (!isDownAtHost) reports.Enqueue((Act.Press, at, byTouch));
        isDownAtHost = true;
    }

    /// <summary>Lets go where the pointer is. The host also calls this when the window loses the focus.</summary>
    public void Release()
    {
        if (isDownAtHost) reports.Enqueue((Act.Release, default, false));
        isDownAtHost = false;
    }

    public void Turn(float notches) => wheelTurned += notches;

    internal void Advance()
    {
        WasPressed = WasReleased = false;
        (Wheel, wheelTurned) = (wheelTurned, 0);

        var wasCarried = false;
        while (!WasPressed && !WasReleased && reports.TryPeek(out var report))
        {
            // The last stretch of a drag gets a tick of its own, or a quick flick would never be seen held.
            if (report.Act == Act.Release && wasCarried) break;
            reports.Dequeue();
            if (report.Act != Act.Release) InView = Vector2.Clamp(report.At, view.Area.Min, view.Area.Max);
            wasCarried = IsHeld && report.Act == Act.Move;
            HasTravelled |= wasCarried && Vector2.Distance(InView, pressedAt) > StillWithin;

            if (report.Act == Act.Release) (WasReleased, IsHeld) = (true, false);
            if (report.Act != Act.Press) continue;
            (WasPressed, IsHeld, HasTravelled) = (true, true, false);
            (pressedAt, isTouch) = (InView, report.IsTouch);
        }
    }
}
