namespace Bramblo.Game.Core.Objects;

/// <summary>Moves the object beside it: carried by the finger, thrown, or falling until it lands.</summary>
public partial class DragAndDrop2D : Component
{
    const float PulseScale = 1.05f;
    const float PulseSeconds = 0.1f;
    const float TurnAfterSeconds = 0.2f;
    const float TurnDeadZone = 0.05f;

    /// <summary>The feet. Landing is tested under them, and a container takes what fits between its own.</summary>
    public Node? trnLeft, trnRight;

    /// <summary>What is put into this container rests no lower than this.</summary>
    public Node? trnTop;

    /// <summary>What is put into this container rests no higher than this.</summary>
    public Node? trnBottom;

    /// <summary>What this container refuses jumps to this height beside it.</summary>
    public Node? trnLowestMove;

    /// <summary>A trigger that is hidden while the object is carried or falling.</summary>
    public Node? objCheckInteract;

    /// <summary>From the finger to the carried object.</summary>
    public Vector2 offset;

    public float raycastDistance = 0.02f;
    public float offsetYDrop = 0.1f;

    /// <summary>Numbers a static part among those of its owner. Saves know the part by it.</summary>
    public int indexStaticObject;

    public bool isCarpet;

    Tween? pulse;
    Routine? throwing;
    double timeStartDrag;

    public ObjectBase objBase { get; private set; } = null!;
    public Body? rig { get; private set; }
    public float width { get; private set; }
    public bool IsDragging { get; set; }
    public bool IsDropping { get; private set; }

    /// <summary>Carried, thrown, falling or jumping.</summary>
    public bool IsAirborne => IsDragging || IsDropping || throwing?.IsRunning == true || objBase.IsInFlight;

    /// <summary>The world x of the left foot. Setting it moves the foot to that local x.</summary>
    public float GetPosLeft { get => LeftFoot.X; set => trnLeft?.LocalPosition = trnLeft.LocalPosition with { X = value }; }

    public float GetPosRight { get => RightFoot.X; set => trnRight?.LocalPosition = trnRight.LocalPosition with { X = value }; }

    /// <summary>Measures the feet again.</summary>
    public float GetWidth => width = MathF.Abs(GetPosRight - GetPosLeft);

    Vector2 LeftFoot => (trnLeft ?? Node).Position;
    Vector2 RightFoot => (trnRight ?? Node).Position;

    /// <summary>The point the finger holds.</summary>
    Vector2 Anchor => Node.Position - offset;

    public virtual void SetDragObject()
    {
        if (!objBase.Room.isCustomHouse && SDKManager.IsPointerOverGameObject()) return;
        objCheckInteract?.Hide();
        if (objBase.parentCache is not null) CheckMask();
        cachePosYDrag = Node.Position.Y + Dice.Between(0, offsetYDrop);
        objBase.StartDrag();
        SetDraggingObject();
        timeStartDrag = Clock.Now;
    }

    /// <summary>Makes the object follow the finger from where it is.</summary>
    public void SetDraggingObject()
    {
        throwing?.Stop();
        rig?.Stop();
        (IsDragging, IsDropping) = (true, false);
    }

    /// <summary>Lets the object fall from where it is, drawn at that order.</summary>
    public void FirstSpawnNewObject(int layer)
    {
        objCheckInteract?.Hide();
        rig?.IsDynamic = true;
        objBase.ForceDrag(layer);
        (IsDragging, IsDropping) = (false, true);
    }

    public void StartScaleObject() => Pulse(PulseScale);

    public void StopScaleObject() => Pulse(1);

    /// <summary>Throws the object. Its colliders are off for <paramref name="time"/>, so that it gets clear.</summary>
    public virtual void AddForceForObject(float time, Vector2 vectorForce, int layer)
    {
        AddForceForBall(vectorForce);
        objBase.SetActiveCollision(false);
        throwing?.Stop();
        throwing = After(time, () =>
        {
            objBase.SetActiveCollision(true);
            FirstSpawnNewObject(layer);
        });
    }

    public void FreeDrop() => FreeDrop(new Vector2(Dice.Between(-1, 1), 1));

    public void FreeDrop(Vector2 force) => Toss(ObjectBase.OrderOnTop, ObjectBase.OrderOnTop, force);

    /// <summary>Throws a prize out from behind the claw machine's glass.</summary>
    public void FreeBear(int layerNew, Vector2 vectorForce) => Toss(-6, layerNew, vectorForce);

    public void AddForceForBall(Vector2 vectorForce)
    {
        rig?.IsDynamic = true;
        rig?.Push(vectorForce);
    }

    public void StopBall()
    {
        rig?.Stop();
        FirstSpawnNewObject(ObjectBase.OrderOnTop);
    }

    /// <summary>Sheds the mask of the container it leaves, but keeps the one that its own contents lie in.</summary>
    public void CheckMask()
    {
        objBase.RemoveMask();
        if (objBase.trnContainChildren is not null)
            objBase.GetAllObjectBase().Find(each => each.isHaveMask)?.SetMaskForChild(Masking.Inside);
    }

    protected override void Created()
    {
        objBase = Node.Need<ObjectBase>();
        rig = Node.Get<Body>();
        _ = GetWidth;
    }

    protected override void Tick()
    {
        if (IsDragging) Carry();
        else if (IsDropping) Fall();
    }

    void Carry()
    {
        // Not the release itself: the finger may have lifted before the object reached it.
        if (!Pointer.IsHeld) LetGo();

        var gap = Pointer.InWorld + offset - Node.Position;
        if (objBase.isCanFlip)
        {
            if (Clock.Now - timeStartDrag > TurnAfterSeconds + Clock.Slack && gap.X is >= TurnDeadZone or < -TurnDeadZone)
                objBase.FlipObject(gap.X > 0);
            if (objBase.objectID == ID.Player_Obj && IsDragging) objBase.CheckMovingAnimWhenDrag(gap.Length());
        }
        Node.Position += gap / 2;
        if (Under(Anchor, RoomLayers.Block, blocks) is [var block, ..]) lastBlock = block.Node.Get<ObjectBase>() ?? lastBlock;
    }

    void LetGo()
    {
        (IsDragging, IsDropping) = (false, true);
        (isJustRelease, isTriggerBoxNotStand) = (true, false);
        timeDropping = Clock.Now;
        rig?.IsDynamic = true;
        StopScaleObject();
        // Should the game end before it lands, it is found below where it was let go, not where it was picked up.
        objBase.SavePosObject();
    }

    void Toss(int orderAtFirst, int orderFalling, Vector2 force)
    {
        objBase.SetOrderLayer(orderAtFirst);
        AddForceForObject(0.02f, force, orderFalling);
        objBase.OffChangeStateDrag();
    }

    void Pulse(float scale)
    {
        if (objBase.isStaticObject) return;
        pulse?.Kill();
        pulse = Node.ScaleTo(scale, PulseSeconds);
    }
}
