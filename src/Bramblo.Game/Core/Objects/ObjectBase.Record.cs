namespace Bramblo.Game.Core.Objects;

// The object's saved state. The capitalised properties persist; the fields are what a template starts it with.
public partial class ObjectBase
{
    const float PlaceMoved = 0.001f;

    public bool isOn;
    public bool isFixedWithInteractOther;
    public int indexFixedPosition = -1;
    public int indexSprite;
    public int indexProgress;
    public int characterID = -1;
    public int indexHandCharacter = ObjectData.Ordinary;
    public string skinName = "";
    public string currentAnim = "";

    /// <summary>The mirror of the record in the room model.</summary>
    protected ObjectData objectData;

    public ObjectData Record => objectData;

    public string GuidObject
    {
        get;
        private set => field = objectData.guidObject = value;
    } = "";

    public bool IsOn { get => isOn; set => Persist(out isOn, out objectData.isOn, value); }

    public bool IsFixedWithInteractOther
    {
        get => isFixedWithInteractOther;
        set => Persist(out isFixedWithInteractOther, out objectData.fixedWithInteractOther, value);
    }

    public int IndexFixedPosition
    {
        get => indexFixedPosition;
        set => Persist(out indexFixedPosition, out objectData.indexPosFixed, value);
    }

    public int IndexHandCharacter
    {
        get => indexHandCharacter;
        set => Persist(out indexHandCharacter, out objectData.indexHandCharacter, value);
    }

    public int IndexSprite { get => indexSprite; set => Persist(out indexSprite, out objectData.indexSprite, value); }
    public int IndexProgress { get => indexProgress; set => Persist(out indexProgress, out objectData.indexProgress, value); }
    public int IdCharacter { get => characterID; set => Persist(out characterID, out objectData.characterID, value); }
    public string SkinName { get => skinName; set => Persist(out skinName, out objectData.skinName!, value); }
    public string CurrentAnim { get => currentAnim; set => Persist(out currentAnim, out objectData.currentAnim!, value); }

    public void GeneratorNewGUID() => GuidObject = Room.NewGuid();

    /// <summary>Gives the object a record without moving it or storing anything.</summary>
    public void SetObjectData(ObjectData record)
    {
        objectData = record;
        GuidObject = record.guidObject;
        isStaticObject = record.isStaticObject;
        isOn = record.isOn;
        isFixedWithInteractOther = record.fixedWithInteractOther;
        indexFixedPosition = record.indexPosFixed;
        indexSprite = record.indexSprite;
        indexProgress = record.indexProgress;
        characterID = record.characterID;
        indexHandCharacter = record.indexHandCharacter;
        skinName = record.skinName ?? "";
        currentAnim = record.currentAnim ?? "";
    }

    /// <summary>Puts the object where its record says. A figure's parts stay where their figure has them.</summary>
    public void SetObjectData()
    {
        if (isStaticObject) return;
        if (objectData.indexHandCharacter is ObjectData.Ordinary or ObjectData.FigureRoot)
            Node.LocalPosition = objectData.LocalPosition();
        FixLowestYDrop();
        if (objectData.HasParent()) SetOrderLayer(OrderByHeight);
    }

    /// <summary>Stores where the object is. What settles during a restore must not overwrite its saved place.</summary>
    public void SavePosObject()
    {
        if (!Room.isLoadedAllObject) return;
        if (parentCache is null && dragAndDrop?.IsAirborne == true) objectData.Place(Room.FloorBelow(Node.Position));
        else objectData.Place(Node.LocalPosition);
        Room.Store(objectData);
    }

    /// <summary>
    /// Stores a place in its holder that the object was moved to without a drop, as a figure's hand moves what it
    /// holds to a grip for an animation and back to rest. Only a real move is stored: the hands are set at every pose.
    /// </summary>
    public void KeepPlace()
    {
        if (Vector2.Distance(objectData.LocalPosition(), Node.LocalPosition) > PlaceMoved) SavePosObject();
    }

    /// <summary>Should the game end on the way, the object is found where it was going.</summary>
    internal void Heading(ObjectBase? container, Vector2 target)
    {
        if (!Room.isLoadedAllObject) return;
        objectData.guidParent = container?.GuidObject ?? "";
        objectData.Place(container?.trnContainChildren?.ToLocal(target) ?? target);
        Room.Store(objectData);
    }

    public void FixLowestYDrop()
    {
        var limit = Room.FloorLimit(Node.Position.X);
        if (parentCache is null && Node.Position.Y < limit) Node.Position = Node.Position with { Y = limit + Dice.Between(0, 0.1f) };
    }

    /// <summary>Sets a restored object down on the floor because what it lay in is gone.</summary>
    internal void Orphan(Vector2 at)
    {
        objectData.guidParent = "";
        objectData.Place(at);
        LeaveSlot();
        SetObjectData();
    }

    void Persist<T>(out T own, out T mirrored, T value)
    {
        own = mirrored = value;
        if (Room.dictObjectData.ContainsKey(GuidObject)) Room.Store(objectData);
    }

    ObjectData RecordFromFields(string? parent) => ObjectData.Of(objectID, GuidObject, parent, Node.LocalPosition) with
    {
        isStaticObject = isStaticObject,
        isOn = isOn,
        fixedWithInteractOther = isFixedWithInteractOther,
        indexPosFixed = indexFixedPosition,
        indexSprite = indexSprite,
        indexProgress = indexProgress,
        characterID = characterID,
        indexHandCharacter = indexHandCharacter,
        skinName = skinName,
    };

    void RegisterStatic()
    {
        parentCache ??= Node.Parent?.Above<ObjectBase>();
        // A part waits a tick, until its owner has been given its own GUID.
        if (parentCache is { } owner) After(0, () => RegisterPart(owner));
        else if (Register(NamedGuid.OfFixture(Node.Name)) is { } stored)
            (objectData, isOn, isFixedWithInteractOther) = (stored, stored.isOn, stored.fixedWithInteractOther);
    }

    void RegisterPart(ObjectBase owner)
    {
        if (Register(NamedGuid.OfPart(owner.GuidObject, dragAndDrop?.indexStaticObject ?? 0)) is { } stored) SetObjectData(stored);
        OnPartRestored();
    }

    /// <summary>A static part has been given its saved record, which may be after its first tick.</summary>
    protected virtual void OnPartRestored() { }

    /// <summary>Enters a static object in the room, and gives the record it had there already, if any.</summary>
    ObjectData? Register(string guid)
    {
        GuidObject = guid;
        Room.Register(this);
        if (Room.dictObjectData.TryGetValue(guid, out var stored)) return stored;
        Room.dictObjectData[guid] = objectData = RecordFromFields(parent: null);
        return null;
    }

    /// <summary>In a room without a document, what the scene placed writes its own record once all has its GUID.</summary>
    void RecordFirstVisit()
    {
        if (Room.dictObjectData.ContainsKey(GuidObject)) return;
        parentCache ??= Node.Parent?.Above<ObjectBase>();
        objectData = RecordFromFields(parent: "");
        After(2, () =>
        {
            objectData.guidParent = parentCache?.GuidObject ?? "";
            Room.dictObjectData.TryAdd(GuidObject, objectData);
        });
    }
}
