using System.Diagnostics;
using Bramblo.Game;
using Bramblo.Workbench.Driver;

namespace Bramblo.Workbench.Bench;

/// <summary>The game started as the window starts it, in real time with its loads in the background.</summary>
sealed class Outset : IDisposable
{
    readonly string? ownFolder;
    readonly List<string> faults = [];
    readonly RealTime realTime;

    /// <summary>Starts the game and runs it until the main house can be played.</summary>
    public Outset(PlayOptions options, Screen screen)
    {
        var start = Stopwatch.GetTimestamp();
        var outside = new StageOptions
        {
            Seed = options.Seed,
            Calendar = () => options.Date,
            LoadsInBackground = true,
            DeviceLanguage = options.DeviceLanguage,
            WriteLog = (level, line) => { if (level == LogLevel.Fault) faults.Add(line); },
        };
        ownFolder = options.SaveFolder is null ? Directory.CreateTempSubdirectory("bramblo-bench-").FullName : null;
        Stage = GameSetup.Start(options.Library, SaveFile.Open(options.SaveFolder ?? ownFolder!), outside);
        Stage.View.Resize(options.Ratio);
        realTime = new RealTime(Stage, screen);
        try
        {
            Open(RoomNames.MainHouse, isBegun: true);
        }
        catch
        {
            Dispose();
            throw;
        }
        StartMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public Stage Stage { get; }

    /// <summary>From nothing to a main house that takes input.</summary>
    public double StartMs { get; }

    /// <summary>How long a room takes to be restored, from the moment it is asked for.</summary>
    public double Open(string room, bool isBegun = false)
    {
        if (!isBegun) Stage.Scenes.OpenInBackground(room);
        var time = realTime.Until(() => Stage.Scenes.Active == room && Play.IsPlayable(Stage), $"{room} to open");
        if (faults.Count > 0) throw new WorkbenchException(string.Join('\n', faults));
        return time;
    }

    public void Dispose()
    {
        Stage.Dispose();
        if (ownFolder is not null) Directory.Delete(ownFolder, recursive: true);
    }
}
