using Bramblo.Game.Characters;

namespace Bramblo.Game.Core.Objects;

// Any object can hold others: they lie in its holder, point back to it, and their records name it.
public partial class ObjectBase
{
    public bool isHaveChildren;

    /// <summary>The heaviest single thing it takes.</summary>
    public float capacityMax;

    public Node? trnContainChildren;

    /// <summary>A press on both picks what lies in it, not the container.</summary>
    public bool prioritizeChildren;

    public bool isHaveMask;

    /// <summary>Takes things only while it is on.</summary>
    public bool isHaveBlock;

    /// <summary>Carries the stands and the opening, which are off while the object is carried.</summary>
    public Node? objCollision;

    public bool isNotAutoActiveCollision;

    public ObjectBase? parentCache { get => field.OrNone(); set; }

    public bool IsContainChildren => GetNumberChild > 0;

    public int GetNumberChild => trnContainChildren?.Children.Count ?? 0;

    /// <summary>Takes a child in, as the end of a drop or while a figure is restored.</summary>
    public void SetChild(ObjectBase objBaseChild, bool isDroping, bool isInitStartPos)
    {
        objBaseChild.LinkTo(this);
        if (!isDroping) PlaceRestored(objBaseChild, isInitStartPos);
        if (isHaveMask) SetMaskForChild(Masking.Inside);
        if (!isDroping) return;

        objBaseChild.SetOrderLayer(OrderByHeight);
        StopDrag();
        ActionWhenAddChild();
        objBaseChild.ActionWhenBecameChild();
    }

    /// <summary>Leaves the container, to be carried or to fall, and draws at that order meanwhile.</summary>
    public void ForceDrag(int layer)
    {
        ActionWhenRemoveParrent();
        StopFlight();
        if (dragAndDrop?.isCarpet != true) SetOrderLayer(layer);
        ActiveColision(false);
        MoveUnder(null);
        if (!isCanFlip) (Node.Angle, Node.Yaw) = (0, 0);

        // Should the game end before it lands, it is found on the floor and not in the air.
        objectData.guidParent = "";
        objectData.Place(Room.FloorBelow(Node.Position));
        parentCache?.ActionWhenRemoveChild();
        LeaveSlot();
        parentCache = null;
    }

    /// <summary>Takes the first child out without telling this container, and gives it.</summary>
    public ObjectBase? DropItemInside(bool isDrop)
    {
        var item = GetItemInside();
        item?.DropThisObjectOutside(isDrop);
        return item;
    }

    public void DropThisObjectOutside(bool isDrop)
    {
        LeaveSlot();
        parentCache = null;
        StartDrag();
        if (!isDrop) return;
        dragAndDrop?.FreeDrop();
        StopDrag();
    }

    /// <summary>Before the furniture is taken away, the characters and pets in it stop living in this room.</summary>
    public void DropAllItemInside()
    {
        var inside = GetObjBaseInChild();
        if (inside.Count == 0) return;
        foreach (var figure in inside.Where(each => each.objectID is ID.Player_Obj or ID.Pet_Obj))
        {
            var isPet = figure.objectID == ID.Pet_Obj;
            if (SceneSocialControl.Present is { } social) (isPet ? social.listMyPetInHere : social.listMyCharInHere).Remove(figure.characterID);
            Stage.Save.Plain.Delete(Residence.RoomKey(isPet ? Residence.Pet : Residence.Character, figure.characterID));
        }
        Stage.Save.Plain.Commit();
    }

    public void ActiveColision(bool isActive)
    {
        foreach (var each in GetAllObjectBase())
        {
            if (!each.isNotAutoActiveCollision) each.SetActiveCollision(isActive);
        }
    }

    public virtual void SetActiveCollision(bool isActive) => objCollision?.Show(isActive);

    public void SetMaskForChild(Masking interaction) => SetMasking(trnContainChildren, interaction);

    public void SetMaskSelf(Masking interaction) => SetMasking(Node, interaction);

    public void RemoveMask() => SetMaskSelf(Masking.None);

    public ObjectBase? GetItemInside() => IsContainChildren ? trnContainChildren!.Children[0].Get<ObjectBase>() : null;

    public List<ObjectBase> GetObjectBaseOnlyTrnChild() =>
        [.. (trnContainChildren?.Children ?? []).Select(child => child.Get<ObjectBase>()).OfType<ObjectBase>()];

    /// <summary>This object and every shown one below it.</summary>
    public List<ObjectBase> GetAllObjectBase() => Node.Below<ObjectBase>();

    /// <summary>All that lies in it at any depth, hidden or not.</summary>
    public List<ObjectBase> GetObjBaseInChild() => trnContainChildren?.Below<ObjectBase>(hiddenToo: true) ?? [];

    public List<ObjectBase> GetChildBaseCanCook() => ShownContents().FindAll(each => each.isFood);

    public bool IsHaveChildTheSameType() => Holds(objectID);

    /// <summary>The dance carpet and the pitch have room for everyone, so they always say no.</summary>
    public bool IsContainCharacter() => objectID is not (ID.CarpetAudition or ID.StadiumFootballField) && Holds(ID.Player_Obj);

    public bool IsContainPet() => Holds(ID.Pet_Obj);

    internal void LinkTo(ObjectBase container)
    {
        objectData.guidParent = container.GuidObject;
        parentCache = container;
        MoveUnder(container.trnContainChildren);
    }

    static void SetMasking(Node? branch, Masking masking)
    {
        foreach (var visual in branch?.Below<Visual>() ?? []) visual.Masking = masking;
    }

    List<ObjectBase> ShownContents() => trnContainChildren?.Below<ObjectBase>() ?? [];

    bool Holds(ID kind) => ShownContents().Exists(each => each.objectID == kind);

    void MoveUnder(Node? parent)
    {
        // A container in the middle of its press pulse must not leave its size on what goes in or out.
        var scale = Node.Scale;
        Node.MoveUnder(parent);
        Node.Scale = scale;
    }

    void PlaceRestored(ObjectBase child, bool isInitStartPos)
    {
        switch (Room.objectInteractWithOther.GetInteractEitherWay(objectID, child.objectID))
        {
            case EventInteract.NotInteractive:
                ActionWhenAddChild();
                child.ActionWhenBecameChild();
                break;
            case EventInteract.None:
                ActionWhenAddChild();
                break;
            case EventInteract.InteractSurfacePosition:
                ActionWhenAddChild();
                child.InteractSurface(this, isInitStartPos);
                break;
            case EventInteract.FixedPosition when SlotFor(child) is >= 0 and var slot:
                child.SetInforParrent(this, slot);
                child.ActionWhenBecameChild();
                break;
        }
    }
}
