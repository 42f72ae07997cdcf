using System.Collections.Immutable;

namespace Bramblo.Game.Ui.Settings;

/// <summary>The languages of the list, in its order, by the names that the words' tables and the save use.</summary>
public static class Languages
{
    public const string Key = "YourLanguage";

    public static ImmutableArray<string> Names { get; } =
        ["English", "Korean", "Japanese", "Russian", "Thai", "Italian", "French", "Portuguese", "Indonesian", "Spanish", "Vietnamese"];

    /// <summary>The word that names a language in itself.</summary>
    public static string WordFor(int cell) => $"Language{Names[cell]}";
}
