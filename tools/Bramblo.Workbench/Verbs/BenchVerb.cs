/*
 * Measures how the game performs and prints the figures as one JSON object. Run takes the
 * measurements in a fixed order, because earlier work affects later figures: a start is only cold
 * once, and the process's memory peak never falls. Each group of figures plays in its own game,
 * closed before the next begins, while a single Screen does the drawing throughout. The helpers
 * below each return one figure or a small table, which Run files under its key.
 */
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Bramblo.Workbench.Bench;
using Bramblo.Workbench.Driver;

namespace Bramblo.Workbench.Verbs;

sealed class BenchVerb : Verb
{
    const int SceneChanges = 100;
    /// <summary>
    /// Odd, as is the count of frames, so that a median has one middle sample.
    /// </summary>
    const int TimedTicks = 121;
    const int TimedFrames = 31;
    /// <summary>
    /// Drawn untimed after each growth of the crowd, so that work done only in the first frames
    /// stays out of the medians.
    /// </summary>
    const int FramesToBake = 5;

    /// <summary>
    /// In rising order, because one crowd in one game is grown from each size to the next.
    /// </summary>
    static readonly int[] Crowds = [250, 1000, 4000];

    protected override string Usage => "bench";

    protected override string Purpose =>
        "Times the start, opening rooms, ticking and drawing crowded rooms, and prints it all as one JSON object.";

    private protected override bool Run(CommandLine line, PlayOptions options, TextWriter output)
    {
        using var screen = new Screen();
        JsonObject figures = [];

        // First, so that nothing has been read or compiled yet.
        using (var outset = new Outset(options, screen))
        {
            figures["startMs"] = Timing.Round(outset.StartMs);
            figures["roomOpenMs"] = Timing.Round(RoomOpening(outset));
        }
        // Comes before the crowded rooms, whose memory would otherwise raise the peak and hide any
        // growth caused by the scene changes.
        figures["peakMbOverSceneChanges"] = SceneChanging(options, screen);

        JsonObject tickMs = [], drawMs = [], bareDrawMs = [];
        long bytesPerTick = 0;
        using (var game = Play.In(RoomNames.MainHouse, options))
        {
            var crowd = new Crowd(game);
            foreach (var size in Crowds)
            {
                crowd.GrowTo(size);
                var key = size.ToString(System.Globalization.CultureInfo.InvariantCulture);
                tickMs[key] = Timing.Round(Timing.Median(TimedTicks, game.Stage.Tick));
                // Keeps the worst average of the three crowd sizes, not a figure for each.
                bytesPerTick = Math.Max(bytesPerTick, BytesPerTick(game.Stage));
                for (var i = 0; i < FramesToBake; i++) screen.Draw(game.Stage);
                drawMs[key] = Timing.Round(Timing.Median(TimedFrames, () => screen.Draw(game.Stage)));
                bareDrawMs[key] = Timing.Round(Timing.Median(TimedFrames, () => screen.Repeat(game.Stage)));
            }
        }
        figures["tickMs"] = tickMs;
        // Opens its own main house, after the block above has closed the crowded one, so the crowd
        // does not weigh on this figure.
        figures["tickMsCrowd"] = CrowdOfFigures(options);
        figures["drawMs"] = drawMs;
        figures["bareDrawMs"] = bareDrawMs;
        figures["bytesPerTick"] = bytesPerTick;
        // Read last, so it covers every measurement above.
        figures["peakMb"] = PeakMb();

        output.WriteLine(figures.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
        return true;
    }

    /// <summary>A tick of the main house with twenty dressed figures all animated.</summary>
    static double CrowdOfFigures(PlayOptions options)
    {
        using var game = Play.In(RoomNames.MainHouse, options);
        new Gathering(game).Gather();
        return Timing.Round(Timing.Median(TimedTicks, game.Stage.Tick));
    }

    /// <summary>The slowest of the rooms, each opened from the one before.</summary>
    static double RoomOpening(Outset outset)
    {
        var rooms = RoomNames.All.Where(room => outset.Stage.Library.Find<Scene>(room) is not null);
        // Max opens the rooms one by one in list order. Appending the main house makes the last
        // opening a return to it from another room.
        return rooms.Append(RoomNames.MainHouse).Max(room => outset.Open(room));
    }

    /// <summary>
    /// The process's peak as scene changes go on. From the moment that every room has been seen, it should stay put.
    /// </summary>
    static JsonObject SceneChanging(PlayOptions options, Screen screen)
    {
        JsonObject peaks = [];
        var rooms = RoomNames.All.Where(room => options.Library.Find<Scene>(room) is not null).ToList();
        using var game = Play.In(RoomNames.MainHouse, options);
        for (var change = 1; change <= SceneChanges; change++)
        {
            // The remainder goes round the list again and again: with 8 rooms, change 1 opens
            // index 1, change 8 index 0 and change 9 index 1.
            game.Open(rooms[change % rooms.Count]);
            screen.Draw(game.Stage);
            // Notes the peak after changes 20, 40, 60, 80 and 100.
            if (change % (SceneChanges / 5) == 0) peaks[$"{change}"] = PeakMb();
        }
        return peaks;
    }

    /// <summary>
    /// Averages over many ticks in whole bytes, rounded down: 12,100 bytes over 121 ticks give 100,
    /// while fewer than 121 bytes in all give 0.
    /// </summary>
    static long BytesPerTick(Stage stage)
    {
        // This counter only grows, so a collection between the two readings does not disturb the
        // difference. It sees this thread's allocations alone.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < TimedTicks; i++) stage.Tick();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / TimedTicks;
    }

    static double PeakMb()
    {
        // A Process object caches what it has read, so a new one is taken for each reading.
        using var process = Process.GetCurrentProcess();
        return Math.Round(process.PeakWorkingSet64 / (1024.0 * 1024), 1);
    }
}
