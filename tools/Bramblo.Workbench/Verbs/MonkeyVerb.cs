/*
 * Lets a Monkey play at random from a given scene for a given game time. A failure is printed as
 * the monkey's report and makes the verb return false, which becomes exit code 1; otherwise one
 * line sums up what was done.
 */
using Bramblo.Workbench.Driver;
using Bramblo.Workbench.Roaming;

namespace Bramblo.Workbench.Verbs;

sealed class MonkeyVerb : Verb
{
    protected override string Usage => "monkey SCENE SECONDS";

    protected override string Purpose =>
        "Taps, drags, changes scenes and restarts at random for that much game time, and prints the script of a failure.";

    private protected override bool Run(CommandLine line, PlayOptions options, TextWriter output)
    {
        // Text that is no number, zero and negative times all miss the pattern and are refused
        // before a game starts.
        var seconds = Numbers.Any(line[1]) is > 0 and { } time
            ? time
            : throw new WorkbenchException($"SECONDS takes a number of seconds of play, not '{line[1]}'");
        var monkey = new Monkey(line[0], options);
        if (monkey.Run(seconds) is { } failure)
        {
            output.Write(monkey.Report(failure));
            return false;
        }
        output.WriteLine($"{line[0]}: {seconds:0.#} s of play in {monkey.Steps.Count} steps ({monkey.ActivitySteps} in an open activity), with {monkey.Restarts} restarts "
            + $"and {monkey.SceneChanges} scene changes, and nothing went wrong.");
        return true;
    }
}
