namespace Bramblo.Game.Core.Objects.Water;

/// <summary>
/// Lets a water effect's picture dip as it lands in the water and then bob gently up and down. What it has moved it
/// gives back when it goes, so that a thing lifted out is where it was.
/// </summary>
public sealed class WaterBob : Component
{
    Node? carried;
    float offset;

    public void Begin(WaterTrigger water) => Run(Bob(water));

    protected override void Destroyed() => Shift(carried, -offset);

    IEnumerable<Wait> Bob(WaterTrigger water)
    {
        yield return Wait.Tick;
        var dip = water.floatingDistance * water.disDump;
        foreach (var wait in Move(-dip, water.floatingDuration * water.startDump)) yield return wait;
        foreach (var wait in Move(dip, water.floatingDuration * water.endDump)) yield return wait;
        var half = water.floatingDuration + Dice.Between(-0.3f, 0.3f);
        while (Mover() is not null)
        {
            foreach (var wait in Move(water.floatingDistance, half)) yield return wait;
            foreach (var wait in Move(-water.floatingDistance, half)) yield return wait;
        }
    }

    IEnumerable<Wait> Move(float distance, float seconds)
    {
        for (var spent = 0f; spent < seconds;)
        {
            var mover = Mover();
            if (mover is null) yield break;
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
            yield return Wait.Tick;
        }
    }

    // A pet's picture moves with its whole body.
    Node? Mover() => Node.Parent is { } parent && parent.Name == "Pet" ? parent.Parent : Node.Parent;

    static void Shift(Node? node, float y)
    {
        if (node is { IsDestroyed: false }) node.LocalPosition += new Vector2(0, y);
    }
}
