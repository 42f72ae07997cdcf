/*
 * Walks the parser's events and builds a tree from them: Next reads one node, and Items and
 * Entries call it again for each node within, up to their end event. The parser only moves
 * forward, so an instance serves for one Parse. Errors in the YAML surface there from any depth
 * and turn the whole file into an empty map.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Bramblo.Engine.Content;

/// <summary>Turns a file into <see cref="Data"/>. A file that does not parse is reported and reads as empty.</summary>
sealed class Yaml(ContentFile file, Problems problems)
{
    /// <summary>
    /// Read on construction, outside the try in Parse, so a failure to read the file reaches the
    /// creator.
    /// </summary>
    readonly Parser parser = new(new StringReader(file.ReadText()));
    readonly Dictionary<AnchorName, Data> anchors = [];

    public Mapping Parse()
    {
        var start = new Place(file.Path, 1);
        try
        {
            parser.Consume<StreamStart>();
            // An empty file holds no document and is no problem.
            if (!parser.TryConsume<DocumentStart>(out _)) return new Mapping(start, []);
            var top = Next(start);
            parser.Consume<DocumentEnd>();
            // The first document is still used.
            if (!parser.Accept<StreamEnd>(out _)) problems.Add(Here, "expected one document, but a second begins here");
            if (top is Mapping whole) return whole;
            problems.Add(start, "expected names with their values at the top of the file");
        }
        catch (Exception exception) when (exception is YamlException or InvalidOperationException)
        {
            var line = (exception as YamlException)?.Start.Line ?? parser.Current?.End.Line ?? 1;
            // The parser gives up without a reason at a bracket that stays open.
            var reason = exception is YamlException ? exception.Message : "expected a closing ] or }";
            problems.Add(new Place(file.Path, (int)line), $"not valid YAML: {reason}");
        }
        return new Mapping(start, []);
    }

    Place Here => new(file.Path, parser.Accept<ParsingEvent>(out var next) ? (int)next.Start.Line : 1);

    Data Next(Place place)
    {
        // An alias yields the anchor's own data object, place included, not a copy.
        if (parser.TryConsume<AnchorAlias>(out var alias))
            return anchors.GetValueOrDefault(alias.Value)
                ?? throw new YamlException(alias.Start, alias.End, $"no &{alias.Value}");

        var start = parser.Consume<NodeEvent>();
        Data data = start switch
        {
            YamlDotNet.Core.Events.Scalar scalar => new Scalar(place, scalar.Value, scalar.Style != ScalarStyle.Plain),
            SequenceStart => new Sequence(place, Items()),
            _ => new Mapping(place, Entries()),
        };
        // Stored only once complete, so an alias within its own anchor cannot form a loop.
        if (!start.Anchor.IsEmpty) anchors[start.Anchor] = data;
        return data;
    }

    List<Data> Items()
    {
        List<Data> items = [];
        while (!parser.TryConsume<SequenceEnd>(out _)) items.Add(Next(Here));
        return items;
    }

    OrderedDictionary<string, Data> Entries()
    {
        OrderedDictionary<string, Data> entries = [];
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var place = Here;
            var key = parser.Consume<YamlDotNet.Core.Events.Scalar>().Value;
            // Next runs before the name is checked, so a repeated entry's value is still consumed
            // and the parser stays in step; the first value is kept.
            if (!entries.TryAdd(key, Next(place))) problems.Add(place, $"'{key}' is given twice");
        }
        return entries;
    }
}
