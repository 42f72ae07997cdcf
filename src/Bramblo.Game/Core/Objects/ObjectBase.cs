namespace Bramblo.Game.Core.Objects;

/// <summary>
/// Every interactive object of a room. A kind overrides the hooks it needs and calls the base version first.
/// </summary>
public partial class ObjectBase : Component, ITriggerListener
{
    /// <summary>The drawing order of whatever is carried or falling.</summary>
    public const int OrderOnTop = 1000;

    /// <summary>Asks <see cref="SetOrderLayer"/> for the order that goes with the object's height in its container.</summary>
    public const int OrderByHeight = -1;

    public const float TapSeconds = 0.2f;

    public ID objectID;

    /// <summary>Placed by the scene and never carried.</summary>
    public bool isStaticObject;

    /// <summary>Can be pressed but not picked up.</summary>
    public bool isNotInteractive;

    /// <summary>In the middle of a run that ends by itself and that closing the game cuts short, as a scan is.</summary>
    public virtual bool IsMidway => false;

    public float weight;
    public Sprite? spriteRender;

    /// <summary>The pictures that <see cref="IndexSprite"/> chooses from, for a kind that has several.</summary>
    public SpriteTable? variants;

    public bool isHaveStateOnOff;
    public bool isFood;
    public bool isCooked;
    public Drawing? sprChangeState;
    public bool isGlass;
    public bool isCanFlip;

    /// <summary>The yaw of the mirrored pose.</summary>
    public float flipRight = 180;

    public GameManager Room => field ??= GameManager.THIS;
    public DragAndDrop2D? dragAndDrop { get; private set; }
    public SortingGroup? sortingGroup { get; private set; }
    public Speaker? audioSource { get; private set; }
    public double TimeStartClick { get; set; } = double.NegativeInfinity;

    public virtual void StartDrag() => ForceDrag(OrderOnTop);

    /// <summary>The object has come to rest.</summary>
    public virtual void StopDrag()
    {
        SavePosObject();
        ActiveColision(true);
        OnDropped();
    }

    /// <summary>The press.</summary>
    public virtual void OnChangeStateDrag()
    {
        if (SDKManager.IsPointerOverGameObject()) return;
        TimeStartClick = Clock.Now;
        if (!Room.isCustomHouse) dragAndDrop?.StartScaleObject();
        if (!isStaticObject) InstanceBgm.instance.PlayPickSound();
    }

    /// <summary>The release, which switches the object if it ends a tap.</summary>
    public virtual void OffChangeStateDrag()
    {
        dragAndDrop?.StopScaleObject();
        if (!isHaveStateOnOff || !WasTapped(TapSeconds) || (Room.isCustomHouse && !isStaticObject)) return;
        if (isOn) OffState(false);
        else OnState(false);
    }

    public virtual void FlipObject(bool isRight)
    {
        if (isRight == (Node.Yaw == 0)) Node.Yaw = isRight ? flipRight : 0;
    }

    /// <summary>Unlocks the object for good.</summary>
    public virtual void GetUsingObject()
    {
        Stage.Save.Plain.Set($"UnlockTicketReward_{GuidObject}", 1);
        Stage.Save.Plain.Commit();
    }

    public void SetOrderLayer(int sortingOrder)
    {
        if (sortingOrder == OrderByHeight)
        {
            var order = 50 / (Node.LocalPosition.Y + 0.1f);
            sortingOrder = float.IsFinite(order) ? (int)order : int.MinValue;
        }
        sortingGroup?.Order = sortingOrder;
    }

    public void PlaySound(Sound audio, bool isLoop) => audioSource?.PlayEffect(audio, isLoop);

    public void StopSound() => audioSource?.Stop();

    /// <summary>The food is cooked.</summary>
    public virtual void ChangeSpriteState()
    {
        spriteRender?.Drawing = sprChangeState;
        isCooked = true;
        IsOn = true;
    }

    /// <summary>Whether the release in this tick ends a tap on the object, and not a carry or a press on the interface.</summary>
    protected bool WasTapped(float limit) =>
        !SDKManager.IsPointerOverGameObject() && dragAndDrop?.IsAirborne != true && Pointer.IsTap(TimeStartClick, limit);

    protected virtual void OnAwake()
    {
        _ = Room;
        dragAndDrop = Node.Get<DragAndDrop2D>();
        sortingGroup = Node.Get<SortingGroup>();
        audioSource = Node.Get<Speaker>();
        if (isStaticObject) RegisterStatic();
        else if (GuidObject == "") GeneratorNewGUID();
    }

    protected virtual void OnStart()
    {
        if (variants is not null) spriteRender?.Drawing = variants[indexSprite];
        if (!Room.isHaveData && !isStaticObject) RecordFirstVisit();
    }

    /// <summary>Eaten, put on or sent home: gone on purpose, with its record and all it holds.</summary>
    public bool isUsedUp { get; private set; }

    public void UseUp()
    {
        foreach (var each in Node.Below<ObjectBase>(hiddenToo: true))
        {
            each.isUsedUp = true;
            Room.usedUp.Add(each.GuidObject);
        }
        Node.Destroy();
    }

    /// <summary>Gone on purpose, though it is still seen a while, as a rocket that has been lit: no longer saved.</summary>
    public void UseUpLater()
    {
        isUsedUp = true;
        Room.usedUp.Add(GuidObject);
        Room.Forget(GuidObject);
    }

    protected virtual void DestroyObject()
    {
        parentCache?.listIndexFixedPosition.Remove(indexFixedPosition);
        Room.Forget(GuidObject);
    }

    protected sealed override void Created() => OnAwake();

    /// <summary>
    /// Once, when everything the room restores has been put back into its holder, or at the first tick of a thing
    /// made later. A state that depends on what the object holds is restored here, not in <see cref="OnStart"/>.
    /// </summary>
    protected virtual void OnRoomRestored() { }

    protected sealed override void FirstTick()
    {
        OnStart();
        // What is being called in is put in its place only once all of it has come.
        if (Room.isLoadedAllObject && !Room.IsCallingIn) OnRoomRestored();
        else GameManager.onObjectLoaded.Add(this, RoomRestored);
    }

    void RoomRestored()
    {
        GameManager.onObjectLoaded.Remove(RoomRestored);
        OnRoomRestored();
    }

    protected sealed override void Destroyed() => DestroyObject();

    void ITriggerListener.Entered(Collider other) => TriggerEnter(other);

    void ITriggerListener.Stayed(Collider other) => TriggerStay(other);

    void ITriggerListener.Left(Collider other) => TriggerExit(other);
}
