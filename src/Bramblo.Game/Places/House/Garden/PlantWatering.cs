namespace Bramblo.Game.Places.House.Garden;

/// <summary>A watering bottle that lifts and pours from the moment it is pressed until it is let go.</summary>
public sealed class PlantWatering : Pourer
{
    protected override bool PoursFromThePress => true;

    public override void OnChangeStateDrag()
    {
        base.OnChangeStateDrag();
        // A press on the interface is not a press on the bottle.
        if (TimeStartClick == Clock.Now) BeginPour();
    }
}
