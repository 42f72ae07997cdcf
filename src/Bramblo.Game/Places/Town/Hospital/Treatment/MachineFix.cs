namespace Bramblo.Game.Places.Town.Hospital.Treatment;

/// <summary>The machine beside the operating bed: on, it beats with the patient's heart and opens the treatment.</summary>
public sealed class MachineFix : ObjectBase
{
    public SurgicalBed? surgicalBed;
    public required Rig skeletonAnim;
    public string on = "on", on_start = "on_start", off = "off", off_start = "off_start";

    /// <summary>Heard as it switches off.</summary>
    public Sound? audioStart;

    public Sound? audioHeartBeat;

    public override void Check(Inspection inspection) => inspection.NeedsAnimations(skeletonAnim, on, on_start, off, off_start);

    public override void OnState(bool initState)
    {
        base.OnState(initState);
        if (surgicalBed is not { } bed || !bed.IsContainCharacter()) return;
        IsOn = true;
        if (audioHeartBeat is { } beat) PlaySound(beat, isLoop: true);
        if (bed.PatientIn() is { IndexSprite: not -1 } patient) patient.isStaticObject = true;
        bed.ShowPopup();
        skeletonAnim.PlayThen(on_start, on, loop: true, atOnce: initState);
    }

    public override void OffState(bool initState)
    {
        base.OffState(initState);
        if (audioStart is { } click) PlaySound(click, isLoop: false);
        else StopSound();
        IsOn = false;
        surgicalBed?.HidePopup();
        surgicalBed?.PatientIn()?.isStaticObject = false;
        skeletonAnim.PlayThen(off_start, off, atOnce: initState);
    }

    protected override void OnStart()
    {
        base.OnStart();
        skeletonAnim.Play(off);
    }

    // Left beating beside a patient already mended, it beats on; one still to be mended the bed restarts itself.
    protected override void OnRoomRestored()
    {
        if (!isOn || surgicalBed?.PatientIn() is not { } patient || SurgicalBed.IsTreatable(patient.IndexSprite)) return;
        if (audioHeartBeat is { } beat) PlaySound(beat, isLoop: true);
        skeletonAnim.Play(on, loop: true);
    }
}
