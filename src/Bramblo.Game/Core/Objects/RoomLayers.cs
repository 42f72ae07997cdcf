namespace Bramblo.Game.Core.Objects;

/// <summary>What the physics layers mean in a room.</summary>
public static class RoomLayers
{
    /// <summary>With both feet over one container's stands, a falling thing is caught by it.</summary>
    public const int Stand = 6;

    /// <summary>A container's opening: nothing rests here, and what is let go here goes in.</summary>
    public const int CannotStand = 7;

    public const int Floor = 8;

    /// <summary>A lid or door, which keeps things out while it is shut.</summary>
    public const int Block = 10;

    public const int BodyPart = 12;
    public const int Door = 13;

    /// <summary>A press on these objects also pans the camera.</summary>
    public const int Scenery = 21;
}
