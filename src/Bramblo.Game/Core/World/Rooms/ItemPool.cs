namespace Bramblo.Game.Core.World.Rooms;

/// <summary>The live items of one dispensed kind, oldest first. A destroyed item leaves by itself.</summary>
public sealed class ItemPool
{
    readonly List<ObjectBase> items = [];

    public int Count => Live.Count;

    List<ObjectBase> Live
    {
        get
        {
            items.RemoveAll(static item => item.IsDestroyed);
            return items;
        }
    }

    public void Join(ObjectBase item) => items.Add(item);

    /// <summary>The oldest item, which becomes the newest.</summary>
    public ObjectBase? Recycle()
    {
        if (Live is not [var oldest, ..]) return null;
        items.RemoveAt(0);
        items.Add(oldest);
        return oldest;
    }
}
