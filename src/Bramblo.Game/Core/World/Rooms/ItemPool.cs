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

    /// <summary>The oldest item that may be taken, which becomes the newest; none when no item may.</summary>
    public ObjectBase? Recycle(Func<ObjectBase, bool>? may = null)
    {
        var index = Live.FindIndex(item => may?.Invoke(item) ?? true);
        if (index < 0) return null;
        var oldest = items[index];
        items.RemoveAt(index);
        items.Add(oldest);
        return oldest;
    }
}
