/*
 * Takes the words of a command line one by one from a queue and gathers them in an immutable
 * record. Each option makes a changed copy, so an option given twice keeps its last value. A word
 * that matches no option ends the parse with a UsageException, and nothing parsed so far is
 * returned.
 */
namespace Bramblo.Desktop;

/// <summary>What the command line asks for.</summary>
sealed record Arguments
{
    public const string Usage = """
        Usage: Bramblo.Desktop [options]

          --data-dir DIR   keep the save in DIR rather than in your own data folder
          --scene NAME     open that scene first
          --version        print the version
          --help           print this text
        """;

    public string? DataFolder { get; init; }

    public string? Scene { get; init; }

    public bool WantsHelp { get; init; }

    public bool WantsVersion { get; init; }

    /// <exception cref="UsageException">An argument is unknown or lacks its value.</exception>
    public static Arguments Parse(IEnumerable<string> line)
    {
        var words = new Queue<string>(line);
        var parsed = new Arguments();
        while (words.TryDequeue(out var word))
        {
            parsed = word switch
            {
                "--data-dir" => parsed with { DataFolder = Value(word, "a folder") },
                "--scene" => parsed with { Scene = Value(word, "the name of a scene") },
                "--help" => parsed with { WantsHelp = true },
                "--version" => parsed with { WantsVersion = true },
                _ => throw new UsageException($"Unknown argument '{word}'. Try --help."),
            };
        }
        return parsed;

        // Takes from the same queue as the loop, so a value is not read again as an option.
        // `--data-dir --help` throws, while a folder that does begin with dashes can be given as
        // `./--name`.
        string Value(string option, string what) =>
            words.TryDequeue(out var value) && value != "" && !value.StartsWith("--", StringComparison.Ordinal)
                ? value
                : throw new UsageException($"{option} needs {what}.");
    }
}
