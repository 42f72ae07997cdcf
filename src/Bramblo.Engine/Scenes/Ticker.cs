using System.Collections.Concurrent;
using System.Reflection;

namespace Bramblo.Engine.Scenes;

/// <summary>Calls the running components in their declared order. One that never ticks costs nothing.</summary>
sealed class Ticker
{
    static readonly ConcurrentDictionary<Type, (bool Tick, bool LateTick)> Overrides = new();

    readonly List<Component> ticking = [];
    readonly List<Component> lateTicking = [];
    List<Component> arrivals = [];
    List<Component> greeting = [];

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

    public void Tick() => Run(ticking, static component => component.Tick());

    public void LateTick()
    {
        Run(lateTicking, static component => component.LateTick());
        ticking.RemoveAll(HasStopped);
        lateTicking.RemoveAll(HasStopped);
    }

    static void Run(List<Component> components, Action<Component> step)
    {
        foreach (var component in components)
        {
            if (component.IsRunning) component.Stage.Log.Guard(component, step);
        }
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
            component.Stage.Log.Guard(component, static self => self.FirstTick());
        }

        if (component.IsTicking) return;
        component.IsTicking = true;
        var wants = Overrides.GetOrAdd(component.GetType(),
            static type => (Has(type, nameof(Component.Tick)), Has(type, nameof(Component.LateTick))));
        if (wants.Tick) ticking.Insert(~ticking.BinarySearch(component, ByRunOrder), component);
        if (wants.LateTick) lateTicking.Insert(~lateTicking.BinarySearch(component, ByRunOrder), component);
    }

    static bool Has(Type type, string step) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}
