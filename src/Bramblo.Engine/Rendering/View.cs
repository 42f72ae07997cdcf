namespace Bramblo.Engine.Rendering;

/// <summary>What the player sees: always as high, and as wide as the window's shape allows.</summary>
public sealed class View
{
    public const float Height = 10.8f;
    public const float NarrowestRatio = 4f / 3;
    public const float WidestRatio = 21f / 9;

    internal readonly List<Camera> Cameras = [];

    public float Width { get; private set; } = Height * 16 / 9;

    /// <summary>The view in its own coordinates, which are also the interface's: the origin is its middle.</summary>
    public Rect Area => Rect.Around(Vector2.Zero, new Vector2(Width, Height));

    /// <summary>The camera that was shown last.</summary>
    public Camera? Camera => Cameras.Count > 0 ? Cameras[^1] : null;

    /// <summary>Raised when the width has changed.</summary>
    public Signal Resized { get; } = new();

    public void Resize(float widthToHeight)
    {
        var width = Height * Math.Clamp(widthToHeight, NarrowestRatio, WidestRatio);
        if (width == Width) return;
        Width = width;
        Resized.Raise();
    }

    public Vector2 ToWorld(Vector2 inView) => Camera?.ToWorld(inView) ?? inView;

    public Vector2 FromWorld(Vector2 point) =>
        Camera is { } camera ? (point - camera.Node.Position) * camera.Zoom : point;
}
