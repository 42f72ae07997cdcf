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

    // The screen and the speaker answer with their own sounds, on a restore too.
    protected override void ShowState(bool initState)
    {
        if (IsOn)
        {
            skeletonAnim.Play(on, loop: true);
            if (!baseScreen.IsOn) baseScreen.OnState(false);
        }
        else
        {
            if (baseSpeaker.IsOn) baseSpeaker.OffState(false);
            skeletonAnim.Play(off);
        }
    }
}
