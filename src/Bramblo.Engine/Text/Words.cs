namespace Bramblo.Engine.Text;

/// <summary>The game's words in the chosen language.</summary>
public sealed class Words(Library library)
{
    /// <summary>Stands in for a word, or a whole language, that has no translation.</summary>
    public const string Fallback = "English";

    /// <summary>The English name of the language, as its table's file has it.</summary>
    public string Language
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Changed.Raise();
        }
    } = Fallback;

    public Signal Changed { get; } = new();

    /// <summary>The word, with each <c>{name}</c> in it filled in. A key that no table has stands for itself.</summary>
    public string Get(string key, IReadOnlyDictionary<string, string>? parameters = null) =>
        Fill(library.Find<WordTable>(Language)?[key] ?? library.Find<WordTable>(Fallback)?[key] ?? key, parameters);

    /// <summary>For a component that names a word in its code.</summary>
    public static void Check(Inspection inspection, string key) =>
        inspection.Require(inspection.Library.Find<WordTable>(Fallback)?[key] is not null, $"there is no word '{key}'");

    static string Fill(string text, IReadOnlyDictionary<string, string>? parameters) =>
        WordTable.Parameter.Replace(text, match => parameters?.GetValueOrDefault(match.Groups[1].Value) ?? "");
}
