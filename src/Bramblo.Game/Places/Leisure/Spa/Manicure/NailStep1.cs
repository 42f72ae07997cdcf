namespace Bramblo.Game.Places.Leisure.Spa.Manicure;

/// <summary>The clipper: held on a nail it starts snipping, and after a moment the nail is cut neat.</summary>
public sealed class NailStep1() : HeldNailStep(("cut", "cut"), 0.7f)
{
    public required Sound audioStep1;

    protected override Sound WorkSound => audioStep1;

    protected override void Let()
    {
        base.Let();
        skeletonAnimation.Play("idle");
    }

    protected override void Complete(int nail)
    {
        Panel?.CompleteStep1(nail);
        Done(nail, () => Panel?.NextStep2());
    }
}
