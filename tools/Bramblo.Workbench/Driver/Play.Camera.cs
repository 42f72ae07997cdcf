using Bramblo.Game.Core.World.Map;

namespace Bramblo.Workbench.Driver;

public sealed partial class Play
{
    // Nearer the edge than this, a carried thing would scroll the room.
    const float EdgeMargin = 2.5f;

    /// <summary>Puts the camera at that x.</summary>
    public Play LookAt(float x)
    {
        PutCamera(x);
        return Tick();
    }

    void PutCamera(float x)
    {
        if (Stage.View.Camera is { Node: var camera }) camera.Position = camera.Position with { X = x };
        GameManager.Present?.checkObjectDrag.FixedPosCamera();
        CameraMove.Present?.FixedPosCamera();
    }

    /// <summary>Scrolls no further than it takes to reach a point of the world, and gives it in the view.</summary>
    Vector2 BringIntoView(Vector2 point)
    {
        if (Stage.View.Camera is { } camera)
        {
            var (x, reach) = (camera.Node.Position.X, camera.HalfWidth * (1 - 2 * EdgeMargin / Stage.View.Width));
            if (MathF.Abs(point.X - x) > reach) PutCamera(Math.Clamp(x, point.X - reach, point.X + reach));
        }
        return Stage.View.FromWorld(point);
    }
}
