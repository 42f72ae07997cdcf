/*
 * Fills classes and components from maps in two stages. Filler matches names to members, reports
 * unknown and missing ones, and compiles the values; the delegate it returns only runs those
 * makers with one copy's nodes and sets the results. So problems are reported once per reading,
 * however many copies follow. Object creates the instance before that filling.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Bramblo.Engine.Content;

// Classes and components are filled by their public members. One marked `required` must be given.
public sealed partial class Reader
{
    static readonly ConcurrentDictionary<Type, Member[]> MembersByType = new();

    /// <summary>The data as a map; nothing at all is an empty one.</summary>
    public Mapping Fields(Data data) =>
        data as Mapping ?? new Mapping(data.Place,
            data.IsBlank ? [] : Expected<OrderedDictionary<string, Data>>(data, "names with their values", []));

    /// <summary>Reads a class by its members, also one that otherwise has a way of its own or goes by a name.</summary>
    public T ReadMembers<T>(Data data) where T : class => (T)Object(typeof(T), data)([])!;

    internal Action<object, Node[]> Filler(Type type, Data data)
    {
        var members = MembersByType.GetOrAdd(type, MembersOf);
        List<(Member Member, Maker Make)> settings = [];
        foreach (var (key, value) in Fields(data).Entries)
        {
            // An exact name goes before the key: if a field size stands beside a property Size,
            // both have the key size, and an entry size sets the field.
            var member = Array.Find(members, member => member.Name == key)
                ?? Array.Find(members, member => member.Key == key);
            // A blank value leaves the member at its own default and counts as not given, so a
            // blank required member is reported below.
            if (member is null)
                Report(value, $"{type.Name} has no field '{key}'{Hints.Near(key, members.Select(m => m.Key))}");
            else if (value.IsBlank) continue;
            else if (member.Type == typeof(Signal) && Linker is not null) settings.Add((member, Linker.Calls(value)));
            else settings.Add((member, Compile(member.Type, value)));
        }
        foreach (var member in members.Except(settings.Select(set => set.Member)).Where(member => member.IsRequired))
            Report(data, $"{type.Name} needs '{member.Key}'");

        return (target, nodes) =>
        {
            foreach (var (member, make) in settings)
            {
                // A maker that yields null, as for content that was not found, leaves what the
                // target already holds.
                if (make(nodes) is { } value) member.Set(target, value);
            }
        };
    }

    /// <summary>
    /// The signal arms come first so that get-only signals are taken too. Other properties need a
    /// public setter, init included, and fields must not be readonly.
    /// </summary>
    static Member[] MembersOf(Type type) =>
    [
        .. type.GetMembers(BindingFlags.Public | BindingFlags.Instance).Select(info => info switch
        {
            FieldInfo field when field.FieldType == typeof(Signal) => Wired(field, field.GetValue),
            PropertyInfo property when property.PropertyType == typeof(Signal) => Wired(property, property.GetValue),
            FieldInfo { IsInitOnly: false } field => new Member(field, field.FieldType, field.SetValue),
            PropertyInfo { SetMethod.IsPublic: true } property =>
                new Member(property, property.PropertyType, property.SetValue),
            _ => null,
        }).OfType<Member>(),
    ];

    /// <summary>
    /// The target keeps its own signal, which is handed to the wire, so it must exist before
    /// filling.
    /// </summary>
    static Member Wired(MemberInfo info, Func<object, object?> signal) =>
        new(info, typeof(Signal), (target, wire) => ((Action<Signal>)wire)((Signal)signal(target)!));

    Maker Object(Type type, Data data)
    {
        var fill = Filler(type, data);
        return nodes =>
        {
            // Creation by reflection does not enforce required members, hence the check in Filler.
            var target = Activator.CreateInstance(type, nonPublic: true)!;
            fill(target, nodes);
            return target;
        };
    }

    sealed class Member(MemberInfo info, Type type, Action<object, object> set)
    {
        public string Name => info.Name;
        public string Key { get; } = char.ToLowerInvariant(info.Name[0]) + info.Name[1..];
        public Type Type => type;
        public Action<object, object> Set => set;
        public bool IsRequired { get; } = info.IsDefined(typeof(RequiredMemberAttribute));
    }
}
