/*
 * Turns the lines of a script file into actions and plays them in order on one game. The
 * constructor matches each line's words in Step and keeps the resulting action with its place, so
 * a malformed line fails before any game is opened. Run then opens the game and calls the actions
 * one after another. Both reading and running go through At, which puts the file and line in front
 * of a failure's message.
 */
using Bramblo.Game;
using Bramblo.Game.Services;
using Bramblo.Workbench.Driver;

namespace Bramblo.Workbench.Scripts;

/// <summary>
/// A step a line; a line that begins with <c>#</c> is a remark. All are read before the first is run.
/// </summary>
sealed class Script
{
    /// <summary>
    /// Serves both as help text and as the table that FormOf searches, so a form must start with
    /// its step's word and be parted from the next by a comma and a space. A step added to Step
    /// belongs here too.
    /// </summary>
    public const string Steps =
        "open SCENE, wait SECONDS, clock +TIME, season NAME, tap T, drag T T, press T, move T, release, restart, kill, offline, online, shot FILE, dump FILE; T is x,y or a name: Egg, Egg#2, Brush/Tip";

    readonly List<(Place Place, Action<Play> Run)> steps = [];
    /// <summary>
    /// Stays null unless the first step, remarks and blank lines aside, is a well-formed open.
    /// </summary>
    readonly string? firstScene;

    public Script(string file, string[] lines)
    {
        // The index counts blank lines and remarks too, so index + 1 is the line as an editor
        // shows it.
        foreach (var (index, line) in lines.Index())
        {
            var words = line.Split((char[])[' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
            if (words is [] or [['#', ..], ..]) continue;
            var place = new Place(file, index + 1);
            // The open is still added to the steps below, which gives Run its place for messages;
            // Run then skips it.
            if (steps.Count == 0 && words is ["open", var scene]) firstScene = scene;
            steps.Add((place, At(place, () => Step(words))));
        }
    }

    /// <summary>A script that begins by opening a scene starts there, and any other where the game does.</summary>
    public void Run(PlayOptions options)
    {
        using var game = firstScene is null
            ? Play.In(GameSetup.StartScene, options)
            : At(steps[0].Place, () => Play.In(firstScene, options));
        // The first open was already carried out by starting the game there, so running it again
        // would open the scene twice.
        foreach (var (place, run) in steps.Skip(firstScene is null ? 0 : 1))
        {
            At(place, () =>
            {
                // The game is returned only because At needs a result; nothing uses it.
                run(game);
                return game;
            });
        }
    }

    /// <summary>Reads one line's words as the step they name.</summary>
    internal static Action<Play> Step(string[] words) => words switch
    {
        ["open", var scene] => game => game.Open(scene),
        ["wait", var time] when Numbers.Any(time) is >= 0 and { } seconds => game => game.Wait(seconds),
        ["clock", ['+', .. var time]] when Later(time) is { } later => game => game.Later(later),
        ["season", var name] when Season(name) is { } season => game => season(SDKManager.THIS),
        ["tap", var what] when (Target)what is var target => game => game.Tap(target),
        ["drag", var what, var where] when ((Target)what, (Target)where) is var (target, goal) =>
            game =>
            {
                // Found before the press, which may close what it lies in.
                var pinned = game.Pin(goal);
                game.Drag(target).To(pinned);
            }
        ,
        ["press", var what] when (Target)what is var target => game => game.Press(target),
        ["move", var where] when (Target)where is var goal => game => game.Move(goal),
        ["release"] => game => game.Release(),
        ["restart"] => game => game.Restart(),
        ["kill"] => game => game.Kill(),
        ["offline"] => game => Reachability.AskWith(() => false),
        ["online"] => game => Reachability.AskWith(() => true),
        ["shot", var file] => game => game.Shot(file),
        ["dump", var file] => game => File.WriteAllText(file, Dump.Of(game.Stage)),
        _ => throw new WorkbenchException($"expected {FormOf(words[0])}, but found '{string.Join(' ', words)}'"),
    };

    /// <summary><c>1d</c>, <c>23h</c>, <c>90m</c> or <c>5s</c>.</summary>
    static TimeSpan? Later(string time) =>
        time.Length > 1 && Numbers.Any(time[..^1]) is >= 0 and var count
            ? time[^1] switch
            {
                'd' => TimeSpan.FromDays(count),
                'h' => TimeSpan.FromHours(count),
                'm' => TimeSpan.FromMinutes(count),
                's' => TimeSpan.FromSeconds(count),
                _ => null,
            }
            : null;

    /// <summary>Switches one season on and the others off; <c>none</c> switches all off.</summary>
    static Action<SDKManager>? Season(string name) => name is "none" or "summer" or "halloween" or "christmas"
        ? global => (global.isSummerEvent, global.isHalloweenEvent, global.isChrismasEvent) = (name == "summer", name == "halloween", name == "christmas")
        : null;

    /// <summary>
    /// Finds the form whose first word is the step's, so 'wait x' is answered with "expected wait
    /// SECONDS, but found 'wait x'". An unknown word gets the whole list.
    /// </summary>
    static string FormOf(string step) =>
        Array.Find(Steps.Split(", "), form => form.Split(' ')[0] == step) ?? $"one of {Steps}";

    /// <summary>
    /// Runs the work and rethrows a WorkbenchException or IOException as a WorkbenchException that
    /// begins with the place. Other exceptions pass through unchanged, with their own type and
    /// stack.
    /// </summary>
    static T At<T>(Place place, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception failure) when (failure is WorkbenchException or IOException)
        {
            throw new WorkbenchException($"{place}: {failure.Message}");
        }
    }
}
