/*
 * Runs two speakers as one machine, giving both rigs and both note emitters the same state on each
 * change.
 */
namespace Bramblo.Game.Places.House.EntertainmentCorner;

/// <summary>Two speakers that thump and send notes up while they play their music.</summary>
public sealed class SpeakerPair : OnOffMachine
{
    public required Rig skeletonAnim1, skeletonAnim2;
    public string on = "on", off = "off";
    public Particles? parMusic1, parMusic2;

    public override void Check(Inspection inspection)
    {
        inspection.NeedsAnimations(skeletonAnim1, on, off);
        inspection.NeedsAnimations(skeletonAnim2, on, off);
    }

    protected override bool RunsWhileOn => true;

    protected override void ShowState(bool initState)
    {
        // Either emitter may be left unset and is then skipped, while both rigs are required and
        // checked for the two animations.
        parMusic1?.Emit(IsOn);
        parMusic2?.Emit(IsOn);
        skeletonAnim1.Play(IsOn ? on : off, loop: IsOn);
        skeletonAnim2.Play(IsOn ? on : off, loop: IsOn);
    }
}
