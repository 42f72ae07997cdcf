namespace Bramblo.Game.Places.House.EntertainmentCorner;

/// <summary>A window whose pane slides aside to let the sunlight in.</summary>
public sealed class Window : OnOffMachine
{
    const float SlideSeconds = 0.2f;

    /// <summary>The pane that slides, and where it is shut and open.</summary>
    public required Node pane;
    public Vector2 posClose, posOpen;

    /// <summary>The light that comes in: its colour's alpha is how much.</summary>
    public required Visual light2D;
    public float alphaLightOn = 0.5f;

    float cacheAlphaLight;
    Routine? corountineLine;

    public float LightLevel
    {
        get => light2D.Color.A;
        private set => light2D.Color = light2D.Color.WithAlpha(value);
    }

    protected override void ShowState(bool initState)
    {
        var target = IsOn ? posOpen : posClose;
        corountineLine?.Stop();
        if (initState)
        {
            pane.LocalPosition = target;
            cacheAlphaLight = LightLevel;
            corountineLine = Run(IsOn ? FadeIn() : FadeOut());
            return;
        }
        // Only the pane's own: a tap must not stop what other things are doing.
        pane.KillTweens();
        LightLevel = cacheAlphaLight = IsOn ? alphaLightOn : 0;
        pane.MoveLocallyTo(target, SlideSeconds);
    }

    IEnumerable<Wait> FadeIn()
    {
        while (cacheAlphaLight < alphaLightOn)
        {
            cacheAlphaLight = MathF.Min(alphaLightOn, cacheAlphaLight + Clock.Delta);
            LightLevel = cacheAlphaLight;
            yield return Wait.Tick;
        }
        cacheAlphaLight = alphaLightOn;
    }

    IEnumerable<Wait> FadeOut()
    {
        while (cacheAlphaLight > 0)
        {
            cacheAlphaLight = MathF.Max(0, cacheAlphaLight - Clock.Delta);
            LightLevel = cacheAlphaLight;
            yield return Wait.Tick;
        }
        cacheAlphaLight = 0;
    }
}
