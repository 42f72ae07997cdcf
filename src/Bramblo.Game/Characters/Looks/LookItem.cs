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

    /// <summary>"" free, "Ads" unlocked by a ticket or an ad, "Daily" and "Daily2" given by the daily rewards, or a pack's name.</summary>
    public string condition = "";
}

/// <summary>
/// A look catalogue: every item its rig can wear, built from the rig's skins when it is first read. What the
/// drawings cannot tell is said by short lists of exact names.
/// </summary>
public abstract class LookList<T, TSlot> : Component where T : LookItem<TSlot>, new() where TSlot : struct, Enum
{
    public const string Ads = "Ads", Daily2 = "Daily2";

    /// <summary>The rig whose skins the catalogue lists.</summary>
    public required RigData skeletonData;

    /// <summary>Locked until a ticket or an ad opens them.</summary>
    public string[] listAdsUnlock = [];

    /// <summary>The items each content pack brings, under the pack's name, which becomes their condition.</summary>
    public OrderedDictionary<string, string[]> listPacks = [];

    /// <summary>Given by the second daily reward.</summary>
    public string[] listDaily2 = [];

    /// <summary>Worn by the game, but not offered.</summary>
    public string[] listHide = [];

    public List<T> skinList { get => field ??= LookCatalogue.Build<T, TSlot>(skeletonData, Stage.Library, SlotOf, IsListed, Lists); }

    private protected LookCatalogue.Lists Lists =>
        new(Colorable, listHide, [(Ads, listAdsUnlock), .. listPacks.Select(pack => (pack.Key, pack.Value)), .. DailyRewards]);

    private protected virtual IEnumerable<string> Colorable => [];

    /// <summary>Laid on after the packs, so that a daily reward wins.</summary>
    private protected virtual IEnumerable<(string Condition, string[] Names)> DailyRewards => [(Daily2, listDaily2)];

    public List<T> GetListSkinOfType(TSlot type, bool isGetNullIcon, bool isGetHidedSkin) =>
        skinList.FindAll(item => EqualityComparer<TSlot>.Default.Equals(item.type, type) && (isGetHidedSkin || !item.isHide)
            && (isGetNullIcon || item.icon is not null));

    /// <summary>The slot that a skin's name tells.</summary>
    private protected abstract TSlot SlotOf(string name);

    /// <summary>Whether the catalogue offers the rig's skin at all.</summary>
    private protected abstract bool IsListed(string name);

    /// <summary>Names are matched exactly, so a slip in a list would otherwise pass unseen.</summary>
    public override void Check(Inspection inspection)
    {
        var names = skinList.Select(item => item.skinRig).ToHashSet();
        foreach (var (meaning, listed) in Lists.All)
        {
            foreach (var name in listed.Where(name => !names.Contains(name)))
                inspection.Require(false, $"'{name}' is listed as {meaning}, but '{skeletonData}' offers no such item{Hints.Near(name, names)}");
        }
        foreach (var item in skinList.Where(item => item.icon is null))
            inspection.Require(false, $"the item '{item.skinRig}' shows no drawing that could be its icon");
    }

    internal void NeedsSkin(Inspection inspection, string name) =>
        inspection.Require(name == "" || skeletonData.Skins.ContainsKey(name), $"the rig '{skeletonData}' has no skin '{name}'");
}
