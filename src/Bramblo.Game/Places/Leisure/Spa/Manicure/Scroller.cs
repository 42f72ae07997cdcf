namespace Bramblo.Game.Places.Leisure.Spa.Manicure;

/// <summary>
/// Slides a tray's column up and down with the finger, as far as the finger goes, between its limits. Switched off
/// while an item is being dragged out of it.
/// </summary>
public sealed class Scroller : Component
{
    public required Node content;

    /// <summary>How far the column goes for each unit the finger goes.</summary>
    public float scrollSpeed = 1;

    public float upperLimit = 10, lowerLimit = -10;

    /// <summary>Nothing outside this part of the tray shows or can be taken.</summary>
    public Rect window;

    /// <summary>The finger went down on the tray and has not let go.</summary>
    public bool isMouseDowwn;

    Vector2 lastMousePosition;
    bool isDragging;

    public bool Shows(Vector2 point) => window.Contains(Node.ToLocal(point));

    public void Begin()
    {
        isMouseDowwn = true;
        isDragging = true;
        lastMousePosition = Pointer.InWorld;
        IsResting = false;
    }

    public void End()
    {
        isMouseDowwn = false;
        isDragging = false;
    }

    /// <summary>Back to the top of the column, as when the tray comes in.</summary>
    public void Rewind()
    {
        End();
        content.LocalPosition = content.LocalPosition with { Y = Math.Clamp(0, lowerLimit, upperLimit) };
    }

    public override void Check(Inspection inspection) =>
        inspection.Require(lowerLimit <= upperLimit, "a scroller's lower limit must not be above its upper one");

    protected override void Shown() => IsResting = true;

    protected override void Hidden() => End();

    protected override void Tick()
    {
        if (!isDragging || !Pointer.IsHeld)
        {
            isDragging = false;
            IsResting = true;
            return;
        }
        var now = Pointer.InWorld;
        var y = content.LocalPosition.Y + (now.Y - lastMousePosition.Y) * scrollSpeed;
        content.LocalPosition = content.LocalPosition with { Y = Math.Clamp(y, lowerLimit, upperLimit) };
        lastMousePosition = now;
    }
}
