/*
 * Each step keeps its own start in seconds, and Seconds grows to the latest end among them. Show
 * turns the sequence's share back into a time and seeks the running steps from it.
 */
namespace Bramblo.Engine.Tweens;

/// <summary>Tweens, pauses and calls, one after another or side by side.</summary>
public sealed class TweenSequence(Node owner) : Tween(owner, 0, null)
{
    readonly List<(float Start, Tween Tween)> steps = [];

    public TweenSequence Append(Tween tween) => Insert(Seconds, tween);

    /// <summary>Plays beside the step before it.</summary>
    public TweenSequence Join(Tween tween) => Insert(steps.Count > 0 ? steps[^1].Start : 0, tween);

    public TweenSequence Pause(float seconds) => Append(new Tween(Owner, seconds, null));

    public TweenSequence Call(Action action) => Append(new Tween(Owner, 0, null).Then(action));

    private protected override void Show(float share)
    {
        var time = share * Seconds;
        foreach (var (start, tween) in steps)
        {
            // A step not yet due gets a negative time: at 1 second, one that starts at 2 is sought
            // to -1.
            if (IsRunning && tween.IsRunning) tween.Seek(time - start);
        }
    }

    private protected override void Rewind()
    {
        foreach (var step in steps) step.Tween.Restart();
    }

    TweenSequence Insert(float start, Tween tween)
    {
        tween.Sequence = this;
        steps.Add((start, tween));
        // Joined steps may end early: with Seconds at 2, one of 0.5 at 1 leaves it at 2.
        Seconds = MathF.Max(Seconds, start + tween.Length);
        return this;
    }
}
