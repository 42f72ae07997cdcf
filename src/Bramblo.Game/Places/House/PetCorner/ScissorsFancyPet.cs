/*
 * Swaps one rig between a looping cut and its idle animation: PlayAnimObject starts the cut, and
 * stopping it or leaving the parent brings idle back.
 */
namespace Bramblo.Game.Places.House.PetCorner;

/// <summary>Grooming scissors, which snip while a child cuts cotton with them.</summary>
public sealed class ScissorsFancyPet : ObjectBase
{
    public required Rig skeletonAnimation;
    public string idle = "idle", cut = "cut";

    public override void Check(Inspection inspection) => inspection.NeedsAnimations(skeletonAnimation, idle, cut);

    public override void PlayAnimObject(bool isLoop)
    {
        base.PlayAnimObject(isLoop);
        // Loops whatever isLoop says, so the snipping lasts until a later call plays idle.
        skeletonAnimation.Play(cut, loop: true);
    }

    public override void StopAnimObject()
    {
        base.StopAnimObject();
        skeletonAnimation.Play(idle);
    }

    public override void ActionWhenRemoveParrent()
    {
        base.ActionWhenRemoveParrent();
        skeletonAnimation.Play(idle);
    }
}
