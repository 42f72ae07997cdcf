namespace Bramblo.Engine.Scenes;

/// <summary>A piece of behaviour on a node. Its public fields and properties can be set from a template.</summary>
public abstract class Component
{
    bool isCreated;

    public Node Node { get; internal set; } = null!;
    public Stage Stage => Node.Stage;

    /// <summary>Unique on its stage, and rising in the order of creation.</summary>
    public long Id { get; internal set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (isCreated) Refresh();
        }
    } = true;

    /// <summary>Enabled, on a node that is live.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => Node.IsDestroyed;

    /// <summary>
    /// Not ticked for now. A component with nothing to do rests, so that a room of things lying still costs nothing,
    /// and is woken by whatever gives it work again.
    /// </summary>
    protected internal bool IsResting
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (value) Stage.Ticker.Dropped();
            else Stage.Ticker.Woken(this);
        }
    }

    /// <summary>Lower goes first when waking and ticking; equals go in the order of creation.</summary>
    protected internal virtual int RunOrder => 0;

    protected Clock Clock => Stage.Clock;
    protected Dice Dice => Stage.Dice;
    protected Pointer Pointer => Stage.Pointer;
    protected Log Log => Stage.Log;

    internal bool HasStarted { get; set; }
    internal bool IsTicking { get; set; }

    /// <summary>In the ticker's list of those it ticks.</summary>
    internal bool IsInTickList { get; set; }

    internal int RoutineRound { get; private set; }
    internal int CallRound { get; private set; }

    /// <summary>Runs the steps up to their first wait at once. They end when the node is hidden or destroyed.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Stage.Scheduler.Start(new Routine(this, steps, isCall: false));

    public void StopRoutines() => RoutineRound++;

    /// <summary>Makes the call later, even if the node is hidden by then.</summary>
    public Routine After(float seconds, Action call) => Schedule(seconds, null, call);

    public Routine Every(float seconds, Action call, float first) => Schedule(first, seconds, call);

    public void CancelCalls() => CallRound++;

    /// <summary>
    /// Continues with the template at that address, or with none if there is no such template: at once if it was
    /// loaded before, else on a later tick, and not at all if this component is gone by then.
    /// </summary>
    public void Load(string address, Action<Template?> then) => Stage.Loader.Load(this, address, then);

    /// <summary>
    /// Says what this component needs of its content. Called by the content check, with the node asleep.
    /// </summary>
    public virtual void Check(Inspection inspection) { }

    public override string ToString() => $"{GetType().Name} on {Node}";

    /// <summary>Once, when the node first becomes live. The whole template is linked up by now.</summary>
    protected virtual void Created() { }

    /// <summary>Each time the component begins to run.</summary>
    protected virtual void Shown() { }

    /// <summary>Once, before the first tick and after the creator has handed over its data.</summary>
    protected internal virtual void FirstTick() { }

    protected internal virtual void Tick() { }

    /// <summary>After every tick, routine, tween and the physics step.</summary>
    protected internal virtual void LateTick() { }

    /// <summary>Each time the component stops running, also on the way to being destroyed.</summary>
    protected virtual void Hidden() { }

    protected virtual void Destroyed() { }

    /// <summary>The node's place in the world has changed since it was last read.</summary>
    internal virtual void Moved() { }

    /// <summary>Catches up with the state of the node.</summary>
    internal void Refresh()
    {
        if (!isCreated && Node.IsLive)
        {
            isCreated = true;
            Log.Guard(this, static self => self.Created());
        }

        var shouldRun = Enabled && Node.IsLive;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        if (shouldRun) Stage.Ticker.Add(this);
        else Stage.Ticker.Dropped();
        Log.Guard(this, shouldRun ? static self => self.Shown() : static self => self.Hidden());
    }

    internal void End()
    {
        if (isCreated) Log.Guard(this, static self => self.Destroyed());
    }

    Routine Schedule(float first, float? period, Action call)
    {
        return Stage.Scheduler.Start(new Routine(this, Steps(), isCall: true));

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(first);
            call();
            while (period is { } seconds)
            {
                yield return Wait.Seconds(seconds);
                call();
            }
        }
    }
}
