using Bramblo.Game.Core.Objects.Dispensers;

namespace Bramblo.Game.Places.Town.Hospital;

/// <summary>A plaster, from its box.</summary>
public sealed class PlasterItem : DispensedItem
{
    protected override ItemPool Pool => Room.queuePlaster;
}
