using Bramblo.Game.Characters;
using Bramblo.Game.Characters.Pets;

namespace Bramblo.Game.Core.World.Rooms;

// Pets come from a template of their own, whatever their id. A pet's head is saved as a record of its own, below it.
public sealed partial class GameManager
{
    public const string PetTemplate = nameof(ID.Pet_Obj);

    Template? refPet;
    bool isLoadingPet;

    /// <summary>A new pet with its own record. It is let fall from where it is made.</summary>
    /// <returns>None while the template is not loaded, which it is once the room is restored.</returns>
    public PetObject? CreateNewPet(ID objectID, string? guidParent, Vector2 position, bool isForce, int characterID) =>
        CreateFigure<PetObject>(refPet, objectID, guidParent, position, characterID, isPushed: isForce, pet => pet.Parts);

    void LoadPetTemplate()
    {
        isLoadingPet = true;
        Load(PetTemplate, template => (refPet, isLoadingPet) = (template, false));
    }

    /// <summary>Makes a saved pet, which lives here from now on.</summary>
    void LoadExpandPet(ObjectData record)
    {
        isCreatingCharacter = false;
        if (refPet is null) return;
        var pet = refPet.Create(Stage, at: new(dictAllObject.Count * WaitingGap, WaitingY)).Need<PetObject>();
        pet.SetObjectData(record);
        Register(pet);
        Stage.Save.Plain.Set(Residence.RoomKey(Residence.Pet, record.characterID), saveDataKey);
        Stage.Save.Plain.Commit();
        if (SceneSocialControl.Present is { } social && !social.listMyPetInHere.Contains(record.characterID))
            social.listMyPetInHere.Add(record.characterID);
        pet.petBase.LoadPetFrom(record.characterID);
        MatchParts(pet, pet.Parts);
    }
}
