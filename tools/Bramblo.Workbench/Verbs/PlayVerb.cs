using Bramblo.Workbench.Driver;
using Bramblo.Workbench.Scripts;

namespace Bramblo.Workbench.Verbs;

sealed class PlayVerb : Verb
{
    protected override string Usage => "play FILE";

    protected override string Purpose => $"Plays a script, a step a line: {Script.Steps}.";

    private protected override bool Run(CommandLine line, PlayOptions options, TextWriter output)
    {
        new Script(line[0], File.ReadAllLines(line[0])).Run(options);
        return true;
    }
}
