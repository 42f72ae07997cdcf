/*
 * Keeps the idle loop running from the start and lays the alarm over it on a track of its own, so
 * a switch only adds or clears that track and swaps the looping sound.
 */
namespace Bramblo.Game.Places.House.Bedroom;

/// <summary>Ticks while it rests and rings while it is on, also straight after the room opens.</summary>
public sealed class AlarmClock : OnOffMachine
{
    const int RingTrack = 1;

    public required Rig skeletonAnim;
    public string idle = "idle", alarm = "alarm";
    public required Sound audioIdle, audioAlarm;

    protected override bool RestoresWhenShown => true;

    public override void Check(Inspection inspection) => inspection.NeedsAnimations(skeletonAnim, idle, alarm);

    protected override void OnStart()
    {
        skeletonAnim.Play(idle, loop: true);
        base.OnStart();
    }

    protected override void ShowState(bool initState)
    {
        PlaySound(IsOn ? audioAlarm : audioIdle, isLoop: true);
        // Clearing RingTrack leaves the idle loop alone, because that was started without naming
        // this track.
        if (IsOn) skeletonAnim.Play(alarm, loop: true, track: RingTrack);
        else skeletonAnim.Clear(RingTrack);
    }
}
