using System.Collections.Concurrent;
using System.Reflection;

namespace Bramblo.Engine.Scenes;

/// <summary>
/// Calls the running components in their declared order. One that never ticks, or rests, costs nothing.
/// </summary>
sealed class Ticker(Log log)
{
    static readonly ConcurrentDictionary<Type, (bool Tick, bool LateTick)> Overrides = new();

    readonly List<Component> ticking = [];
    readonly List<Component> lateTicking = [];
    List<Component> arrivals = [];
    List<Component> greeting = [];

    // The lists are swept only when one has stopped or rests: a sweep reads every component in them.
    bool isSweepDue;

    // Where the run through the ticking list has got to, so that one woken meanwhile keeps its turn.
    int next = -1;

    public static Comparer<Component> ByRunOrder { get; } =
        Comparer<Component>.Create((a, b) => (a.RunOrder, a.Id).CompareTo((b.RunOrder, b.Id)));

    public void Add(Component component) => arrivals.Add(component);

    /// <summary>Gives newcomers their first-frame step and their place in the order.</summary>
    public void Greet()
    {
        while (arrivals.Count > 0)
        {
            (greeting, arrivals) = (arrivals, greeting);
            greeting.Sort(ByRunOrder);
            foreach (var component in greeting)
            {
                if (component.IsRunning) Welcome(component);
            }
            greeting.Clear();
        }
    }

    /// <summary>A component stopped running or went to rest; it leaves the lists after this tick.</summary>
    public void Dropped() => isSweepDue = true;

    /// <summary>A resting component has work again: it ticks from its next turn on, this tick if that is still to come.</summary>
    public void Woken(Component component)
    {
        if (component.IsTicking && Wants(component).Tick) Enlist(component);
    }

    public void Tick()
    {
        for (next = 0; next < ticking.Count; next++)
        {
            var component = ticking[next];
            if (component.IsRunning && !component.IsResting) log.Guard(component, static self => self.Tick());
        }
        next = -1;
    }

    public void LateTick()
    {
        foreach (var component in lateTicking)
        {
            if (component.IsRunning) log.Guard(component, static self => self.LateTick());
        }
        if (!isSweepDue) return;
        isSweepDue = false;
        ticking.RemoveAll(static component =>
        {
            var isDropped = HasStopped(component) || component.IsResting;
            if (isDropped) component.IsInTickList = false;
            return isDropped;
        });
        lateTicking.RemoveAll(HasStopped);
    }

    static bool HasStopped(Component component)
    {
        if (!component.IsRunning) component.IsTicking = false;
        return !component.IsRunning;
    }

    void Welcome(Component component)
    {
        if (!component.HasStarted)
        {
            component.HasStarted = true;
            log.Guard(component, static self => self.FirstTick());
        }

        if (component.IsTicking) return;
        component.IsTicking = true;
        var wants = Wants(component);
        if (wants.Tick) Enlist(component);
        if (wants.LateTick) lateTicking.Insert(~lateTicking.BinarySearch(component, ByRunOrder), component);
    }

    void Enlist(Component component)
    {
        if (component.IsInTickList || component.IsResting) return;
        component.IsInTickList = true;
        var at = ~ticking.BinarySearch(component, ByRunOrder);
        ticking.Insert(at, component);
        if (at <= next) next++;
    }

    static (bool Tick, bool LateTick) Wants(Component component) =>
        Overrides.GetOrAdd(component.GetType(),
            static type => (Has(type, nameof(Component.Tick)), Has(type, nameof(Component.LateTick))));

    static bool Has(Type type, string step) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}
