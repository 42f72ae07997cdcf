namespace Bramblo.Game.Characters.Emotes;

/// <summary>One emote of the circle: its picture and, while it is locked, a badge that says what opens it.</summary>
public sealed class EmoButton : Component
{
    const int AdBadge = 0, TicketBadge = 1;

    public Emo emo = new();
    public required Image icon;

    /// <summary>The lock badge, gone once the emote is open.</summary>
    public Image? ads { get => field.OrNone(); set; }

    /// <summary>Where the badge sits.</summary>
    public Node? defaultPos;

    /// <summary>The held thing the emote is for.</summary>
    public ObjectBase? itemForEmo { get => field.OrNone(); set; }

    public void SetUpEmoButton(Emo emo, ObjectBase? item)
    {
        this.emo = emo;
        icon.Drawing = emo.icon;
        if (EmoGroupControl_View.IsOpen(Stage.Save.Plain, emo)) RemoveBadge();
        else if (ads is { } badge)
        {
            if (defaultPos is not null) badge.Node.Position = defaultPos.Position;
            ShowBadge(SDKManager.THIS.numberTicket > 0);
            SDKManager.onHaveTicket.Add(this, ShowBadge);
        }
        itemForEmo = item;
    }

    /// <summary>What a tap does.</summary>
    public void PlayStandardEmo()
    {
        if (SceneSocialControl.instance?.emoControlView?.PlayEmo(emo, itemForEmo) == true)
        {
            InstanceLoading.instance.CallEventTracking("emoji_[ver]_tap_" + emo.animationName);
            RemoveBadge();
        }
        InstanceBgm.instance.PlayClickSFX();
    }

    public bool RecheckHighlight(string nameAnim)
    {
        Log.Info("Recheck Hightlight step 3 " + emo.animationName);
        return emo.animationName == nameAnim;
    }

    void ShowBadge(bool hasTicket) => ads?.Drawing = SpriteManager.THIS.iconReward_Ticket[hasTicket ? TicketBadge : AdBadge];

    void RemoveBadge()
    {
        ads?.Node.Destroy();
        ads = null;
    }
}
