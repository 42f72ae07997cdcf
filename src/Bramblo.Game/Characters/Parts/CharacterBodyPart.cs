using Bramblo.Game.Characters.Events;

namespace Bramblo.Game.Characters.Parts;

/// <summary>
/// A place on a figure that answers a thing dropped on it: the head puts on hats and glasses, the chest and legs
/// wear garments, a hand takes the thing, the mouth eats and drinks. Hands and head keep what they take in a holder.
/// </summary>
public partial class CharacterBodyPart : Component, IBodyPart
{
    const float HeadSettleSeconds = 0.1f;
    const float CostumeSettleSeconds = 0.01f;

    public CharacterBase character => field ??= Node.Above<CharacterBase>() ?? throw new InvalidOperationException("a body part needs its figure");
    public CharacterAnimationHandle characterAnimation => field ??= Node.Above<CharacterAnimationHandle>() ?? throw new InvalidOperationException("a body part needs its figure");
    public BodyPart bodyPart;

    /// <summary>A change on this part is under way; it takes nothing more until it is done.</summary>
    public bool justChanged;

    /// <summary>Where a hand or the head keeps what it holds; none for the chest, legs and mouth.</summary>
    public HandObject? contentObject;

    Routine? settling;

    protected CharacterObject Figure => characterAnimation.characterObject;
    protected CharacterEventHandle? Events => Figure.eventHandle;
    protected static GameManager Room => GameManager.THIS;

    public virtual bool CheckInteractWithBodyPart(ObjectBase item) => bodyPart switch
    {
        BodyPart.Head => CheckInstanceAnimOnHead(item),
        BodyPart.Leg when item.objectID == ID.StadiumSoccerBall && Events is { } events => events.HoldFootBall(item),
        BodyPart.Chest or BodyPart.Leg => CheckReplaceCostume(item),
        BodyPart.Hand => CheckHoldingItem(item),
        BodyPart.Mouth => CheckEatingItem(item),
        _ => false,
    };

    public virtual bool CheckHoldingItem(ObjectBase item)
    {
        if (contentObject is not { } holder) return false;
        switch (item.objectID)
        {
            case ID.Tray1 or ID.Tray2 when Events is { } events:
                events.HoldTray(item);
                return true;
            case ID.Pet_Obj when Events is { } events:
                events.HoldPet(item);
                return true;
            case ID.MallViolin when Events is { } events:
                events.HoldViolin(item);
                return true;
        }
        if (item.weight > holder.capacityMax) return false;
        holder.DropItemInside(true);
        SetFixItemOnHand(item);
        EmoAutoInit(item);
        characterAnimation.CallIdle();
        characterAnimation.currentItem = null;
        Events?.PlayGrab();
        return true;
    }

    /// <summary>Hands the thing to this part's holder, where it lies still.</summary>
    public void SetFixItemOnHand(ObjectBase obj)
    {
        if (contentObject is not { } holder) return;
        obj.Node.Position = holder.trnContainChildren?.Position ?? holder.Node.Position;
        obj.dragAndDrop?.SetFixPosition(holder);
        obj.parentCache = holder;
    }

    /// <summary>Offers what can be done with the thing, opening the emote circle when there is something.</summary>
    public void EmoAutoInit(ObjectBase obj)
    {
        if (SceneSocialControl.Present?.emoControlView is not { } panel) return;
        panel.currentSelectedCharacter = characterAnimation;
        panel.CheckCharacterEmoButton();
        if (panel.CheckEmoFromHand(obj)) panel.emoTabs?.ShowFirstEmoTab();
    }

    /// <summary>Lets go of what the holder has; a free drop lets it fall from where it is.</summary>
    public virtual void DropItemOnHand(bool isFreeDrop)
    {
        if (contentObject?.DropItemInside(isFreeDrop) is not null) characterAnimation.RecheckEmo();
    }

    /// <summary>After an animation moved it, the held thing goes back to where it rests in the hand.</summary>
    public virtual void ResetItemInside()
    {
        if (contentObject?.GetItemInside() is not { } item || item.objectID is ID.Pet_Obj or ID.StadiumSoccerBall or ID.Tray1 or ID.Tray2)
            return;
        if (item.objectID == ID.MallViolin)
        {
            var (at, angle) = Figure.hand.ElementAtOrDefault(0)?.contentObject == contentObject
                ? (CharacterEventHandle.ViolinInLeftHand, CharacterEventHandle.ViolinInLeftHandAngle)
                : (new Vector2(1.862f, 0.464f), -90f);
            (item.Node.LocalPosition, item.Node.Angle) = (at, angle);
            item.KeepPlace();
            return;
        }
        item.Node.Position = contentObject.trnContainChildren?.Position ?? contentObject.Node.Position;
        item.Node.Angle = Node.WorldAngle;
        item.KeepPlace();
        item.StopAnimObject();
    }

    public void RefreshCondtion() => justChanged = false;

    /// <summary>Clears the guard once, however many changes asked for it.</summary>
    protected void SettleAfter(float seconds)
    {
        settling?.Stop();
        settling = After(seconds, RefreshCondtion);
    }
}
