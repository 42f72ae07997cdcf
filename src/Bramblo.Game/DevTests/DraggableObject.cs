namespace Bramblo.Game.DevTests;

/// <summary>Follows the pointer from a press on its collider to the release.</summary>
public sealed class DraggableObject : Component, IPressable
{
    public required Camera mainCamera;
    public Vector2 offset;
    public bool isDragging;

    Vector2 PointerInWorld => mainCamera.ToWorld(Pointer.InView);

    public void Pressed()
    {
        offset = Node.Position - PointerInWorld;
        isDragging = true;
    }

    public void Released() => isDragging = false;

    protected override void Tick()
    {
        if (isDragging) Node.Position = PointerInWorld + offset;
    }
}
