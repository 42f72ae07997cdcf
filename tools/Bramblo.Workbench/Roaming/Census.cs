using Bramblo.Game.Ui.Customize;
using Bramblo.Workbench.Driver;

namespace Bramblo.Workbench.Roaming;

/// <summary>
/// What must hold of the world at any moment: each thing lies in one room, once, and nothing that was there goes.
/// In the open room every record has its object and its parent, and what is at rest is where its record says.
/// </summary>
sealed class Census
{
    const float Near = 0.01f;

    // By GUID: every free thing that the world has held, and what to call it.
    readonly Dictionary<string, string> known = [];

    // By room: the document text last read, and what it held.
    readonly Dictionary<string, (string Text, OrderedDictionary<string, ObjectData>? Records)> read = [];

    GameManager? watched;

    /// <returns>What is wrong, or null.</returns>
    public string? Check(Play game)
    {
        ForgetUsedUp(game);
        return CheckRoom(game) ?? CheckWorld(game);
    }

    // What the open room has used up since it opened (eaten, put on, sent home, or a present that was left opening
    // and finished as the room came back) is not lost.
    public void Observe(Play game) => ForgetUsedUp(game);

    void ForgetUsedUp(Play game)
    {
        // A character deleted in the customisation scene goes with all it held.
        foreach (var carousel in game.All<MultiCharacterSelection>()) carousel.listIdHandRemoved.ForEach(guid => known.Remove(guid));
        if (OpenRoom(game) is not { } room) return;
        ForgetUsedUp(room);
        if (room == watched) return;
        // A step may use things up and leave the room as well, as a thing that lands on a figure while the next
        // scene opens: the room tells what it used up as it goes.
        watched = room;
        game.Stage.Scenes.Leaving.Add(room, () => ForgetUsedUp(room));
    }

    void ForgetUsedUp(GameManager room)
    {
        foreach (var guid in room.usedUp.Where(guid => !room.dictObjectData.ContainsKey(guid))) known.Remove(guid);
    }

    public static string Name(ObjectData record) => $"{record.objectID} {record.guidObject}";

    string? CheckWorld(Play game)
    {
        Dictionary<string, string> roomOf = [];
        Dictionary<(ID, int), string> figureIn = [];
        foreach (var room in RoomNames.All)
        {
            if (Records(game, room) is not { } records)
            {
                if (!game.Stage.Save.Enciphered.Has(room)) continue;
                return $"the document of {room} cannot be read";
            }
            foreach (var record in records.Values.Where(record => !record.isStaticObject))
            {
                if (!roomOf.TryAdd(record.guidObject, room))
                    return $"{Name(record)} lies in {roomOf[record.guidObject]} and in {room} at once";
                known.TryAdd(record.guidObject, Name(record));
                if (record.objectID is ID.Player_Obj or ID.Pet_Obj && record.characterID >= 0
                    && !figureIn.TryAdd((record.objectID, record.characterID), room))
                    return $"{record.objectID} {record.characterID} is in {figureIn[(record.objectID, record.characterID)]} and in {room}: a twin";
            }
        }
        return known.Keys.FirstOrDefault(guid => !roomOf.ContainsKey(guid)) is { } gone
            ? $"{known[gone]} has gone from the world"
            : null;
    }

    /// <summary>The open room's model, or what the store holds for a room that is not open.</summary>
    OrderedDictionary<string, ObjectData>? Records(Play game, string room)
    {
        if (OpenRoom(game) is { } open && open.saveDataKey == room) return open.dictObjectData;
        var text = game.Stage.Save.Enciphered.GetText(room);
        if (text == "") return [];
        if (!read.TryGetValue(room, out var last) || !ReferenceEquals(last.Text, text))
            read[room] = last = (text, Documents.ReadRoom(text));
        return last.Records;
    }

    static string? CheckRoom(Play game)
    {
        if (OpenRoom(game) is not { isLoadedAllObject: true, IsCallingIn: false } room) return null;
        var model = room.dictObjectData;
        var live = game.Stage.Scenes.All<ObjectBase>(hiddenToo: true);
        Dictionary<string, ObjectBase> byGuid = [];
        foreach (var thing in live)
        {
            if (thing.GuidObject == "") return $"a {thing.objectID} at {At(thing.Node.Position)} has no GUID";
            if (!byGuid.TryAdd(thing.GuidObject, thing)) return $"{thing.objectID} {thing.GuidObject} is there twice";
            if (!thing.isStaticObject && !model.ContainsKey(thing.GuidObject))
                return $"{thing.objectID} {thing.GuidObject} has no record, so it would not be saved";
        }

        foreach (var record in model.Values)
        {
            var parent = record.guidParent ?? "";
            if (!byGuid.ContainsKey(record.guidObject) && IsMadeByTheRoom(game, record))
                return $"the record of {Name(record)} has no object";
            if (parent != "" && !model.ContainsKey(parent) && !byGuid.ContainsKey(parent))
                return $"the record of {Name(record)} names a parent {parent} that is not there";
        }

        return live.Select(Slots).Concat(live.Where(IsAtRest).Select(thing => Disagreement(thing, model[thing.GuidObject]) ?? OutOfReach(room, thing)))
            .FirstOrDefault(found => found is not null);
    }

    /// <summary>A container's slots in use are exactly those of what lies in it, each once.</summary>
    static string? Slots(ObjectBase container)
    {
        if (container.listTranformFixedPosition.Length == 0) return null;
        var held = container.GetObjectBaseOnlyTrnChild().Where(child => child.IndexFixedPosition >= 0).Select(child => child.IndexFixedPosition).ToList();
        var claimed = container.listIndexFixedPosition;
        if (held.Count != held.Distinct().Count()) return $"two things share a slot of {container.objectID} {container.GuidObject}: {string.Join(", ", held)}";
        // A pet or figure in it may keep a place free for itself, as in the pool, without lying in that place.
        var kept = container.GetObjectBaseOnlyTrnChild().Any(child => child.objectID is ID.Pet_Obj or ID.Player_Obj)
            ? claimed.Except(held).Count() : 0;
        return held.Order().SequenceEqual(claimed.Order()) || (kept > 0 && claimed.Intersect(held).Count() == held.Count && kept <= 1) ? null
            : $"{container.objectID} {container.GuidObject} counts the slots {string.Join(", ", claimed)} in use, but its things lie in {string.Join(", ", held)}";
    }

    /// <summary>A free thing that rests where no camera shows it is as good as lost.</summary>
    static string? OutOfReach(GameManager room, ObjectBase thing)
    {
        var (at, edges) = (thing.Node.Position, room.checkObjectDrag);
        var isInside = at.X >= edges.minPosX && at.X <= edges.maxPosX && at.Y >= room.FloorLimit(at.X) - Near;
        return thing.parentCache is null && !isInside ? $"{thing.objectID} {thing.GuidObject} rests out of reach at {At(at)}" : null;
    }

    static GameManager? OpenRoom(Play game) => game.Stage.Scenes.IsChanging ? null : GameManager.Present;

    /// <summary>The kinds that a restore makes. A kind without a template keeps its record for a version that has one.</summary>
    static bool IsMadeByTheRoom(Play game, ObjectData record) =>
        record.isStaticObject || record.indexHandCharacter != ObjectData.Ordinary
            || (record.objectID != ID.None && game.Stage.Library.Find<Template>(record.objectID.ToString()) is not null);

    static bool IsAtRest(ObjectBase thing) =>
        !thing.isStaticObject && thing.indexHandCharacter == ObjectData.Ordinary && !thing.IsInFlight
            && thing.dragAndDrop?.IsAirborne != true && !thing.Stage.Pointer.IsHeld;

    static string? Disagreement(ObjectBase thing, ObjectData record)
    {
        var (says, lies) = (record.guidParent ?? "", thing.parentCache?.GuidObject ?? "");
        if (says != lies) return $"the record of {Name(record)} says it lies in '{says}', but it lies in '{lies}'";
        // A slot's own place counts, whatever the record says.
        var (saved, place) = (record.LocalPosition(), thing.Node.LocalPosition);
        return record.indexPosFixed < 0 && Vector2.Distance(saved, place) > Near
            ? $"the record of {Name(record)} puts it at {At(saved)}, but it rests at {At(place)}"
            : null;
    }

    public static string At(Vector2 point) => FormattableString.Invariant($"{point.X:0.##},{point.Y:0.##}");
}
