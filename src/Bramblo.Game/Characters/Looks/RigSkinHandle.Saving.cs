using static Bramblo.Game.Characters.Looks.SkinList;

namespace Bramblo.Game.Characters.Looks;

// A character's look is kept in the plain store under its figure id.
public sealed partial class RigSkinHandle
{
    PreferenceStore Preferences => Stage.Save.Plain;

    public static string SkinKey(int id, int slot) => $"SavedSkin_Character_{id}_Slot_{slot}";

    public static string ColorKey(int id, int slot) => $"SavedColor_Character_{id}_Slot_{slot}";

    public static string SizeKey(int id) => $"SavedSize_Character_{id}";

    /// <summary>A figure has a look of its own once its body is saved.</summary>
    public static bool HasSavedLook(PreferenceStore preferences, int id) => preferences.GetText(SkinKey(id, 0)) != "";

    /// <summary>The figure's saved look. One that has none is given the default look, and keeps it.</summary>
    public void LoadSlotSkin(int characterIndex)
    {
        if (!HasSavedLook(Preferences, characterIndex))
        {
            SetDefaultSkin();
            SaveCurrentSkin(characterIndex);
            Log.Info("Set Def3");
            return;
        }
        for (var i = 0; i < SlotCount; i++)
        {
            skinSlots[i] = Preferences.GetText(SkinKey(characterIndex, i));
            skinColor[i] = Preferences.GetInt(ColorKey(characterIndex, i));
        }
        currentSize = Preferences.GetInt(SizeKey(characterIndex), 1);
        UpdateCharacterSkin(null);
    }

    public void LoadSlotSkin(NPCCostumeData newSkinHandle)
    {
        for (var i = 0; i < SlotCount; i++)
        {
            skinSlots[i] = newSkinHandle.skinSlots.ElementAtOrDefault(i) ?? "";
            skinColor[i] = newSkinHandle.skinColor.ElementAtOrDefault(i);
        }
        currentSize = newSkinHandle.currentSize;
        UpdateCharacterSkin(null);
    }

    /// <summary>Writes the slots, colours and size. Injuries and passing faces are not part of the look.</summary>
    public void SaveCurrentSkin(int characterIndex)
    {
        for (var i = 0; i < SlotCount; i++)
        {
            Preferences.Set(SkinKey(characterIndex, i), skinSlots[i]);
            Preferences.Set(ColorKey(characterIndex, i), skinColor[i]);
        }
        Preferences.Set(SizeKey(characterIndex), currentSize);
    }
}
