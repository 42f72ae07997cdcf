using System.Text.RegularExpressions;

namespace Bramblo.Engine.Content;

/// <summary>
/// Fills in what a shape <c>takes</c>: <c>$art</c> stands for the whole value, <c>${art}</c> for its text inside a
/// longer one, and <c>$name</c> for the node's name. A field whose argument is blank is left unset.
/// </summary>
sealed partial class Arguments
{
    const int DeepestDefault = 8;

    readonly Reader reader;
    readonly Dictionary<string, Data> values = [];

    Arguments(Reader reader) => this.reader = reader;

    [GeneratedRegex(@"\$\{(\w+)\}")]
    private static partial Regex Inside { get; }

    public static Mapping Apply(string name, Mapping body, Reader reader)
    {
        var arguments = new Arguments(reader);
        arguments.values["name"] = new Scalar(body.Place, name);
        var takes = body["takes"] is { } declared ? reader.Fields(declared).Entries : [];
        foreach (var (key, fallback) in takes)
        {
            var isMissing = body[key] is null && fallback is Scalar { Text: "required" };
            if (isMissing) reader.Report(body, $"'{name}' needs '{key}'");
            arguments.values[key] = isMissing ? new Scalar(body.Place, "") : body[key] ?? fallback;
        }

        var rest = body.Entries.Where(entry => entry.Key != "takes" && !takes.ContainsKey(entry.Key));
        return (Mapping)arguments.Fill(new Mapping(body.Place, new(rest)), 0);
    }

    Data Fill(Data data, int depth) => data switch
    {
        Mapping map => new Mapping(map.Place,
            new(map.Entries.Select(entry => KeyValuePair.Create(entry.Key, Fill(entry.Value, depth))))),
        Sequence list => list with { Items = [.. list.Items.Select(item => Fill(item, depth))] },
        Scalar { Text: ['$', not '{', ..] } whole => Value(whole.Text[1..], whole, depth),
        Scalar text when text.Text.Contains("${", StringComparison.Ordinal) => FillText(text, depth),
        _ => data,
    };

    Scalar FillText(Scalar text, int depth)
    {
        // A mistake in the result is most likely the argument's, so it is reported there.
        var place = text.Place;
        var filled = Inside.Replace(text.Text, match =>
        {
            var value = Value(match.Groups[1].Value, text, depth);
            place = value.Place;
            return reader.Read<string>(value) ?? "";
        });
        return new Scalar(place, filled, IsQuoted: true);
    }

    Data Value(string key, Scalar use, int depth)
    {
        if (depth < DeepestDefault && values.TryGetValue(key, out var value)) return Fill(value, depth + 1);
        reader.Report(use, depth < DeepestDefault
            ? $"nothing here takes '{key}'{Hints.Near(key, values.Keys)}"
            : $"'{key}' stands for itself");
        return new Scalar(use.Place, "");
    }
}
