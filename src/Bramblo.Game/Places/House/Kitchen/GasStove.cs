namespace Bramblo.Game.Places.House.Kitchen;

/// <summary>
/// The hob. A pot or pan put on it moves onto the ring and lights it; taking it off puts the flame out, and a tap
/// switches the flame. The room brings it back as it was left, lit or not.
/// </summary>
public sealed class GasStove : OnOffMachine
{
    const int Ring = 0;
    const float ToRingSeconds = 0.1f;

    public required Rig skeletonAnim;
    public string off = "off", off_start = "off_start", on = "on", on_start = "on_start";

    public override void Check(Inspection inspection)
    {
        inspection.NeedsAnimations(skeletonAnim, off, off_start, on, on_start);
        inspection.Require(listTranformFixedPosition.Length == 1, "expected the ring as its one slot");
    }

    // What it holds is put back after its first tick.
    protected override void Restore() { }

    protected override void OnRoomRestored() => ShowState(initState: true);

    // The flame is its sound, on or off.
    protected override void PlaySwitchSound(bool on) { }

    protected override void ShowState(bool initState)
    {
        if (IsOn)
        {
            Light(atOnce: initState);
            if (audioOn is not null) PlaySound(audioOn, isLoop: true);
            GetItemInside()?.StartEffect();
        }
        else
        {
            skeletonAnim.PlayThen(off_start, off, atOnce: initState);
            StopSound();
            GetItemInside()?.StopEffect();
        }
    }

    public override void ActionWhenAddChild()
    {
        base.ActionWhenAddChild();
        if (GetItemInside() is not { } pot) return;
        SetActiveCollision(false);
        if (!listIndexFixedPosition.Contains(Ring))
        {
            listIndexFixedPosition.Add(Ring);
            pot.IndexFixedPosition = Ring;
            if (Room.isLoadedAllObject) pot.Node.MoveTo(GetPositionFixed(Ring), ToRingSeconds).Then(pot.SavePosObject);
        }
        // A pot that the room puts back finds the flame as it was left.
        if (!Room.isLoadedAllObject) return;
        IsOn = true;
        Light(atOnce: false);
        if (audioOn is not null) PlaySound(audioOn, isLoop: true);
    }

    public override void ActionWhenRemoveChild()
    {
        base.ActionWhenRemoveChild();
        StopSound();
        SetActiveCollision(true);
        IsOn = false;
        if (skeletonAnim.Current?.Name == off) return;
        skeletonAnim.PlayThen(off_start, off);
    }

    void Light(bool atOnce) => skeletonAnim.PlayThen(on_start, on, loop: true, atOnce: atOnce);
}
