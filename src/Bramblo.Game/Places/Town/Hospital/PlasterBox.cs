namespace Bramblo.Game.Places.Town.Hospital;

/// <summary>Hands out plasters, all alike.</summary>
public sealed class PlasterBox : SupplyBox
{
    protected override ItemPool Pool => Room.queuePlaster;

    protected override ID Kind => ID.HosPlasterItem;
}
