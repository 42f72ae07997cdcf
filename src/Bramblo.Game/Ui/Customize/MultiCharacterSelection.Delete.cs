using Bramblo.Game.Characters;

namespace Bramblo.Game.Ui.Customize;

// Deleting a character: its slot is empty again, and it is gone from the room where it lived, with all it held.
public sealed partial class MultiCharacterSelection
{
    /// <summary>Scratch list of the records to take out of a room.</summary>
    public List<string> listIdHandRemoved = [];

    /// <summary>The bin: deletes the character of the middle page.</summary>
    public void DeleleCharacter()
    {
        if (PageAt(scrollSnap.Selected) is not { IsLocked: false } page) return;
        var id = page.FigureId;
        if (!IsCreated(Plain, id)) return;
        SetCreated(Plain, id, false);
        ClearData(id);
        AddIndexToOrderListCharacter(id, false);
        isJustDelete = true;
        currentSelect = scrollSnap.Selected;
        ClearCharacterData(id);
        RefreshSlots();
        Plain.Commit();
        InstanceLoading.instance.CallEventTracking("dress_[ver]_delete");
    }

    /// <summary>
    /// Takes the character out of the room it lives in: its record and every record whose holders lead to it, however
    /// deep. A pet it held goes home too.
    /// </summary>
    public void ClearData(int idCharacter)
    {
        if (Residence.RoomOf(Plain, Residence.Character, idCharacter) is not { } room) return;
        var document = SDKManager.THIS.Seeding.ReadRoom(room);
        listIdHandRemoved.Clear();
        listIdHandRemoved.Add(Plain.GetText(Residence.GuidKey(Residence.Character, idCharacter)));
        for (var grown = true; grown;)
        {
            grown = false;
            foreach (var record in document.Values)
            {
                if (record.guidParent is not { } parent || !listIdHandRemoved.Contains(parent) || listIdHandRemoved.Contains(record.guidObject)) continue;
                listIdHandRemoved.Add(record.guidObject);
                grown = true;
            }
        }
        foreach (var guid in listIdHandRemoved)
        {
            if (document.Remove(guid, out var record) && record is { objectID: ID.Pet_Obj, characterID: >= 0 }
                && Plain.GetText(Residence.GuidKey(Residence.Pet, record.characterID)) == guid)
                Residence.Forget(Plain, Residence.Pet, record.characterID);
        }
        Stage.Save.Enciphered.Set(room, Documents.Write(document));
        Stage.Save.Enciphered.Commit();
        Residence.Forget(Plain, Residence.Character, idCharacter);
    }

    /// <summary>The deleted character's look goes back to a new one's, whatever page it was on.</summary>
    public void ClearCharacterData(int idCharacter)
    {
        if (chars.ElementAtOrDefault(idCharacter) is not { } figure) return;
        figure.idCharacter = idCharacter;
        figure.skinHandle.SetDefaultSkin();
        figure.SaveCharacter();
    }
}
