namespace Bramblo.Game.Characters.Looks;

/// <summary>Every item a pet can wear, and the fur of each of the player's pets.</summary>
public sealed class PetSkinList : LookList<PetSkinList.PetSkin, PetSkinList.SkinType>
{
    /// <summary>The seven slots of a pet's look. A member's number is its slot index in every array and saved key.</summary>
    public enum SkinType { Skin, Shirt, Necklace, Shoes, Hat, Glasses, ItemBack }

    public const int SlotCount = 7;

    /// <summary>The player's pets are ids 0 to 19; the first ten wear cat furs.</summary>
    public const int PetCount = 20, CatCount = 10;

    /// <summary>One item of the pet catalogue.</summary>
    public sealed class PetSkin : LookItem<SkinType>;

    /// <summary>The fur of pet 0, 1 and on.</summary>
    public string[] listFurSkinPet = [];

    /// <summary>The looks of pets 100, 101 and on: their seven slots, fur first.</summary>
    public NPCCostumeData[] npcListPet = [];

    /// <summary>A fur below the cats' count, or one the table does not have, is a cat's.</summary>
    public bool IsCatFur(string fur) => Array.IndexOf(listFurSkinPet, fur) is var index && index < CatCount;

    private protected override SkinType SlotOf(string name) => SkinCustom.GetPetSkinType(name);

    /// <summary>A fur is no garment: each pet has its own, from <see cref="listFurSkinPet"/>.</summary>
    private protected override bool IsListed(string name) => SlotOf(name) != SkinType.Skin;

    public override void Check(Inspection inspection)
    {
        base.Check(inspection);
        inspection.Require(listFurSkinPet.Length == PetCount, $"the fur table needs one fur for each of the {PetCount} pets");
        foreach (var fur in listFurSkinPet) NeedsSkin(inspection, fur);
        foreach (var preset in npcListPet)
        {
            inspection.Require(preset.skinSlots.Length == SlotCount, $"a preset pet's look needs {SlotCount} slots");
            for (var slot = 0; slot < preset.skinSlots.Length; slot++)
            {
                var name = preset.skinSlots[slot];
                NeedsSkin(inspection, name);
                inspection.Require(name == "" || (int)SkinCustom.GetPetSkinType(name) == slot,
                    $"a preset pet wears '{name}' in slot {slot}, but its name tells the slot {SkinCustom.GetPetSkinType(name)}");
            }
        }
    }
}
