namespace Bramblo.Game.Places.Town.Hospital;

/// <summary>
/// The drinks machine. A tap of it pours while it is on; the machine hums while any of its taps pours, and stands
/// lit and still once the last stops. A glass held under a tap, or standing in the machine, fills.
/// </summary>
public sealed class HosCafeMachine : ObjectBase
{
    public required Rig skeletonAnim;
    public string on = "on", waterOut = "waterOut";
    public HosCafePart[] hosCafePart = [];

    public override void Check(Inspection inspection) => inspection.NeedsAnimations(skeletonAnim, on, waterOut);

    protected override void OnStart()
    {
        base.OnStart();
        CheckOnOff(true);
    }

    /// <summary>A tap has begun to pour, or, with <paramref name="isCheckOff"/>, has stopped.</summary>
    public void CheckOnOff(bool isCheckOff)
    {
        if (!isCheckOff) skeletonAnim.Play(waterOut, loop: true);
        else if (!hosCafePart.Any(tap => tap.IsOn)) skeletonAnim.Play(on, loop: true);
    }
}
