using Bramblo.Game.Core.Objects.Machines;

namespace Bramblo.Game.Places.House.Study;

/// <summary>
/// The doors of a low cabinet for shoes. Its shelves are there only while the doors are open, and what lies on them
/// keeps its place meanwhile. The doors sit a hair lower in the cabinet when shut.
/// </summary>
public sealed class ShoeCabinet : CabinetDoorWithAnimation
{
    /// <summary>Its height in the cabinet when open and when shut.</summary>
    public float yPosOen = 0.159f, yPosClose = 0.16f;

    Vector2 posStart;

    protected override void OnAwake()
    {
        posStart = Node.LocalPosition;
        base.OnAwake();
    }

    protected override void ShowState(bool initState)
    {
        Node.LocalPosition = posStart with { Y = IsOn ? yPosOen : yPosClose };
        base.ShowState(initState);
    }
}
