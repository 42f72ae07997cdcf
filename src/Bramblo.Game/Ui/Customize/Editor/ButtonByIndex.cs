using System.Globalization;
using Bramblo.Game.Characters.Looks;

namespace Bramblo.Game.Ui.Customize;

/// <summary>A cell of a page of choices by number rather than by item: its skin name is the number. Never locked.</summary>
public abstract class ButtonByIndex : ButtonSkinEquip
{
    public int Index => int.Parse(thisSkin, CultureInfo.InvariantCulture);

    public override void SetUpButton(string skinName, Drawing? icon, bool isColorable, string condition, int colorSet)
    {
        thisSkin = skinName;
        ShowChoice(icon);
    }

    public override void EquipSkin()
    {
        Choose();
        View.ShowChange();
        InstanceBgm.instance.PlayClickSFX();
    }

    protected abstract void ShowChoice(Drawing? icon);

    protected abstract void Choose();
}

/// <summary>A skin tone of the body page: a face tinted with the tone.</summary>
public sealed class ButtonBodyColor : ButtonByIndex
{
    protected override void ShowChoice(Drawing? icon) => thisIcon.Color = Looks.skinList.colorBodyList[Index];

    protected override void Choose()
    {
        SkinCustom.SetSkinColor(View.characterDefault, Index, SkinList.SkinType.Skin);
        View.CheckCurrentEquipButtonHighlight(false);
    }
}

/// <summary>A body size of the size page, shown as a small, middling or tall child.</summary>
public sealed class ButtonChangeBodySize : ButtonByIndex
{
    protected override void ShowChoice(Drawing? icon) => thisIcon.Drawing = icon;

    protected override void Choose()
    {
        SkinCustom.SetSize(View.characterDefault, Index);
        View.BodySizeHighLightCheck();
    }
}
