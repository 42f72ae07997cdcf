namespace Bramblo.Engine.Tweens;

/// <summary>
/// A change over time, running from the moment it is made. It reads its starting values when its delay is over, ends
/// with its owner, and never completes once killed.
/// </summary>
public class Tween
{
    readonly Func<Action<float>>? begin;
    Action<float>? apply;
    Action? completed;
    Ease ease = Ease.OutQuad;
    float delay;
    int loops = 1;
    int loop;
    bool backAndForth;
    bool isOver;
    bool isKilled;
    double elapsed;

    /// <param name="begin">Reads the starting values and gives what to do with each share of the way.</param>
    public Tween(Node owner, float seconds, Func<Action<float>>? begin)
    {
        Owner = owner;
        Seconds = seconds;
        this.begin = begin;
        owner.Stage.Tweens.Add(this);
    }

    public bool IsRunning => !isOver && !isKilled && !Owner.IsDestroyed;

    internal Node Owner { get; }
    internal string? Id { get; private set; }
    internal Tween? Sequence { get; set; }
    internal Tween Outermost => Sequence?.Outermost ?? this;
    internal float Length => delay + Seconds * loops;

    private protected float Seconds { get; set; }

    public Tween Eased(Ease value) => With(() => ease = value);

    public Tween Delayed(float seconds) => With(() => delay = seconds);

    /// <summary>Plays this many times in all; a negative count never ends.</summary>
    public Tween Looped(int count, bool backAndForth = false) =>
        With(() => (loops, this.backAndForth) = (count, backAndForth));

    public Tween Named(string id) => With(() => Id = id);

    public Tween Then(Action action) => With(() => completed += action);

    public void Kill() => isKilled = true;

    public override string ToString() => $"A tween of {Owner}";

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    internal void Seek(double time)
    {
        elapsed = time;
        time -= delay;
        if (time < -Clock.Slack) return;

        var played = Seconds > 0 ? (time + Clock.Slack) / Seconds : double.MaxValue;
        var isLast = loops >= 0 && played >= loops || Seconds <= 0;
        var reached = isLast ? Math.Max(loops, 1) - 1 : (int)played;
        for (; loop < reached && IsRunning; loop++)
        {
            ShowShare(1);
            Rewind();
        }
        if (!IsRunning) return;

        ShowShare(isLast ? 1 : (float)(time / Seconds - loop));
        if (!isLast || !IsRunning) return;
        isOver = true;
        completed?.Invoke();
    }

    /// <summary>Makes a finished step of a sequence play again, from the values it first read.</summary>
    internal void Restart()
    {
        (isOver, loop) = (false, 0);
        Rewind();
    }

    private protected virtual void Rewind() { }

    private protected virtual void Show(float share) => (apply ??= begin?.Invoke())?.Invoke(ease.At(share));

    void ShowShare(float share) => Show(backAndForth && loop % 2 == 1 ? 1 - share : share);

    Tween With(Action change)
    {
        change();
        return this;
    }
}
