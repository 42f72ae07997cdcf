using Bramblo.Game.Characters.Emotes;

namespace Bramblo.Game.Characters;

// What the emote panel asks of a figure's poses, and tells it when the figure is back at rest.
public partial class CharacterAnimationHandle
{
    bool IsShownInEmoPanel => SceneSocialControl.Present?.emoControlView?.currentSelectedCharacter == this;

    void TellEmoPanelOfPlace()
    {
        var panel = SceneSocialControl.Present?.emoControlView;
        if (panel is null || !IsShownInEmoPanel) return;
        if (current_Idle_Type == Idle_Type.HoldTray) panel.emoTabs.HideEmoTab();
        else if (current_Idle_Type == Idle_Type.Pet_Hold) panel.InitAllEmoButton();
    }

    void TellEmoPanelOfRest()
    {
        if (IsShownInEmoPanel) SceneSocialControl.THIS.emoControlView?.ResetAll_EmoButton_Highlight();
    }
}
