namespace Bramblo.Game.Places.House.LivingRoom;

/// <summary>Burns exactly while wood lies in it: a log put in lights it, and taking out the last one puts it out.</summary>
public sealed class WoodStove : ObjectBase
{
    public required Rig skeletonAnim;
    public string off = "off", off_start = "off_start", on = "on", on_start = "on_start";

    /// <summary>The fire, looped while it burns, and the hiss of its going out.</summary>
    public required Sound audioOn, audioOff;

    public override void Check(Inspection inspection) => inspection.NeedsAnimations(skeletonAnim, off, off_start, on, on_start);

    public override void ActionWhenAddChild()
    {
        base.ActionWhenAddChild();
        // While the room is being put back, the restore below lights it once all its wood is in.
        if (!Room.isLoadedAllObject || IsOn) return;
        Burn(initState: false);
    }

    public override void ActionWhenRemoveChild()
    {
        base.ActionWhenRemoveChild();
        if (IsContainChildren || !IsOn) return;
        IsOn = false;
        PlaySound(audioOff, isLoop: false);
        skeletonAnim.PlayThen(off_start, off);
    }

    protected override void OnStart()
    {
        base.OnStart();
        skeletonAnim.Play(off);
    }

    protected override void OnRoomRestored()
    {
        if (IsContainChildren) Burn(initState: true);
        else IsOn = false;
    }

    void Burn(bool initState)
    {
        IsOn = true;
        PlaySound(audioOn, isLoop: true);
        skeletonAnim.PlayThen(on_start, on, loop: true, atOnce: initState);
    }
}
