namespace Bramblo.Game.Places.House.Bathroom;

/// <summary>The basin's tap, which steams while the water runs.</summary>
public sealed class WashStand : AnimatedMachine
{
    public required Particles parHotWater;

    protected override bool RunsWhileOn => true;

    protected override void ShowState(bool initState)
    {
        base.ShowState(initState);
        parHotWater.Emit(IsOn);
    }
}
