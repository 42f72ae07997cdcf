namespace Bramblo.Engine.Physics;

/// <summary>Hears presses on its own node's colliders, unless the interface takes them first.</summary>
public interface IPressable
{
    void Pressed();

    /// <summary>The press that began on this node ended, wherever the pointer is by now.</summary>
    void Released() { }
}
