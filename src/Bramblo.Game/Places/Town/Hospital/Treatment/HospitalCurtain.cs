namespace Bramblo.Game.Places.Town.Hospital.Treatment;

/// <summary>The curtain round the operating bed. On is open, off drawn; it is heard also as the room puts it back.</summary>
public sealed class HospitalCurtain : ObjectBase
{
    public required Rig skeletonAnim;
    public string on = "on", on_start = "on_start", off = "off", off_start = "off_start";
    public Sound? audioOpen;

    /// <summary>The drawn curtain's shape, then the open one's.</summary>
    public Collider[] arrayPoly = [];

    public override void Check(Inspection inspection)
    {
        inspection.NeedsAnimations(skeletonAnim, on, on_start, off, off_start);
        inspection.Require(arrayPoly.Length == 2, "expected the drawn curtain's shape, then the open one's");
    }

    public override void OnState(bool initState)
    {
        base.OnState(initState);
        IsOn = true;
        Show(open: true, on_start, on, initState);
    }

    public override void OffState(bool initState)
    {
        base.OffState(initState);
        IsOn = false;
        Show(open: false, off_start, off, initState);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (isOn) OnState(true);
        else OffState(true);
    }

    void Show(bool open, string first, string rest, bool atOnce)
    {
        if (arrayPoly.Length == 2) (arrayPoly[0].Enabled, arrayPoly[1].Enabled) = (!open, open);
        if (audioOpen is { } swish) PlaySound(swish, isLoop: false);
        skeletonAnim.PlayThen(first, rest, atOnce: atOnce);
    }
}
