namespace Bramblo.Game.Core.World.Map;

/// <summary>The map's camera, which a finger or the mouse drags sideways between the town's edges.</summary>
public sealed class CameraMove : Manager<CameraMove>
{
    public const string PositionKey = "PosCameraSelect";

    public Vector2 touchStart;
    public float minXMoveCam, maxXMoveCam;
    public required Camera mainCamera;

    /// <summary>The town's edges in the world.</summary>
    public required float minPosX, maxPosX;

    /// <summary>Held still, as while the map is being shown to a new player.</summary>
    public bool isLock;

    // A press on the interface is the interface's, not a pan.
    bool isPanning;

    Vector2 CameraPlace { get => mainCamera.Node.Position; set => mainCamera.Node.Position = value; }

    /// <summary>Keeps the view on the town. Where the town is narrower than the view, the right edge wins.</summary>
    public void FixedPosCamera() =>
        CameraPlace = new Vector2(MathF.Min(MathF.Max(CameraPlace.X, minXMoveCam), maxXMoveCam), 0);

    public void SetMinPos() => CameraPlace = new Vector2(minXMoveCam, 0);

    public void SetPos(float xPos) => CameraPlace = new Vector2(xPos, 0);

    protected override void TakeOffice()
    {
        if (Documents.ReadCamera(Stage.Save.Plain.GetText(PositionKey)) is { } saved) CameraPlace = saved;
        Measure();
        Stage.View.Resized.Add(this, Measure);
    }

    protected override void Tick()
    {
        if (!Pointer.IsHeld) isPanning = false;
        if (SDKManager.THIS.isBlockRaycast || isLock) return;
        if (Pointer.WasPressed)
        {
            isPanning = !Pointer.IsOverInterface;
            touchStart = Pointer.InWorld;
        }
        if (!isPanning) return;
        CameraPlace += new Vector2(touchStart.X - Pointer.InWorld.X, 0);
        FixedPosCamera();
    }

    void Measure()
    {
        var halfWidth = mainCamera.HalfWidth;
        Log.Info($"TopLeftWorld:{CameraPlace.X - halfWidth}");
        (minXMoveCam, maxXMoveCam) = (minPosX + halfWidth, maxPosX - halfWidth);
        Log.Info($"TopLeftWorld1:{minXMoveCam}");
        FixedPosCamera();
    }
}
