/*
 * Indexes content by kind and name, and puts off both parsing and reading until something asks. A
 * lookup goes through Shelf, which on first use has Stock run the kind's own Index; that usually
 * calls Entries, which parses the matching files. Each item is then read when its Lazy is first
 * opened. ReadAll forces all of this at once, and mistakes gather in Problems.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Bramblo.Engine.Content;

/// <summary>All of the content, found by file ending and read on first use. Safe to share between threads.</summary>
public sealed class Library
{
    readonly ContentFile[] files;
    readonly ConcurrentDictionary<Type, Lazy<object>> shelves = new();
    /// <summary>
    /// Racing threads may each make a Lazy here, but GetOrAdd hands all of them the one it stored,
    /// so a file is parsed once.
    /// </summary>
    readonly ConcurrentDictionary<ContentFile, Lazy<Mapping>> parsed = new();

    /// <param name="game">Holds the components and kinds of content that are not the engine's own.</param>
    public Library(IEnumerable<ContentFile> files, Assembly game)
    {
        // A fixed order makes the same file win on every machine when two define one name.
        this.files = [.. files.OrderBy(file => file.Path, StringComparer.Ordinal)];
        Types = [.. typeof(Library).Assembly.GetTypes(), .. game.GetTypes()];
        // Abstract classes stay in, since Inheritance looks up base classes here; Plan filters
        // them out before building.
        Components = Types.Where(type => type.IsSubclassOf(typeof(Component))).ToLookup(type => type.Name);
    }

    public Problems Problems { get; } = new();

    internal Type[] Types { get; }
    internal ILookup<string, Type> Components { get; }

    public static Library InFolder(string folder, Assembly game) => new(
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Select(path =>
            new ContentFile(Path.GetRelativePath(folder, path).Replace('\\', '/'), () => File.ReadAllBytes(path))),
        game);

    /// <summary>
    /// A missing name yields a default tuple whose Item is null, hence null and no exception.
    /// </summary>
    public T? Find<T>(string name) where T : class, IContent<T> => Shelf<T>().GetValueOrDefault(name).Item?.Value;

    /// <summary>Like <see cref="Find{T}"/>, for a name that must be there.</summary>
    public T Get<T>(string name) where T : class, IContent<T> =>
        Find<T>(name) ?? throw new KeyNotFoundException($"There is no {T.Noun} '{name}'.");

    public IEnumerable<string> Names<T>() where T : class, IContent<T> => Shelf<T>().Keys;

    public Place PlaceOf<T>(string name) where T : class, IContent<T> => Shelf<T>()[name].Place;

    public IEnumerable<ContentFile> Files(string ending) =>
        files.Where(file => file.Path.EndsWith(ending, StringComparison.Ordinal));

    public Mapping Parse(ContentFile file) =>
        parsed.GetOrAdd(file, _ => new(() => new Yaml(file, Problems).Parse())).Value;

    /// <summary>The usual index: every name at the top of every file with that ending.</summary>
    public IEnumerable<Entry<T>> Entries<T>(string ending, Func<string, Data, Reader, T> read) =>
        from file in Files(ending)
        from entry in Parse(file).Entries
        select new Entry<T>(entry.Key, entry.Value.Place, () => read(entry.Key, entry.Value, new Reader(this)));

    /// <summary>Reads and prepares everything, so that <see cref="Problems"/> is complete.</summary>
    public void ReadAll()
    {
        var readAll = typeof(Library).GetMethod(nameof(ReadAllOf), BindingFlags.NonPublic | BindingFlags.Instance)!;
        // The kind is known only at run time, hence the reflection. A class that implements
        // IContent must be an IContent of itself, or MakeGenericMethod throws.
        foreach (var kind in Types.Where(type => type.IsClass && type.IsAssignableTo(typeof(IContent))))
            readAll.MakeGenericMethod(kind).Invoke(this, null);
        // This has to follow the loop above: only once the kinds are indexed does a file missing
        // from parsed mean that none wanted it.
        foreach (var file in Files(".yaml").Where(file => !parsed.ContainsKey(file)))
            Problems.Add(new Place(file.Path, 1), "nothing reads a file with this ending");
    }

    void ReadAllOf<T>() where T : class, IContent<T> =>
        Parallel.ForEach(Shelf<T>().Values, entry => entry.Item.Value.Prepare());

    /// <summary>
    /// The cast holds because the key is typeof(T) and the value comes from Stock of that same T.
    /// </summary>
    OrderedDictionary<string, (Place Place, Lazy<T> Item)> Shelf<T>() where T : class, IContent<T> =>
        (OrderedDictionary<string, (Place, Lazy<T>)>)shelves
            .GetOrAdd(typeof(T), static (_, library) => new(library.Stock<T>), this).Value;

    OrderedDictionary<string, (Place Place, Lazy<T>)> Stock<T>() where T : class, IContent<T>
    {
        OrderedDictionary<string, (Place Place, Lazy<T>)> shelf = [];
        foreach (var entry in T.Index(this))
        {
            // The first entry keeps the name. A later one is reported and dropped without being
            // read.
            if (!shelf.TryAdd(entry.Name, (entry.Place, new Lazy<T>(entry.Read))))
                Problems.Add(entry.Place, $"the {T.Noun} '{entry.Name}' is already at {shelf[entry.Name].Place}");
        }
        return shelf;
    }
}
