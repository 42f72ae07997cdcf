namespace Bramblo.Game.Places.Town.MakeupStore;

/// <summary>A stand of hooks, each for one necklace or pair of earrings. What hung there is back on its own hook
/// after a restart.</summary>
public sealed class JewelryHanger : ObjectBase
{
    // The taken hooks are made again from what hangs, once, so that a hook the restore has already claimed is not
    // counted twice, and one whose jewellery is gone is free again.
    protected override void OnRoomRestored()
    {
        listIndexFixedPosition.Clear();
        foreach (var hung in GetObjectBaseOnlyTrnChild())
        {
            if (hung.indexFixedPosition >= 0 && !listIndexFixedPosition.Contains(hung.indexFixedPosition))
                listIndexFixedPosition.Add(hung.indexFixedPosition);
        }
    }
}
