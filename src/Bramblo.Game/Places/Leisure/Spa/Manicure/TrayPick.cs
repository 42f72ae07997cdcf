namespace Bramblo.Game.Places.Leisure.Spa.Manicure;

/// <summary>
/// An item in a tray: a finger put down on it draws out a copy that follows the finger, and the tray stops
/// scrolling until the copy is let go.
/// </summary>
public abstract class TrayPick : Component
{
    public required Template draggablePrefab;

    public Scroller? scroller;
    public bool isDragging;

    Collider? own;

    public Node? currentDraggable { get => field.OrNone(); set; }

    protected NailController? Panel => NailController.THIS;

    protected override void FirstTick()
    {
        own = Node.Get<Collider>();
        scroller = Node.Above<Scroller>();
    }

    /// <summary>A copy was drawn out; it is at the finger.</summary>
    protected abstract void Taken(Node copy);

    /// <summary>The copy is let go where it is, just before it goes.</summary>
    protected abstract void Dropped(Node copy);

    // Taken away with the tray, the copy goes without being dropped anywhere.
    protected override void Hidden() => LetGo(drops: false);

    protected override void Tick()
    {
        var at = Pointer.InWorld;
        if (!isDragging)
        {
            if (Pointer.WasPressed && own?.IsRunning == true && own.Contains(at) && scroller?.Shows(at) != false) Take(at);
            return;
        }
        if (currentDraggable is not { } copy)
        {
            LetGo(drops: false);
            return;
        }
        copy.Position = at;
        if (!Pointer.IsHeld) LetGo(drops: true);
    }

    void Take(Vector2 at)
    {
        var copy = currentDraggable = draggablePrefab.Create(Stage, Node.Above<ActivityPanel>()?.Node, at);
        isDragging = true;
        if (scroller is not null)
        {
            scroller.End();
            scroller.Enabled = false;
        }
        Node.Get<ToolHint>()?.Stop();
        Taken(copy);
    }

    void LetGo(bool drops)
    {
        if (scroller is not null) scroller.Enabled = true;
        isDragging = false;
        if (currentDraggable is not { } copy) return;
        currentDraggable = null;
        Node.Get<ToolHint>()?.Restart();
        if (drops) Dropped(copy);
        copy.Destroy();
    }
}
