namespace Bramblo.Game.Core.Objects;

/// <summary>How an object goes into a container.</summary>
public enum EventInteract
{
    /// <summary>It is simply added.</summary>
    None,

    FixedPosition,

    /// <summary>It is put on the surface and chooses its own pose.</summary>
    InteractSurfacePosition,

    /// <summary>There is no rule for the pair.</summary>
    NotInteractive,
}
