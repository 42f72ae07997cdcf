/*
 * Drives two rigs, two particle emitters and the running sound from one on/off state, where
 * switching on and restoring go ahead only if objectCase is on at that moment, while switching off
 * has no such condition here.
 */
using Bramblo.Game.Core.Objects.Machines;

namespace Bramblo.Game.Places.House.Study;

/// <summary>A pair of music speakers that play only while their computer is on.</summary>
public sealed class StudySpeaker : OnOffMachine
{
    public required Rig skeletonAnim1, skeletonAnim2;
    public string on = "on", off = "off";
    public required Particles parMusic1, parMusic2;
    public required ObjectBase objectCase;

    public override void Check(Inspection inspection)
    {
        inspection.NeedsAnimations(skeletonAnim1, on, off);
        inspection.NeedsAnimations(skeletonAnim2, on, off);
        inspection.Require(audioLoop is not null, "expected the music it plays, audioLoop");
    }

    public override void OnState(bool initState)
    {
        if (objectCase.IsOn) base.OnState(initState);
    }

    protected override void Restore()
    {
        if (objectCase.IsOn) base.Restore();
    }

    protected override void PlaySwitchSound(bool on)
    {
        if (on) StartRunningSound(audioOn);
        else base.PlaySwitchSound(on);
    }

    protected override void ShowState(bool initState)
    {
        foreach (var rig in (Rig[])[skeletonAnim1, skeletonAnim2]) rig.Play(IsOn ? on : off, loop: IsOn);
        foreach (var notes in (Particles[])[parMusic1, parMusic2])
        {
            notes.Emit(IsOn);
        }
        // An initial state that is on starts its running sound here, with null in place of
        // audioOn, so no switch-on sound is handed over.
        if (initState && IsOn) StartRunningSound(null);
    }
}
