namespace Bramblo.Game.Core.Objects.Dispensers;

/// <summary>Dispenses on a quick tap; a longer press carries the dispenser, or pans the room.</summary>
public abstract class TapDispenser : CappedDispenser
{
    public float tapSeconds = TapSeconds;

    public override void OffChangeStateDrag()
    {
        dragAndDrop?.StopScaleObject();
        if (WasTapped(tapSeconds)) Dispense();
    }
}
