using System.Globalization;
using System.Text.RegularExpressions;
using Bramblo.Game.Ui.Map;
using Bramblo.Workbench.Driver;
using Bramblo.Workbench.Scripts;

namespace Bramblo.Workbench.Roaming;

/// <summary>
/// Plays as a restless child would, from a seed: taps, drags, scene changes and restarts. Every move is a line of a
/// script and is played as that line, so that whatever goes wrong can be played again.
/// </summary>
public sealed partial class Monkey(string home, PlayOptions options)
{
    const double LongestBlock = 20;

    // The map's first-visit tour holds input on purpose, for a known while.
    const double LongestTour = 30;
    const double LongestSettle = 10;

    // Looks two seconds apart, longer than any move into a pose, until two in a row are alike.
    const int StillnessChecks = 3;

    readonly Dice dice = new(options.Seed);
    readonly List<string> steps = [];
    Census census = new();
    readonly Blockage blockage = new();
    (FirstTimeTutorial Tour, double Since)? touring;

    /// <summary>The script played so far.</summary>
    public IReadOnlyList<string> Steps => steps;

    public int Restarts { get; private set; }

    public int SceneChanges { get; private set; }

    /// <summary>Plays for that much game time, ending with a restart.</summary>
    /// <returns>What went wrong, or null.</returns>
    public string? Run(double seconds)
    {
        var game = Play.In(home, options);
        steps.Add($"open {home}");
        try
        {
            var failure = Check(game);
            while (failure is null && game.Seconds < seconds)
            {
                var scene = game.Stage.Scenes.Active;
                Move(game);
                if (game.Stage.Scenes.Active != scene) SceneChanges++;
                failure = Check(game);
            }
            failure ??= RestartAndCompare(game);
            game.Dispose();
            return failure;
        }
        catch (Exception failure)
        {
            return Describe(failure);
        }
        finally
        {
            try
            {
                game.Dispose();
            }
            catch (WorkbenchException)
            {
                // Reported already.
            }
        }
    }

    /// <summary>The failure and the script that leads to it, ready to be saved and played.</summary>
    public string Report(string failure)
    {
        var lines = failure.Split('\n').Select(line => $"# {line}")
            .Prepend($"# The monkey failed in {home} with --seed {options.Seed}, after {steps.Count} step{(steps.Count == 1 ? "" : "s")}:")
            .Append($"# Save this as FILE and run: ./workbench play FILE --seed {options.Seed}"
                + (options.SaveFolder is { } folder ? $" --data-dir DIR, with DIR a copy of {folder} as it was before" : ""))
            .Concat(steps);
        return string.Join('\n', lines) + '\n';
    }

    void Do(Play game, string line)
    {
        // A restart or a new scene takes the open room's memory of what it used up with it.
        census.Observe(game);
        steps.Add(line);
        Script.Step(line.Split(' '))(game);
        // Every step is a look: a move's own steps can show the touch working, or the blocker gone a while.
        blockage.Look(game);
    }

    string? Check(Play game)
    {
        if (census.Check(game) is { } wrong) return wrong;
        if (game.Stage.Scenes.All<FirstTimeTutorial>().Find(tutorial => tutorial.IsTouring) is { } tour)
        {
            blockage.Clear();
            if (touring?.Tour != tour) touring = (tour, game.Seconds);
            return game.Seconds - touring.Value.Since > LongestTour ? $"the map's first-visit tour has run for {LongestTour} s" : null;
        }
        touring = null;
        blockage.Look(game);
        return blockage.Longer(game, LongestBlock) is { Count: > 0 } stuck
            ? $"input has stayed blocked for {LongestBlock} s: {string.Join("; ", stuck)}"
            : null;
    }

    /// <summary>Lets the room come to rest, closes the game and starts it again, and compares what is there.</summary>
    internal string? RestartAndCompare(Play game)
    {
        // Also long enough for a press's pulse to shrink back.
        var ticks = Clock.TicksPerSecond / 2;
        game.Tick(ticks);
        // A run that a restart cuts short, such as a scan, is let end first.
        while ((Blockers.In(game).Any() || game.All<ObjectBase>().Exists(thing => thing.IsMidway)) && ticks < LongestSettle * Clock.TicksPerSecond)
        {
            game.Tick();
            ticks++;
        }
        // A figure may still be on its way into a pose, which it saves as it goes.
        var before = Likeness.Of(game);
        for (var settled = 0; settled < StillnessChecks; settled++)
        {
            game.Tick(2 * Clock.TicksPerSecond);
            ticks += 2 * Clock.TicksPerSecond;
            var now = Likeness.Of(game);
            if (before.Differs(now) is null) break;
            before = now;
        }
        steps.Add($"wait {Seconds(ticks)}");
        var isAtRest = !Blockers.In(game).Any() && !game.All<ObjectBase>().Exists(thing => thing.IsMidway);
        var open = OpenActivities(game);

        Do(game, "restart");
        Restarts++;
        // Nothing that was at rest may move once restored, unless the room begins an activity again as it opens, as
        // the operating bed does for a patient left on it unmended.
        Do(game, "wait 1");
        return isAtRest && OpenActivities(game).IsSubsetOf(open) && before.Differs(Likeness.Of(game)) is { } difference
            ? $"the world differs after a restart: {difference}"
            : null;
    }

    static HashSet<string> OpenActivities(Play game) => [.. game.All<ActivityPanel>().Where(panel => panel.IsOpen).Select(panel => panel.Node.Name)];

    static string Seconds(int ticks) => ((double)ticks / Clock.TicksPerSecond).ToString("0.####", CultureInfo.InvariantCulture);

    /// <summary>A fault's first line, without the trace, and a plain word for a scene that is not there.</summary>
    internal static string Describe(Exception failure)
    {
        var lines = failure.Message.Split('\n').Where(line => !line.TrimStart().StartsWith("at ", StringComparison.Ordinal));
        var text = string.Join('\n', lines).TrimEnd();
        return MissingScene().Match(text) is { Success: true } missing
            ? $"the game asked for the scene '{missing.Groups[1].Value}', which does not exist\n{text}"
            : failure is WorkbenchException ? text : $"{failure.GetType().Name}: {text}";
    }

    [GeneratedRegex("There is no scene '([^']*)'")]
    private static partial Regex MissingScene();
}
