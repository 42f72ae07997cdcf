namespace Bramblo.Game.Characters.Emotes;

// Playing an emote, and opening a locked one with a ticket or an ad. Opening it does not play it: the next tap does.
public sealed partial class EmoGroupControl_View
{
    public const string AdsCondition = "ads";
    const string MarkPrefix = "EmoUnlock_";

    /// <summary>The water park's emotes that are open from the start.</summary>
    static readonly HashSet<string> OpenFromStart =
    [
        "EmoUnlock_adsswim3", "EmoUnlock_adsfloat3", "EmoUnlock_adssurfing3", "EmoUnlock_adsjump_diving_down2",
        "EmoUnlock_adsjump_diving_down3", "EmoUnlock_adssit_unicorn2", "EmoUnlock_adssit_unicorn3",
        "EmoUnlock_adssit_unicorn4", "EmoUnlock_adssit_unicorn5",
    ];

    /// <summary>The emote being opened, and the held thing it was tapped for.</summary>
    public Emo? currentUnlockEmo;

    public ObjectBase? currentCheckingItem { get => field.OrNone(); set; }

    public static string MarkOf(Emo emo) => MarkPrefix + emo.condition + emo.animationName;

    public static bool IsOpen(PreferenceStore preferences, Emo emo) =>
        emo.condition == "" || OpenFromStart.Contains(MarkOf(emo)) || preferences.GetInt(MarkOf(emo)) == 1;

    /// <summary>Plays an open emote and closes the circle; a locked one begins to open instead.</summary>
    public bool PlayEmo(Emo emo, ObjectBase? item)
    {
        if (currentSelectedCharacter is not { } figure) return false;
        if (IsOpen(Stage.Save.Plain, emo))
        {
            figure.CallEmo(emo, item);
            emoTabs.HideEmoTab();
            return true;
        }
        currentCheckingItem = item;
        CallCheckCondtionToUnlockEmo(emo);
        return false;
    }

    /// <summary>A ticket opens it at once; without one, an ad is asked for. Other locks never open.</summary>
    public void CallCheckCondtionToUnlockEmo(Emo emo)
    {
        if (emo.condition != AdsCondition) return;
        currentUnlockEmo = emo;
        var global = SDKManager.THIS;
        if (global.numberTicket <= 0)
        {
            global.ShowRewardedAd_CheckTicket(RewardAdsType.UnlockAnimation, emo.icon);
            return;
        }
        global.ChangeTicket(1);
        UnlockEmo();
    }

    public void UnlockEmo()
    {
        // An ad may pay out for a room that has never asked.
        if (currentUnlockEmo is not { } emo) return;
        Stage.Save.Plain.Set(MarkOf(emo), 1);
        Stage.Save.Plain.Commit();
        InitAllEmoButton();
        emoTabs.ShowCurrentTab();
        currentCheckingItem = null;
        InstanceLoading.instance.CallEventTracking("emoji_[ver]_play_rw_" + emo.animationName);
    }

    /// <summary>Every standing character joins in, once, and then stands again: a celebration.</summary>
    public void EveryonePlayAnim(string animName, float time)
    {
        foreach (var figure in Stage.Scenes.All<CharacterObject>().Where(figure => figure.animationControl.current_Idle_Type == Idle_Type.Stand))
        {
            foreach (var hand in figure.hand) hand.ResetItemInside();
            figure.ResetFace();
            figure.animationControl.CallAnimWithTransaction(animName, "idle", time, isResetFace: true, isLoop: true);
        }
    }

    /// <summary>The figure is back at rest: no slot stays raised.</summary>
    public void ResetAll_EmoButton_Highlight()
    {
        foreach (var slot in standardEmoContent.Children) slot.Scale = Vector2.One;
        currentEmo = "";
    }
}
