using Bramblo.Game.Characters.Emotes;

namespace Bramblo.Game.Characters;

// A figure is selected in the emote panel when it is let go, and again once it has settled where it was put.
public sealed partial class CharacterObject
{
    /// <summary>This release has already selected the figure, so settling does not open or close the circle again.</summary>
    public bool didSetUpEmo;

    static EmoGroupControl_View? EmoPanel => SceneSocialControl.Present?.emoControlView;

    /// <summary>Selects the figure, takes up the pose of its place and offers what can be played there.</summary>
    public void SetUpEmo()
    {
        EmoPanel?.currentSelectedCharacter = animationControl;
        animationControl.CallIdle();
        EmoPanel?.CheckCharacterEmoButton();
    }

    /// <summary>A new figure opens the circle; the same one again closes it.</summary>
    public void CheckLastSelected()
    {
        // While the panel is locked nobody is shown as selected, so nobody is remembered as the last one either.
        if (EmoPanel is not { isLockEmoShow: false } panel) return;
        if (panel.lastSelectedCharacter == animationControl) panel.emoTabs.HideEmoTab();
        else panel.emoTabs.ShowFirstEmoTab();
        panel.lastSelectedCharacter = animationControl;
    }

    void DeselectForEmotes()
    {
        didSetUpEmo = false;
        if (EmoPanel is not { } panel) return;
        panel.currentSelectedCharacter = null;
        panel.CheckCharacterEmoButton();
        panel.emoTabs.HideEmoTab();
    }

    void SelectForEmotes()
    {
        if (EmoPanel is { } panel)
        {
            panel.currentSelectedCharacter = animationControl;
            panel.CheckCharacterEmoButton();
            CheckLastSelected();
        }
        didSetUpEmo = true;
    }

    void SettleForEmotes()
    {
        SetUpEmo();
        if (!didSetUpEmo) CheckLastSelected();
    }
}
