namespace Bramblo.Game.Places.House.Bathroom;

/// <summary>
/// A washing machine: open, things go into its drum and are picked first; shut on something, it washes it, from the
/// moment the door has closed, or as the room opens when it was left washing.
/// </summary>
public sealed class WashMachine : AnimatedMachine
{
    const string WashEvent = "Wash";

    public string Washing = "wash";

    /// <summary>The drum, which turns what lies in it.</summary>
    public required Node trnRotate;

    public required ObjectBase objBaseBottom;
    public required Particles parWashing;

    protected override bool HasGuard => true;

    bool HasLaundry => trnRotate.Children.Count > 0;

    public override void Check(Inspection inspection)
    {
        base.Check(inspection);
        inspection.NeedsEvent(skeletonAnim, WashEvent, closeAnim);
        inspection.NeedsAnimations(skeletonAnim, Washing);
    }

    protected override void ShowState(bool initState)
    {
        SetPair(IsOn);
        prioritizeChildren = IsOn;
        objBaseBottom.IsOn = IsOn;
        base.ShowState(initState);
        if (!IsOn) parWashing.Stop();
        else if (HasLaundry) parWashing.Play();
    }

    // Only now is what lay in the drum back in it.
    protected override void OnRoomRestored()
    {
        if (!IsOn) Wash();
    }

    protected override void HandleEvent(string name)
    {
        base.HandleEvent(name);
        if (name == WashEvent) Wash();
    }

    protected override void OnSwitchEvent() => SetPair(IsOn);

    void Wash()
    {
        if (!HasLaundry) return;
        if (audioLoop is { } loop) PlaySound(loop, isLoop: true);
        skeletonAnim.Play(Washing, loop: true);
    }
}
