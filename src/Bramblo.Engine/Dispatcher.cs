using System.Collections.Concurrent;

namespace Bramblo.Engine;

/// <summary>Brings work from other threads onto the frame loop.</summary>
public sealed class Dispatcher(Log log)
{
    readonly ConcurrentQueue<Action> posted = new();

    public void Post(Action action) => posted.Enqueue(action);

    internal void Drain()
    {
        // What these actions post waits for the next tick.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--) log.Guard(action);
    }
}
