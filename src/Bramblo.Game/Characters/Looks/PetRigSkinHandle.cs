using static Bramblo.Game.Characters.Looks.PetSkinList;

namespace Bramblo.Game.Characters.Looks;

/// <summary>
/// A pet's look on its rig: a skin name for each of the seven slots, the fur first. Pets have no colours and no
/// sizes. Every change composes the whole skin again.
/// </summary>
public sealed class PetRigSkinHandle : Component
{
    const float Even = 50;

    public required Rig rig;

    /// <summary>What a pet wears besides its fur until it is dressed: its garment slots' first entries.</summary>
    public string[] skinSlots = [.. Enumerable.Repeat("", SlotCount)];

    /// <summary>The skin last composed from the slots.</summary>
    public Engine.Rigs.Skin? characterSkin { get; private set; }

    static PetSkinList Catalogue => SkinCustom.instance.petSkinList;

    PreferenceStore Preferences => Stage.Save.Plain;

    public static string SkinKey(int id, int slot) => $"SavedSkin_Pet_{id}_Slot_{slot}";

    public override void Check(Inspection inspection)
    {
        inspection.Require(skinSlots.Length == SlotCount, $"a pet's look needs {SlotCount} slots");
        inspection.NeedsSkins(rig, [.. skinSlots.Where(name => name != "")]);
    }

    /// <summary>A pet has a look of its own once its fur is saved.</summary>
    public static bool HasSavedLook(PreferenceStore preferences, int id) => preferences.GetText(SkinKey(id, 0)) != "";

    /// <summary>The pet's saved look. One with nothing saved gets its id's fur, keeps the rest it wears, and saves that.</summary>
    public void LoadSlotSkin(int id)
    {
        if (!HasSavedLook(Preferences, id))
        {
            Log.Info($"Index:{id}");
            SetDefaultSkin(id);
            SaveCurrentSkin(id);
            return;
        }
        for (var slot = 0; slot < SlotCount; slot++) skinSlots[slot] = Preferences.GetText(SkinKey(id, slot));
        // The fur goes with the id. Only a preset pet, which the table has none for, keeps the saved one.
        skinSlots[0] = TableFur(id) ?? skinSlots[0];
        UpdateSkin();
    }

    /// <summary>A preset's look, copied so that dressing this pet leaves the preset as it is.</summary>
    public void LoadSlotSkin(NPCCostumeData npcData)
    {
        for (var slot = 0; slot < SlotCount; slot++) skinSlots[slot] = npcData.skinSlots.ElementAtOrDefault(slot) ?? "";
        UpdateSkin();
    }

    public void SaveCurrentSkin(int id)
    {
        for (var slot = 0; slot < SlotCount; slot++) Preferences.Set(SkinKey(id, slot), skinSlots[slot]);
    }

    public void SetDefaultSkin(int index)
    {
        skinSlots[0] = TableFur(index) ?? skinSlots[0];
        UpdateSkin();
    }

    public void Equip(string itemSkin, SkinType itemType)
    {
        skinSlots[(int)itemType] = itemSkin;
        UpdateSkin();
    }

    public void UpdateSkin() => UpdateCharacterSkin(null);

    /// <summary>Composes the skin from the slots. Each override stands in for its slot this once, and is not kept.</summary>
    public void UpdateCharacterSkin(IReadOnlyDictionary<int, string>? replaceSkin)
    {
        var working = (string[])skinSlots.Clone();
        foreach (var (slot, name) in replaceSkin ?? new Dictionary<int, string>()) working[slot] = name;
        // A name the rig does not have adds nothing.
        characterSkin = Engine.Rigs.Skin.Combine(working.Where(name => name != "").Select(rig.Data.Skins.GetValueOrDefault).OfType<Engine.Rigs.Skin>());
        rig.Wear(characterSkin);
        rig.ResetSlots();
    }

    /// <summary>A random outfit over the same fur. Nothing is saved.</summary>
    public void SetRandomSkin()
    {
        foreach (var type in (SkinType[])[SkinType.Glasses, SkinType.Hat, SkinType.Necklace, SkinType.Shirt, SkinType.Shoes])
            SetRandomSlot(type, maybeNull: true);
        UpdateSkin();
    }

    /// <summary>A free or unlocked item of that slot, or with <paramref name="maybeNull"/> one time in two nothing.</summary>
    public void SetRandomSlot(SkinType type, bool maybeNull)
    {
        if (maybeNull && Dice.Between(0, 100) > Even)
        {
            skinSlots[(int)type] = "";
            return;
        }
        // Drawn among what is open only, so that a slot whose items are all locked keeps what it has.
        var candidates = Catalogue.GetListSkinOfType(type, isGetNullIcon: false, isGetHidedSkin: false).FindAll(IsAvailable);
        if (candidates.Count > 0) skinSlots[(int)type] = candidates[Dice.Whole(0, candidates.Count)].skinRig;
    }

    public void RemoveAllSlot()
    {
        foreach (var type in (SkinType[])[SkinType.Glasses, SkinType.Hat, SkinType.Necklace, SkinType.Shirt, SkinType.Shoes]) Equip("", type);
    }

    bool IsAvailable(PetSkin skin) => skin.condition == "" || Preferences.GetInt($"CustomUnlockPet_{skin.condition}_{skin.skinRig}") != 0;

    static string? TableFur(int id) => Catalogue.listFurSkinPet.ElementAtOrDefault(id);
}
