using Bramblo.Workbench.Driver;

namespace Bramblo.Workbench.Verbs;

sealed class ShotVerb : Verb
{
    public const string RatioForm = "a ratio from 4:3 to 21:9";

    /// <summary>The machine's language, as the two letters a fresh start maps to one of the game's: en, ru, th, ko, …</summary>
    public const string LanguageOption = "--language";

    // Time for whatever grows or fades in.
    const float Entrance = 1;

    // A picture of a whole room is half as high as a view's, or the house would be ten thousand pixels wide.
    const int WholeHeight = 540;

    protected override string Usage => "shot SCENE OUT.png [--whole] [--night] [--marks] [--at X] [--ratio W:H] [--language CODE]";

    protected override string Purpose =>
        "The scene once settled; the room's whole width; by night; with its colliders and marks; the camera at that x.";

    private protected override bool Run(CommandLine line, PlayOptions options, TextWriter output)
    {
        var at = line.Value("--at", Numbers.Any, "a number");
        var ratio = line.Value("--ratio", Numbers.ViewRatio, RatioForm);
        using var game = Play.In(line[0], options with { Ratio = ratio ?? options.Ratio, DeviceLanguage = line.Text(LanguageOption) ?? options.DeviceLanguage });
        if (line.Has("--night"))
        {
            game.Stage.Save.Plain.Set(DayNight.Key, 1);
            game.Open(line[0]);
        }
        game.Wait(Entrance);
        if (line.Has("--whole")) game.ShotWhole(line[1], WholeHeight);
        else
        {
            if (at is { } x) game.LookAt(x);
            game.Shot(line[1], line.Has("--marks"));
        }
        return true;
    }
}
