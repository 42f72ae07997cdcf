using Bramblo.Game.Ui.Customize;

namespace Bramblo.Game.Shop;

/// <summary>
/// The shop: a full-screen overlay of pages of packs and houses, each card with a panel of what it holds. Every pack
/// is owned, so every card shows its owned look; the free lunar pack is fetched from here.
/// </summary>
public sealed partial class ShopUICallback : Component
{
    public const string NewPackKey = "NewPack";

    /// <summary>The child of a tab that rings it while its page is on show.</summary>
    const string SelectedMark = "Lit";

    public required CanvasGroup canvasGroup;

    /// <summary>Seconds of the closing fade.</summary>
    public float fadeTime = 0.25f;

    /// <summary>Covers the shop while the free pack is being fetched.</summary>
    public required CanvasGroup cgProcessing;

    public Node[] typesContent = [];
    public Button[] typesButton = [];

    public Node[] packInfo = [];
    public required Node singlePackInfor;
    public required Template multiPackInfor;

    /// <summary>The open multi-pack panel.</summary>
    public InfoShopCanvas? extendInfor { get => field.OrNone(); private set; }

    /// <summary>The banners of seasonal houses, which stay hidden.</summary>
    public Node[] seasonBanners = [];

    /// <summary>The page on show.</summary>
    public int CurrentPage { get; private set; } = -1;

    PreferenceStore Preferences => Stage.Save.Plain;

    public override void Check(Inspection inspection) => inspection.Require(
        typesContent.Length == typesButton.Length && typesContent.Length > SDKManager.TicketPage,
        $"the shop needs a tab for each page, and a ticket page at {SDKManager.TicketPage}");

    public void ShowTypeShop(int typeIndex)
    {
        if (typeIndex < 0 || typeIndex >= typesContent.Length) typeIndex = 0;
        for (var page = 0; page < typesContent.Length; page++)
        {
            typesContent[page].Show(page == typeIndex);
            typesButton[page].Interactable = page != typeIndex;
            typesButton[page].Node.Find(SelectedMark)?.Show(page == typeIndex);
        }
        CurrentPage = typeIndex;
        InstanceBgm.instance.PlayClickSFX();
    }

    public void ShowPackInfo(int index)
    {
        InstanceBgm.instance.PlayClickSFX();
        CloseAllPackInfor();
        if (index < 0 || index >= packInfo.Length) return;
        packInfo[index].Show();
        singlePackInfor.Show();
    }

    public void ShowMultiPackInfor(int index)
    {
        InstanceBgm.instance.PlayClickSFX();
        CloseAllPackInfor();
        extendInfor = multiPackInfor.Create(Stage).Need<InfoShopCanvas>();
        extendInfor.ShowPackInfo(index, this);
    }

    public void CloseAllPackInfor()
    {
        foreach (var panel in packInfo) panel.Hide();
        singlePackInfor.Hide();
        extendInfor?.Node.Destroy();
        extendInfor = null;
    }

    public void Back()
    {
        if (!canvasGroup.Interactable) return;
        Run(FadeAway());
    }

    protected override void Created()
    {
        SDKManager.THIS.isBlockRaycast.Hold(Node);
        TakeOwnedLooks();
        foreach (var banner in seasonBanners) banner.Hide();
        (cgProcessing.Alpha, cgProcessing.BlocksPointer) = (0, false);
        Preferences.Set(NewPackKey, 1);
        Preferences.Commit();
        var global = SDKManager.THIS;
        ShowTypeShop(global.currentShopType);
        global.currentShopType = 0;
    }

    protected override void Destroyed()
    {
        SDKManager.THIS.isBlockRaycast.Release(Node);
        extendInfor?.Node.Destroy();
    }

    IEnumerable<Wait> FadeAway()
    {
        canvasGroup.Interactable = false;
        InstanceBgm.instance.PlayClickSFX();
        for (var alpha = 1f; alpha > 0; alpha -= Clock.Delta / fadeTime)
        {
            canvasGroup.Alpha = alpha;
            yield return Wait.Tick;
        }
        canvasGroup.Alpha = 0;
        yield return Wait.Tick;
        SDKManager.mobileAdsController.ShowInterstitial(InterstitialType.ShopBack);
        Node.Destroy();
    }

    /// <summary>In the dressing room, what the packs bring shows at once.</summary>
    void RefreshCustomize(bool isOutfitPack)
    {
        if (Stage.Scenes.Active != "Customize") return;
        if (!isOutfitPack)
        {
            foreach (var carousel in Stage.Scenes.All<MultiCharacterSelection>()) carousel.RefreshSlots();
            return;
        }
        foreach (var poster in Stage.Scenes.All<PackIAPPoster>(hiddenToo: true)) poster.UpdatePack();
        foreach (var editor in Stage.Scenes.All<SkinCustom_View>()) editor.ReCheckAllNewStamp();
    }
}
