using Bramblo.Game.Core.Objects.Dispensers;

namespace Bramblo.Game.Places.Town.Hospital;

/// <summary>A bottle of sweet medicine, from its box.</summary>
public sealed class MedicineBottleItem : DispensedItem
{
    protected override ItemPool Pool => Room.queueMedicineBottle;
}
