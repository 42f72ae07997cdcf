/*
 * Compiles data, by the type wanted, into a maker that can run once for each copy. Checking and
 * reporting happen while compiling. Plain values, points and named content are read then and
 * shared by all runs, while lists, maps and objects are built anew by each run from makers
 * compiled for their parts. Read does both steps at once, without nodes. What does not fit goes
 * through Expected, which reports it and returns a fallback, so that reading goes on.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Bramblo.Engine.Content;

/// <summary>Makes a value for one copy of a template, given that copy's nodes.</summary>
delegate object? Maker(Node[] nodes);

/// <summary>
/// Reads <see cref="Data"/> as typed values, strictly: numbers, text, enumerations, points, lists, maps, named
/// content, and classes by their public members. What does not fit is reported and reads as the default.
/// </summary>
public sealed partial class Reader(Library library)
{
    public Library Library => library;

    /// <summary>The named content that has been read, which a load gets ready in advance.</summary>
    public HashSet<IContent> Uses { get; } = [];

    /// <summary>Resolves names of nodes and components, while a template is being read.</summary>
    internal Linker? Linker { get; set; }

    public T? Read<T>(Data data) => Compile(typeof(T), data)([]) is T value ? value : default;

    public void Report(Data data, string message) => library.Problems.Add(data.Place, message);

    public T Expected<T>(Data data, string what, T instead)
    {
        var found = data switch { Scalar s => $"'{s.Text}'", Sequence => "a list", _ => "a map" };
        Report(data, $"expected {what}, but found {found}");
        return instead;
    }

    /// <summary>A list of exactly that many numbers; anything else is reported and reads as empty.</summary>
    public float[] Numbers(Data data, int count, string what) =>
        data is Sequence list && list.Items.Count == count ? Read<float[]>(data)! : Expected<float[]>(data, what, []);

    /// <summary>
    /// The first match decides, so the order matters: links, content, types with their own way,
    /// text and enumerations must be caught before Object, which would read them by their members.
    /// </summary>
    internal Maker Compile(Type type, Data data)
    {
        // An int? is read as an int; the boxed number fits either.
        type = Nullable.GetUnderlyingType(type) ?? type;
        // Without a linker, a link is reported and reads as null.
        if (type == typeof(Node) || type.IsAssignableTo(typeof(Component)))
            return Linker?.Link(type, data) ?? Constant(Expected<object?>(data, "no link to a node here", null));
        if (type.IsAssignableTo(typeof(IContent))) return Constant(Call(nameof(Named), type, data));
        if (type.GetInterface(typeof(IReadable<>).Name) is not null) return Constant(Call(nameof(OwnWay), type, data));
        if (type == typeof(Data)) return Constant(data);
        if (type == typeof(Vector2)) return Constant(Point(data));
        if (type == typeof(string) || type.IsPrimitive || type.IsEnum) return Constant(Plain(type, data));
        if (type.IsArray) return List(type.GetElementType()!, data, asArray: true);
        if (!type.IsGenericType) return Object(type, data);
        // A map must be declared as a class that implements IDictionary, since Map creates that
        // very type. Any other generic type gets a List of its first argument, which also suits
        // IReadOnlyList.
        return type.IsAssignableTo(typeof(IDictionary))
            ? Map(type, data)
            : List(type.GenericTypeArguments[0], data, asArray: false);
    }

    /// <summary>
    /// Each run returns the same instance, so copies share it.
    /// </summary>
    static Maker Constant(object? value) => _ => value;

    /// <summary>
    /// Closes a generic method over a type known only at run time. The lookup is by name among
    /// non-public instance methods, so Named and OwnWay must stay non-public and without overloads.
    /// </summary>
    object? Call(string method, Type type, Data data) => typeof(Reader)
        .GetMethod(method, BindingFlags.NonPublic | BindingFlags.Instance)!
        .MakeGenericMethod(type).Invoke(this, [data]);

    /// <summary>
    /// A type's Read may call ReadMembers, which skips Compile and so does not lead back here.
    /// </summary>
    T OwnWay<T>(Data data) where T : IReadable<T> => T.Read(data, this);

    T? Named<T>(Data data) where T : class, IContent<T>
    {
        // Only content that was found joins Uses; a wrong name is reported with a hint and reads
        // as null.
        if (data is not Scalar name) return Expected<T?>(data, $"the name of a {T.Noun}", null);
        var found = library.Find<T>(name.Text);
        if (found is null)
            Report(data, $"there is no {T.Noun} '{name.Text}'{Hints.Near(name.Text, library.Names<T>())}");
        else Uses.Add(found);
        return found;
    }

    /// <summary>One number stands for the same in x and y.</summary>
    Vector2 Point(Data data) => data is Scalar ? new Vector2(Read<float>(data))
        : Numbers(data, 2, "a point [x, y]") is [var x, var y] ? new Vector2(x, y) : default;

    object? Plain(Type type, Data data)
    {
        // Null for a list or a map, which then fails each parse below and is reported.
        var text = (data as Scalar)?.Text;
        var culture = CultureInfo.InvariantCulture;
        if (type == typeof(string)) return text ?? Expected(data, "text", "");
        if (type == typeof(bool))
            return bool.TryParse(text, out var flag) ? flag : Expected(data, "true or false", false);
        if (type == typeof(int))
            return int.TryParse(text, culture, out var whole) ? whole : Expected(data, "a whole number", 0);
        if (!type.IsEnum)
        {
            // The range is that of float, whatever the type: 1e39 is a valid double but infinite
            // as a float, so it is refused.
            var isNumber = double.TryParse(text, NumberStyles.Float, culture, out var number)
                && float.IsFinite((float)number);
            return Convert.ChangeType(isNumber ? number : Expected(data, "a number", 0), type, culture);
        }

        // The parser would also take a number, or add up a list of names.
        var isName = text is [not (>= '0' and <= '9' or '-' or '+'), ..]
            && (!text.Contains(',') || type.IsDefined(typeof(FlagsAttribute)));
        // For a flags enumeration such as Axes, "horizontal, vertical" gives 1 | 2 = 3, which is
        // Both.
        if (isName && Enum.TryParse(type, text, ignoreCase: true, out var member))
            return member;
        var names = Enum.GetNames(type);
        var what = names.Length <= 12 ? $"one of {string.Join(", ", names)}" : $"a member of {type.Name}";
        return Expected(data, what, Activator.CreateInstance(type));
    }

    Maker List(Type element, Data data, bool asArray)
    {
        // Unlike a map, a blank value does not pass for an empty list; it is reported.
        var items = (data as Sequence)?.Items ?? Expected<Data[]>(data, "a list", []);
        var makers = items.Select(item => Compile(element, item)).ToArray();
        var listType = typeof(List<>).MakeGenericType(element);
        return nodes =>
        {
            var array = Array.CreateInstance(element, makers.Length);
            // An item that reads as null keeps its place, as null or the element type's default.
            for (var i = 0; i < makers.Length; i++) array.SetValue(makers[i](nodes), i);
            // The brackets make the array a single argument; a string[] passed bare would be
            // spread out as the constructor's arguments.
            return asArray ? array : Activator.CreateInstance(listType, args: [array]);
        };
    }

    Maker Map(Type type, Data data)
    {
        var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        // Keys are compiled like values, so they may be numbers or enumerations; a bad one is
        // reported at its value's place.
        var makers = Fields(data).Entries.Select(entry =>
            (Key: Compile(keyType, new Scalar(entry.Value.Place, entry.Key)), Value: Compile(valueType, entry.Value)))
            .ToArray();
        return nodes =>
        {
            var map = (IDictionary)Activator.CreateInstance(type)!;
            foreach (var (key, value) in makers)
            {
                // A key that reads as null is left out, as a dictionary cannot hold it. Of two
                // that read alike, such as 1 and 01 for int, the later wins.
                if (key(nodes) is { } name) map[name] = value(nodes);
            }
            return map;
        };
    }
}
