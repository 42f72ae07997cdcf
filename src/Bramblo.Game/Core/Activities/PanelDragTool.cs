namespace Bramblo.Game.Core.Activities;

/// <summary>
/// A tool or a piece of an activity that follows the finger while it is held, kept inside its boundary. Switched
/// off, it stays where it is.
/// </summary>
public abstract class PanelDragTool : Component, IPressable
{
    /// <summary>The area that the tool may not leave in x and y; none, and it follows the finger anywhere.</summary>
    public Collider? boundary;

    public Speaker? audioSource;

    /// <summary>Played as the tool is picked up.</summary>
    public Sound? audioClip;

    /// <summary>The tool follows the finger. A step clears it to drop the tool.</summary>
    public bool dragging;

    protected Vector2 offset;

    bool isPressed;

    /// <summary>Raised as the finger takes the tool, and as it lets go of it.</summary>
    public Signal PressedTool { get; } = new();

    public Signal ReleasedTool { get; } = new();

    public void Pressed()
    {
        if (!IsRunning) return;
        Log.Info("Mouse Down");
        if (audioClip is { } clip) audioSource?.PlayEffect(clip, isLoop: false);
        offset = Node.Position - GetMouseWorldPosition();
        dragging = true;
        isPressed = true;
        IsResting = false;
        Took();
        PressedTool.Raise();
    }

    /// <summary>Also heard after a step has dropped the tool, as long as this tool took the press.</summary>
    public void Released()
    {
        if (!isPressed) return;
        isPressed = false;
        dragging = false;
        Let();
        ReleasedTool.Raise();
    }

    public void PlaySound(Sound clip, bool loop) => audioSource?.PlayEffect(clip, loop);

    public void StopSound() => audioSource?.Stop();

    public Vector2 GetMouseWorldPosition() => Pointer.InWorld;

    public Vector2 ClampPositionToBoundary(Vector2 position)
    {
        if (boundary is null) return position;
        var bounds = boundary.Bounds;
        return new Vector2(Math.Clamp(position.X, bounds.Left, bounds.Right), Math.Clamp(position.Y, bounds.Bottom, bounds.Top));
    }

    /// <summary>The finger has taken the tool.</summary>
    protected virtual void Took() { }

    /// <summary>The finger has let go, or the tool was dropped.</summary>
    protected virtual void Let() { }

    protected override void Shown() => IsResting = !dragging;

    protected override void Hidden() => dragging = false;

    protected override void Tick()
    {
        if (!dragging)
        {
            IsResting = true;
            return;
        }
        Log.Info("Mouse Drag");
        Node.Position = ClampPositionToBoundary(GetMouseWorldPosition() + offset);
    }
}
