namespace Bramblo.Game.Characters.Emotes;

/// <summary>
/// The emote circle beside the selected figure's head. The panel feeds it groups of emotes; each is cut into pages
/// of <see cref="emoNumberPerTab"/>, shown one at a time, with a next button that pages round or a close button when
/// there is only one.
/// </summary>
public sealed partial class GroupTabContent : Component
{
    public int currentTab;
    public List<EmoTab> emoTabs = [];
    public int emoNumberPerTab = 1;
    public required EmoGroupControl_View emoView;

    /// <summary>Made afresh under <see cref="circleEmoNextIcon"/> each time the circle shows.</summary>
    public required Template next, close;

    /// <summary>Shown while the circle is.</summary>
    public Node? buttonHighlight;

    /// <summary>Each slot's picture, plain and lit.</summary>
    public Drawing[] normalCorlor = [], hightlightColor = [];

    /// <summary>The slots round the circle; a slot's first child holds its emote button.</summary>
    public Image[] circleEmoSet = [];

    public required Node circleEmoNextIcon;

    /// <summary>Pages back, while there is more than one page.</summary>
    public Button? previous;

    /// <summary>The circle itself, which is moved to the figure.</summary>
    public required Node myRectTrans;

    /// <summary>How near the circle's middle comes to the edges, in pixels of a view 1080 high.</summary>
    public float marginSize;

    /// <summary>Plays <c>EmoCircle</c> as the circle opens.</summary>
    public StatePlayer? animator;

    /// <summary>Off these, the ball emotes that need a pitch or a court are left out.</summary>
    public Layers basketballFieldLayer, footballFieldLayer;

    const string OpeningState = "EmoCircle";

    public override void Check(Inspection inspection)
    {
        inspection.Require(emoNumberPerTab >= 1 && emoNumberPerTab <= circleEmoSet.Length,
            $"a page holds 1 to {circleEmoSet.Length} emotes, one a slot, not {emoNumberPerTab}");
        inspection.Require(normalCorlor.Length == circleEmoSet.Length && hightlightColor.Length == circleEmoSet.Length,
            "each slot needs its plain and its lit picture");
        inspection.Require(circleEmoSet.All(slot => slot.Node.Children.Count > 0), "each slot needs a child to hold its button");
        animator?.Needs(inspection, OpeningState);
    }

    protected override void FirstTick() => previous?.Clicked.Add(this, PreviousTab);

    /// <summary>Consecutive runs of <paramref name="chunkSize"/>, the last one shorter.</summary>
    public static List<List<T>> DivideList<T>(List<T> sourceList, int chunkSize) =>
        [.. sourceList.Chunk(chunkSize).Select(chunk => chunk.ToList())];

    public void AddGroupOfEmo(List<Emo>? emoList, Drawing? icon, ObjectBase? item)
    {
        if (emoList is null || emoView.isLockEmoShow) return;
        List<Emo> emos = [.. emoList];
        if (item is not null) CheckSpecial(item, emos);
        emoTabs.AddRange(DivideList(emos, emoNumberPerTab).Select(chunk => new EmoTab(icon, chunk, item)));
        if (currentTab >= emoTabs.Count) currentTab = 0;
        if (emoTabs.Count > 0) emoView.ShowTabIcon(emoView.emoIconBelow, emoTabs[currentTab]);
    }

    public void ShowTab(int index)
    {
        currentTab = index;
        ShowCurrentTab();
    }

    public void ShowFirstEmoTab() => ShowTab(0);

    public void ChangeTab(int add)
    {
        currentTab += add;
        if (currentTab >= emoTabs.Count) currentTab = 0;
        else if (currentTab < 0) currentTab = emoTabs.Count - 1;
        ShowCurrentTab();
    }

    public void NextTab()
    {
        ChangeTab(1);
        InstanceBgm.instance.PlayClickSFX();
    }

    public void PreviousTab()
    {
        ChangeTab(-1);
        InstanceBgm.instance.PlayClickSFX();
    }

    public void HideEmoTab()
    {
        Circle.Hide();
        buttonHighlight?.Hide();
    }

    /// <summary>Closes the circle and lets the figure go.</summary>
    public void NotShowTabAnymore()
    {
        HideEmoTab();
        emoView.currentSelectedCharacter = null;
        emoView.CheckCharacterEmoButton();
    }

    public bool IsOpen => Circle.IsLive;

    /// <summary>The circle is the emotes' holder's parent.</summary>
    Node Circle => emoView.standardEmoContent.Parent ?? emoView.standardEmoContent;
}
