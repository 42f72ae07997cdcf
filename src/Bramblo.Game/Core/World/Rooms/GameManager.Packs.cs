namespace Bramblo.Game.Core.World.Rooms;

// A pack that lands while its room is open: its records are in the model already, and its things come at once.
public sealed partial class GameManager
{
    /// <summary>Makes the things of records just added, each where its record puts it.</summary>
    public void MakeArrived(OrderedDictionary<string, ObjectData> records) => Run(CreateArrived(records));

    IEnumerable<Wait> CreateArrived(OrderedDictionary<string, ObjectData> records)
    {
        isCallingIn = true;
        foreach (var wait in MakeEach(records.Values.Where(IsMadeFromItsKind))) yield return wait;
        foreach (var record in records.Values) Log.Guard(record, PlaceArrived);
        EndCallingIn();
    }

    void PlaceArrived(ObjectData record)
    {
        if (Registered(record.guidObject) is not { } thing) return;
        if (record.HasParent() && Registered(record.guidParent!) is { trnContainChildren: not null } parent)
        {
            parent.SetChild(thing, isDroping: true, isInitStartPos: false);
            thing.SetObjectData();
            thing.ReclaimSlot();
            return;
        }
        // Contents stand on the floor already, as they do when a room is restored.
        thing.SetObjectData();
    }
}
