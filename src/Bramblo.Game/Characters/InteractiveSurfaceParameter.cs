namespace Bramblo.Game.Characters;

/// <summary>On a seat, bed or stand: where on its top a figure comes to rest, and which way it faces there.</summary>
public sealed class InteractiveSurfaceParameter : Component
{
    /// <summary>From the top point, for a turned figure.</summary>
    public Vector2 offsetToSurface;

    /// <summary>From the top point, for a figure that is not turned.</summary>
    public Vector2 offsetToSurfaceLeft;

    /// <summary>The facing a figure takes here: true is turned.</summary>
    public bool isFlip;

    /// <summary>The figure keeps its facing, and the offset follows it.</summary>
    public bool isIgnoreFlip;

    public bool isForPet;

    /// <summary>Turns the figure as the surface says and gives the offset that goes with its facing.</summary>
    public Vector2 Place(ObjectBase figure)
    {
        if (!isIgnoreFlip) figure.FlipObject(isFlip);
        var turned = isIgnoreFlip ? figure.Node.Yaw != 0 : isFlip;
        return turned ? offsetToSurface : offsetToSurfaceLeft;
    }
}
