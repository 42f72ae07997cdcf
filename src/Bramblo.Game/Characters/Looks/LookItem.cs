namespace Bramblo.Game.Characters.Looks;

/// <summary>One item of a look catalogue, worn in the slot <see cref="type"/>.</summary>
public abstract class LookItem<TSlot> where TSlot : struct, Enum
{
    public TSlot type;
    public bool isColorable;

    /// <summary>Left out of the lists and of random looks.</summary>
    public bool isHide;

    /// <summary>The rig's skin, "Folder/Item".</summary>
    public string skinRig = "";

    public Drawing? icon;

    /// <summary>How the garment looks lying in a room, where that differs from its icon.</summary>
    public Drawing? outsideIcon;

    /// <summary>"" free, "Ads" unlocked by a ticket or an ad, "Daily" and "Daily2" given by the daily rewards.</summary>
    public string condition = "";
}

public static class LookItems
{
    /// <summary>The items of that slot in catalogue order, without the hidden ones and those without an icon unless asked.</summary>
    public static List<T> OfType<T, TSlot>(this List<T> items, TSlot type, bool isGetNullIcon, bool isGetHidedSkin)
        where T : LookItem<TSlot> where TSlot : struct, Enum =>
        items.FindAll(item => EqualityComparer<TSlot>.Default.Equals(item.type, type) && (isGetHidedSkin || !item.isHide)
            && (isGetNullIcon || item.icon is not null));
}
