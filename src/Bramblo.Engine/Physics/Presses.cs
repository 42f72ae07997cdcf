namespace Bramblo.Engine.Physics;

/// <summary>
/// Gives a press to one pressable node: the smallest under the pointer, so a knob wins over its panel.
/// </summary>
sealed class Presses(PhysicsWorld world)
{
    readonly List<Collider> hits = [];
    Component[] pressed = [];

    public void Route(Pointer pointer)
    {
        if (pointer.WasPressed)
        {
            var node = pointer.IsOverInterface ? null : SmallestAt(pointer.InWorld);
            pressed = node?.Components.Where(Listens).ToArray() ?? [];
            Tell(static pressable => pressable.Pressed());
        }
        else if (pointer.WasReleased)
        {
            Tell(static pressable => pressable.Released());
            pressed = [];
        }
    }

    static bool Listens(Component component) => component is IPressable && component.IsRunning;

    Node? SmallestAt(Vector2 point) => world.At(point, Layers.All, hits)
        .Where(hit => hit.Node.Components.Any(Listens))
        .MinBy(hit => hit.Bounds.Width * hit.Bounds.Height)?.Node;

    /// <summary>Whoever heard the press hears its end, even if hidden meanwhile.</summary>
    void Tell(Action<IPressable> call)
    {
        foreach (var component in pressed)
        {
            if (!component.IsDestroyed) component.Stage.Log.Guard((IPressable)component, call);
        }
    }
}
