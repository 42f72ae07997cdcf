namespace Bramblo.Game.Places.House.Bedroom;

/// <summary>Drawn open, it lets the daylight in; the light grows and fades at one level a second.</summary>
public sealed class Curtain : AnimatedMachine
{
    public required Light light2D;

    /// <summary>The daylight while the curtain is open.</summary>
    public float alphaLightOn = 0.5f;

    float cacheAlphaLight;
    Routine? corountineLine;

    float Level
    {
        get => light2D.Color.A;
        set => light2D.Color = light2D.Color.WithAlpha(value);
    }

    protected override void OnStart()
    {
        Level = 0;
        base.OnStart();
    }

    protected override void ShowState(bool initState)
    {
        SetPair(IsOn);
        StopFade();
        var target = IsOn ? alphaLightOn : 0;
        // A fade that is reversed goes on from the level it had reached.
        if (initState) Level = cacheAlphaLight = target;
        else
        {
            cacheAlphaLight = Level;
            corountineLine = Run(Fade(target));
        }
        base.ShowState(initState);
    }

    IEnumerable<Wait> Fade(float target)
    {
        var level = cacheAlphaLight;
        var up = target > level;
        while (up ? level < target : level > target)
        {
            yield return Wait.Tick;
            level += (up ? 1 : -1) * Clock.Delta;
            Level = up ? MathF.Min(level, target) : MathF.Max(level, target);
        }
        cacheAlphaLight = target;
        corountineLine = null;
    }

    void StopFade()
    {
        corountineLine?.Stop();
        corountineLine = null;
    }
}
