using Bramblo.Game.Core.Objects.Machines;

namespace Bramblo.Game.Places.House.Study;

/// <summary>A lamp of little lights that twinkle for as long as it is on.</summary>
public class Led : OnOffMachine
{
    public required Rig skeletonAnim;
    public required Node objLight;
    public string on = "on", off = "off";

    public override void Check(Inspection inspection) => inspection.NeedsAnimations(skeletonAnim, on, off);

    protected override void ShowState(bool initState)
    {
        objLight.Show(IsOn);
        if (IsOn) ShowOn(initState);
        else skeletonAnim.Play(off);
    }

    protected virtual void ShowOn(bool initState) => skeletonAnim.Play(on, loop: true);
}
