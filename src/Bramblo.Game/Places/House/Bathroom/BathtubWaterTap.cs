namespace Bramblo.Game.Places.House.Bathroom;

/// <summary>The bath's tap: while it runs its water is heard, and turning it on fills an empty tub.</summary>
public sealed class BathtubWaterTap : AnimatedMachine
{
    public required Bathtub objectBaseBathtub;

    protected override bool RunsWhileOn => true;

    protected override void ShowState(bool initState)
    {
        base.ShowState(initState);
        if (IsOn && !objectBaseBathtub.IsOn) objectBaseBathtub.OnState(false);
    }
}
