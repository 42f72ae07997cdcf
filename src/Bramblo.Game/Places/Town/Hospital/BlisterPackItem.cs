using Bramblo.Game.Core.Objects.Dispensers;

namespace Bramblo.Game.Places.Town.Hospital;

/// <summary>A strip of pills, from its box.</summary>
public sealed class BlisterPackItem : DispensedItem
{
    protected override ItemPool Pool => Room.queueBlisterPack;
}
