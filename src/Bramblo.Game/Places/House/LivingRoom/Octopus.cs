namespace Bramblo.Game.Places.House.LivingRoom;

/// <summary>A toy octopus that wriggles while it is held and turns into its other look at a tap, with one squeak either way.</summary>
public sealed class Octopus : OnOffMachine
{
    public required Rig skeletonAnim;
    public string animTouch = "animTouch", animIdle = "animIdle", skinOn = "1", skinOff = "2";

    public override void Check(Inspection inspection)
    {
        inspection.NeedsAnimations(skeletonAnim, animTouch, animIdle);
        inspection.NeedsSkins(skeletonAnim, skinOn, skinOff);
    }

    public override void OnChangeStateDrag()
    {
        base.OnChangeStateDrag();
        skeletonAnim.Play(animTouch, loop: true);
    }

    public override void OffChangeStateDrag()
    {
        base.OffChangeStateDrag();
        // One last wriggle, whether or not the release turned it, and then it rests.
        skeletonAnim.PlayThen(animTouch, animIdle, loop: true);
    }

    protected override void ShowState(bool initState)
    {
        skeletonAnim.Wear(IsOn ? skinOn : skinOff);
        skeletonAnim.PlayThen(animTouch, animIdle, loop: true, atOnce: initState);
    }

    protected override void PlaySwitchSound(bool on)
    {
        if (audioOn is { } squeak) PlaySound(squeak, isLoop: false);
    }

    protected override void OnRoomRestored() => PlaySwitchSound(IsOn);
}
