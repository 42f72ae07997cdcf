using Bramblo.Game.Characters.Looks;

namespace Bramblo.Game.Characters.Pets;

/// <summary>
/// Who a pet is, and the look that goes with that. Ids 0 to 19 are the player's pets, each with a fur of its own;
/// from 100 on they are preset pets, who always come as their preset dresses them.
/// </summary>
public sealed class PetBase : Component
{
    public const int FirstPreset = 100;

    public int idCharacter;
    public required PetRigSkinHandle skinHandle;

    /// <summary>Played when the pet's clothes change.</summary>
    public Particles? parChangeClose;

    /// <summary>The look has been loaded once since the room was restored.</summary>
    public bool isInitDone;

    public void LoadPetFrom(int id)
    {
        idCharacter = id;
        LoadPet();
    }

    /// <summary>A preset pet that was dressed in a room keeps what it was dressed in, as a neighbour does.</summary>
    public void LoadPet()
    {
        if (idCharacter < FirstPreset || PetRigSkinHandle.HasSavedLook(Stage.Save.Plain, idCharacter)) skinHandle.LoadSlotSkin(idCharacter);
        else if (SkinCustom.instance.npcListPet.ElementAtOrDefault(idCharacter - FirstPreset) is { } preset) skinHandle.LoadSlotSkin(preset);
        else
        {
            Log.Error($"There is no preset look for pet {idCharacter}; it wears the first pet's fur.");
            skinHandle.SetDefaultSkin(0);
        }
    }

    public void SavePet() => skinHandle.SaveCurrentSkin(idCharacter);

    public bool IsCat() => SkinCustom.instance.petSkinList.IsCatFur(skinHandle.skinSlots[0]);

    protected override void Created()
    {
        if (GameManager.Present is not null) GameManager.onObjectLoaded.Add(this, LoadPetFirstTime);
    }

    void LoadPetFirstTime()
    {
        if (isInitDone) return;
        isInitDone = true;
        LoadPet();
    }
}
