/*
 * Reads a script file and plays it, with the ratio and language of the command line taking
 * precedence over the options' own. Failures arrive as exceptions, so reaching the end means
 * success.
 */
using Bramblo.Workbench.Driver;
using Bramblo.Workbench.Scripts;

namespace Bramblo.Workbench.Verbs;

sealed class PlayVerb : Verb
{
    protected override string Usage => "play FILE [--ratio W:H] [--language CODE]";

    protected override string Purpose => $"Plays a script, a step a line: {Script.Steps}.";

    private protected override bool Run(CommandLine line, PlayOptions options, TextWriter output)
    {
        var ratio = line.Value("--ratio", Numbers.ViewRatio, ShotVerb.RatioForm);
        new Script(line[0], File.ReadAllLines(line[0])).Run(options with
        {
            Ratio = ratio ?? options.Ratio,
            DeviceLanguage = line.Text(ShotVerb.LanguageOption) ?? options.DeviceLanguage,
        });
        return true;
    }
}
