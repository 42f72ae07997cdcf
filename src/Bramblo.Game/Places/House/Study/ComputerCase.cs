using Bramblo.Game.Core.Objects.Machines;

namespace Bramblo.Game.Places.House.Study;

/// <summary>
/// The computer. Starting it lights its screen; stopping it silences its speaker, but leaves the screen as it is.
/// </summary>
public sealed class ComputerCase : OnOffMachine
{
    public required Rig skeletonAnim;
    public string on = "on", off = "off";
    public required ObjectBase baseScreen, baseSpeaker;

    public override void Check(Inspection inspection) => inspection.NeedsAnimations(skeletonAnim, on, off);

    protected override void ShowState(bool initState)
    {
        if (IsOn)
        {
            skeletonAnim.Play(on, loop: true);
            // Only starting it lights the screen: one switched off beside a running computer stays off when the room opens.
            if (!initState && !baseScreen.IsOn) baseScreen.OnState(false);
        }
        else
        {
            if (baseSpeaker.IsOn) baseSpeaker.OffState(initState);
            skeletonAnim.Play(off);
        }
    }
}
