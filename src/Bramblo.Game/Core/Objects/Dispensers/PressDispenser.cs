namespace Bramblo.Game.Core.Objects.Dispensers;

/// <summary>Dispenses as it is pressed, with a small pulse.</summary>
public abstract class PressDispenser : CappedDispenser
{
    const float PulseScale = 1.1f, PulseSeconds = 0.1f;

    public override void OnChangeStateDrag()
    {
        base.OnChangeStateDrag();
        if (TimeStartClick != Clock.Now || canClick) return;
        Node.ScaleTo(PulseScale, PulseSeconds).Then(() => Node.ScaleTo(1, PulseSeconds));
        Dispense();
    }
}
