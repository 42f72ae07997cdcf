namespace Bramblo.Engine.Physics;

/// <summary>
/// Hears about the overlaps of the colliders on its own node, and of all that belong to its node's body.
/// </summary>
public interface ITriggerListener
{
    void Entered(Collider other) { }

    /// <summary>Every tick after the first for as long as they overlap, moving or not.</summary>
    void Stayed(Collider other) { }

    /// <summary>They moved apart, or one of them was switched off.</summary>
    void Left(Collider other) { }
}
