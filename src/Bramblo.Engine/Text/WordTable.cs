using System.Text.RegularExpressions;

namespace Bramblo.Engine.Text;

/// <summary>The words of one language, from the <c>*.words.yaml</c> that is named after it.</summary>
sealed partial class WordTable : IContent<WordTable>
{
    readonly Library library;
    readonly Mapping written;
    readonly Dictionary<string, string> words;

    WordTable(Library library, ContentFile file)
    {
        this.library = library;
        written = library.Parse(file);
        var reader = new Reader(library);
        words = written.Entries.ToDictionary(word => word.Key, word => reader.Read<string>(word.Value) ?? "");
    }

    public static string Noun => "language";

    [GeneratedRegex(@"\{(\w+)\}")]
    public static partial Regex Parameter { get; }

    public string? this[string key] => words.GetValueOrDefault(key);

    public static IEnumerable<Entry<WordTable>> Index(Library library) => library.Files(".words.yaml")
        .Select(file => new Entry<WordTable>(file.Name, new Place(file.Path, 1), () => new WordTable(library, file)));

    /// <summary>The letters of a text that no font has.</summary>
    public static string Unprintable(string text, Library library) => string.Concat(text.EnumerateRunes().Distinct()
        .Where(letter => letter.Value is not ('\n' or LineBreaks.ZeroWidthSpace) && Font.For(letter, library) is null));

    /// <summary>Only the content check calls this, as it opens every table and font.</summary>
    public void Prepare()
    {
        var everyKey = library.Names<WordTable>().SelectMany(name => library.Get<WordTable>(name).words.Keys);
        foreach (var key in everyKey.Except(words.Keys))
            library.Problems.Add(written.Place, $"the word '{key}' is missing");

        foreach (var (key, text) in words)
        {
            var place = written[key]!.Place;
            if (Unprintable(text, library) is not "" and var letters)
                library.Problems.Add(place, $"no font has '{letters}'");
            var model = library.Find<WordTable>(Words.Fallback)?[key];
            if (model is not null && !ParametersOf(model).SetEquals(ParametersOf(text)))
                library.Problems.Add(place, $"expected the same parameters as in '{model}'");
        }
    }

    static HashSet<string> ParametersOf(string text) => [.. Parameter.Matches(text).Select(match => match.Value)];
}
