namespace Bramblo.Game.Core.Objects.Dispensers;

/// <summary>
/// Hands out things of one pool beside itself. Below its cap it makes a new one; at the cap it takes back the oldest
/// of the pool, wherever it is, even from a hand, and gives that one again. Between two dispenses half a second passes.
/// </summary>
public abstract class CappedDispenser : ObjectBase
{
    const float BusySeconds = 0.5f;

    /// <summary>The most things of the pool that the room holds at once.</summary>
    public int maxInstantiate = 5;

    public Sound? audioTap;

    /// <summary>The spawn point is the dispenser's position, or this node's.</summary>
    public Node? spawnPoint;

    /// <summary>The corners of the area about the spawn point where things appear.</summary>
    public Vector2 offsetMin, offsetMax;

    /// <summary>A new thing is handed to the finger rather than dropped.</summary>
    public bool isDrag;

    /// <summary>A taken-back thing is handed to the finger rather than dropped.</summary>
    public bool isRecycleToFinger;

    /// <summary>Busy with the last dispense.</summary>
    protected bool canClick;

    int indexSpawn;

    protected abstract ItemPool Pool { get; }

    /// <summary>What it makes, in turn.</summary>
    protected abstract ID[] Kinds { get; }

    /// <summary>The kind of the next new thing. Only asked when one is made, so a thing taken back keeps the turn.</summary>
    protected virtual ID NextKind() => Kinds[indexSpawn++ % Kinds.Length];

    /// <summary>The picture of the next new thing.</summary>
    protected virtual int NextSprite() => 0;

    /// <summary>Whether a thing of the pool may be taken back; one that has been used up is skipped.</summary>
    protected virtual bool CanRecycle(ObjectBase item) => !item.isUsedUp;

    /// <summary>A taken-back thing is made as new before it is given again.</summary>
    protected virtual void Recycled(ObjectBase item) { }

    public override void Check(Inspection inspection)
    {
        inspection.Require(maxInstantiate >= 1, "a dispenser's cap must be at least 1");
        foreach (var kind in Kinds) inspection.Makes(kind.ToString());
    }

    /// <summary>Gives one thing, unless the last dispense is still under way.</summary>
    protected void Dispense()
    {
        if (canClick) return;
        canClick = true;
        if (audioTap is { } tap) PlaySound(tap, isLoop: false);
        Give();
        After(BusySeconds, () => canClick = false);
    }

    /// <summary>Gives one thing, busy or not, for a dispenser that keeps its own guard.</summary>
    protected void Give()
    {
        var at = SpawnPosition();
        if (Pool.Count < maxInstantiate || Pool.Recycle(CanRecycle) is not { } item)
        {
            Room.CreateNewObject(NextKind(), null, at, isForce: !isDrag, indexSprite: NextSprite(), isDrag: isDrag);
            return;
        }
        SDKManager.THIS.AppearEffect(item.Node.Position);
        // It may have been shrunk into a bin or hidden in a shut box: it comes back whole.
        item.Node.KillTweens();
        item.Node.Scale = Vector2.One;
        item.Node.Show();
        Recycled(item);
        item.Node.Position = at;
        if (isRecycleToFinger) Room.HandToFinger(item);
        else item.dragAndDrop?.FirstSpawnNewObject(OrderOnTop);
    }

    Vector2 SpawnPosition() =>
        (spawnPoint ?? Node).Position + new Vector2(Dice.Between(offsetMin.X, offsetMax.X), Dice.Between(offsetMin.Y, offsetMax.Y));
}
