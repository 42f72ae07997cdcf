namespace Bramblo.Game.Places.House.Bedroom;

/// <summary>The lamp by the bed: its cord is pulled, and the light changes at that moment of the pull.</summary>
public sealed class LampBedRoom : AnimatedMachine
{
    public required Node objLight;

    protected override bool NeedsSwitchEvent => true;

    protected override void ShowState(bool initState)
    {
        SetPair(IsOn);
        if (initState) objLight.Show(IsOn);
        base.ShowState(initState);
    }

    protected override void OnSwitchEvent() => objLight.Show(IsOn);
}
