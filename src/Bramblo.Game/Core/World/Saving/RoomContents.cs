using System.Globalization;

namespace Bramblo.Game.Core.World.Saving;

/// <summary>
/// What lies where on the first run. A <c>*.contents.yaml</c> names a room or pack, then <c>floor</c>, a fixture or a
/// fixture's part (<c>Dresser/2</c>), then the things. Any number of files may add to one room.
/// </summary>
public sealed class RoomContents : IContent<RoomContents>
{
    const string Floor = "floor";

    readonly List<(ObjectData Record, Place Place)> entries = [];

    public static string Noun => "list of contents";

    /// <summary>Parents come before what lies in them.</summary>
    public IReadOnlyList<(ObjectData Record, Place Place)> Entries => entries;

    public static IEnumerable<Entry<RoomContents>> Index(Library library) =>
        from file in library.Files(".contents.yaml")
        from entry in library.Parse(file).Entries
        group (file.Name, entry.Value) by entry.Key into document
        select new Entry<RoomContents>(document.Key, document.First().Value.Place, () => Read(document, new Reader(library)));

    static RoomContents Read(IGrouping<string, (string File, Data Holders)> document, Reader reader)
    {
        if (!RoomNames.All.Contains(document.Key) && !Pack.All.Any(pack => pack.Documents.Contains(document.Key)))
            reader.Report(document.First().Holders, $"'{document.Key}' is neither a room nor a pack");

        var contents = new RoomContents();
        foreach (var (file, holders) in document)
        {
            foreach (var (holder, list) in reader.Fields(holders).Entries)
            {
                var lines = (list as Sequence)?.Items ?? reader.Expected<Data[]>(list, "a list of things", []);
                contents.Add(lines.Select(line => (reader.ReadMembers<Placement>(line), line.Place)),
                    $"{document.Key} {file} {holder}", GuidOf(holder));
            }
        }
        return contents;
    }

    static string GuidOf(string holder) => holder.Split('/') switch
    {
        [Floor] => "",
        [var fixture, var part] when int.TryParse(part, CultureInfo.InvariantCulture, out var index) =>
            NamedGuid.OfPart(NamedGuid.OfFixture(fixture), index),
        _ => NamedGuid.OfFixture(holder),
    };

    void Add(IEnumerable<(Placement Thing, Place Place)> things, string path, string parent)
    {
        // Counted by kind, so that adding a line leaves the others their GUIDs.
        Dictionary<ID, int> seen = [];
        foreach (var (thing, place) in things)
        {
            var name = $"{path} {thing.kind} {seen[thing.kind] = seen.GetValueOrDefault(thing.kind) + 1}";
            var guid = thing.guid ?? NamedGuid.Of(name);
            entries.Add((thing.ToRecord(guid, parent), place));
            Add(thing.holds.Select(held => (held, place)), name, guid);
        }
    }
}
