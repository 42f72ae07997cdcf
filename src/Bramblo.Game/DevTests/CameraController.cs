/*
 * While the pointer is held, moves its own node at a set speed along each axis where the pointer
 * is past the threshold from the view's camera.
 */
namespace Bramblo.Game.DevTests;

/// <summary>Drifts towards the held pointer.</summary>
public sealed class CameraController : Component
{
    public float cameraSpeed = 5;
    public float borderThresholdLR = 0.1f;
    public float borderThresholdTB = 0.1f;

    protected override void Tick()
    {
        if (!Pointer.IsHeld || Stage.View.Camera is not { } camera) return;
        var away = Pointer.InWorld - camera.Node.Position;
        // Each part is -1, 0 or 1, so a diagonal drift is about 1.41 times as fast.
        var way = new Vector2(Side(away.X, borderThresholdLR), Side(away.Y, borderThresholdTB));
        Node.Position += way * cameraSpeed * Clock.Delta;
    }

    static int Side(float away, float threshold) => MathF.Abs(away) > threshold ? MathF.Sign(away) : 0;
}
