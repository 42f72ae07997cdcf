using Bramblo.Game.Characters.Looks;

namespace Bramblo.Game.Ui.Customize;

/// <summary>A cell of the look editor's grid: one item of the catalogue, with its lock and its take-off button.</summary>
public class ButtonSkinEquip : Component
{
    public const string UnlockPrefix = "CustomUnlock_";
    public const string Ads = "Ads", Daily = "Daily", Daily2 = "Daily2";

    public string thisSkin = "";
    public string thisCondtion = "";
    public required Image thisBtn;
    public required Image thisIcon;

    /// <summary>The mark of an item that takes the slot's colour.</summary>
    public Node? painterIcon;

    /// <summary>The lock badge; the two pictures in it say how it opens.</summary>
    public Node? adsIcon;

    public Node? unEquipButton;

    /// <summary>A colour put on with the item, or −1 to keep the slot's.</summary>
    public int colorIndex = -1;

    /// <summary>The badge's video picture, or the daily one.</summary>
    public Image? adsType;

    public Node? ticketType;

    /// <summary>What a "Daily" item's badge shows, whatever the tickets.</summary>
    public Drawing? iconDaily;

    public static string UnlockKey(string condition, string skin) => UnlockPrefix + condition + "_" + skin;

    protected static SkinCustom_View View => SkinCustom_View.instance;

    protected static SkinCustom Looks => SkinCustom.instance;

    public virtual void SetUpButton(string skinName, Drawing? icon, bool isColorable, string condition, int colorSet)
    {
        thisSkin = skinName;
        thisCondtion = condition;
        colorIndex = colorSet;
        SetUpCommon(icon, isColorable);
    }

    public virtual void EquipSkin()
    {
        if (!IsUnlockedCondition())
        {
            if (thisCondtion == Ads) Looks.UnlockSkin(this);
            else SDKManager.mobileAdsController.ShowNotifiRestorePurchase("DailyRewardItem");
            return;
        }
        var figure = View.characterDefault;
        Looks.SetSkin(figure, thisSkin);
        View.CheckCurrentEquipButtonHighlight(false);
        View.ShowChange();
        InstanceBgm.instance.PlayClickSFX();
        if (colorIndex >= 0) SkinCustom.SetSkinColor(figure, colorIndex, SkinCustom.GetSkinType(thisSkin));
    }

    public virtual void UnEquip()
    {
        SkinCustom.UnsetSkin(View.characterDefault, thisSkin);
        View.CheckCurrentEquipButtonHighlight(false);
        InstanceBgm.instance.PlayClickSFX();
    }

    public virtual void UpdateButtonStatus() => adsIcon?.Show(!IsUnlockedCondition());

    /// <summary>Opens the item for good. The ticket that paid for it may already be on its way to the disk: both go together.</summary>
    public virtual void Unlock()
    {
        Preferences.Set(UnlockKey(thisCondtion, thisSkin), 1);
        Preferences.Commit();
    }

    public virtual bool IsUnlockedCondition() => thisCondtion switch
    {
        Ads or Daily => Preferences.GetInt(UnlockKey(thisCondtion, thisSkin)) > 0,
        _ => true,
    };

    public void OnHaveTicket(bool isHaveTicket)
    {
        if (thisCondtion == Daily)
        {
            adsType?.Drawing = iconDaily;
            adsType?.Node.Show();
            ticketType?.Hide();
            return;
        }
        adsType?.Node.Show(!isHaveTicket);
        ticketType?.Show(isHaveTicket);
    }

    /// <summary>Whether the take-off button belongs on this item while it is worn.</summary>
    public void ShowUnequip(bool isShown) => unEquipButton?.Show(isShown);

    protected PreferenceStore Preferences => Stage.Save.Plain;

    protected void SetUpCommon(Drawing? icon, bool isColorable)
    {
        thisIcon.Drawing = icon;
        painterIcon?.Show(isColorable);
        unEquipButton?.Hide();
        UpdateButtonStatus();
        SDKManager.onHaveTicket.Add(this, OnHaveTicket);
        OnHaveTicket(SDKManager.THIS.numberTicket > 0);
    }

    protected override void Created()
    {
        Node.Need<Button>().Clicked.Add(this, EquipSkin);
        unEquipButton?.Get<Button>()?.Clicked.Add(this, UnEquip);
    }

    protected override void Hidden() => SDKManager.onHaveTicket.Remove(OnHaveTicket);
}
