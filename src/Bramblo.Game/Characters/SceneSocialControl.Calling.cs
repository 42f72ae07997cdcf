using Bramblo.Game.Characters.Parts;

namespace Bramblo.Game.Characters;

// Calling a character in, and sending one home.
public sealed partial class SceneSocialControl
{
    public const string FirstTimeKey = "FirstTimeInGameRoom";

    const float SpawnSpread = 3;

    /// <summary>Here already, or still on its way into this room: nothing is made, so the flag is cleared here.</summary>
    bool IsHereOrComing(string family, int characterID, string? room, List<int> present)
    {
        if (!present.Contains(characterID) && !(room == Here && Room.dictObjectData.ContainsKey(Preferences.GetText(Residence.GuidKey(family, characterID)))))
            return false;
        Room.isCreatingCharacter = false;
        return true;
    }

    /// <summary>A third of the view up from its middle, a little to either side.</summary>
    Vector2 SpawnPoint() => Room.cameraMain.ToWorld(new Vector2(Dice.Between(-SpawnSpread, SpawnSpread), -View.Height / 6));

    public void AddCharacterOnScene(int characterID)
    {
        var room = Residence.RoomOf(Preferences, Residence.Character, characterID);
        if (IsHereOrComing(Residence.Character, characterID, room, listMyCharInHere)) return;
        if (room is not null && room != Here && IsFoundIn(room, characterID))
        {
            GetListIDObject(characterID, isPet: false);
            listMyCharInHere.Add(characterID);
            contactViewCharacter?.UpdateContact(false);
            return;
        }
        if (Arrive(characterID, SpawnPoint()) is { } figure) figure.dragAndDrop?.FreeDrop();
        contactViewCharacter?.UpdateContact(false);
        Room.isCreatingCharacter = false;
    }

    /// <summary>Takes the figure and everything whose holders lead to it out of the room it lives in, and makes them here.</summary>
    public void GetListIDObject(int characterID, bool isPet)
    {
        var family = isPet ? Residence.Pet : Residence.Character;
        for (var grown = true; grown;)
        {
            grown = false;
            foreach (var record in dictObjectData.Values)
            {
                if (listId.Contains(record.guidObject) || record.guidParent is not { } parent || !listId.Contains(parent)) continue;
                listId.Add(record.guidObject);
                grown = true;
            }
        }

        // Should the game end before it has come down, it is found on this room's floor and not where it was.
        var floor = Room.FloorBelow(Room.GetCameraPos());
        foreach (var guid in listId)
        {
            if (!dictObjectData.TryGetValue(guid, out var record)) continue;
            dictObjectDataChild[guid] = guid != guidCharacter ? record
                : record with { guidParent = "", currentAnim = "", localPosX = floor.X, localPosY = floor.Y };
        }
        foreach (var guid in listId) dictObjectData.Remove(guid);

        var from = Residence.RoomOf(Preferences, family, characterID)!;
        Stage.Save.Enciphered.Set(from, Documents.Write(dictObjectData));
        Room.CheckCharacterCalled(dictObjectDataChild);
        Room.SaveData();
        Residence.Settle(Preferences, family, characterID, Here, guidCharacter);
    }

    /// <summary>The figure leaves the room for no room at all. What it holds in its hands falls; what it wears goes.</summary>
    public void RemoveCharacterOnScene(int idNeedRemove) =>
        SendHome(Residence.Character, idNeedRemove, listMyCharInHere,
            Stage.Scenes.All<CharacterObject>(hiddenToo: true).FindAll(each => each.characterBase.idCharacter == idNeedRemove), SendAway,
            () => contactViewCharacter?.UpdateContact(false));

    /// <summary>A present figure leaves for no room at all, and is offered nothing more.</summary>
    void SendHome<T>(string family, int idNeedRemove, List<int> present, List<T> figures, Action<T> sendAway, Action updateContact)
        where T : ObjectBase
    {
        if (!present.Remove(idNeedRemove)) return;
        Residence.Forget(Preferences, family, idNeedRemove);
        foreach (var figure in figures) sendAway(figure);
        Room.isChangeData = true;
        Room.SaveData();
        updateContact();
        if (emoControlView is not { } panel) return;
        if (panel.currentSelectedCharacter is { } selected && figures.Exists(figure => figure.Node == selected.Node)) panel.currentSelectedCharacter = null;
        panel.CheckCharacterEmoButton();
    }

    /// <summary>Drops a character into the room for the first visit's welcome.</summary>
    public CharacterObject? SpawnCharacterInTutorial(int characterID, Vector2 position, Vector2 force)
    {
        var figure = Arrive(characterID, position);
        figure?.dragAndDrop?.FreeDrop(force);
        Room.isCreatingCharacter = false;
        return figure;
    }

    bool IsFoundIn(string room, int characterID, string family = Residence.Character)
    {
        (dictObjectData, guidCharacter) = (SDKManager.THIS.Seeding.ReadRoom(room), Preferences.GetText(Residence.GuidKey(family, characterID)));
        Log.Info($"Key Load:{room}");
        listId.Clear();
        dictObjectDataChild.Clear();
        listId.Add(guidCharacter);
        count = dictObjectData.Count;
        // Should its residence be out of step with that room, the figure is made anew rather than twice.
        return dictObjectData.ContainsKey(guidCharacter);
    }

    /// <summary>A new figure of that id, who lives here from now on.</summary>
    CharacterObject? Arrive(int characterID, Vector2 position)
    {
        if (Room.CreateNewCharacter(ID.Player_Obj, null, position, isForce: false, characterID) is not { } figure) return null;
        figure.characterBase.LoadCharacterFrom(characterID);
        listMyCharInHere.Add(characterID);
        Residence.Settle(Preferences, Residence.Character, characterID, Here, figure.GuidObject);
        Room.SaveData();
        return figure;
    }

    void SendAway(CharacterObject figure)
    {
        EmptyHead(figure.head?.contentObject, kind => kind is ID.Hat or ID.Glasses or ID.Earing);
        foreach (var hand in figure.hand)
        {
            if (hand.contentObject?.GetItemInside() is not { } held) continue;
            held.dragAndDrop?.FirstSpawnNewObject(ObjectBase.OrderOnTop);
            held.dragAndDrop?.rig?.Push(new Vector2(Dice.Between(-0.5f, 1.5f), 3));
            // Should the game end before it lands, it is found on the floor and not in a hand that is gone.
            Room.Store(held.Record);
        }
        Leave(figure, figure.Parts);
    }

    /// <summary>What is worn on the head goes with the figure; anything else there falls.</summary>
    void EmptyHead(HandObject? head, Func<ID, bool> isWorn)
    {
        foreach (var thing in head?.GetObjectBaseOnlyTrnChild() ?? [])
        {
            if (isWorn(thing.objectID)) Vanish(thing);
            else thing.DropThisObjectOutside(isDrop: true);
        }
    }

    void Leave(ObjectBase figure, IEnumerable<(HandObject Part, int Index)> parts)
    {
        // Out of its seat first, so that the seat knows it is free.
        if (figure.parentCache is not null) figure.ForceDrag(ObjectBase.OrderOnTop);
        foreach (var (part, _) in parts) Room.Forget(part.GuidObject);
        Vanish(figure);
    }

    void Vanish(ObjectBase thing)
    {
        Room.Forget(thing.GuidObject);
        thing.UseUp();
    }
}
