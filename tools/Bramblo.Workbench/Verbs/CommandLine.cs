/*
 * Sorts the words after a verb into arguments and options, with the verb's usage text as the only
 * grammar. The constructor checks everything, so the indexer is good for each argument the usage
 * names, and a wrong word fails before the verb runs.
 */
namespace Bramblo.Workbench.Verbs;

/// <summary>The words after a verb, read by a usage such as <c>shot SCENE OUT.png [--marks] [--at X]</c>.</summary>
sealed class CommandLine
{
    public const string CommonOptions = "[--data-dir DIR] [--seed N]";

    readonly List<string> arguments = [];
    readonly Dictionary<string, string> options = [];

    public CommandLine(string usage, string[] words)
    {
        var known = $"{usage} {CommonOptions}";
        for (var i = 0; i < words.Length; i++)
        {
            var word = words[i];
            // The usage tells the kinds apart: '[--marks]' closes at once and is a flag, stored as
            // empty text, while '[--at ' goes on and takes the next word, whatever that is.
            if (!word.StartsWith("--", StringComparison.Ordinal)) arguments.Add(word);
            else if (known.Contains($"[{word}]")) options[word] = "";
            else if (!known.Contains($"[{word} ")) throw Wrong($"there is no option '{word}'");
            else options[word] = ++i < words.Length ? words[i] : throw Wrong($"{word} needs a value");
        }

        // From 'shot SCENE OUT.png [--whole]' this leaves SCENE and OUT.png, the arguments that
        // must be given.
        var wanted = usage.Split(" [")[0].Split(' ')[1..];
        if (arguments.Count < wanted.Length) throw Wrong($"{wanted[arguments.Count]} is missing");
        if (arguments.Count > wanted.Length) throw Wrong($"'{arguments[wanted.Length]}' is one argument too many");

        WorkbenchException Wrong(string problem) => new($"{problem}; usage: {known}");
    }

    public string this[int index] => arguments[index];

    public bool Has(string option) => options.ContainsKey(option);

    public string? Text(string option) => options.GetValueOrDefault(option);

    /// <summary>
    /// An absent option gives null, so callers can supply a default with ??; one that is present
    /// but unreadable throws.
    /// </summary>
    public T? Value<T>(string option, Func<string, T?> read, string expected) where T : struct =>
        Text(option) is { } text
            ? read(text) ?? throw new WorkbenchException($"{option} takes {expected}, not '{text}'")
            : null;
}
