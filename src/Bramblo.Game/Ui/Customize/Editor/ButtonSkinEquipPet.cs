using Bramblo.Game.Characters.Looks;

namespace Bramblo.Game.Ui.Customize;

/// <summary>A cell of the pet's grid. Only an "Ads" item is ever locked, and its mark is the pet's own.</summary>
public sealed class ButtonSkinEquipPet : ButtonSkinEquip
{
    public const string PetUnlockPrefix = "CustomUnlockPet_";

    /// <summary>Set on the cell that takes every garment off, rather than putting one on.</summary>
    public bool isRemoveAll;

    public static string PetUnlockKey(string condition, string skin) => PetUnlockPrefix + condition + "_" + skin;

    /// <summary>A pet item takes no colour with it.</summary>
    public override void SetUpButton(string skinName, Drawing? icon, bool isColorable, string condition, int colorSet)
    {
        thisSkin = skinName;
        thisCondtion = condition;
        SetUpCommon(icon, isColorable);
    }

    public override void EquipSkin()
    {
        if (isRemoveAll)
        {
            RemoveAllSkin();
            return;
        }
        if (!IsUnlockedCondition())
        {
            Looks.UnlockSkin(this);
            return;
        }
        Looks.SetSkin(View.petDefault, thisSkin);
        View.CheckCurrentEquipButtonHighlight(false);
        View.ShowChange();
        InstanceBgm.instance.PlayClickSFX();
    }

    public override void UnEquip()
    {
        SkinCustom.UnsetSkin(View.petDefault, thisSkin);
        View.CheckCurrentEquipButtonHighlight(false);
        InstanceBgm.instance.PlayClickSFX();
    }

    public override void Unlock()
    {
        Preferences.Set(PetUnlockKey(thisCondtion, thisSkin), 1);
        Preferences.Commit();
    }

    public override bool IsUnlockedCondition() => IsUnlockedConditionPet();

    public bool IsUnlockedConditionPet() => thisCondtion != Ads || Preferences.GetInt(PetUnlockKey(thisCondtion, thisSkin)) > 0;

    /// <summary>The remove-all cell at the head of the pet's shirts.</summary>
    public void RemoveAllSkin()
    {
        View.petDefault.skinHandle.RemoveAllSlot();
        View.CheckCurrentEquipButtonHighlight(true);
        View.ShowChange();
        InstanceBgm.instance.PlayClickSFX();
    }
}
