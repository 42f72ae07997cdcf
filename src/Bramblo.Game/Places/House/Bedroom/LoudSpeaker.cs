/*
 * Matches the notes and the rig to IsOn; ShowState starts no sound itself, and Check insists that
 * both a start sound and a running sound are set.
 */
namespace Bramblo.Game.Places.House.Bedroom;

/// <summary>Plays its start jingle and then its music, with notes floating up, until it is switched off.</summary>
public sealed class LoudSpeaker : OnOffMachine
{
    public required Rig skeletonAnim;
    public string on = "on", off = "off";
    public required Particles parMusic;

    public override void Check(Inspection inspection)
    {
        inspection.NeedsAnimations(skeletonAnim, on, off);
        inspection.Require(audioOn is not null && audioLoop is not null, "expected a start sound and a running sound");
    }

    protected override bool RestoresWhenShown => true;

    protected override bool RunsWhileOn => true;

    protected override void ShowState(bool initState)
    {
        if (IsOn)
        {
            parMusic.Play();
            // Looped so that the thumping lasts until the speaker is switched off, whereas the off
            // animation is played without a loop.
            skeletonAnim.Play(on, loop: true);
        }
        else
        {
            parMusic.Stop();
            skeletonAnim.Play(off);
        }
    }
}
