namespace Bramblo.Game.Places.House.LunarCorner;

/// <summary>
/// A small gift box that a tap opens and shuts. It keeps what it holds inside, and shows it only while it is open:
/// its rig says when the lid is far enough open ("Appear") or shut ("Disappear").
/// </summary>
public abstract class LunarBox : ObjectBase
{
    const string Opened = "Appear", Shut = "Disappear";

    public required Rig skeletonAnim;
    public string close = "close", idle_close = "idle_close", open = "open", idle_open = "idle_open";
    public Sound? audioOpen, audioClose;

    protected IReadOnlyList<ObjectBase> Contents => GetObjectBaseOnlyTrnChild();

    /// <summary>Whether a release now is a tap that opens or shuts it.</summary>
    protected abstract bool CanToggle();

    /// <summary>Whether the thing shows while the box is shut.</summary>
    protected abstract bool ShowsWhileShut(ObjectBase item);

    /// <summary>The lid has come far enough open, or shut, for what is inside to show or hide.</summary>
    protected virtual void LidMoved(bool isOpen) { }

    public override void Check(Inspection inspection)
    {
        inspection.NeedsAnimations(skeletonAnim, idle_close, idle_open);
        inspection.NeedsEvent(skeletonAnim, Opened, open);
        inspection.NeedsEvent(skeletonAnim, Shut, close);
    }

    public override void OnState(bool initState)
    {
        if (!initState) return;
        skeletonAnim.Play(idle_open, loop: true);
        ActiveChild();
    }

    public override void OffState(bool initState)
    {
        if (!initState) return;
        skeletonAnim.Play(idle_close, loop: true);
        ActiveChild();
    }

    /// <summary>A shut box that is moved keeps its stands off, so that nothing drops into it.</summary>
    public override void StopDrag()
    {
        SavePosObject();
        ActiveColision(IsOn);
        OnDropped();
    }

    public override void OffChangeStateDrag()
    {
        base.OffChangeStateDrag();
        if (!CanToggle()) return;
        IsOn = !IsOn;
        if ((IsOn ? audioOpen : audioClose) is { } sound) PlaySound(sound, isLoop: false);
        skeletonAnim.PlayThen(IsOn ? open : close, IsOn ? idle_open : idle_close, loop: true);
    }

    /// <summary>Shows what is inside as the box is now: all of it while open.</summary>
    public void ActiveChild()
    {
        foreach (var item in Contents) item.Node.Show(IsOn ? ShowsWhileOpen(item) : ShowsWhileShut(item));
    }

    protected virtual bool ShowsWhileOpen(ObjectBase item) => true;

    protected override void OnAwake()
    {
        base.OnAwake();
        skeletonAnim.Event.Add(this, HandleEvent);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (IsOn) OnState(true);
        else OffState(true);
        SetActiveCollision(IsOn);
    }

    /// <summary>What the restore has put back inside follows the saved state.</summary>
    protected override void OnRoomRestored() => ActiveChild();

    void HandleEvent(string name)
    {
        if (name is not (Opened or Shut)) return;
        ActiveChild();
        SetActiveCollision(name == Opened);
        LidMoved(name == Opened);
    }
}
