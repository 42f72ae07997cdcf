namespace Bramblo.Game.Ui.Customize;

/// <summary>A cell of the look editor's grid: one item of the catalogue, with its lock and its take-off button.</summary>
public class ButtonSkinEquip : Component
{
    public string thisSkin = "";
    public string thisCondtion = "";
    public required Image thisIcon;

    /// <summary>A colour put on with the item, or −1 to keep the slot's.</summary>
    public int colorIndex = -1;

    public virtual void EquipSkin() { }

    public virtual void UpdateButtonStatus() { }

    public virtual void Unlock() { }
}
