namespace Bramblo.Game.Ui.Shell;

/// <summary>
/// Grows in past its size and settles back whenever it is shown; shrinks away, then is hidden or destroyed.
/// </summary>
public abstract class PopPanel : UIBase
{
    const float ShrinkFactor = 1.8f;

    /// <summary>Where the growth starts and where the shrinking leaves it.</summary>
    public float minSize;

    /// <summary>How far it overshoots.</summary>
    public float maxSize = 1.1f;

    /// <summary>Scale units a second.</summary>
    public float speed = 4;

    /// <summary>Seconds before it grows.</summary>
    public float delay;

    public bool isDestroy;

    /// <summary>It is its parent that goes at the end.</summary>
    public bool isOffParent;

    protected abstract float SettleFactor { get; }

    /// <summary>The size its way out begins at, and the size that counts as gone.</summary>
    protected abstract (float From, float To) OutRange { get; }

    public override void GoIn()
    {
        StopRoutines();
        Run(PopIn());
    }

    public override void GoOut()
    {
        StopRoutines();
        Run(PopOut());
    }

    protected virtual void Shrunk(float size) { }

    protected override void Shown() => GoIn();

    IEnumerable<Wait> PopIn()
    {
        Resize(0.01f);
        yield return Wait.Seconds(delay);
        var size = minSize;
        for (Resize(size); size < maxSize; Resize(size))
        {
            size += Clock.Delta * speed;
            yield return Wait.Tick;
        }
        Resize(maxSize);
        while (size > 1)
        {
            size -= Clock.Delta * speed * SettleFactor;
            yield return Wait.Tick;
            Resize(size);
        }
        Resize(1);
    }

    IEnumerable<Wait> PopOut()
    {
        var (size, gone) = OutRange;
        for (Resize(size); size > gone; Resize(size))
        {
            size -= Clock.Delta * speed * ShrinkFactor;
            Shrunk(size);
            yield return Wait.Tick;
        }
        Resize(minSize);
        yield return Wait.Tick;

        var target = isOffParent ? Node.Parent ?? Node : Node;
        if (isDestroy) target.Destroy();
        else target.Hide();
    }

    void Resize(float size) => Node.Scale = new Vector2(size);
}
