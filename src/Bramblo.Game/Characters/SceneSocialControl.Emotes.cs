namespace Bramblo.Game.Characters;

public sealed partial class SceneSocialControl
{
    /// <summary>The room's emote button: opens the circle on its page, or closes it.</summary>
    public void ReCheckAnchorContent()
    {
        if (emoControlView is not { } panel) return;
        if (panel.emoTabs.IsOpen) panel.emoTabs.HideEmoTab();
        else panel.emoTabs.ShowCurrentTab();
    }
}
