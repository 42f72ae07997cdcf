namespace Bramblo.Game.Places.House.Kitchen;

/// <summary>The fridge door. Its shelves show once it is open far enough, and a breath of cold comes out.</summary>
public sealed class Fridge : CabinetDoorWithAnimation
{
    public Particles? parSmokeOpen;

    protected override void OnSwitchEvent()
    {
        base.OnSwitchEvent();
        if (IsOn) parSmokeOpen?.Play();
    }
}
