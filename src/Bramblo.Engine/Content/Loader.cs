/*
 * Queues each request behind a Preparation that requests for the same template share, until
 * Deliver finds it done and calls back.
 */
namespace Bramblo.Engine.Content;

/// <summary>Hands templates to the components that asked for them, in the order they asked.</summary>
sealed class Loader(Stage stage)
{
    readonly Dictionary<Template, Preparation> preparations = [];
    readonly HashSet<Template> ready = [];
    readonly Queue<(Component Owner, Template Template, Action<Template?> Then)> waiting = new();

    public void Load(Component owner, string address, Action<Template?> then)
    {
        if (owner.IsDestroyed) return;
        var template = stage.Library.Find<Template>(address);
        // An unknown address calls back at once with null, and a ready template skips the queue.
        if (template is null || ready.Contains(template))
        {
            then(template);
            return;
        }

        if (!preparations.ContainsKey(template)) preparations[template] = new Preparation(stage, template);
        waiting.Enqueue((owner, template, then));
    }

    public void Deliver()
    {
        // Looking only at the head keeps the order: if A is unfinished, B behind it waits even
        // when done.
        while (waiting.TryPeek(out var load) && preparations[load.Template].IsDone)
        {
            // Dequeued before the callback, which may call Load itself.
            waiting.Dequeue();
            ready.Add(load.Template);
            if (!load.Owner.IsDestroyed) stage.Log.Guard(load, static load => load.Then(load.Template));
        }
    }
}
