namespace Bramblo.Game.Places.Leisure.Spa.Manicure;

/// <summary>
/// A step whose tool must stay on one nail to work it: after a moment it starts working, and a nail left before the
/// time is up starts over. The clipper and the dust brush.
/// </summary>
/// <param name="work">The tool's working animation, and the event in it that makes the working sound.</param>
/// <param name="doneAfter">How long the tool must stay on a nail.</param>
public abstract class HeldNailStep((string Animation, string Event) work, float doneAfter) : NailCareStep
{
    const float StartsAfter = 0.1f;

    public required Rig skeletonAnimation;

    /// <summary>When the tool came onto the nail it touches.</summary>
    public double timeCollision;

    protected abstract Sound WorkSound { get; }

    public override void Check(Inspection inspection)
    {
        base.Check(inspection);
        inspection.NeedsEvent(skeletonAnimation, work.Event, work.Animation);
        inspection.NeedsAnimations(skeletonAnimation, "idle");
    }

    protected override void Created()
    {
        base.Created();
        skeletonAnimation.Event.Add(this, name =>
        {
            if (name == work.Event) InstanceBgm.instance.PlaySoundFX(WorkSound, loop: false);
        });
    }

    protected override void Rest() => skeletonAnimation.Play("idle");

    public override void Touched(int nail) => timeCollision = Now;

    public override void Untouched(int nail)
    {
        skeletonAnimation.Play("idle");
        Working(false);
    }

    public override void Touching(int nail, float seconds)
    {
        var held = Now - timeCollision;
        if (held <= StartsAfter || IsDone(nail)) return;
        if (skeletonAnimation.Current?.Name != work.Animation) skeletonAnimation.Play(work.Animation, loop: true);
        Working(true);
        if (held <= doneAfter) return;
        Working(false);
        targetMove.PlaySound(doneNail, loop: false);
        skeletonAnimation.Play("idle");
        Complete(nail);
    }

    /// <summary>The tool works on, or stops.</summary>
    protected virtual void Working(bool isWorking) { }

    /// <summary>The nail is worked: the panel hears of it, and the step counts it.</summary>
    protected abstract void Complete(int nail);
}
