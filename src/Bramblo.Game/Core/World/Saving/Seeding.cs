using Bramblo.Game.Characters;

namespace Bramblo.Game.Core.World.Saving;

/// <summary>Fills in whatever the stores lack, at every start. It never touches a room that is there and readable.</summary>
public sealed class Seeding(Stage stage)
{
    /// <summary>The first pets live in the main house's pet corner from the start.</summary>
    const int FirstPets = 2;
    const int FirstTickets = 3;

    /// <summary>By pet id: the GUID under which the first-run contents place that pet.</summary>
    static readonly string[] PetGuids =
    [
        "0d40dc61-065f-4bce-af4c-d2f9d3c2651a", "eec10204-d9ae-45e4-b60f-4f61fe573418",
        "61443ee0-e0c9-41ad-a2c1-b77dd81dd5f7", "7ed70e29-8b84-4e2d-b25a-10d8edc982ab",
        "73012a94-a07d-4828-a5e3-376dfadc3224", "fea0cfb3-a75e-4eaf-adf1-0b81c134c1fb",
        "c330a6ee-9614-4d22-b2ad-46149e7e6c8f", "579de75d-c2c6-4bfd-bf77-cfaf7cf794bf",
        "9e23a14d-eeb1-49fd-87be-656af35f612c", "58a7e52f-bb1c-4160-a66d-87f73e1719f3",
    ];

    PreferenceStore Plain => stage.Save.Plain;
    PreferenceStore Rooms => stage.Save.Enciphered;

    public void LoadData()
    {
        if (!Plain.Has("FirstLoad"))
        {
            HousePets(0, FirstPets, RoomNames.MainHouse);
            foreach (var (key, value) in new[] { ("FirstLoad", 1), ("SoundFX", 1), ("Music", 1), (SDKManager.TicketKey, FirstTickets) })
                Plain.Set(key, Plain.GetInt(key, value));
        }
        foreach (var room in RoomNames.All)
        {
            if (!Rooms.Has(room)) Rooms.Set(room, Documents.Write(HouseCharacters(room, FirstRun(room))));
            if (RoomNames.ColourKey(room) is { } key && !Rooms.Has(key)) Rooms.Set(key, FirstColours(key));
        }
        // The free lunar pack is fetched from the shop; the premium one comes with the first start.
        Merge(Pack.LunarPremium);
        if (Merge(Pack.FancyCat)) HousePets(FirstPets, PetGuids.Length, RoomNames.MainHouse);
        Rooms.Commit();
    }

    /// <summary>Adds the pack to the main house, unless that was done before. Marker and things land together.</summary>
    public bool Merge(Pack pack) => Merge(pack, isInView: false);

    /// <summary>As <see cref="Merge(Pack)"/>, but in the open main house what stands free comes down in front of the child.</summary>
    public bool MergeInView(Pack pack) => Merge(pack, isInView: true);

    bool Merge(Pack pack, bool isInView)
    {
        if (Plain.GetInt(pack.Marker) != 0) return false;
        // The open room would otherwise save its own model over the merged document.
        var open = GameManager.Present is { saveDataKey: RoomNames.MainHouse } room ? room : null;
        var house = open?.dictObjectData ?? ReadRoom(RoomNames.MainHouse);
        var added = Add(pack.Documents, house);
        if (isInView && open is { isLoadedAllObject: true }) BringIntoView(added, house, open.GetCameraPos().X);
        else if (isInView) LookAt(added);
        HouseCharacters(RoomNames.MainHouse, house);
        Plain.Set(pack.Marker, 1);
        Rooms.Set(RoomNames.MainHouse, Documents.Write(house));
        Rooms.Commit();
        // In the open house the things come at once; a room still being restored makes them itself.
        if (open is { isLoadedAllObject: true } && added.Count > 0) open.MakeArrived(added);
        return true;
    }

    /// <summary>The main house opens on what stands free, so that the child finds it on arriving.</summary>
    void LookAt(OrderedDictionary<string, ObjectData> added)
    {
        var free = added.Values.Where(record => !record.HasParent()).ToList();
        if (free.Count > 0) Rooms.Set(RoomNames.CameraKey(RoomNames.MainHouse), Documents.Write(new Vector2(free.Average(record => record.localPosX), 0)));
    }

    /// <summary>What stands free comes down in front of the child, as far apart as the contents place it.</summary>
    static void BringIntoView(OrderedDictionary<string, ObjectData> added, OrderedDictionary<string, ObjectData> house, float x)
    {
        var free = added.Values.Where(record => !record.HasParent()).ToList();
        if (free.Count == 0) return;
        var shift = x - free.Average(record => record.localPosX);
        foreach (var record in free)
        {
            var moved = record with { localPosX = record.localPosX + shift };
            added[record.guidObject] = moved;
            house[record.guidObject] = moved;
        }
    }

    /// <summary>The room's stored document. One that cannot be read is set aside, and the room begins anew.</summary>
    public OrderedDictionary<string, ObjectData> ReadRoom(string room) =>
        Read(room, Documents.ReadRoom, () => Documents.Write(FirstRun(room)));

    public OrderedDictionary<string, List<int>> ReadColours(string key) => Read(key, Documents.ReadColours, () => FirstColours(key));

    /// <summary>The room as it first is, with the packs that the player has been given.</summary>
    public OrderedDictionary<string, ObjectData> FirstRun(string room)
    {
        OrderedDictionary<string, ObjectData> document = [];
        Add([room], document);
        if (room == RoomNames.MainHouse)
            Add(Pack.All.Where(pack => Plain.GetInt(pack.Marker) != 0).SelectMany(pack => pack.Documents), document);
        return document;
    }

    string FirstColours(string key) => stage.Library.Get<TextResource>("Data/" + key).Text;

    T Read<T>(string key, Func<string, T?> parse, Func<string> fresh) where T : class
    {
        var text = Rooms.GetText(key);
        if (parse(text) is { } stored) return stored;

        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{key}_Damaged{number}").First(name => !Rooms.Has(name));
        Rooms.Set(aside, text);
        Rooms.Set(key, fresh());
        Rooms.Commit();
        stage.Save.Tell($"What was saved for {key} could not be read, so it begins anew. The old text is kept in the save as {aside}.");
        return parse(Rooms.GetText(key))!;
    }

    /// <returns>What was not there yet.</returns>
    OrderedDictionary<string, ObjectData> Add(IEnumerable<string> names, OrderedDictionary<string, ObjectData> document)
    {
        OrderedDictionary<string, ObjectData> added = [];
        foreach (var (record, _) in names.SelectMany(name => stage.Library.Find<RoomContents>(name)?.Entries ?? []))
            if (document.TryAdd(record.guidObject, record)) added.Add(record.guidObject, record);
        return added;
    }

    /// <summary>A character or pet that the contents place lives in that room from the start, so that calling it moves it.</summary>
    OrderedDictionary<string, ObjectData> HouseCharacters(string room, OrderedDictionary<string, ObjectData> document)
    {
        foreach (var figure in document.Values.Where(each => each is { objectID: ID.Player_Obj or ID.Pet_Obj, indexHandCharacter: ObjectData.FigureRoot, characterID: >= 0 }))
        {
            var family = figure.objectID == ID.Pet_Obj ? Residence.Pet : Residence.Character;
            if (!Plain.Has(Residence.RoomKey(family, figure.characterID)))
                Residence.Settle(Plain, family, figure.characterID, room, figure.guidObject);
        }
        return document;
    }

    void HousePets(int first, int end, string room)
    {
        foreach (var id in Enumerable.Range(first, end - first).Where(id => !Plain.Has($"Pet{id}")))
        {
            Plain.Set($"Pet{id}", room);
            Plain.Set($"PetGUID{id}", PetGuids[id]);
        }
    }
}
