using System.Diagnostics;
using Bramblo.Game;
using Bramblo.Workbench.Driver;

namespace Bramblo.Workbench.Bench;

/// <summary>The game started as the window starts it, in real time with its loads in the background.</summary>
sealed class Outset : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("bramblo-bench-").FullName;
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
        Stage = GameSetup.Start(options.Library, SaveFile.Open(options.SaveFolder ?? folder), outside);
        Stage.View.Resize(options.Ratio);
        realTime = new RealTime(Stage, screen);
        Open(RoomNames.MainHouse, isBegun: true);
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
        Directory.Delete(folder, recursive: true);
    }
}
