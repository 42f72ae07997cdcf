using Bramblo.Game.Characters.Emotes;
using Bramblo.Game.Characters.Looks;

namespace Bramblo.Game.Characters.Pets;

// Once the whole room is there, a pet takes up what it was doing and says that it lives here.
public sealed partial class PetObject
{
    IEnumerable<Wait> Restore()
    {
        while (!Room.isObjectLoadedAll) yield return Wait.Tick;
        yield return Wait.Tick;
        if (isCanFlip && !IsInHolder) FlipObject(isOn);
        if (SceneSocialControl.Present is { } social && !social.listMyPetInHere.Contains(petBase.idCharacter))
            social.listMyPetInHere.Add(petBase.idCharacter);
        Resume();
        WearOnHead(PetSkinList.SkinType.Hat, ID.Pet_Hat, animationControl.petEvent.hatPos);
        WearOnHead(PetSkinList.SkinType.Glasses, ID.Pet_Glasses, animationControl.petEvent.glassesPos);
        Residence.Settle(Stage.Save.Plain, Residence.Pet, petBase.idCharacter, Stage.Scenes.Active, GuidObject);
    }

    /// <summary>The emote it was playing, or the animation it played with a character; else the idle of its place.</summary>
    void Resume()
    {
        if (SavedEmote() is { } emote) animationControl.CallEmo(emote, null);
        else if (currentAnim.Contains(PetAnimationHandle.JointAnimation, StringComparison.Ordinal))
            animationControl.CallEmo(new Emo(currentAnim, timer: 0), null);
        else animationControl.CallIdle();
    }

    Emo? SavedEmote() => currentAnim == "" ? null : SceneSocialControl.Present?.emoControlView?.GetPetEmo(objectID, currentAnim);

    /// <summary>A worn hat or pair of glasses is a thing in the head, which is made again if it went missing.</summary>
    void WearOnHead(PetSkinList.SkinType slot, ID kind, Node anchor)
    {
        var worn = Look.skinSlots[(int)slot];
        if (worn == "" || head.contentObject is not { } holder) return;
        if (CharacterObject.CheckTypeOfObjectInside(holder, kind) is PetClothObject garment)
        {
            garment.SkinName = worn;
            garment.SetObjectData(garment.Record);
            garment.UpdateItemVisual();
            return;
        }
        Room.CreateNewObject(kind, holder, holder.trnContainChildren!.ToLocal(anchor.Position), isForce: false, worn, 0, isDrag: false, OrderOnTop, indexProgress: -1);
    }
}
