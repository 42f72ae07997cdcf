namespace Bramblo.Game.Characters.Emotes;

// Who is selected, and whether the panel shows: the circle is rebuilt for the figure each time it is refreshed.
public sealed partial class EmoGroupControl_View
{
    /// <summary>The whole panel, and the part of it that offers emotes.</summary>
    public required Node emoGroupUI, emoStandardGroupUI;

    /// <summary>The next page's picture, on the next button, and the current page's.</summary>
    public required Image emoIcon, emoIconBelow;

    /// <summary>For a page whose group has no picture of its own.</summary>
    public Drawing? emoIconDefault;

    public required GroupTabContent emoTabs;

    /// <summary>The slots of the circle, whose parent is the circle.</summary>
    public required Node standardEmoContent;

    public required Template standardEmoButton;

    /// <summary>While set, no group is added: a welcome is playing.</summary>
    public bool isLockEmoShow;

    public bool isReShow;

    /// <summary>The circle stays closed after a rebuild, until the room's emote button opens it.</summary>
    public bool isHide;

    public string currentEmo = "";

    public CharacterAnimationHandle? currentSelectedCharacter
    {
        get => field.OrNone();
        set
        {
            Log.Info(value is null ? "SetcurrentSelectedCharacter null" : $"SetcurrentSelectedCharacter {value.Node.Name}");
            field = value;
        }
    }

    /// <summary>Selecting it again closes the circle rather than opening it.</summary>
    public CharacterAnimationHandle? lastSelectedCharacter { get => field.OrNone(); set; }

    public void CheckCharacterEmoButton()
    {
        var figure = currentSelectedCharacter;
        emoGroupUI.Show(figure is not null && !InstanceLoading.instance.loading.Node.IsLive);
        if (figure is null) return;
        Log.Info($"Idle Type {figure.current_Idle_Type}");
        if (figure.current_Idle_Type == Idle_Type.Hang)
        {
            emoStandardGroupUI.Hide();
            return;
        }
        emoStandardGroupUI.Show();
        InitAllEmoButton();
    }

    /// <summary>Shows a page's picture, or the default one.</summary>
    public void ShowTabIcon(Image image, EmoTab tab) => image.Drawing = tab.iconSet ?? emoIconDefault;

    protected override void FirstTick()
    {
        GameManager.Present?.checkObjectDrag.Pressed.Add(this, RoomPressed);
        CheckCharacterEmoButton();
    }

    /// <summary>Whether the circle was open when the last press on the room came, before that press closed it.</summary>
    public bool wasOpenAtPress;

    // Any press on the room closes the circle; one on nothing at all forgets who was selected last.
    void RoomPressed(ObjectBase? target)
    {
        wasOpenAtPress = emoTabs.IsOpen;
        emoTabs.NotShowTabAnymore();
        if (target is null) lastSelectedCharacter = null;
    }
}
