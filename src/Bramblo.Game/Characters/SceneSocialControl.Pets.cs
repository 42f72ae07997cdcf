using Bramblo.Game.Characters.Pets;

namespace Bramblo.Game.Characters;

// Calling a pet in, and sending one home: as for characters, but a pet has no hands, only a head that wears things.
public sealed partial class SceneSocialControl
{
    public void AddPetOnScene(int characterID)
    {
        var room = Residence.RoomOf(Preferences, Residence.Pet, characterID);
        // Here already, or still on its way into this room: nothing is made, so nothing will clear the flag.
        if (listMyPetInHere.Contains(characterID)
            || room == Here && Room.dictObjectData.ContainsKey(Preferences.GetText(Residence.GuidKey(Residence.Pet, characterID))))
        {
            Room.isCreatingCharacter = false;
            return;
        }
        if (room is not null && room != Here && IsFoundIn(room, characterID, Residence.Pet))
        {
            listMyPetInHere.Add(characterID);
            contactViewPet?.UpdateContact(true);
            GetListIDObject(characterID, isPet: true);
            return;
        }
        var spawn = Room.cameraMain.ToWorld(new Vector2(Dice.Between(-SpawnSpread, SpawnSpread), -View.Height / 6));
        if (Room.CreateNewPet(ID.Pet_Obj, null, spawn, isForce: false, characterID) is { } pet)
        {
            pet.petBase.LoadPetFrom(characterID);
            pet.dragAndDrop?.FreeDrop();
            Residence.Settle(Preferences, Residence.Pet, characterID, Here, pet.GuidObject);
            listMyPetInHere.Add(characterID);
            Room.SaveData();
        }
        contactViewPet?.UpdateContact(true);
        Room.isCreatingCharacter = false;
    }

    /// <summary>The pet leaves the room for no room at all. What it wears on its head goes; anything else there falls.</summary>
    public void RemovePetOnScene(int idNeedRemove)
    {
        if (!listMyPetInHere.Remove(idNeedRemove)) return;
        Residence.Forget(Preferences, Residence.Pet, idNeedRemove);
        foreach (var pet in Stage.Scenes.All<PetObject>(hiddenToo: true).FindAll(each => each.petBase.idCharacter == idNeedRemove))
            SendAway(pet);
        Room.isChangeData = true;
        Room.SaveData();
        contactViewPet?.UpdateContact(true);
    }

    void SendAway(PetObject pet)
    {
        foreach (var worn in pet.head.contentObject?.GetObjectBaseOnlyTrnChild() ?? [])
        {
            if (worn.objectID is ID.Pet_Hat or ID.Pet_Glasses) Vanish(worn);
            else worn.DropThisObjectOutside(isDrop: true);
        }
        // Out of its bed first, so that the bed knows it is free.
        if (pet.parentCache is not null) pet.ForceDrag(ObjectBase.OrderOnTop);
        foreach (var (part, _) in pet.Parts) Room.Forget(part.GuidObject);
        Vanish(pet);
    }
}
