namespace Bramblo.Game.Core.Objects.Water;

/// <summary>
/// Lets a water effect's picture dip as it lands in the water and then bob gently up and down. What it has moved it
/// gives back when it goes, so that a thing lifted out is where it was. A pond full of things bobs without making
/// anything new as it goes: each phase is a few numbers, stepped each tick.
/// </summary>
public sealed class WaterBob : Component
{
    enum Phase { Still, Waiting, Dip, Return, Rise, Sink }

    WaterTrigger? water;
    Phase phase;
    float distance, seconds, spent, half;
    Node? carried;
    float offset;

    public void Begin(WaterTrigger pond) => (water, phase) = (pond, Phase.Waiting);

    protected override void Destroyed() => Shift(carried, -offset);

    protected override void Tick()
    {
        if (water is null || phase == Phase.Still) return;
        // The effect is attached to its thing by the second tick.
        if (phase == Phase.Waiting)
        {
            Start(Phase.Dip, -water.floatingDistance * water.disDump, water.floatingDuration * water.startDump);
            return;
        }
        // A tick without a picture moves nothing and ends the phase.
        if (Mover() is not { } mover)
        {
            Next(water);
            return;
        }
        var step = MathF.Min(Clock.Delta, seconds - spent);
        spent += step;
        if (mover != carried)
        {
            Shift(carried, -offset);
            Shift(mover, offset);
            carried = mover;
        }
        var move = distance * step / seconds;
        Shift(mover, move);
        offset += move;
        if (spent >= seconds) Next(water);
    }

    void Next(WaterTrigger pond)
    {
        switch (phase)
        {
            case Phase.Dip:
                Start(Phase.Return, pond.floatingDistance * pond.disDump, pond.floatingDuration * pond.endDump);
                break;
            case Phase.Return:
                half = pond.floatingDuration + Dice.Between(-0.3f, 0.3f);
                RiseOrEnd(pond);
                break;
            case Phase.Rise:
                Start(Phase.Sink, -pond.floatingDistance, half);
                break;
            default:
                RiseOrEnd(pond);
                break;
        }
    }

    // A cycle begins only while there is a picture to move.
    void RiseOrEnd(WaterTrigger pond)
    {
        if (Mover() is null) phase = Phase.Still;
        else Start(Phase.Rise, pond.floatingDistance, half);
    }

    void Start(Phase next, float by, float over) => (phase, distance, seconds, spent) = (next, by, over, 0);

    // A pet's picture moves with its whole body.
    Node? Mover() => Node.Parent is { } parent && parent.Name == "Pet" ? parent.Parent : Node.Parent;

    static void Shift(Node? node, float y)
    {
        if (node is { IsDestroyed: false }) node.LocalPosition += new Vector2(0, y);
    }
}
