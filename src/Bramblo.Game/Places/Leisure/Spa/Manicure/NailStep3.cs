namespace Bramblo.Game.Places.Leisure.Spa.Manicure;

/// <summary>The dust brush: swept over a dusty nail for a second, the nail is clean.</summary>
public sealed class NailStep3() : HeldNailStep(("sweep", "NailBrush_Dust"), 1)
{
    public required Particles parSmoke;
    public required Sound audioStep3;

    protected override Sound WorkSound => audioStep3;

    protected override void Let()
    {
        base.Let();
        parSmoke.Stop();
    }

    protected override void Working(bool isWorking)
    {
        if (!isWorking) parSmoke.Stop();
        else if (!parSmoke.IsPlaying) parSmoke.Play();
    }

    protected override void Complete(int nail)
    {
        Panel?.CompleteStep3(nail);
        Done(nail, () => Panel?.NextStep4());
    }
}
