namespace Bramblo.Game.Places.Town.Hospital;

/// <summary>A bottle of sweet medicine, from its box.</summary>
public sealed class MedicineBottleItem : Supply
{
    protected override ItemPool Pool => Room.queueMedicineBottle;
}
