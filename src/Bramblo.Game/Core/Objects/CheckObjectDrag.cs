namespace Bramblo.Game.Core.Objects;

/// <summary>The room's one finger: presses, releases and picks up objects, and otherwise moves the camera.</summary>
public sealed partial class CheckObjectDrag : Component
{
    const float DragAfter = 0.2f;

    /// <summary>The layers of the objects that a press can hit.</summary>
    public Layers layerObject;

    /// <summary>A press that begins on the interface may still become a pan.</summary>
    public bool isCanMoveCameraWithOverUI;

    readonly List<Collider> hits = [];
    Vector2 cachePosDrag;

    // A draggable object is pressed and has not been picked up yet.
    bool isSelectedObject;

    /// <summary>The pressed object that is still waiting for its release.</summary>
    public ObjectBase? cacheObjectBase { get => field.OrNone(); set; }

    /// <summary>Raised by each press that reaches the room, with the object it picks, if any.</summary>
    public Signal<ObjectBase?> Pressed { get; } = new();

    // After the room manager, and before the objects it hands to the finger.
    protected override int RunOrder => -10;

    /// <summary>The object that a press at that point picks.</summary>
    public ObjectBase? ObjectAt(Vector2 point) =>
        NearestObject.Among(Stage.Physics.At(point, layerObject, hits))?.Get<DragAndDrop2D>()?.objBase;

    /// <summary>Gives the rest of the current press to an object that was put into the finger's hold.</summary>
    public void Hand(ObjectBase thing)
    {
        EndPress();
        cacheObjectBase = thing;
        StopMovingCamera();
    }

    protected override void Tick()
    {
        if (Pointer.WasPressed) touchStart = Pointer.InWorld;
        if (!Pointer.IsHeld) EndPress();

        if (SDKManager.IsPointerOverGameObject() || SDKManager.THIS.isBlockRaycast || !GameManager.THIS.isLoadedAllObject)
        {
            if (Pointer.WasPressed) isMoveCamera = isCanMoveCameraWithOverUI;
            return;
        }

        if (Pointer.WasPressed && Press()) return;
        if (!Pointer.IsHeld) return;

        if (isSelectedObject && cacheObjectBase is { isStaticObject: false } pressed
            && Vector2.Distance(Pointer.InWorld, cachePosDrag) > DragAfter)
        {
            isSelectedObject = false;
            pressed.dragAndDrop?.SetDragObject();
        }
        if (isMoveCamera) Pan();
        else ScrollAtEdges();
    }

    // An activity has taken the pointer for itself.
    protected override void Hidden()
    {
        if (Node.IsLive) EndPress();
    }

    /// <summary>Whether the press found something that can be picked up.</summary>
    bool Press()
    {
        var target = ObjectAt(Pointer.InWorld);
        Pressed.Raise(target);
        if (hits.Count == 0) isMoveCamera = true;
        if (target is null) return false;

        cacheObjectBase = target;
        isMoveCamera = target.Node.Layer == RoomLayers.Scenery;
        cachePosDrag = Pointer.InWorld;
        isSelectedObject = !target.isStaticObject && !target.isNotInteractive;
        target.OnChangeStateDrag();
        return isSelectedObject;
    }

    void EndPress()
    {
        var pressed = cacheObjectBase;
        (cacheObjectBase, isSelectedObject) = (null, false);
        pressed?.OffChangeStateDrag();
    }
}
