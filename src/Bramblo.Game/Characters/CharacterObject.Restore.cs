using Bramblo.Game.Characters.Garments;
using static Bramblo.Game.Characters.Looks.SkinList;

namespace Bramblo.Game.Characters;

// Once the whole room is there, a figure takes up its saved state and says that it lives here.
public sealed partial class CharacterObject
{
    bool isListening;

    public void LoadDataManoquin() => TakeUpState(isManoquin: true);

    IEnumerable<Wait> Restore()
    {
        yield return Wait.Tick;
        while (!Room.isObjectLoadedAll) yield return Wait.Tick;
        TakeUpState(isManoquin: false);
    }

    /// <summary>An emote that was playing when the room was saved plays on; anything else gives way to the idle.</summary>
    void ResumePose()
    {
        var held = hand.Select(part => part.contentObject?.GetItemInside()).FirstOrDefault(item => item is not null);
        if (hand.Length > 0 && SceneSocialControl.Present?.emoControlView?.GetEmo(held?.objectID ?? ID.None, currentAnim) is { } emo)
        {
            animationControl.CheckCurrentPlace();
            animationControl.CallEmo(emo, held);
        }
        else animationControl.CallIdle();
    }

    void TakeUpState(bool isManoquin)
    {
        if (isCanFlip) FlipObject(isOn);
        if (SceneSocialControl.Present is { } social && !social.listMyCharInHere.Contains(characterBase.idCharacter))
            social.listMyCharInHere.Add(characterBase.idCharacter);
        if (!isManoquin) GetInjured(indexSprite);
        // A mannequin takes up its state again each time the room tells it is restored, a call-in too: it listens once.
        if (!isListening)
        {
            rig.Event.Add(this, HandleEvent);
            characterBase.skinHandle.SizeChangeCallBack.Add(this, ResizeBox);
            isListening = true;
        }
        // The look may have reached its size before anyone listened.
        ResizeBox();
        // Resumed first, so that a sleeper goes on sleeping rather than lying down again.
        PlayCurrentAnim();
        ResumePose();
        RestoreWornOnHead();
        Residence.Settle(Stage.Save.Plain, Residence.Character, characterBase.idCharacter, Stage.Scenes.Active, GuidObject);
    }

    /// <summary>What the look wears on the head is there as a garment in the head, to be taken off again.</summary>
    void RestoreWornOnHead()
    {
        if (head?.contentObject is not { } holder) return;
        foreach (var (slot, kind, grip) in (ReadOnlySpan<(SkinType, ID, string)>)[(SkinType.Hat, ID.Hat, "hatPos"), (SkinType.Glasses, ID.Glasses, "glassesPos"), (SkinType.Earings, ID.Earing, "earringPos")])
        {
            var worn = characterBase.skinHandle.skinSlots[(int)slot];
            if (worn == "") continue;
            var found = CheckTypeOfObjectInside(holder, kind);
            if (found is ClothObject cloth)
            {
                cloth.SkinName = worn;
                cloth.UpdateItemVisual();
                continue;
            }
            found?.DropThisObjectOutside(true);
            var at = eventHandle?.Grip(grip)?.at ?? Vector2.Zero;
            Room.CreateNewObject(kind, holder, at, isForce: false, worn, 0, isDrag: false, OrderOnTop, indexProgress: -1);
        }
    }
}
