using Bramblo.Desktop.Devices;
using Bramblo.Desktop.Services;
using Bramblo.Desktop.Windowing;
using Bramblo.Game;
using Bramblo.Game.Services;
using Bramblo.Game.Services.Platform;
using static System.Environment;

namespace Bramblo.Desktop;

/// <summary>Puts the game together on this machine, runs it, and takes it apart again.</summary>
static class Launcher
{
    static string OwnDataFolder => Path.Combine(
        GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), GameSetup.Title);

    public static void Play(Arguments arguments)
    {
        using var signals = new StopSignals();
        var library = GameSetup.OpenLibrary(Path.Combine(AppContext.BaseDirectory, "data"));
        using var watch = new ContentWatch(library);
        if (arguments.Scene is { } scene && !library.Names<Scene>().Contains(scene))
            throw new UsageException($"There is no scene '{scene}'.");

        // The window must be made on this thread. Meanwhile others open the save and warm up the art.
        var folder = arguments.DataFolder ?? OwnDataFolder;
        var opening = Task.Run(() => SaveFile.Open(folder));
        var painting = Task.Run(() => WindowIcon.Paint(library));
        var reading = Task.Run(() => library.Find<Scene>(arguments.Scene ?? GameSetup.StartScene));
        using var window = new GameWindow();
        using var save = opening.GetAwaiter().GetResult();
        using (var icon = painting.Result) window.SetIcon(icon);
        reading.Wait();

        List<string> notes = [];
        var settings = PlayerSettings.Read(folder, notes.Add);
        using var services = DesktopServices.Make(folder, settings, library, Tell);
        using (var stage = GameSetup.Start(library, save, Options(settings), arguments.Scene))
        {
            GameServices.Use(services.Game);
            if (services.Reachability is { } isReachable) Reachability.AskWith(isReachable);
            foreach (var note in notes) stage.Log.Error(note);
            stage.Log.Info($"Drawing with {(window.Screen is OpenGlScreen ? "OpenGL" : "software")}.");
            using var sound = new SoundDevice(Mixer.SampleRate, stage.Mixer.Fill);
            new FrameLoop(window, stage).Run(signals.Token);
        }
        MessageBox.TellNotices(save);
    }

    static StageOptions Options(IReadOnlyDictionary<string, string> settings) => new()
    {
        Seed = Random.Shared.Next(),
        Calendar = () => DateTimeOffset.Now,
        LoadsInBackground = true,
        DeviceLanguage = DeviceLanguage.Read(),
        Settings = settings,
        OpenLink = LinkOpener.Open,
        WriteLog = (level, line) => Console.Error.WriteLine($"{level}: {line}"),
    };

    // The services answer on their own threads, and what they have to say is worth saying while the log is off.
    static void Tell(string line) => Console.Error.WriteLine($"{LogLevel.Error}: {line}");
}
