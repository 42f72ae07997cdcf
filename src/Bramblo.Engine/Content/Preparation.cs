namespace Bramblo.Engine.Content;

/// <summary>Gets what a template or scene uses ready on other threads.</summary>
sealed class Preparation
{
    readonly Stage stage;
    readonly long startedAt;
    readonly Task work;
    int total;
    int ready;

    public Preparation(Stage stage, Blueprint blueprint)
    {
        this.stage = stage;
        startedAt = stage.Clock.Ticks;
        work = Task.Run(() =>
        {
            var uses = blueprint.Plan.Uses.ToList();
            total = uses.Count;
            Parallel.ForEach(uses, content =>
            {
                content.Prepare();
                Interlocked.Increment(ref ready);
            });
        });
    }

    /// <summary>A failure counts as done: it shows itself again, on the frame loop, when the content is used.</summary>
    public bool IsDone
    {
        get
        {
            if (stage.Clock.Ticks == startedAt) return false;
            if (!stage.Options.LoadsInBackground)
                work.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
            return work.IsCompleted;
        }
    }

    public float Progress => IsDone ? 1 : stage.Options.LoadsInBackground ? (float)ready / (total + 1) : 0;
}
