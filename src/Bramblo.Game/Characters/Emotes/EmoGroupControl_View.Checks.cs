namespace Bramblo.Game.Characters.Emotes;

// What the room's lists must hold for the circle to offer them.
public sealed partial class EmoGroupControl_View
{
    /// <summary>The characters' rig, which must play every emote offered to a character.</summary>
    public RigData? figureRig;

    public override void Check(Inspection inspection)
    {
        foreach (var emo in CharacterEmotes.Concat(PetLists.SelectMany(list => list)).Where(emo => emo.icon is null).DistinctBy(emo => emo.animationName))
            inspection.Require(false, $"the emote '{emo}' has no picture, so there is nothing to tap");
        if (figureRig is null) return;
        foreach (var name in CharacterEmotes.Select(emo => emo.animationName).Distinct().Where(name => !figureRig.Animations.ContainsKey(name)))
            inspection.Require(false, $"the rig '{figureRig}' has no animation '{name}' for its emote");
    }
}
