namespace Bramblo.Game.Places.House.Garden;

/// <summary>A ball that bounces where it lands, higher the faster it fell, and stops when it is pressed.</summary>
public sealed class Ball : ObjectBase
{
    public Sound? audioKick;

    /// <summary>The height of the next jump, its time, and the height each jump loses.</summary>
    public float Power = 5, timeJump = 0.5f, subPower;

    Tween? bounce;

    // Where it bounces, which is where it rests.
    Vector2 landing;

    // Bouncing, it is not yet where it rests.
    public override bool IsInFlight => base.IsInFlight || bounce?.IsRunning == true;

    public override void OnChangeStateDrag()
    {
        base.OnChangeStateDrag();
        StopSound();
        // Only the ball's own: a press must not stop what other things are doing.
        var wasBouncing = bounce?.IsRunning == true;
        Node.KillTweens();
        // Caught in the air, it is back where it bounced, rather than left hanging there when the press was a tap.
        if (wasBouncing) Node.Position = landing;
    }

    public override void StopDrag()
    {
        if (BounceFor(dragAndDrop?.LandingVelocity.Y ?? 0) is var (power, time, loss))
        {
            (Power, timeJump, subPower) = (power, time, loss);
            // Saved where it lands, before the bounce lifts it.
            base.StopDrag();
            Jump();
            return;
        }
        base.StopDrag();
    }

    /// <summary>The first jump of a landing at that speed, if it bounces at all.</summary>
    public static (float Power, float Time, float Loss)? BounceFor(float vy) => vy switch
    {
        < -12 => (3, 0.5f, 0.6f),
        < -8 => (2, 0.4f, 0.5f),
        < -5 => (1, 0.3f, 1 / 3f),
        _ => null,
    };

    void Jump()
    {
        if (timeJump <= 0)
        {
            Node.KillTweens();
            return;
        }
        if (audioKick is { } kick) PlaySound(kick, isLoop: false);
        landing = Node.Position;
        bounce = Node.JumpTo(landing, Power, timeJump).Eased(Ease.Linear).Then(() =>
        {
            Power -= subPower;
            timeJump -= 0.1f;
            Jump();
        });
    }
}
