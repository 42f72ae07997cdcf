namespace Bramblo.Game.Characters;

// Calling a character in, and sending one home.
public sealed partial class SceneSocialControl
{
    public const string FirstTimeKey = "FirstTimeInGameRoom";

    const float SpawnSpread = 3;

    public void AddCharacterOnScene(int characterID)
    {
        var room = Residence.RoomOf(Preferences, Residence.Character, characterID);
        // Here already, or still on its way into this room: nothing is made, so nothing will clear the flag.
        if (listMyCharInHere.Contains(characterID)
            || room == Here && Room.dictObjectData.ContainsKey(Preferences.GetText(Residence.GuidKey(Residence.Character, characterID))))
        {
            Room.isCreatingCharacter = false;
            return;
        }
        if (room is not null && room != Here && IsFoundIn(room, characterID))
        {
            GetListIDObject(characterID, isPet: false);
            listMyCharInHere.Add(characterID);
            contactViewCharacter?.UpdateContact(false);
            return;
        }
        var spawn = Room.cameraMain.ToWorld(new Vector2(Dice.Between(-SpawnSpread, SpawnSpread), -View.Height / 6));
        if (Arrive(characterID, spawn) is { } figure) figure.dragAndDrop?.FreeDrop();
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
    public void RemoveCharacterOnScene(int idNeedRemove)
    {
        if (!listMyCharInHere.Remove(idNeedRemove)) return;
        Residence.Forget(Preferences, Residence.Character, idNeedRemove);
        foreach (var figure in Stage.Scenes.All<CharacterObject>(hiddenToo: true).FindAll(each => each.characterBase.idCharacter == idNeedRemove))
            SendAway(figure);
        Room.isChangeData = true;
        Room.SaveData();
        contactViewCharacter?.UpdateContact(false);
        // A figure that has gone is offered nothing more.
        if (emoControlView is { } panel)
        {
            if (panel.currentSelectedCharacter?.characterObject.characterBase.idCharacter == idNeedRemove) panel.currentSelectedCharacter = null;
            panel.CheckCharacterEmoButton();
        }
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
        foreach (var worn in figure.head?.contentObject?.GetObjectBaseOnlyTrnChild() ?? [])
        {
            if (worn.objectID is ID.Hat or ID.Glasses or ID.Earing) Vanish(worn);
            else worn.DropThisObjectOutside(isDrop: true);
        }
        foreach (var hand in figure.hand)
        {
            if (hand.contentObject?.GetItemInside() is not { } held) continue;
            held.dragAndDrop?.FirstSpawnNewObject(ObjectBase.OrderOnTop);
            held.dragAndDrop?.rig?.Push(new Vector2(Dice.Between(-0.5f, 1.5f), 3));
            // Should the game end before it lands, it is found on the floor and not in a hand that is gone.
            Room.Store(held.Record);
        }
        // Out of its seat first, so that the seat knows it is free.
        if (figure.parentCache is not null) figure.ForceDrag(ObjectBase.OrderOnTop);
        foreach (var (part, _) in figure.Parts) Room.Forget(part.GuidObject);
        Vanish(figure);
    }

    void Vanish(ObjectBase thing)
    {
        Room.Forget(thing.GuidObject);
        thing.UseUp();
    }
}
