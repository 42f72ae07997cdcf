namespace Bramblo.Game.Core.Objects.Dispensers;

/// <summary>
/// A gift box that a pack brings. It appears, opens at a quick tap, lets out what it holds and is gone for good. One
/// that was saved while it opened finishes opening when the room comes back.
/// </summary>
public abstract class PackBox : ObjectBase
{
    const string ActiveBox = "ActiveBox", Appear = "Appear", Gone = "Destroy";

    /// <summary>Off until the box has appeared, so that it cannot be opened before.</summary>
    public required Collider polyBox;

    public required Rig skeletonAnim;
    public string idle = "idle", open = "open", appear = "appear";
    public Sound? audioOpen;
    public Particles? parOpen;

    /// <summary>What it lets out when it opens: all it holds, or only the first.</summary>
    protected abstract IEnumerable<ObjectBase> Released(IReadOnlyList<ObjectBase> inside);

    public override void Check(Inspection inspection)
    {
        inspection.NeedsAnimations(skeletonAnim, idle);
        inspection.NeedsEvent(skeletonAnim, ActiveBox, appear);
        inspection.NeedsEvent(skeletonAnim, Appear, open);
        inspection.NeedsEvent(skeletonAnim, Gone, open);
    }

    public override void OffChangeStateDrag()
    {
        base.OffChangeStateDrag();
        if (IsOn || !WasTapped(TapSeconds)) return;
        if (audioOpen is { } sound) PlaySound(sound, isLoop: false);
        IsOn = true;
        parOpen?.Play();
        skeletonAnim.Play(open);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        skeletonAnim.Event.Add(this, HandleEvent);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (IsOn) return;
        skeletonAnim.PlayThen(appear, idle, loop: true);
    }

    // Gone on purpose, as what is eaten is, and not lost.
    protected override void OnRoomRestored()
    {
        if (!IsOn) return;
        LetOut();
        UseUp();
    }

    void HandleEvent(string name)
    {
        switch (name)
        {
            case ActiveBox:
                polyBox.Enabled = true;
                break;
            case Appear:
                LetOut();
                break;
            case Gone:
                UseUp();
                break;
        }
    }

    /// <summary>What it lets out falls where it stands, and is saved as no longer inside.</summary>
    void LetOut()
    {
        trnContainChildren?.Show();
        isStaticObject = true;
        // What falls out must not land in the box again, or it would go with the box.
        SetActiveCollision(false);
        var inside = GetObjBaseInChild().Where(each => each.parentCache == this).ToList();
        foreach (var item in Released(inside).ToList())
        {
            item.dragAndDrop?.FirstSpawnNewObject(0);
            item.SavePosObject();
        }
    }
}
