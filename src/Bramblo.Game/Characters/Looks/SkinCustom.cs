using System.Globalization;
using Bramblo.Game.Characters.Pets;

namespace Bramblo.Game.Characters.Looks;

/// <summary>The look service of a scene that shows figures: the catalogue, and the looks of preset figures.</summary>
public sealed partial class SkinCustom : Manager<SkinCustom>
{
    /// <summary>Tested in this order, so that an eyebrow is not taken for an eye.</summary>
    static readonly (string Word, SkinList.SkinType Type)[] NameRules =
    [
        ("Eyebrow", SkinList.SkinType.Eyebrow), ("Eyelid", SkinList.SkinType.Eyelid), ("Eye", SkinList.SkinType.Eye),
        ("Mouth", SkinList.SkinType.Mouth), ("Cheek", SkinList.SkinType.Cheek), ("Hair_Back", SkinList.SkinType.HairBack),
        ("Hair_Front", SkinList.SkinType.HairFront), ("Hat", SkinList.SkinType.Hat), ("Wing", SkinList.SkinType.ItemBack),
        ("Shirt", SkinList.SkinType.Shirt), ("Jacket", SkinList.SkinType.Jacket), ("Skirt", SkinList.SkinType.Skirt),
        ("Jumpsuit", SkinList.SkinType.Jumpsuit), ("Shoe", SkinList.SkinType.Shoes), ("Sock", SkinList.SkinType.Shoes),
        ("Collar", SkinList.SkinType.Collar), ("Glasses", SkinList.SkinType.Glasses), ("Beard", SkinList.SkinType.Beard),
        ("Earing", SkinList.SkinType.Earings), ("Necklace", SkinList.SkinType.Necklace), ("Bag", SkinList.SkinType.HandBag),
        ("Face", SkinList.SkinType.Face), ("Sticker", SkinList.SkinType.Sticker),
    ];

    static readonly (string Word, PetSkinList.SkinType Type)[] PetNameRules =
    [
        ("Shirt", PetSkinList.SkinType.Shirt), ("Necklace", PetSkinList.SkinType.Necklace), ("Shoe", PetSkinList.SkinType.Shoes),
        ("Hat", PetSkinList.SkinType.Hat), ("Glasses", PetSkinList.SkinType.Glasses), ("Wing", PetSkinList.SkinType.ItemBack),
    ];

    public required SkinList skinList;

    public required PetSkinList petSkinList;

    /// <summary>The looks of figures 100, 101 and on.</summary>
    public NPCCostumeData[] npcList = [];

    /// <summary>The looks of pets 100, 101 and on.</summary>
    public NPCCostumeData[] npcListPet => petSkinList.npcListPet;

    public static SkinCustom instance => THIS;

    /// <summary>The slot that an item's name tells. The first word found decides; none means the body.</summary>
    public static SkinList.SkinType GetSkinType(string skinString)
    {
        foreach (var (word, type) in NameRules)
        {
            if (skinString.Contains(word, StringComparison.Ordinal)) return type;
        }
        return SkinList.SkinType.Skin;
    }

    /// <summary>The pet's slot that an item's name tells; none means the fur.</summary>
    public static PetSkinList.SkinType GetPetSkinType(string skinString)
    {
        foreach (var (word, type) in PetNameRules)
        {
            if (skinString.Contains(word, StringComparison.Ordinal)) return type;
        }
        return PetSkinList.SkinType.Skin;
    }

    public PetSkinList.PetSkin? GetPetSkin(string skinString) => petSkinList.skinList.Find(skin => skin.skinRig == skinString);

    /// <summary>Puts the pet catalogue's item of that name on the pet. An empty name, or one it does not list, does nothing.</summary>
    public void SetSkin(PetBase pet, string skinName)
    {
        if (skinName != "" && GetPetSkin(skinName) is { } skin) SetSkin(pet, skin);
    }

    public static void SetSkin(PetBase pet, PetSkinList.PetSkin skin) => pet.skinHandle.Equip(skin.skinRig, skin.type);

    public static void UnsetSkin(PetBase pet, string skinName) => pet.skinHandle.Equip("", GetPetSkinType(skinName));

    public SkinList.Skin? GetSkin(string skinString) => skinList.skinList.Find(skin => skin.skinRig == skinString);

    /// <summary>Puts the item of that name on the figure; an empty name or one the catalogue lacks changes nothing.</summary>
    public void SetSkin(CharacterBase character, string skinName)
    {
        if (skinName != "" && GetSkin(skinName) is { } skin) SetSkin(character, skin);
    }

    public void SetSkin(CharacterBase character, SkinList.Skin skin) => character.skinHandle.Equip(skin.skinRig, skin.type);

    public int GetSkinIndex(string skinString) => skinList.skinList.FindIndex(skin => skin.skinRig == skinString);

    public override void Check(Inspection inspection)
    {
        foreach (var preset in npcList)
        {
            inspection.Require(preset.skinSlots.Length == SkinList.SlotCount && preset.skinColor.Length == SkinList.SlotCount,
                $"a preset look needs {SkinList.SlotCount} slots and {SkinList.SlotCount} colours");
            foreach (var name in preset.skinSlots) skinList.NeedsSkin(inspection, name);
            foreach (var part in preset.UnreadColors)
                inspection.Require(false, $"a preset's colour '{part}' is not a slot and an index, like 'Shirt 3'");
            inspection.Require(preset.currentSize >= 0 && preset.currentSize < skinList.sizeList.Length,
                $"a preset's size {preset.currentSize} is not one of the {skinList.sizeList.Length} sizes");
            for (var slot = 0; slot < Math.Min(preset.skinSlots.Length, preset.skinColor.Length); slot++)
                CheckColor(inspection, preset.skinSlots[slot], slot, preset.skinColor[slot]);
        }
    }

    /// <summary>A tone for the body; for an item one of the colours, its own colours (100) or a pattern it has.</summary>
    void CheckColor(Inspection inspection, string name, int slot, int index)
    {
        if (slot == (int)SkinList.SkinType.Skin)
        {
            inspection.Require(index >= 0 && index < skinList.colorBodyList.Length,
                $"the body's tone {index} is not one of the {skinList.colorBodyList.Length} skin tones");
            return;
        }
        if (index <= RigSkinHandle.OwnColours)
        {
            inspection.Require(index >= 0 && index < skinList.colorList.Length || index == RigSkinHandle.OwnColours,
                $"the colour {index} of '{name}' is not one of the {skinList.colorList.Length} colours");
            return;
        }
        var pattern = name.Replace("Fill", (index - RigSkinHandle.OwnColours).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        inspection.Require(pattern != name && skinList.skeletonData.Skins.ContainsKey(pattern),
            $"'{name}' has no pattern {index - RigSkinHandle.OwnColours} for the colour {index}");
    }
}
