namespace Bramblo.Game.Places.Town.Hospital.Treatment;

/// <summary>The broken bone: the loose piece dragged into the gap clicks into place with a star.</summary>
public sealed class Sick3Control : TreatmentPanel
{
    /// <summary>Where the piece sits in the mended bone.</summary>
    public Vector2 vecCorrectPos = new(0.533f, -2.865f);

    public required TargetMove trnTarget;
    public Particles? parFixed;
    public Sound? audioBone;

    public void CompleteFixed()
    {
        if (!trnTarget.Enabled) return;
        parFixed?.Play();
        PlayComplete();
        if (audioBone is { } click) InstanceBgm.instance.PlaySoundFX(click, loop: false);
        surgicalBed?.hosCurtain?.OnState(false);
        trnTarget.dragging = false;
        trnTarget.Enabled = false;
        trnTarget.Node.LocalPosition = vecCorrectPos;
        Cure(isCurtainOpen: true);
    }

    protected override void ResetTask()
    {
        // The piece the finger last held must not go on following it.
        trnTarget.dragging = false;
        trnTarget.Enabled = true;
        trnTarget.Node.LocalPosition = RandomStart(-1.9f, -0.5f);
    }
}
