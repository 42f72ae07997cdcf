using Bramblo.Game;
using Bramblo.Game.Services.Platform;
using Bramblo.Workbench.Pictures;
using SkiaSharp;

namespace Bramblo.Workbench.Driver;

/// <summary>
/// The real game without a window, played through its pointer. A fault in the log or a problem in the content fails
/// the step that meets it.
/// </summary>
public sealed partial class Play : IDisposable
{
    const int PictureHeight = 1080;

    readonly PlayOptions options;
    readonly string folder;
    readonly List<string> faults = [];
    readonly List<string> logged = [];
    long ticks;
    TimeSpan calendarShift;
    int starts;
    bool hasFailed;
    bool isOpen;

    Play(PlayOptions options)
    {
        this.options = options;
        folder = options.SaveFolder ?? Directory.CreateTempSubdirectory("bramblo-play-").FullName;
    }

    /// <summary>A restart replaces it, and every node on it.</summary>
    public Stage Stage { get; private set; } = null!;

    /// <summary>Game time played, across restarts.</summary>
    public double Seconds => (double)ticks / Clock.TicksPerSecond;

    /// <summary>The info and error lines of the whole run.</summary>
    public IReadOnlyList<string> Logged => logged;

    /// <summary>Starts the game in that scene and lets it settle.</summary>
    public static Play In(string scene, PlayOptions? options = null) => Begin(options, game => game.Start(scene));

    /// <summary>Starts a stage with nothing on it.</summary>
    public static Play OnEmptyStage(PlayOptions? options = null) => Begin(options, game => game.Start(null));

    public Play Open(string scene)
    {
        Stage.Scenes.Open(Known(scene));
        return Settle();
    }

    /// <summary>Closes the game as its window would, and starts it again in the scene it was in.</summary>
    public Play Restart()
    {
        var scene = Stage.Scenes.Active;
        Close();
        return Start(scene == "" ? null : scene);
    }

    /// <summary>Restarts after a power cut: what was not committed is lost.</summary>
    public Play Kill()
    {
        Stage.Save.Abandon();
        return Restart();
    }

    /// <param name="marks">Draws colliders and empty nodes over the picture.</param>
    public Play Shot(string path, bool marks = false)
    {
        var width = (int)MathF.Round(PictureHeight * Stage.View.Width / View.Height);
        using var picture = Stage.Renderer.Snapshot(width, PictureHeight);
        using var marked = marks ? Marks.Over(picture, Stage) : null;
        Png.Save(marked ?? picture, path);
        return Verify();
    }

    /// <summary>The room's whole width, <paramref name="height"/> pixels high, one view beside the next.</summary>
    public Play ShotWhole(string path, int height)
    {
        var room = Room.checkObjectDrag;
        var pixelsPerUnit = height / View.Height;
        var (left, right, view) = (room.minPosX, room.maxPosX, Stage.View.Width);
        var viewPixels = (int)MathF.Round(view * pixelsPerUnit);
        using var whole = SKSurface.Create(new SKImageInfo((int)MathF.Round((right - left) * pixelsPerUnit), height));
        for (var x = left + view / 2; ; x += view)
        {
            var centre = MathF.Min(x, right - view / 2);
            LookAt(centre).Tick();
            using var part = Stage.Renderer.Snapshot(viewPixels, height, withInterface: false);
            whole.Canvas.DrawImage(part, (centre - view / 2 - left) * pixelsPerUnit, 0, SKSamplingOptions.Default);
            if (centre >= right - view / 2) break;
        }
        using var picture = whole.Snapshot();
        Png.Save(picture, path);
        return Verify();
    }

    public void Dispose()
    {
        Close();
        if (options.SaveFolder is null && Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        if (!hasFailed) Verify();
    }

    static Play Begin(PlayOptions? options, Func<Play, Play> start)
    {
        var game = new Play(options ?? new PlayOptions());
        try
        {
            return start(game);
        }
        catch
        {
            game.hasFailed = true;
            game.Dispose();
            throw;
        }
    }

    Play Start(string? scene)
    {
        if (scene is not null) Known(scene);
        var outside = new StageOptions
        {
            // With the same dice again, things made after a restart would get the GUIDs of those made before.
            Seed = options.Seed + 1_000_003 * starts++,
            Calendar = () => options.Date.AddSeconds((double)ticks / Clock.TicksPerSecond) + calendarShift,
            DeviceLanguage = options.DeviceLanguage,
            Settings = options.Settings,
            OpenLink = options.OpenLink,
            WriteLog = (level, line) => (level == LogLevel.Fault ? faults : logged).Add(line),
        };
        var (library, save) = (options.Library, options.OpenSave(folder));
        Stage = scene is null ? new Stage(library, save, outside) : GameSetup.Start(library, save, outside, scene);
        if (options.Services is { } services) GameServices.Use(services());
        isOpen = true;
        Stage.View.Resize(options.Ratio);
        return Settle();
    }

    void Close()
    {
        if (isOpen) Stage.Dispose();
        isOpen = false;
    }

    string Known(string scene) => options.Library.Find<Scene>(scene) is not null ? scene
        : throw Failure($"there is no scene '{scene}'{Hints.Near(scene, options.Library.Names<Scene>())}");

    Play Verify()
    {
        var problems = options.Library.Problems;
        if (faults.Count == 0 && problems.Count == 0) return this;
        throw Failure(string.Join('\n', problems.All.Select(problem => problem.ToString()).Concat(faults)));
    }

    WorkbenchException Failure(string message)
    {
        hasFailed = true;
        return new WorkbenchException(message);
    }
}
