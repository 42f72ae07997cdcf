namespace Bramblo.Game.Places.Town.Hospital;

/// <summary>A plaster, from its box.</summary>
public sealed class PlasterItem : Supply
{
    protected override ItemPool Pool => Room.queuePlaster;
}
