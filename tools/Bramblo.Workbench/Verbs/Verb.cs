using Bramblo.Workbench.Driver;

namespace Bramblo.Workbench.Verbs;

/// <summary>One thing the workbench does. A subclass is found by the first word of its usage.</summary>
public abstract class Verb
{
    /// <summary>The verb, its arguments and its options in brackets. The command line is read by this.</summary>
    protected abstract string Usage { get; }

    protected abstract string Purpose { get; }

    string Name => Usage.Split(' ')[0];

    /// <summary>Runs a command line and gives its exit code.</summary>
    public static int Run(string[] words, TextWriter output, TextWriter errors, Library? library = null)
    {
        var verbs = typeof(Verb).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Verb)))
            .Select(type => (Verb)Activator.CreateInstance(type)!).OrderBy(verb => verb.Name).ToList();
        if (words is [] or ["help" or "--help"])
        {
            foreach (var verb in verbs) output.WriteLine($"workbench {verb.Usage}\n    {verb.Purpose}");
            output.WriteLine($"Every verb takes {CommandLine.CommonOptions}.");
            return 0;
        }

        try
        {
            var verb = verbs.Find(verb => verb.Name == words[0]) ?? throw new WorkbenchException(
                $"there is no verb '{words[0]}'; there are {string.Join(", ", verbs.Select(verb => verb.Name))}");
            var line = new CommandLine(verb.Usage, words[1..]);
            var options = new PlayOptions
            {
                Library = library ?? Repository.Library,
                SaveFolder = line.Text("--data-dir"),
                Seed = line.Value("--seed", Numbers.Whole, "a whole number") ?? 0,
            };
            return verb.Run(line, options, output) ? 0 : 1;
        }
        catch (Exception failure) when (failure is WorkbenchException or SaveException or IOException
            or UnauthorizedAccessException)
        {
            errors.WriteLine($"workbench: {failure.Message}");
            return 1;
        }
    }

    /// <returns>Whether all went well.</returns>
    private protected abstract bool Run(CommandLine line, PlayOptions options, TextWriter output);
}
