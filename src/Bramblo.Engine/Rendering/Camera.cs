namespace Bramblo.Engine.Rendering;

/// <summary>Looks at the world from its node. Showing a camera makes it the view's, until it is hidden again.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of what it sees, in units.</summary>
    public float HalfHeight { get; set; } = View.Height / 2;

    public Color Background { get; set; } = new(0.99f, 0.93f, 0.87f);

    /// <summary>A camera that only takes pictures is never the view's.</summary>
    public bool OnlyTakesPictures { get; init; }

    public float HalfWidth => Stage.View.Width / 2 / Zoom;

    internal float Zoom => View.Height / 2 / HalfHeight;

    // The components that steer a camera find it in place.
    protected internal override int RunOrder => int.MinValue;

    public Vector2 ToWorld(Vector2 inView) => Node.Position + inView / Zoom;

    /// <summary>
    /// What this camera sees of the world right now, as a drawing of that many pixels about its middle.
    /// </summary>
    public Drawing TakePicture(int width, int height)
    {
        using var renderer = new Renderer(Stage);
        return Drawing.Of(renderer.Snapshot(width, height, this, withInterface: false));
    }

    protected override void Shown()
    {
        if (!OnlyTakesPictures) Stage.View.Cameras.Add(this);
    }

    protected override void Hidden() => Stage.View.Cameras.Remove(this);
}
