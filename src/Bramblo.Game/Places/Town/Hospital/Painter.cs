namespace Bramblo.Game.Places.Town.Hospital;

/// <summary>
/// The printer. A tap while it is off prints and leaves it on; the next tap switches it off. Its print animation
/// says how many sheets come out, one at each "Spawn", and it takes no tap until the "End".
/// </summary>
public sealed class Painter : CappedDispenser
{
    const string Spawn = "Spawn", End = "End";

    public required Rig skeletonAnim;
    public Sound? audioPrint, audioStart;
    public string on = "on", off = "off", spinterStart = "print";

    bool isPrinting;

    protected override ItemPool Pool => Room.queuePaper;

    protected override ID[] Kinds => [ID.HosPaper];

    public override void Check(Inspection inspection)
    {
        base.Check(inspection);
        inspection.NeedsAnimations(skeletonAnim, on, off);
        inspection.NeedsEvent(skeletonAnim, Spawn, spinterStart);
        inspection.NeedsEvent(skeletonAnim, End, spinterStart);
    }

    protected override void OnStart()
    {
        base.OnStart();
        skeletonAnim.Event.Add(this, HandleEvent);
        skeletonAnim.Play(IsOn ? on : off);
    }

    public override void OnState(bool initState)
    {
        base.OnState(initState);
        if (isPrinting) return;
        isPrinting = true;
        if (audioStart is { } start) PlaySound(start, isLoop: false);
        IsOn = true;
        skeletonAnim.PlayThen(spinterStart, on);
    }

    public override void OffState(bool initState)
    {
        base.OffState(initState);
        if (isPrinting) return;
        IsOn = false;
        skeletonAnim.Play(off);
    }

    void HandleEvent(string name)
    {
        switch (name)
        {
            case Spawn:
                Print();
                break;
            case End:
                isPrinting = false;
                break;
        }
    }

    void Print()
    {
        if (audioPrint is { } sheet) PlaySound(sheet, isLoop: false);
        Give();
    }
}
