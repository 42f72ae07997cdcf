namespace Bramblo.Game.Characters.Emotes;

/// <summary>
/// How a character or a pet is selected in the room's emote panel: let go, it is selected; settled where it was put,
/// it takes up its pose and is offered what it can play there. A new figure opens the circle; the same one closes it.
/// </summary>
public static class EmoteSelection
{
    static EmoGroupControl_View? Panel => SceneSocialControl.Present?.emoControlView;

    public static void SetUp(CharacterAnimationHandle figure)
    {
        Panel?.currentSelectedCharacter = figure;
        figure.CallIdle();
        Panel?.CheckCharacterEmoButton();
    }

    public static void CheckLastSelected(CharacterAnimationHandle figure)
    {
        // While the panel is locked nobody is shown as selected, so nobody is remembered as the last one either.
        if (Panel is not { isLockEmoShow: false } panel) return;
        // A tap on the one selected closes its circle; if its circle was closed already, as after a carry, it opens.
        if (panel.lastSelectedCharacter == figure && panel.wasOpenAtPress) panel.emoTabs.HideEmoTab();
        else panel.emoTabs.ShowFirstEmoTab();
        panel.lastSelectedCharacter = figure;
    }

    public static void Deselect()
    {
        if (Panel is not { } panel) return;
        panel.currentSelectedCharacter = null;
        panel.CheckCharacterEmoButton();
        panel.emoTabs.HideEmoTab();
    }

    public static void Select(CharacterAnimationHandle figure)
    {
        if (Panel is not { } panel) return;
        panel.currentSelectedCharacter = figure;
        panel.CheckCharacterEmoButton();
        CheckLastSelected(figure);
    }
}
