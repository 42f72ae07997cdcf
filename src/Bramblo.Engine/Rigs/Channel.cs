namespace Bramblo.Engine.Rigs;

/// <summary>The course of one trait of one piece. Its keys lie at shares of the length, the first at 0.</summary>
sealed record Channel(int Cell, Channel.Key[] Keys, bool IsBackwards = false)
{
    public float At(float share)
    {
        if (IsBackwards) share = 1 - share;
        var next = 1;
        while (next < Keys.Length && Keys[next].Share <= share) next++;

        var from = Keys[next - 1];
        if (next == Keys.Length || Pose.Jumps(Cell)) return from.Value;
        var to = Keys[next];
        return float.Lerp(from.Value, to.Value, to.Ease.At((share - from.Share) / (to.Share - from.Share)));
    }

    /// <param name="Ease">Of the way to this key.</param>
    public readonly record struct Key(float Share, float Value, Ease Ease = Ease.Linear);
}
