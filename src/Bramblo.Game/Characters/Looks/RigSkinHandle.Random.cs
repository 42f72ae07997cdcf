using static Bramblo.Game.Characters.Looks.SkinList;

namespace Bramblo.Game.Characters.Looks;

// Random looks, for the editor's dice and for the dressing room. None of them is saved.
public sealed partial class RigSkinHandle
{
    const float Even = 50;

    public void SetRandomSkin()
    {
        skinColor[0] = Dice.Whole(0, Catalogue.colorBodyList.Length);
        for (var i = 1; i < SlotCount; i++) skinColor[i] = Dice.Whole(0, Catalogue.colorList.Length);
        skinColor[(int)SkinType.HairBack] = skinColor[(int)SkinType.HairFront];

        foreach (var type in (SkinType[])[SkinType.Eye, SkinType.Eyebrow, SkinType.Mouth, SkinType.Cheek, SkinType.HairBack, SkinType.HairFront])
            SetRandomSlot(type, maybeNull: false);
        SetRandomSlot(SkinType.Hat, maybeNull: true);
        SetRandomSlot(SkinType.ItemBack, maybeNull: true);
        SetRandomSlot(SkinType.Shoes, maybeNull: false);
        SetRandomSlot(SkinType.Collar, maybeNull: true);
        RandomOutfit();
        SetCharacterSize(Dice.Whole(0, 3));
        UpdateCharacterSkin(null);
    }

    public void SetRandomOnlySkin()
    {
        SetRandomSlot(SkinType.ItemBack, maybeNull: true);
        SetRandomSlot(SkinType.Shoes, maybeNull: false);
        RandomOutfit();
        UpdateCharacterSkin(null);
    }

    /// <summary>A free or unlocked item of that slot, or with <paramref name="maybeNull"/> one time in two nothing.</summary>
    public void SetRandomSlot(SkinType type, bool maybeNull)
    {
        if (maybeNull && Dice.Between(0, 100) > Even)
        {
            skinSlots[(int)type] = "";
            return;
        }
        var candidates = Catalogue.GetListSkinOfType(type, isGetNullIcon: false, isGetHidedSkin: false).FindAll(IsAvailable);
        // The catalogue is expected to offer something free for every slot a random look fills.
        if (candidates.Count == 0) return;
        skinSlots[(int)type] = candidates[Dice.Whole(0, candidates.Count)].skinRig;
    }

    /// <summary>A shirt and skirt, or a jumpsuit alone.</summary>
    void RandomOutfit()
    {
        if (Dice.Between(0, 100) > Even)
        {
            SetRandomSlot(SkinType.Shirt, maybeNull: false);
            SetRandomSlot(SkinType.Skirt, maybeNull: false);
            skinSlots[(int)SkinType.Jumpsuit] = "";
            return;
        }
        SetRandomSlot(SkinType.Jumpsuit, maybeNull: false);
        (skinSlots[(int)SkinType.Shirt], skinSlots[(int)SkinType.Jacket], skinSlots[(int)SkinType.Skirt]) = ("", "", "");
    }

    bool IsAvailable(SkinList.Skin skin) => skin.condition == "" || Preferences.GetInt($"CustomUnlock_{skin.condition}_{skin.skinRig}") != 0;
}
