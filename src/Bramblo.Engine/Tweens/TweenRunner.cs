namespace Bramblo.Engine.Tweens;

public sealed class TweenRunner(Log log)
{
    readonly List<Tween> tweens = [];

    // Those made in one tick first move in the next, whichever part of the tick made them.
    int ready;

    public void Kill(Node owner)
    {
        foreach (var tween in tweens)
        {
            if (tween.Owner == owner) tween.Kill();
        }
    }

    public void Kill(string id)
    {
        foreach (var tween in tweens)
        {
            if (tween.Id == id) tween.Kill();
        }
    }

    internal void Add(Tween tween) => tweens.Add(tween);

    internal void BeginTick()
    {
        // A sequence moves its own steps; they stay listed so that they can be killed.
        tweens.RemoveAll(static tween => !tween.Outermost.IsRunning);
        ready = tweens.Count;
    }

    internal void Advance(float seconds)
    {
        if (seconds == 0) return;
        for (var i = 0; i < ready; i++)
        {
            if (!tweens[i].IsRunning || tweens[i].Sequence is not null) continue;
            try
            {
                tweens[i].Advance(seconds);
            }
            catch (Exception exception)
            {
                tweens[i].Kill();
                log.Fault($"{tweens[i]}: {exception}");
            }
        }
    }
}
