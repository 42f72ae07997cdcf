/*
 * Adds up filing time for each nail while the file touches it. Touching drives the sound, the
 * smoke and the completion, and Quiet ends the first two when contact or the tool is let go. The
 * totals survive such breaks and are cleared only when the step is shown again.
 */
namespace Bramblo.Game.Places.Leisure.Spa.Manicure;

/// <summary>The file: rubbing adds up over strokes, and a nail filed long enough is left dusty.</summary>
public sealed class NailStep2 : NailCareStep
{
    const float FiledAfter = 0.5f;

    public required Particles parSmoke;
    public required Sound audioStep2;
    public required Speaker audioSource;

    public readonly float[] timeStepHand = new float[NailController.Nails];
    public int fingerTrigger = -1;

    protected override void Shown()
    {
        base.Shown();
        fingerTrigger = -1;
        Array.Clear(timeStepHand);
    }

    protected override void Let()
    {
        base.Let();
        Quiet();
    }

    public override void Untouched(int nail) => Quiet();

    public override void Touching(int nail, float seconds)
    {
        timeStepHand[nail] += seconds;
        if (IsDone(nail)) return;
        // Starts the looping sound once per contact, not on every call; Quiet sets -1 so the next
        // contact starts it again.
        if (nail != fingerTrigger)
        {
            fingerTrigger = nail;
            targetMove.PlaySound(audioStep2, loop: true);
        }
        if (!parSmoke.IsPlaying) parSmoke.Play();
        // Strokes of 0.3 and 0.25 seconds make 0.55, which passes 0.5 and finishes the nail.
        if (timeStepHand[nail] <= FiledAfter) return;
        parSmoke.Stop();
        audioSource.PlayEffect(doneNail, isLoop: false);
        Panel?.CompleteStep2(nail);
        Done(nail, () => Panel?.NextStep3());
    }

    void Quiet()
    {
        parSmoke.Stop();
        targetMove.StopSound();
        fingerTrigger = -1;
    }
}
