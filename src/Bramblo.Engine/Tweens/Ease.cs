namespace Bramblo.Engine.Tweens;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InCubic,
    OutQuart,
    OutQuint,
    InOutSine,
    InBack,
    OutBack,
    InBounce,
    OutBounce,
}

public static class Eases
{
    /// <summary>How far along the motion is when <paramref name="t"/> of its time has passed.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InBack => t * t * (2.7f * t - 1.7f),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.InBounce => 1 - Bounce(1 - t),
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    /// <summary>A fall, then three hops, each half as long as the one before.</summary>
    static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (peak, reach) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - reach * reach + (time - peak) * (time - peak);
    }
}
