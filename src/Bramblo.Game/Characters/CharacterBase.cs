using Bramblo.Game.Characters.Looks;
using static Bramblo.Game.Characters.Looks.SkinList;

namespace Bramblo.Game.Characters;

/// <summary>
/// Who a character figure is, and the look that goes with that. Ids below 100 are the player's characters, up to 1000
/// neighbours and other preset figures, and above that mannequins.
/// </summary>
public sealed class CharacterBase : Component
{
    public const int FirstPreset = 100;
    public const int LastPreset = 1000;
    const int SecondMannequin = 1010;

    public int idCharacter;
    public required RigSkinHandle skinHandle;

    /// <summary>Played when the figure's clothes change.</summary>
    public Particles? parChangeClose;

    /// <summary>The look has been loaded once since the room was restored.</summary>
    public bool isInitDone;

    public void LoadCharacterFrom(int characterIndex)
    {
        idCharacter = characterIndex;
        LoadCharacter();
    }

    public void LoadCharacter()
    {
        var hasOwnLook = RigSkinHandle.HasSavedLook(Stage.Save.Plain, idCharacter);
        if (idCharacter < FirstPreset || hasOwnLook) skinHandle.LoadSlotSkin(idCharacter);
        else if (idCharacter > LastPreset)
        {
            DressMannequin();
            skinHandle.UpdateCharacterSkin(null);
        }
        else if (SkinCustom.instance.npcList.ElementAtOrDefault(idCharacter - FirstPreset) is { } preset) skinHandle.LoadSlotSkin(preset);
        else
        {
            Log.Error($"There is no preset look for figure {idCharacter}; it wears the default look.");
            skinHandle.SetDefaultSkin();
        }
    }

    public void LoadCharacterRandom() => skinHandle.SetRandomSkin();

    public void LoadSkinRandom() => skinHandle.SetRandomOnlySkin();

    public void UpdateCharacter() => skinHandle.UpdateCharacterSkin(null);

    public void SaveCharacter() => skinHandle.SaveCurrentSkin(idCharacter);

    protected override void Created()
    {
        if (GameManager.Present is not null) GameManager.onObjectLoaded.Add(this, LoadCharacterFirstTime);
    }

    void LoadCharacterFirstTime()
    {
        if (!Node.IsLive || isInitDone) return;
        isInitDone = true;
        LoadCharacter();
    }

    void DressMannequin()
    {
        skinHandle.skinSlots[(int)SkinType.Skin] = idCharacter < SecondMannequin ? "Body/Mannequin" : "Body/Mannequin2";
        for (var slot = SkinType.Eye; slot <= SkinType.HairFront; slot++) skinHandle.skinSlots[(int)slot] = "";
    }
}
