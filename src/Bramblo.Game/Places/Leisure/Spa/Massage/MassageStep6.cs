/*
 * Brushes the mask on through the base class's fill, then plays a timed scene that needs no
 * finger. Finished sends the brush home and brings in the clock, whose arrival starts the ticking
 * and the snoring. CompleteStep ends both and moves the clock away before NextStep7 runs.
 */
namespace Bramblo.Game.Places.Leisure.Spa.Massage;

/// <summary>The mask is brushed on, then the clock runs while it sets and the figure snores a little.</summary>
public sealed class MassageStep6 : MassageRubStep
{
    const float ClockSeconds = 2, ClockMoveSeconds = 0.5f;

    static readonly Vector2 ClockShown = new(2.2f, 1.7f);

    public required Particles parWater;
    public required Sound audioClock;
    public required Rig skeletonClock;
    public Vector2 posClock = new(0, -4);
    public required Speaker audioSource;

    /// <summary>What the figure does while the mask sets.</summary>
    public Rig? sleeper;

    public Particles? parSnore;

    public Sound? audioSnore;

    public override void Check(Inspection inspection)
    {
        inspection.NeedsAnimations(skeletonClock, "off", "run", "done");
        if (sleeper is not null) inspection.NeedsAnimations(sleeper, "massage_snore");
    }

    protected override void Shown()
    {
        // Ends any move left from an earlier showing, which would otherwise pull the clock away
        // from its start.
        skeletonClock.Node.KillTweens();
        skeletonClock.Node.LocalPosition = posClock;
        base.Shown();
    }

    protected override void OnPressed()
    {
        if (!canInteractive) return;
        if (audioStep is not null) targetMove.PlaySound(audioStep, loop: true);
        parWater.Play();
        Touch(true);
        PressStart();
    }

    protected override void OnReleased()
    {
        if (!canInteractive) return;
        targetMove.StopSound();
        parWater.Stop();
        Touch(false);
    }

    protected override void Report(float fill) => Panel.CompleteStep6(fill);

    /// <summary>
    /// HandOver is not used, because the brush going home must not bring the next step; the clock
    /// leaving does that. From here to NextStep7 takes about 3 seconds: 0.5 for the clock to come,
    /// 2 to run and 0.5 to go.
    /// </summary>
    protected override void Finished()
    {
        skeletonClock.Play("off");
        targetMove.StopSound();
        targetMove.dragging = false;
        targetMove.Node.KillTweens();
        // The brush's particles stop only when it has reached home.
        GoHome(targetMove.Node, HomeSeconds, parWater.Stop);
        skeletonClock.Node.MoveLocallyTo(ClockShown, ClockMoveSeconds).Then(() =>
        {
            // The ticking loops on its own speaker until CompleteStep stops it.
            audioSource.PlayEffect(audioClock, isLoop: true);
            skeletonClock.PlayThen("run", "done");
            sleeper?.Play("massage_snore", loop: true);
            parSnore?.Play();
            PlaySound(audioSnore);
            After(ClockSeconds, CompleteStep);
        });
    }

    void CompleteStep()
    {
        audioSource.Stop();
        parSnore?.Stop();
        // The snore loops too, so the resting face has to be put back here.
        sleeper?.Play("massage_face4", loop: true);
        skeletonClock.Node.MoveLocallyTo(posClock, ClockMoveSeconds).Then(Panel.NextStep7);
    }
}
