namespace Bramblo.Game.Core.Objects.Machines;

/// <summary>
/// A machine whose rig plays <c>on</c> over and over while it is on, and <c>off</c> while it is not: a lamp of stars,
/// a fan, a speaker. It may also show a light and send out particles while it is on, and keep a running sound going.
/// </summary>
public class RigMachine : OnOffMachine
{
    public required Rig skeletonAnim;
    public string on = "on", off = "off";

    /// <summary>Shown while it is on.</summary>
    public Node? objLight;

    /// <summary>Played while it is on.</summary>
    public Particles? parOn;

    /// <summary>Its running sound goes on all the while it is on.</summary>
    public bool isRunningWhileOn;

    /// <summary>It goes back to its state each time it is shown again.</summary>
    public bool isRestoredWhenShown;

    protected override bool RunsWhileOn => isRunningWhileOn;

    protected override bool RestoresWhenShown => isRestoredWhenShown;

    public override void Check(Inspection inspection)
    {
        inspection.NeedsAnimations(skeletonAnim, on, off);
        if (isRunningWhileOn) inspection.Require(audioLoop is not null, "expected the running sound that goes on while it is on");
    }

    protected override void ShowState(bool initState)
    {
        objLight?.Show(IsOn);
        if (IsOn)
        {
            parOn?.Play();
            ShowOn(initState);
        }
        else
        {
            parOn?.Stop();
            skeletonAnim.Play(off);
        }
    }

    protected virtual void ShowOn(bool initState) => skeletonAnim.Play(on, loop: true);
}
