namespace Bramblo.Engine.Content;

/// <summary>Works out what a node's body says once everything it is <c>like</c> has been laid under it.</summary>
sealed class Inheritance(Reader reader)
{
    public const string Children = "children";

    /// <summary>Written in place of an inherited child or component to drop it.</summary>
    public static bool IsDropped(Data data) => data is Scalar { Text: "none" };

    public static bool IsComponent(string key) => key is [>= 'A' and <= 'Z', ..];

    /// <summary>A second component of one type is told apart by a label: <c>Collider#open</c>.</summary>
    public static (string Name, string Label) SplitLabel(string key) =>
        key.Split('#', 2) is [var name, var label] ? (name, label) : (key, "");

    public Mapping Flatten(Data data) => Flatten(data, []);

    Mapping Flatten(Data data, Shape[] seen)
    {
        var body = reader.Fields(data);
        if (body["like"] is not { } like) return body;

        var own = new Mapping(body.Place, new(body.Entries.Where(entry => entry.Key != "like")));
        if (reader.Read<Shape>(like) is not { } shape) return new Mapping(body.Place, []);
        if (!seen.Contains(shape)) return MergeNode(Flatten(shape.Body, [.. seen, shape]), own);
        reader.Report(like, "this is like itself in the end");
        return own;
    }

    Mapping MergeNode(Mapping under, Mapping over)
    {
        var merged = new OrderedDictionary<string, Data>(under.Entries);
        foreach (var (key, value) in over.Entries)
        {
            // A subclass takes the place of the class it derives from, and keeps its fields.
            if (IsComponent(key) && !merged.ContainsKey(key)
                && under.Entries.Keys.FirstOrDefault(old => Derives(key, old)) is { } replaced
                && merged.IndexOf(replaced) is >= 0 and var index)
                merged.SetAt(index, key, merged[replaced]);

            var old = merged.GetValueOrDefault(key);
            merged[key] = key == Children ? Merge(old, value, MergeChild)
                : IsComponent(key) || key == "takes" ? Merge(old, value, (_, field) => field)
                : value;
        }
        return new Mapping(over.Place, merged);
    }

    Data MergeChild(Data under, Data over) =>
        IsDropped(under) || IsDropped(over) ? over : MergeNode(reader.Fields(under), reader.Fields(over));

    Data Merge(Data? under, Data over, Func<Data, Data, Data> mergeEntry)
    {
        if (under is null || IsDropped(under) || IsDropped(over)) return over;
        var merged = new OrderedDictionary<string, Data>(reader.Fields(under).Entries);
        foreach (var (key, value) in reader.Fields(over).Entries)
            merged[key] = merged.TryGetValue(key, out var old) ? mergeEntry(old, value) : value;
        return new Mapping(over.Place, merged);
    }

    bool Derives(string key, string otherKey)
    {
        var ((name, label), (otherName, otherLabel)) = (SplitLabel(key), SplitLabel(otherKey));
        var components = reader.Library.Components;
        return label == otherLabel && components[name].Any(type => components[otherName].Any(type.IsSubclassOf));
    }
}
