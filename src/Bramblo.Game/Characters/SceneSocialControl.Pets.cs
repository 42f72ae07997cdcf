using Bramblo.Game.Characters.Pets;

namespace Bramblo.Game.Characters;

// Calling a pet in, and sending one home: as for characters, but a pet has no hands, only a head that wears things.
public sealed partial class SceneSocialControl
{
    public void AddPetOnScene(int characterID)
    {
        var room = Residence.RoomOf(Preferences, Residence.Pet, characterID);
        if (IsHereOrComing(Residence.Pet, characterID, room, listMyPetInHere)) return;
        if (room is not null && room != Here && IsFoundIn(room, characterID, Residence.Pet))
        {
            listMyPetInHere.Add(characterID);
            contactViewPet?.UpdateContact(true);
            GetListIDObject(characterID, isPet: true);
            return;
        }
        if (Room.CreateNewPet(ID.Pet_Obj, null, SpawnPoint(), isForce: false, characterID) is { } pet)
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
    public void RemovePetOnScene(int idNeedRemove) =>
        SendHome(Residence.Pet, idNeedRemove, listMyPetInHere,
            Stage.Scenes.All<PetObject>(hiddenToo: true).FindAll(each => each.petBase.idCharacter == idNeedRemove), SendAway,
            () => contactViewPet?.UpdateContact(true));

    void SendAway(PetObject pet)
    {
        EmptyHead(pet.head.contentObject, kind => kind is ID.Pet_Hat or ID.Pet_Glasses);
        Leave(pet, pet.Parts);
    }
}
