/*
 * Keeps in IsOn whether the string has burst. A tap sets it and starts the explosion animation,
 * whose event then sets off the sound and particles in HandleEvent. The box calls ResetState to
 * clear it.
 */
namespace Bramblo.Game.Places.House.LunarCorner;

/// <summary>A string of paper crackers that bursts at a tap and stays burst until its box gives it again.</summary>
public sealed class PaperFirecracker : LunarDecoration
{
    const string BangEvent = "Explosion";

    public required Rig skeletonAnim;
    public string idle = "idle", explosion = "explosion", idleExplosion = "idleExplosion";
    public Particles? parExplosion;
    public Sound? audioExplosion;

    protected override ItemPool Pool => Room.queuePaperFirecracker;

    public override void Check(Inspection inspection)
    {
        inspection.NeedsAnimations(skeletonAnim, idle, idleExplosion);
        inspection.NeedsEvent(skeletonAnim, BangEvent, explosion);
    }

    public override void OffChangeStateDrag()
    {
        base.OffChangeStateDrag();
        // Once burst, further taps do nothing until ResetState clears IsOn.
        if (IsOn || !WasTapped(TapSeconds)) return;
        IsOn = true;
        skeletonAnim.PlayThen(explosion, idleExplosion);
    }

    /// <summary>Whole again, as its box gives it back.</summary>
    public void ResetState()
    {
        IsOn = false;
        skeletonAnim.Play(idle);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        skeletonAnim.Event.Add(this, HandleEvent);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // One that starts already burst goes straight to its burst pose, skipping the explosion
        // animation and so the event that sounds the bang.
        skeletonAnim.Play(IsOn ? idleExplosion : idle);
    }

    void HandleEvent(string name)
    {
        if (name != BangEvent) return;
        if (audioExplosion is { } bang) PlaySound(bang, isLoop: false);
        parExplosion?.Play();
    }
}
