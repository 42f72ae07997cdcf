/*
 * Ties SupplyBox's handing out to the blister pack pool and kind.
 */
namespace Bramblo.Game.Places.Town.Hospital;

/// <summary>Hands out blister packs.</summary>
public sealed class BlisterPack : SupplyBox
{
    protected override ItemPool Pool => Room.queueBlisterPack;

    protected override ID Kind => ID.HosBlisterPackItem;
}
