namespace Bramblo.Workbench.Driver;

public sealed partial class Play
{
    const int TicksOfTap = 3;

    // Long enough for no drag to pass for a tap.
    const int TicksOfMove = 24;
    const int TicksOfRest = 6;

    public Play Tap(Target target) => Press(target).Tick(TicksOfTap - 1).Release();

    public Play Tap<T>(int nth = 1) where T : Component => Tap(Find<T>(nth));

    public Carry Drag(Target target) => new(Press(target));

    public Carry Drag<T>(int nth = 1) where T : Component => Drag(Find<T>(nth));

    public Play Press(Target target)
    {
        if (Stage.Pointer.IsHeld) throw Failure("the pointer is down already");
        Stage.Pointer.Press(InView(Aim(target, toPress: true)));
        return Tick();
    }

    /// <summary>Takes the pointer there in a straight line, held or not, and lets it rest a moment.</summary>
    public Play Move(Target target)
    {
        var goal = Aim(target, toPress: false);
        var start = goal.IsOnInterface ? Stage.Pointer.InView : Stage.Pointer.InWorld;
        for (var step = 1f; step <= TicksOfMove; step++)
        {
            Stage.Pointer.Move(Held(goal with { Point = Vector2.Lerp(start, goal.Point, step / TicksOfMove) }));
            Tick();
        }
        return Tick(TicksOfRest);
    }

    public Play Release()
    {
        if (!Stage.Pointer.IsHeld) throw Failure("the pointer is not down");
        Stage.Pointer.Release();
        return Tick();
    }

    /// <summary>
    /// Where the target is now, to be gone to later even if it goes meanwhile: a child lets go where a button was.
    /// </summary>
    public Target Pin(Target target) => Aim(target, toPress: false) is var (point, isOnInterface) ? new Target(null, point, isOnInterface) : target;

    Spot Aim(Target target, bool toPress)
    {
        if (target.NodeIn(this) is not { } node) return new Spot(target.Point, target.IsOnInterface);
        if (!node.IsLive || node.Stage != Stage) throw Failure($"{node} is not there to be touched");
        return Spot.On(node) ?? (toPress
            ? throw Failure($"{node} has no collider to press")
            : new Spot(node.Position, IsOnInterface: false));
    }

    /// <summary>A held finger that goes past the edge stays on it, as the pointer does; one not held must be in view.</summary>
    Vector2 Held(Spot spot)
    {
        if (!Stage.Pointer.IsHeld) return InView(spot);
        var (point, area) = (spot.IsOnInterface ? spot.Point : BringIntoView(spot.Point), Stage.View.Area);
        return Vector2.Clamp(point, area.Min, area.Max);
    }

    Vector2 InView(Spot spot)
    {
        var point = spot.IsOnInterface ? spot.Point : BringIntoView(spot.Point);
        if (Stage.View.Area.Grown(0.001f).Contains(point)) return point;
        throw Failure(FormattableString.Invariant($"{spot.Point.X:0.##},{spot.Point.Y:0.##} is out of the view"));
    }
}
