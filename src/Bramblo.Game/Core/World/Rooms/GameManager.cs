namespace Bramblo.Game.Core.World.Rooms;

/// <summary>The room: it owns the record of every object in it, and is the only way for new ones to come in.</summary>
public sealed partial class GameManager : Manager<GameManager>
{
    const float LowestFloor = -5.3f;
    const float FloorDepth = 1.5f;

    /// <summary>The room is played without being saved.</summary>
    public bool isOptionTestData;

    public required CheckObjectDrag checkObjectDrag;

    /// <summary>Where the camera opens after a floor change, until the room has a saved position.</summary>
    public Vector2 posStartCamera;

    /// <summary>Where a figure that is carried in arrives.</summary>
    public Vector2 posStartObjectSpawn;

    /// <summary>From this x on, the floor ends at this y.</summary>
    public Vector2? raisedFloor;

    /// <summary>The two colours of each pattern, for colour indices from 101.</summary>
    public Color[] colorStart = [], colorEnd = [];

    public bool isChangeData;

    /// <summary>The room has been restored. Listeners finish their own set-up here.</summary>
    public static Signal onObjectLoaded => THIS.objectLoaded;

    public static Signal<bool> onCustomModeEnable => THIS.customModeEnable;

    /// <summary>The room model, by GUID and in the order things came. It is saved as the room's document.</summary>
    public OrderedDictionary<string, ObjectData> dictObjectData { get; private set; } = [];

    public OrderedDictionary<string, List<int>> dictObjectColorCustom { get; private set; } = [];
    public ObjectInteractWithOther objectInteractWithOther { get; private set; } = null!;
    public string saveDataKey { get; private set; } = "";
    public string saveCameraPos => RoomNames.CameraKey(saveDataKey);
    public Camera cameraMain => checkObjectDrag.mainCamera;

    /// <summary>The room had a document when it opened.</summary>
    public bool isHaveData { get; private set; }

    public bool isLoadedAllObject { get; private set; }

    /// <summary>The GUIDs of what has been used up in this room since it opened: gone on purpose.</summary>
    public readonly HashSet<string> usedUp = [];
    public bool isObjectLoadedAll { get; private set; }

    /// <summary>Decor mode is on.</summary>
    public bool isCustomHouse { get; private set; }

    /// <summary>The locked object that is waiting for a rewarded ad.</summary>
    public ObjectBase? objCacheOpenByReward { get => field.OrNone(); set; }

    Signal objectLoaded { get; } = new();
    Signal<bool> customModeEnable { get; } = new();

    /// <summary>Creates an object as soon as its template is loaded. A kind without a template creates nothing.</summary>
    /// <param name="position">In the world, or within the parent if there is one.</param>
    /// <param name="isForce">Gives a free object a little push, so that it falls and lands.</param>
    /// <param name="isDrag">Hands it to the finger.</param>
    /// <param name="setLayer">Its drawing order while it falls.</param>
    public void CreateNewObject(ID objectID, ObjectBase? objBaseParrent, Vector2 position, bool isForce, string skinName = "",
        int indexSprite = 0, bool isDrag = false, int setLayer = ObjectBase.OrderOnTop, int indexProgress = 0) =>
        Load(objectID.ToString(), template =>
        {
            if (template is null || objBaseParrent?.IsDestroyed == true) return;
            var record = ObjectData.Of(objectID, NewGuid(), objBaseParrent?.GuidObject ?? "", position) with
            {
                indexSprite = indexSprite,
                indexProgress = indexProgress,
                skinName = skinName,
            };
            Store(record);
            var thing = Instantiate(template, record, position);

            if (objBaseParrent is not null && !isDrag) objBaseParrent.SetChild(thing, isDroping: true, isInitStartPos: false);
            thing.SetObjectData();
            if (isDrag) HandToFinger(thing);
            else if (isForce && objBaseParrent is null)
            {
                thing.dragAndDrop?.FirstSpawnNewObject(setLayer);
                thing.dragAndDrop?.rig?.Push(new Vector2(Dice.Between(-0.5f, 0.5f), 1));
            }
        });

    public void OnObjectLoadedCall()
    {
        isObjectLoadedAll = true;
        objectLoaded.Raise();
    }

    public void OnCustomModeEnable(bool isOn)
    {
        isCustomHouse = isOn;
        customModeEnable.Raise(isOn);
    }

    /// <summary>A miss gives a record of kind <see cref="ID.None"/> with an empty GUID.</summary>
    public ObjectData GetObjectDataByGuid(string guidObject) =>
        dictObjectData.GetValueOrDefault(guidObject, new ObjectData { guidObject = "" });

    public Vector2 GetCameraPos() => cameraMain.Node.Position;

    public float GetCameraPosY() => GetCameraPos().Y;

    public void SetCameraPos(Vector2 position) => cameraMain.Node.Position = position;

    /// <summary>The lowest that anything comes to rest at that x.</summary>
    public float FloorLimit(float x) => x >= raisedFloor?.X ? raisedFloor.Value.Y : LowestFloor;

    /// <summary>A resting place for something that is in the air at that point.</summary>
    public Vector2 FloorBelow(Vector2 point) =>
        point with { Y = Math.Clamp(point.Y, FloorLimit(point.X), FloorLimit(point.X) + FloorDepth) };

    /// <summary>A GUID that this room does not hold. Two runs from one seed roll the same ones.</summary>
    internal string NewGuid()
    {
        var guid = Dice.NewGuid().ToString();
        return dictObjectData.ContainsKey(guid) ? NewGuid() : guid;
    }

    internal void Store(in ObjectData record)
    {
        if (departed.Contains(record.guidObject)) return;
        dictObjectData[record.guidObject] = record;
        isChangeData = true;
    }

    internal void Forget(string guid)
    {
        if (isLeaving) return;
        dictObjectData.Remove(guid);
        isChangeData = true;
    }

    ObjectBase Instantiate(Template template, ObjectData record, Vector2 at)
    {
        var thing = template.Create(Stage, at: at).Need<ObjectBase>();
        thing.SetObjectData(record);
        // A garment's template is hidden until it knows which garment it is.
        if (!string.IsNullOrEmpty(record.skinName)) thing.Node.Show();
        return thing;
    }

    /// <summary>Gives the thing to the finger that holds, or lets it fall where it is.</summary>
    public void HandToFinger(ObjectBase thing)
    {
        if (thing.dragAndDrop is not { } drag) return;
        if (Pointer.IsHeld) drag.SetDragObject();
        if (drag.IsDragging) checkObjectDrag.Hand(thing);
        else drag.FirstSpawnNewObject(ObjectBase.OrderOnTop);
    }
}
