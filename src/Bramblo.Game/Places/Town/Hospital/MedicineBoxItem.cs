using Bramblo.Game.Core.Objects.Dispensers;

namespace Bramblo.Game.Places.Town.Hospital;

/// <summary>A small box of medicine, from its box.</summary>
public sealed class MedicineBoxItem : DispensedItem
{
    protected override ItemPool Pool => Room.queueMedicineBox;
}
