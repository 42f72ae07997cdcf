namespace Bramblo.Game.Core.Objects;

/// <summary>Marks the trigger by which a resting object meets others.</summary>
public sealed class ColliderCheckInteract : Component
{
    public int layerCanInteractive;

    public DragAndDrop2D? dragAndDrop { get; private set; }

    protected override void Created() => dragAndDrop = Node.Parent?.Get<DragAndDrop2D>();
}
