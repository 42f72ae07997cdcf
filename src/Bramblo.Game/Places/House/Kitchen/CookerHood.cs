namespace Bramblo.Game.Places.House.Kitchen;

/// <summary>The hood over the hob: its fan turns and its light shines while it is on.</summary>
public sealed class CookerHood : OnOffMachine
{
    public required Rig skeletonAnim;
    public string on = "on", off = "off";

    public override void Check(Inspection inspection) => inspection.NeedsAnimations(skeletonAnim, on, off);

    protected override void PlaySwitchSound(bool isOn)
    {
        if (isOn) StartRunningSound(audioOn);
        else base.PlaySwitchSound(isOn);
    }

    protected override void ShowState(bool initState)
    {
        skeletonAnim.Play(IsOn ? on : off, loop: IsOn);
        if (initState && IsOn && audioLoop is not null) PlaySound(audioLoop, isLoop: true);
    }
}
