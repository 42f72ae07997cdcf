/*
 * Fades a sprite in from clear: ShowPart arms the fade and ends the rest, Tick raises alpha by the
 * frame's time, and Shown cancels it back to clear.
 */
namespace Bramblo.Game.Places.Leisure.Spa.Massage;

/// <summary>A spot on the face that glows up, over a second, once the light wand has touched it.</summary>
public sealed class PartStep4 : Component
{
    public required Sprite spriteRender;
    public Color colorThis = Color.White;
    public float alpha;

    bool isFading;

    public void ShowPart()
    {
        alpha = 0;
        spriteRender.Color = colorThis with { A = 0 };
        isFading = true;
        IsResting = false;
    }

    protected override void Shown()
    {
        isFading = false;
        alpha = 0;
        spriteRender.Color = colorThis with { A = 0 };
        IsResting = true;
    }

    protected override void Tick()
    {
        if (!isFading)
        {
            IsResting = true;
            return;
        }
        // With frames of 0.25 s, alpha reaches 1 on the fourth tick.
        alpha += Clock.Delta;
        spriteRender.Color = colorThis with { A = alpha };
        if (alpha < 1) return;
        // Ends in plain white, whatever tint colorThis gave the fade.
        spriteRender.Color = Color.White;
        isFading = false;
    }
}
