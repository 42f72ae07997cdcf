namespace Bramblo.Game.Places.Leisure.Spa;

/// <summary>The hot spring: its water stirs while someone bathes in it and goes still once the last one climbs out.</summary>
public sealed class SpaOnsen : ObjectBase
{
    public required Rig skeletonAnim;

    public override void Check(Inspection inspection) => inspection.NeedsAnimations(skeletonAnim, "idle", "stop");

    public override void ActionWhenAddChild()
    {
        base.ActionWhenAddChild();
        if (IsContainCharacter()) skeletonAnim.Play("idle", loop: true);
    }

    public override void ActionWhenRemoveChild()
    {
        base.ActionWhenRemoveChild();
        if (!IsContainCharacter()) skeletonAnim.Play("stop");
    }

    // A bather restored in the pool finds the water stirring, as it was left.
    protected override void OnRoomRestored()
    {
        if (IsContainCharacter()) skeletonAnim.Play("idle", loop: true);
    }
}
