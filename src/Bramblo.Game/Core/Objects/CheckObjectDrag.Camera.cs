namespace Bramblo.Game.Core.Objects;

public sealed partial class CheckObjectDrag
{
    const float EdgeBand = 1;
    const float SlopeEasing = 0.2f;

    public required Camera mainCamera;

    /// <summary>The room's edges in the world.</summary>
    public required float minPosX, maxPosX;

    /// <summary>How fast the view scrolls, in units a second, while the finger is held at its edge.</summary>
    public float cameraSpeed = 30;

    /// <summary>In a room that climbs: the camera rises from this rectangle's lower left corner to its upper right.</summary>
    public Rect? slope;

    Vector2 touchStart;

    // A held finger pans, instead of scrolling at the edges.
    bool isMoveCamera;

    /// <summary>Half the view's width.</summary>
    public float delta => mainCamera.HalfWidth;

    float minXMoveCam => minPosX + delta;
    float maxXMoveCam => maxPosX - delta;

    Vector2 CameraPlace { get => mainCamera.Node.Position; set => mainCamera.Node.Position = value; }

    bool IsOnSlope => CameraPlace.X >= slope?.Left && CameraPlace.X <= slope?.Right;

    /// <summary>Keeps the view inside the room. In a room narrower than the view, the right edge wins.</summary>
    public void FixedPosCamera()
    {
        var place = CameraPlace;
        place.X = MathF.Min(MathF.Max(place.X, minXMoveCam), maxXMoveCam);
        if (slope is { } hill)
            place.Y = place.X <= hill.Left ? hill.Bottom : place.X >= hill.Right ? hill.Top : Math.Clamp(place.Y, hill.Bottom, hill.Top);
        CameraPlace = place;
    }

    public void StopMovingCamera() => isMoveCamera = false;

    /// <summary>The ride down the water park's pipe slide.</summary>
    public void MoveCamera()
    {
        CameraPlace = new Vector2(86.6f, 3.75f);
        mainCamera.Node.MoveTo(new Vector2(64.5f, 0), 3).Eased(Ease.Linear);
    }

    protected override void Created()
    {
        Stage.View.Resized.Add(this, FixedPosCamera);
        FixedPosCamera();
    }

    void Pan() => Shift(touchStart.X - Pointer.InWorld.X);

    void ScrollAtEdges()
    {
        var fromMiddle = Pointer.InWorld.X - CameraPlace.X;
        if (MathF.Abs(fromMiddle) <= delta - EdgeBand || minXMoveCam > maxXMoveCam) return;
        var step = MathF.Sign(fromMiddle) * cameraSpeed * Clock.Delta;
        Shift(IsOnSlope ? step * slope!.Value.Width : step);
    }

    void Shift(float by)
    {
        var x = CameraPlace.X + by;
        CameraPlace = IsOnSlope && slope is { } hill
            ? Vector2.Lerp(CameraPlace, new Vector2(x, hill.Bottom + (x - hill.Left) / hill.Width * hill.Height), SlopeEasing)
            : CameraPlace with { X = x };
        FixedPosCamera();
    }
}
