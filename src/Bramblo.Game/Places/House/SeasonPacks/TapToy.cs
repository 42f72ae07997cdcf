namespace Bramblo.Game.Places.House.SeasonPacks;

/// <summary>A toy that answers every tap wherever it is, with its own motion and sound: a bell rings, a teddy nods.</summary>
public sealed class TapToy : ObjectBase
{
    public required Rig skeletonAnim;
    public string idle = "idle", tap = "tap";
    public Sound? audioTap;

    public override void Check(Inspection inspection) => inspection.NeedsAnimations(skeletonAnim, idle, tap);

    public override void OffChangeStateDrag()
    {
        base.OffChangeStateDrag();
        if (!WasTapped(TapSeconds)) return;
        if (audioTap is { } sound) PlaySound(sound, isLoop: false);
        skeletonAnim.PlayThen(tap, idle, loop: true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        skeletonAnim.Play(idle, loop: true);
    }
}
