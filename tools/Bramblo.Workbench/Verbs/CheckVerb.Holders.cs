using Bramblo.Game.Core.World.Saving;

namespace Bramblo.Workbench.Verbs;

sealed partial class CheckVerb
{
    /// <summary>
    /// A line of contents that names a holder its room lacks would tip its things onto the floor without a word, so
    /// each holder must be a fixture of the room, or a part of one, that keeps its place.
    /// </summary>
    static void Holders(Library library, IReadOnlyDictionary<string, Node> rooms)
    {
        foreach (var name in library.Names<RoomContents>())
        {
            var room = RoomNames.NumberOf(name) > 0 ? name : RoomNames.MainHouse;
            if (!rooms.TryGetValue(room, out var root)) continue;
            var holders = HoldersIn(root);
            var entries = library.Get<RoomContents>(name).Entries;
            holders.UnionWith(entries.Select(entry => entry.Record.guidObject));
            foreach (var (record, place) in entries.Where(entry => entry.Record.guidParent is { Length: > 0 } parent && !holders.Contains(parent)))
                library.Problems.Add(place, $"{room} has no fixture to hold this {record.objectID}: it would lie on the floor instead");
        }
    }

    /// <summary>The GUIDs that the room's fixtures and their parts take, as they take them when they wake.</summary>
    static HashSet<string> HoldersIn(Node root)
    {
        HashSet<string> guids = [];
        foreach (var fixture in root.Below<ObjectBase>(hiddenToo: true).Where(thing => thing.isStaticObject))
            guids.Add(GuidOf(fixture));
        return guids;

        static string GuidOf(ObjectBase thing) => thing.Node.Parent?.Above<ObjectBase>() is { } owner
            ? NamedGuid.OfPart(GuidOf(owner), thing.Node.Get<DragAndDrop2D>()?.indexStaticObject ?? 0)
            : NamedGuid.OfFixture(thing.Node.Name);
    }
}
