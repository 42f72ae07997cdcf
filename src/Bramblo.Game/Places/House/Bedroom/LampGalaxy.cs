namespace Bramblo.Game.Places.House.Bedroom;

/// <summary>A lamp that throws turning stars on the wall while it is on.</summary>
public sealed class LampGalaxy : OnOffMachine
{
    public required Rig skeletonAnim;
    public string on = "on", off = "off";

    public override void Check(Inspection inspection) => inspection.NeedsAnimations(skeletonAnim, on, off);

    protected override void ShowState(bool initState)
    {
        if (IsOn) skeletonAnim.Play(on, loop: true);
        else skeletonAnim.Play(off);
    }
}
