namespace Bramblo.Game.Places.Town.Hospital;

/// <summary>A small box of medicine, from its box.</summary>
public sealed class MedicineBoxItem : Supply
{
    protected override ItemPool Pool => Room.queueMedicineBox;
}
