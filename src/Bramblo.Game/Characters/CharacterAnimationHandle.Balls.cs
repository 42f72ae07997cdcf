using Bramblo.Game.Characters.Events;

namespace Bramblo.Game.Characters;

// A ball leaves the hands at the moment of the kick or throw that the animation marks.
public partial class CharacterAnimationHandle
{
    public void KickBall(bool isFlip)
    {
        if (currentItem is not { } ball) return;
        if (characterObject.Node.Yaw == 0) characterObject.FlipObject(true);
        LetGoOf(ball, isFlip);
        SceneSocialControl.Present?.emoControlView?.emoTabs?.HideEmoTab();
    }

    public void ThrowBall(bool isFlip)
    {
        if (currentItem is { } ball) LetGoOf(ball, isFlip);
    }

    /// <summary>When the panel shows this figure, it offers what fits the figure now.</summary>
    public void RecheckEmo()
    {
        if (SceneSocialControl.Present?.emoControlView is { } panel && panel.currentSelectedCharacter == this) panel.CheckCharacterEmoButton();
    }

    void LetGoOf(ObjectBase ball, bool isFlip)
    {
        foreach (var hand in characterObject.hand) hand.DropItemOnHand(false);
        ball.Node.Get<IBall>()?.Punch(isFlip);
        currentItem = null;
        characterObject.eventHandle?.SetHandDefault();
        CallIdle();
    }
}
