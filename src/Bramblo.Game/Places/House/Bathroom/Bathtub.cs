namespace Bramblo.Game.Places.House.Bathroom;

/// <summary>A tub that its tap fills. Full, its water is wet; it does not drain while the tap still runs.</summary>
public sealed class Bathtub : AnimatedMachine
{
    public required BathtubWaterTap objectBaseBathtubWaterTap;

    /// <summary>The water, which only a full tub has.</summary>
    public required Collider water;

    public override void OffState(bool initState)
    {
        if (objectBaseBathtubWaterTap.IsOn) return;
        base.OffState(initState);
    }

    protected override void ShowState(bool initState)
    {
        water.Enabled = IsOn;
        base.ShowState(initState);
    }
}
