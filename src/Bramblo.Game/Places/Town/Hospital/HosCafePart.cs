using Bramblo.Game.Core.Objects.Machines;

namespace Bramblo.Game.Places.Town.Hospital;

/// <summary>A tap of the drinks machine: a tap on its button starts the stream, and the next stops it.</summary>
public sealed class HosCafePart : OnOffMachine
{
    public required Rig skeletonAnim;
    public string on = "on", on_start = "on_start", off = "off", off_start = "off_start";

    /// <summary>The stream's trigger, which lies in the machine so that what stands there fills.</summary>
    public required Node objWaterCollision;

    public Particles? parWater;

    HosCafeMachine? hosCafeMachine => field ??= Node.Parent?.Above<HosCafeMachine>();

    public override void Check(Inspection inspection)
    {
        inspection.NeedsAnimations(skeletonAnim, on, on_start, off, off_start);
        inspection.Require(Node.Parent?.Above<HosCafeMachine>() is not null, "expected to be a tap of a drinks machine");
    }

    protected override void ShowState(bool initState)
    {
        objWaterCollision.Show(IsOn);
        if (IsOn) parWater?.Play();
        else parWater?.Stop();
        var (start, rest) = IsOn ? (on_start, on) : (off_start, off);
        skeletonAnim.PlayThen(start, rest, atOnce: initState);
        hosCafeMachine?.CheckOnOff(!IsOn);
    }
}
