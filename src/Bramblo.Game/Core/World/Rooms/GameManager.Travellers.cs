using Bramblo.Game.Characters;

namespace Bramblo.Game.Core.World.Rooms;

// A figure and what it holds belong to exactly one room's document at every moment: they are written into the next
// room in the same commit that writes them out of this one.
public sealed partial class GameManager
{
    // Let go near the middle of the view.
    const float CalledSpread = 0.5f;

    /// <summary>Records that have left for another room. Whatever their hidden objects still do is not saved here.</summary>
    readonly HashSet<string> departed = [];

    bool isCallingIn;

    /// <summary>Figures called in are on their way: their records are here, their objects not yet.</summary>
    public bool IsCallingIn => isCallingIn;

    /// <summary>
    /// Moves the records of a figure and what it holds into the room behind a door, and saves both rooms at once. The
    /// figure arrives at the door's far side, and lives there from now on.
    /// </summary>
    /// <param name="listID">The figure first, then what it holds.</param>
    public void AddDataCharacterOnScene(IReadOnlyList<string> listID, string destination)
    {
        if (RoomNames.NumberOf(destination) == 0 || destination == saveDataKey) return;
        var global = SDKManager.THIS;
        global.dictObjectChangeScene.Clear();
        foreach (var guid in listID)
        {
            if (!dictObjectData.Remove(guid, out var record)) continue;
            global.dictObjectChangeScene[guid] = record;
            departed.Add(guid);
        }
        if (global.dictObjectChangeScene.Count == 0) return;

        var (root, figure) = global.dictObjectChangeScene.GetAt(0);
        global.dictObjectChangeScene[root] = Arriving(figure);
        // Whether it came by a door or a staircase, it lands where it arrives.
        global.guidCharacterTransition = root;
        var there = global.Seeding.ReadRoom(destination);
        foreach (var (guid, record) in global.dictObjectChangeScene) there[guid] = record;
        Stage.Save.Enciphered.Set(destination, Documents.Write(there));
        if (figure.objectID == ID.Player_Obj && figure.characterID >= 0)
            Residence.Settle(Stage.Save.Plain, Residence.Character, figure.characterID, destination, root);
        // A pet in its arms moves house with it, in the same commit.
        foreach (var pet in global.dictObjectChangeScene.Values.Where(each => each is { objectID: ID.Pet_Obj, characterID: >= 0 } && each.guidObject != root))
            Residence.Settle(Stage.Save.Plain, Residence.Pet, pet.characterID, destination, pet.guidObject);
        isChangeData = true;
        SaveData();
    }

    /// <summary>Records taken out of the room where a figure lived, to be made here and placed near the middle of the view.</summary>
    public void CheckCharacterCalled(OrderedDictionary<string, ObjectData> dict) => Run(CreateObjectChild(dict));

    /// <summary>Where the carried figure is found should the game end before the next room is open.</summary>
    ObjectData Arriving(ObjectData figure)
    {
        var global = SDKManager.THIS;
        if (global.isStairMoving) figure.Place(global.posStair);
        figure.guidParent = "";
        figure.currentAnim = "";
        return figure;
    }

    /// <summary>The carried figure has been written into this room's document already; here it is put where it arrives.</summary>
    void MergeArrivals()
    {
        var carried = SDKManager.THIS.dictObjectChangeScene;
        if (carried.Count == 0) return;
        var (root, figure) = carried.GetAt(0);
        if (!SDKManager.THIS.isStairMoving) figure.Place(posStartObjectSpawn);
        foreach (var (guid, record) in carried) dictObjectData.TryAdd(guid, record);
        dictObjectData[root] = figure;
        carried.Clear();
        isChangeData = true;
    }

    IEnumerable<Wait> CreateObjectChild(OrderedDictionary<string, ObjectData> dict)
    {
        (isCallingIn, isChangeData) = (true, true);
        dictObjectDataWaitLoaded.Clear();
        List<ObjectData> things = [];
        foreach (var (guid, record) in dict)
        {
            dictObjectData.TryAdd(guid, record);
            if (record is { isStaticObject: false, indexHandCharacter: ObjectData.Ordinary } && record.objectID != ID.None) things.Add(record);
            else if (record.indexHandCharacter == ObjectData.FigureRoot && IsFigure(record)) dictObjectDataWaitLoaded[guid] = record;
        }
        foreach (var wait in MakeEach(things)) yield return wait;
        if (dictObjectDataWaitLoaded.Count == 0) isCreatingCharacter = false;
        foreach (var record in dictObjectDataWaitLoaded.Values.ToList()) Log.Guard(record, LoadExpandGameObject);

        foreach (var (guid, record) in dict) Log.Guard(record, PlaceCalled);
        EndCallingIn();
    }

    /// <summary>Makes the thing of each record, aside until it is placed, and waits until all are made.</summary>
    IEnumerable<Wait> MakeEach(IEnumerable<ObjectData> records)
    {
        var loading = 0;
        foreach (var record in records)
        {
            loading++;
            Load(record.objectID.ToString(), template =>
            {
                loading--;
                if (template is not null) Register(Instantiate(template, record, new(dictAllObject.Count * WaitingGap, WaitingY)));
            });
        }
        while (loading > 0) yield return Wait.Tick;
    }

    void EndCallingIn()
    {
        dictAllObject.Clear();
        isCallingIn = false;
        SaveData();
        OnObjectLoadedCall();
    }

    void PlaceCalled(ObjectData record)
    {
        if (Registered(record.guidObject) is not { } thing) return;
        if (!record.HasParent())
        {
            var near = cameraMain.ToWorld(new Vector2(Dice.Between(-CalledSpread, CalledSpread), Dice.Between(-CalledSpread, CalledSpread) / 4));
            thing.SetObjectData(record with { localPosX = near.X, localPosY = near.Y });
            thing.SetObjectData();
            thing.dragAndDrop?.FirstSpawnNewObject(ObjectBase.OrderOnTop);
            Store(thing.Record);
            thing.dragAndDrop?.AddForceForObject(Dice.Between(0.3f, 0.4f), new Vector2(Dice.Between(-1, 1), 1), ObjectBase.OrderOnTop);
            return;
        }
        if (record.indexHandCharacter is not ObjectData.Ordinary and not ObjectData.FigureRoot) return;
        if (Registered(record.guidParent!) is { trnContainChildren: not null } parent)
        {
            parent.SetChild(thing, isDroping: record.indexHandCharacter == ObjectData.Ordinary, isInitStartPos: true);
            thing.SetObjectData();
            thing.ReclaimSlot();
        }
    }
}
