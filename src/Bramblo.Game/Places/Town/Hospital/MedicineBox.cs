/*
 * Ties SupplyBox's handing out to the medicine box pool and kind.
 */
namespace Bramblo.Game.Places.Town.Hospital;

/// <summary>Hands out medicine boxes.</summary>
public sealed class MedicineBox : SupplyBox
{
    protected override ItemPool Pool => Room.queueMedicineBox;

    protected override ID Kind => ID.HosMedicineBoxItem;
}
