using Bramblo.Game.Characters.Pets;
using Bramblo.Game.Ui.Customize;

namespace Bramblo.Game.Characters.Looks;

// The look editor's side of the look service: its preview figures, opening it on a figure, and unlocking an item.
public sealed partial class SkinCustom
{
    /// <summary>The editor's preview character; the editor's set-up points it at its own.</summary>
    public CharacterBase? characterDefault { get => field.OrNone(); set; }

    /// <summary>The editor's preview pet.</summary>
    public PetBase? petDefault { get => field.OrNone(); set; }

    /// <summary>The item button whose unlock is under way. A second request replaces it.</summary>
    public ButtonSkinEquip? currentSkinButton { get => field.OrNone(); set; }

    public static void UnsetSkin(CharacterBase character, string skinName) => character.skinHandle.Equip("", GetSkinType(skinName));

    public static void SetSkinColor(CharacterBase character, int colorIndex, SkinList.SkinType type) =>
        character.skinHandle.ChangeColor(colorIndex, type);

    public static void SetHairColor(CharacterBase character, int colorIndex)
    {
        character.skinHandle.ChangeColor(colorIndex, SkinList.SkinType.HairBack);
        character.skinHandle.ChangeColor(colorIndex, SkinList.SkinType.HairFront);
        character.SaveCharacter();
    }

    public static void SetSize(CharacterBase character, int size) => character.skinHandle.SetCharacterSize(size);

    /// <summary>Opening the editor on a slot is what creates the character there, even if nothing is changed.</summary>
    public void ChangeToCustomSceneWithThisCharacter(CharacterBase character)
    {
        var view = SkinCustom_View.instance;
        var id = character.idCharacter;
        MultiCharacterSelection.SetCreated(Stage.Save.Plain, id, true);
        view.multiCharacterSelection.AddIndexToOrderListCharacter(id, true);
        view.multiCharacterSelection.Node.Hide();
        view.multiCharacterSelection.currentIDSelect = id;
        view.Open(isPet: false);
        view.characterDefault.LoadCharacterFrom(id);
    }

    public void ChangeToCustomSceneWithThisPet(PetBase pet)
    {
        var view = SkinCustom_View.instance;
        view.multiCharacterSelection.Node.Hide();
        view.multiCharacterSelection.currentIDSelect = pet.idCharacter;
        view.Open(isPet: true);
        view.petDefault.LoadPetFrom(pet.idCharacter);
    }

    /// <summary>A ticket opens the item at once; without one, a rewarded ad is asked for.</summary>
    public void UnlockSkin(ButtonSkinEquip button)
    {
        currentSkinButton = button;
        var global = SDKManager.THIS;
        if (global.numberTicket > 0)
        {
            global.ChangeTicket(1);
            UnlockAfterRewardAds();
            return;
        }
        global.ShowRewardedAd_CheckTicket(RewardAdsType.UnlockSkin, button.thisIcon.Drawing);
    }

    /// <summary>The ad was watched, or the ticket spent: the item is opened for good and put on.</summary>
    public void UnlockAfterRewardAds()
    {
        if (currentSkinButton is not { } button) return;
        button.Unlock();
        button.UpdateButtonStatus();
        button.EquipSkin();
    }
}
