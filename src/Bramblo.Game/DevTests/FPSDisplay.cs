using System.Globalization;

namespace Bramblo.Game.DevTests;

/// <summary>Shows how many frames the window has drawn, on average, for each second since the start.</summary>
public sealed class FPSDisplay : Component
{
    public int avgFrameRate = -1;
    public required Label display_Text;

    protected override void Tick()
    {
        if (Clock.RealNow <= 0) return;
        var rate = (int)(Stage.Renderer.Frames / Clock.RealNow);
        if (rate == avgFrameRate) return;
        avgFrameRate = rate;
        display_Text.Text = string.Create(CultureInfo.InvariantCulture, $"{rate} FPS");
    }
}
