using Bramblo.Game.Characters.Emotes;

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

    Emo? SavedEmote()
    {
        if (currentAnim == "" || SceneSocialControl.Present?.emoControlView is not { } panel) return null;
        List<Emo>[] lists =
        [
            panel.pet_StandardEmoList, panel.pet_PillowEmoList, panel.pet_TubeEmoList, panel.pet_TubeEmoList2,
            panel.pet_TubeEmo1List, panel.pet_MirrorEmoList, panel.pet_PoolEmoList, panel.pet_TowerEmoList,
        ];
        return lists.SelectMany(list => list).FirstOrDefault(emo => emo.animationName == currentAnim);
    }
}
