/*
 * Gathers the words of one language from its files into a single dictionary, and checks them
 * against the other languages. Index groups the files by name and puts off reading them until the
 * entry's function is called. Lookups then go through the indexer, whose null sends Words on to
 * the fallback language. Prepare adds what it finds to the library's problems and leaves the words
 * as they are.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Bramblo.Engine.Text;

/// <summary>
/// The words of one language: every <c>*.words.yaml</c> whose name begins with the language, such as
/// <c>English.words.yaml</c> or <c>English.settings.words.yaml</c>, so that a screen keeps its words beside it.
/// </summary>
sealed partial class WordTable : IContent<WordTable>
{
    readonly Library library;
    readonly Dictionary<string, (string Text, Place Place)> words = [];
    readonly Place place;

    WordTable(Library library, IReadOnlyList<ContentFile> files)
    {
        this.library = library;
        Name = files[0].Name;
        place = new Place(files[0].Path, 1);
        var reader = new Reader(library);
        foreach (var file in files)
        {
            foreach (var (key, value) in library.Parse(file).Entries)
            {
                // The first file in path order wins; a later duplicate is reported at its own
                // place and dropped.
                if (words.TryGetValue(key, out var first))
                    library.Problems.Add(value.Place, $"the word '{key}' is already in {first.Place}");
                else words[key] = (reader.Read<string>(value) ?? "", value.Place);
            }
        }
    }

    public static string Noun => "language";

    /// <summary>The language, in English.</summary>
    public string Name { get; }

    /// <summary>
    /// Group 1 is the name without its braces, by which Words looks up the value.
    /// </summary>
    [GeneratedRegex(@"\{(\w+)\}")]
    public static partial Regex Parameter { get; }

    /// <summary>
    /// An empty word is still a word: only null, for a missing key, leads to the fallback.
    /// </summary>
    public string? this[string key] => words.TryGetValue(key, out var word) ? word.Text : null;

    public static IEnumerable<Entry<WordTable>> Index(Library library) => library.Files(".words.yaml")
        .GroupBy(file => file.Name)
        .Select(language => language.OrderBy(file => file.Path, StringComparer.Ordinal).ToList())
        .Select(files => new Entry<WordTable>(files[0].Name, new Place(files[0].Path, 1), () => new WordTable(library, files)));

    /// <summary>The letters of a text that no font has.</summary>
    public static string Unprintable(string text, Library library) => string.Concat(text.EnumerateRunes().Distinct()
        .Where(letter => letter.Value is not ('\n' or LineBreaks.ZeroWidthSpace) && Font.For(letter, library) is null));

    /// <summary>Only the content check calls this, as it opens every table and font.</summary>
    public void Prepare()
    {
        // If one table has a and b and another a and c, the first lacks c and the second lacks b.
        // A missing word has no place, so it is reported at the table's first file.
        var everyKey = library.Names<WordTable>().SelectMany(name => library.Get<WordTable>(name).words.Keys).Distinct();
        foreach (var key in everyKey.Except(words.Keys))
            library.Problems.Add(place, $"the word '{key}' is missing");

        foreach (var (key, (text, at)) in words)
        {
            if (Unprintable(text, library) is not "" and var letters)
                library.Problems.Add(at, $"no font has '{letters}'");
            if (BreaksOffAMark(text))
                library.Problems.Add(at, "a line may not break between a letter and its mark: move the \\u200B");
            // Skipped for a key that the fallback lacks, as there is nothing to compare with. Sets
            // ignore order and repeats, so a translation may move a parameter or use it twice.
            var model = library.Find<WordTable>(Words.Fallback)?[key];
            if (model is not null && !ParametersOf(model).SetEquals(ParametersOf(text)))
                library.Problems.Add(at, $"expected the same parameters as in '{model}'");
        }
    }

    /// <summary>
    /// A break at the zero-width space would leave the mark to begin the next line without its
    /// letter.
    /// </summary>
    static bool BreaksOffAMark(string text) => text.Zip(text.Skip(1)).Any(pair =>
        pair.First == LineBreaks.ZeroWidthSpace && CharUnicodeInfo.GetUnicodeCategory(pair.Second) == UnicodeCategory.NonSpacingMark);

    static HashSet<string> ParametersOf(string text) => [.. Parameter.Matches(text).Select(match => match.Value)];
}
