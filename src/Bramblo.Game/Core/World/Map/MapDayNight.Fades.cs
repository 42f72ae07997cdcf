/*
 * Two routines, started by ChangeDayNight, step the veil, lights and dial through Fade each tick,
 * then set the exact end state and free the button. The night group is shown before the first step
 * and hidden after the last.
 */
namespace Bramblo.Game.Core.World.Map;

// The night comes and goes at a steady pace, so a darker night takes longer.
public sealed partial class MapDayNight
{
    const float NightPerSecond = 0.3f;

    IEnumerable<Wait> FadeToNight()
    {
        foreach (var node in nightGroup) node.Show();
        for (var t = 0f; t < Night;)
        {
            t += Clock.Delta * NightPerSecond;
            // Ending at -180 and then setting 180 looks the same, and lets the way back to 0 turn
            // in the same direction.
            Fade(t, -180);
            yield return Wait.Tick;
        }
        dayNightCirlce.Angle = 180;
        yield return Wait.Tick;
        Apply(colorNight, Color.White);
        buttonChange.Interactable = true;
    }

    IEnumerable<Wait> FadeToDay()
    {
        for (var t = Night; t > 0;)
        {
            t -= Clock.Delta * NightPerSecond;
            Fade(t, 180);
            yield return Wait.Tick;
        }
        dayNightCirlce.Angle = 0;
        yield return Wait.Tick;
        Apply(colorNight.WithAlpha(0), Color.White.WithAlpha(0));
        buttonChange.Interactable = true;
        foreach (var node in nightGroup) node.Hide();
    }

    /// <summary>The dial turns towards <paramref name="dialAtNight"/> as the night deepens.</summary>
    void Fade(float t, float dialAtNight)
    {
        // At t = 0.3 with a night of 0.6, the veil's alpha is 0.3 and the lights' 0.5.
        var share = Math.Clamp(t / Night, 0, 1);
        Apply(colorNight.WithAlpha(Math.Clamp(t, 0, Night)), Color.White.WithAlpha(share));
        dayNightCirlce.Angle = dialAtNight * share;
    }
}
