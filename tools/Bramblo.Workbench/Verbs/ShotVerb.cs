using Bramblo.Workbench.Driver;

namespace Bramblo.Workbench.Verbs;

sealed class ShotVerb : Verb
{
    public const string RatioForm = "a ratio from 4:3 to 21:9";

    // Time for whatever grows or fades in.
    const float Entrance = 1;

    protected override string Usage => "shot SCENE OUT.png [--marks] [--at X] [--ratio W:H]";

    protected override string Purpose => "The scene once settled; with its colliders and marks; the camera at that x.";

    private protected override bool Run(CommandLine line, PlayOptions options, TextWriter output)
    {
        var at = line.Value("--at", Numbers.Any, "a number");
        var ratio = line.Value("--ratio", Numbers.ViewRatio, RatioForm);
        using var game = Play.In(line[0], options with { Ratio = ratio ?? options.Ratio });
        game.Wait(Entrance);
        if (at is { } x) game.LookAt(x);
        game.Shot(line[1], line.Has("--marks"));
        return true;
    }
}
