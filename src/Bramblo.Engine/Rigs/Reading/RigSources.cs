/*
 * Collects the entries of all rig files once, and from them builds a RigSource for a rig on
 * request. Gather starts from the source of the rig it is like, which Under fetches by calling
 * Gather again, and then lays the rig's own entry and its additions over it. Each call builds a
 * new source, so changing the inherited one in place does not touch other rigs.
 */
namespace Bramblo.Engine.Rigs.Reading;

/// <summary>Gathers each rig from what it is <c>like</c>, its own entry and every <c>+Name</c>.</summary>
sealed class RigSources
{
    readonly Reader reader;
    readonly ILookup<string, Data> additions;

    public RigSources(Library library)
    {
        reader = new Reader(library);
        var entries = library.Files(".rigs.yaml").SelectMany(file => library.Parse(file).Entries).ToList();
        Rigs = [.. entries.Where(entry => !entry.Key.StartsWith('+')).Select(entry => (entry.Key, entry.Value))];
        additions = entries.Where(entry => entry.Key.StartsWith('+')).ToLookup(add => add.Key[1..], add => add.Value);
        foreach (var added in additions.Where(added => Body(added.Key) is null))
            reader.Unknown(added.First(), "rig", added.Key, Names);
    }

    public List<(string Name, Data Body)> Rigs { get; }

    IEnumerable<string> Names => Rigs.Select(rig => rig.Name);

    public RigSource Gather(string name) => Gather(name, []);

    /// <summary>
    /// Null if there is no such rig, since Find then gives an empty pair. Of two rigs with one
    /// name, the first counts.
    /// </summary>
    Data? Body(string name) => Rigs.Find(rig => rig.Name == name).Body;

    /// <summary>
    /// The name must be one of Rigs. The names in seen are the rigs whose gathering led here, by
    /// which Under notices a ring.
    /// </summary>
    RigSource Gather(string name, string[] seen)
    {
        var body = reader.Fields(Body(name)!);
        var source = body["like"] is { } like ? Under(like, [.. seen, name]) : new RigSource();
        var sections = source.Sections;
        // Holds what this rig and its additions gave, not what it inherited: giving an inherited
        // entry again overrides it, but giving one twice here is reported and the first stays.
        Dictionary<(string Section, string Name), Place> own = [];
        foreach (var (key, value) in additions[name].Prepend(body).SelectMany(part => reader.Fields(part).Entries))
        {
            // Put in front, since the first prefix with a match wins: "hero" over an inherited
            // "body" gives "hero/", "body/".
            if (key == "art") source.Art.InsertRange(0, reader.Words(value).Select(AsPrefix));
            else if (key == "mix") source.Mix = reader.Read<float>(value);
            else if (sections.TryGetValue(key, out var section)) Add(key, section, reader.Fields(value));
            else if (!ReferenceEquals(value, body["like"]))
                reader.Unknown(value, "field", key, [.. sections.Keys, "art", "mix"]);
        }
        return source;

        void Add(string key, OrderedDictionary<string, Data> section, Mapping entries)
        {
            foreach (var (entry, value) in entries.Entries)
            {
                // An overridden entry keeps its inherited place in the section, and with it its
                // place in the painting order.
                if (!own.TryAdd((key, entry), value.Place))
                    reader.Report(value, $"'{entry}' is already at {own[(key, entry)]}");
                else section[entry] =
                    key is "pieces" or "bones" ? Piece(section.GetValueOrDefault(entry), value) : value;
            }
        }
    }

    static string AsPrefix(string art) => art.Contains('/') ? art : art + "/";

    RigSource Under(Data like, string[] seen)
    {
        var name = reader.Read<string>(like) ?? "";
        if (seen.Contains(name)) reader.Report(like, "this is like itself in the end");
        else if (Body(name) is null) reader.Unknown(like, "rig", name, Names);
        else return Gather(name, seen);
        return new RigSource();
    }

    /// <summary>A piece keeps the inherited fields it does not give. A bare name is its drawing.</summary>
    Mapping Piece(Data? under, Data over)
    {
        // Over a piece with on and at, the bare name "sleeve" keeps both and sets just the
        // drawing. The result is a map even with nothing under it.
        var fields = new OrderedDictionary<string, Data>((under as Mapping)?.Entries ?? []);
        if (over is Scalar { IsBlank: false }) fields["drawing"] = over;
        else foreach (var (key, value) in reader.Fields(over).Entries) fields[key] = value;
        return new Mapping(over.Place, fields);
    }
}
