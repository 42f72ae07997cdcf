namespace Bramblo.Game.Places.House.Bedroom;

/// <summary>Hums and puffs dust while it is on. Picked up it pauses, and it carries on where it is put down.</summary>
public sealed class RobotVacuumCleaner : OnOffMachine
{
    public required Rig skeletonAnim;
    public string on = "on", off = "off";
    public required Particles parSmoke;
    public Sound? audioEnd;

    public override void Check(Inspection inspection)
    {
        inspection.NeedsAnimations(skeletonAnim, on, off);
        inspection.Require(audioLoop is not null, "expected a running sound");
    }

    public override void OnChangeStateDrag()
    {
        base.OnChangeStateDrag();
        Pause();
    }

    public override void OffChangeStateDrag()
    {
        var isOnBefore = IsOn;
        base.OffChangeStateDrag();
        // A long press that neither switched it nor carried it off must not leave it on but still.
        if (IsOn == isOnBefore && dragAndDrop?.IsAirborne != true) ShowState(initState: true);
    }

    public override void OnDropped()
    {
        ShowState(initState: true);
    }

    protected override void ShowState(bool initState)
    {
        if (IsOn)
        {
            parSmoke.Play();
            if (audioLoop is { } loop) PlaySound(loop, isLoop: true);
            skeletonAnim.Play(on, loop: true);
            return;
        }
        if (!initState && audioEnd is { } end) PlaySound(end, isLoop: false);
        parSmoke.Stop();
        skeletonAnim.Play(off);
    }

    void Pause()
    {
        parSmoke.Stop();
        StopSound();
        skeletonAnim.Play(off);
    }
}
