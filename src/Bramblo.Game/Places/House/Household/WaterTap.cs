namespace Bramblo.Game.Places.House.Household;

/// <summary>A tap or shower without moving parts: its water shows and falls while it runs.</summary>
public sealed class WaterTap : OnOffMachine
{
    public required Node objWater;
    public required Particles parWater;

    protected override bool RunsWhileOn => true;

    protected override void ShowState(bool initState)
    {
        objWater.Show(IsOn);
        parWater.Emit(IsOn);
    }
}
