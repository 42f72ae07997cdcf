namespace Bramblo.Game.Places.Town.Hospital.Treatment;

/// <summary>The heart monitor beside the scanner: a tap switches its screen, and it traces a heartbeat while a scan runs.</summary>
public sealed class Electrocardiogram : ObjectBase
{
    public MachineScan? machineScan;
    public required Rig skeletonAnim;
    public string on = "on", off = "off", anim = "anim";
    public Sound? audioStart, audioHeartRate;

    bool IsScanning => machineScan is { IsOn: true };

    public override void Check(Inspection inspection) => inspection.NeedsAnimations(skeletonAnim, on, off, anim);

    /// <summary>The scanner's start and end. It leaves the monitor's own switch alone.</summary>
    public void OnOffAnim(bool isOn)
    {
        if (isOn)
        {
            if (audioHeartRate is { } beat) PlaySound(beat, isLoop: true);
            skeletonAnim.Play(anim, loop: true);
            return;
        }
        StopSound();
        skeletonAnim.Play(on);
    }

    public override void OnState(bool initState)
    {
        base.OnState(initState);
        if (IsScanning) return;
        IsOn = true;
        Switched(on);
    }

    public override void OffState(bool initState)
    {
        base.OffState(initState);
        if (IsScanning) return;
        IsOn = false;
        Switched(off);
    }

    protected override void OnStart()
    {
        base.OnStart();
        skeletonAnim.Play(isOn ? on : off);
    }

    protected override void OnRoomRestored()
    {
        if (isOn) OnState(false);
        else OffState(false);
    }

    void Switched(string pose)
    {
        if (audioStart is { } click) PlaySound(click, isLoop: false);
        skeletonAnim.Play(pose);
    }
}
