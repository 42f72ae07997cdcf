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

    void PutCamera(float x, float? y = null)
    {
        if (Stage.View.Camera is { Node: var camera }) camera.Position = new Vector2(x, y ?? camera.Position.Y);
        GameManager.Present?.checkObjectDrag.FixedPosCamera();
        CameraMove.Present?.FixedPosCamera();
    }

    /// <summary>
    /// Scrolls no further than it takes to reach a point of the world, and gives it in the view. A point that a button
    /// would cover there is brought to the middle, as a child would scroll it out from under the button.
    /// </summary>
    Vector2 BringIntoView(Vector2 point)
    {
        if (Stage.View.Camera is { } camera)
        {
            var (x, reach) = (camera.Node.Position.X, camera.HalfWidth * (1 - 2 * EdgeMargin / Stage.View.Width));
            if (MathF.Abs(point.X - x) > reach) PutCamera(Math.Clamp(x, point.X - reach, point.X + reach));

            // Only a room that climbs has more above or below than the view shows.
            var (y, rise) = (camera.Node.Position.Y, View.Height / 2 - EdgeMargin);
            if (GameManager.Present?.checkObjectDrag.slope is not null && MathF.Abs(point.Y - y) > rise)
                PutCamera(camera.Node.Position.X, Math.Clamp(y, point.Y - rise, point.Y + rise));
            if (Stage.IsInterfaceAt(Stage.View.FromWorld(point))) PutCamera(point.X);
        }
        return Stage.View.FromWorld(point);
    }
}
