/*
 * Ties SupplyBox's handing out to the medicine bottle pool and kind.
 */
namespace Bramblo.Game.Places.Town.Hospital;

/// <summary>Hands out medicine bottles.</summary>
public sealed class MedicineBottle : SupplyBox
{
    protected override ItemPool Pool => Room.queueMedicineBottle;

    protected override ID Kind => ID.HosMedicineBottleItem;
}
