/*
 * Calls listeners in the order they were added, each through its owner's log guard. One that is
 * removed, or whose owner is destroyed, is passed over at once but keeps its place until Sweep
 * finds no raise under way, so the indexes a raise walks by stay valid.
 */
namespace Bramblo.Engine;

/// <summary>An event. A listener stops hearing it once removed or destroyed, even in the middle of a raise.</summary>
public class Signal<T>
{
    readonly List<Listener> listeners = [];
    int raising;

    public void Add(Component owner, Action<T> handler) => Listen(owner, handler, handler);

    public void Remove(Action<T> handler) => Forget(handler);

    public void Raise(T value)
    {
        raising++;
        // The count is taken once, so a listener added during this raise first hears the next one.
        for (int i = 0, count = listeners.Count; i < count; i++)
        {
            var listener = listeners[i];
            if (listener.IsGone) continue;
            listener.Owner.Stage.Log.Guard((listener.Hear, value), static call => call.Hear(call.value));
        }
        raising--;
        Sweep();
    }

    private protected void Listen(Component owner, Delegate handler, Action<T> hear)
    {
        // Sweeping before the list grows clears out the gone even if the signal is seldom raised.
        if (listeners.Count == listeners.Capacity) Sweep();
        listeners.Add(new Listener(owner, handler, hear));
    }

    private protected void Forget(Delegate handler)
    {
        foreach (var listener in listeners) listener.IsRemoved |= listener.Handler == handler;
    }

    void Sweep()
    {
        if (raising == 0) listeners.RemoveAll(static listener => listener.IsGone);
    }

    sealed record Listener(Component Owner, Delegate Handler, Action<T> Hear)
    {
        public bool IsRemoved { get; set; }
        public bool IsGone => IsRemoved || Owner.IsDestroyed;
    }
}

/// <summary>An event that carries nothing. Content can fill one with a list of calls.</summary>
public sealed class Signal : Signal<ValueTuple>
{
    /// <summary>
    /// The lambda is a new delegate, so the caller's own handler is kept beside it for Forget to
    /// match.
    /// </summary>
    public void Add(Component owner, Action handler) => Listen(owner, handler, _ => handler());

    public void Remove(Action handler) => Forget(handler);

    public void Raise() => Raise(default);
}
