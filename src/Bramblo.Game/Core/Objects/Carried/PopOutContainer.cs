namespace Bramblo.Game.Core.Objects.Carried;

/// <summary>
/// A bin that swallows what is let go into it and, pressed, throws the last of it back out. What lies in it is
/// shrunk away, also when the room restores it.
/// </summary>
public class PopOutContainer : ObjectBase
{
    const float Shrunk = 0.01f;

    /// <summary>The heaviest thing it takes between pops.</summary>
    const float Takes = 15;

    public float regrowSeconds = 0.5f;
    public Ease regrowEase = Ease.OutQuint;

    /// <summary>How hard it throws upward; sideways is a little random.</summary>
    public float popForce = 3;

    /// <summary>Busy while a thing flies out.</summary>
    protected bool canClick;

    public override void OnChangeStateDrag()
    {
        base.OnChangeStateDrag();
        if (PopsOnPress && TimeStartClick == Clock.Now && !Room.isCustomHouse && CanPop()) PopOut();
    }

    public override void ActionWhenAddChild()
    {
        base.ActionWhenAddChild();
        if (LastInside() is not { } item || StaysInSight(item)) return;
        if (!Room.isLoadedAllObject) Hide(item);
        else if (TakesInNow()) Swallow(item);
    }

    /// <summary>Whether a press throws the last thing out; a case that waits for a tap says no.</summary>
    protected virtual bool PopsOnPress => true;

    protected virtual bool CanPop() => !canClick && IsContainChildren;

    /// <summary>Whether what is let go in now vanishes into it. A lid may say no.</summary>
    protected virtual bool TakesInNow() => true;

    /// <summary>Whether a thing in it stays in sight, as someone sitting on it does.</summary>
    protected virtual bool StaysInSight(ObjectBase item) => false;

    /// <summary>Throws the last thing out and grows it back. Returns it, or none when the bin is empty.</summary>
    protected ObjectBase? PopOut()
    {
        if (LastInside() is not { } item) return null;
        canClick = true;
        capacityMax = -1;
        item.Node.KillTweens();
        item.Node.ScaleTo(1, regrowSeconds).Eased(regrowEase);
        // The bin's own call ends its busy time: the thing's growth may be cut short, as when a dispenser takes it back.
        After(regrowSeconds, () =>
        {
            capacityMax = Takes;
            canClick = false;
            Regrown();
        });
        Throw(item);
        return item;
    }

    /// <summary>How far to either side a thing is thrown, at least and at most, so that it lands clear of the bin.</summary>
    public float sidewaysLeast = 1.5f, sidewaysMost = 2.5f;

    // It leaves the bin at once, but looks for somewhere to land only once the throw is over: over the bin it would
    // hop onto the bin's rim and stay there.
    protected virtual void Throw(ObjectBase item)
    {
        item.ForceDrag(OrderOnTop);
        var sideways = Dice.Between(sidewaysLeast, sidewaysMost) * (Dice.Whole(0, 2) * 2 - 1);
        item.dragAndDrop?.AddForceForObject(Dice.Between(0.3f, 0.4f), new Vector2(sideways, popForce), OrderOnTop);
    }

    protected virtual void Regrown() { }

    protected virtual void Swallow(ObjectBase item) => item.Node.ScaleTo(Shrunk, 0.2f);

    protected ObjectBase? LastInside() => trnContainChildren?.Children is [.., var last] ? last.Get<ObjectBase>() : null;

    static void Hide(ObjectBase item) => item.Node.Scale = new Vector2(Shrunk);
}
