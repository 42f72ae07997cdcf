namespace Bramblo.Game.Places.House.Study;

/// <summary>A light that comes on in a sweep and then stays as it ended.</summary>
public sealed class LedSweet : RigMachine
{
    public string onStart = "on_start";

    public override void Check(Inspection inspection)
    {
        base.Check(inspection);
        inspection.NeedsAnimations(skeletonAnim, onStart);
    }

    protected override void ShowOn(bool initState) => skeletonAnim.PlayThen(onStart, on, atOnce: initState);
}
