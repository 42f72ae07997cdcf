namespace Bramblo.Engine.Physics;

/// <summary>
/// Gives a press to one pressable node: the smallest under the pointer, so a knob wins over its panel.
/// </summary>
sealed class Presses(PhysicsWorld world)
{
    readonly List<Collider> hits = [];

    Node? Pressed { get => field.OrNone(); set; }

    public void Route(Pointer pointer)
    {
        if (pointer.WasPressed)
        {
            Pressed = pointer.IsOverInterface ? null : SmallestAt(pointer.InWorld);
            Tell(static pressable => pressable.Pressed());
        }
        else if (pointer.WasReleased)
        {
            Tell(static pressable => pressable.Released());
            Pressed = null;
        }
    }

    Node? SmallestAt(Vector2 point) => world.At(point, Layers.All, hits)
        .Where(hit => hit.Node.Components.Any(component => component is IPressable && component.IsRunning))
        .MinBy(hit => hit.Bounds.Width * hit.Bounds.Height)?.Node;

    void Tell(Action<IPressable> call)
    {
        foreach (var component in Pressed?.Components.ToArray() ?? [])
        {
            if (component is IPressable pressable && component.IsRunning) component.Stage.Log.Guard(pressable, call);
        }
    }
}
