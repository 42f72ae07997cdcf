using System.ComponentModel;
using System.Diagnostics;
using System.Text.RegularExpressions;
using SDL;
using static SDL.SDL3;

namespace Bramblo.Desktop.Windowing;

/// <summary>
/// Tells the player something, on the error stream and in a box. A box blocks the main thread of whoever shows it, so
/// a second run of this program shows it, and the game neither waits to start nor waits to end.
/// </summary>
static partial class MessageBox
{
    const string TextVariable = "BRAMBLO_MESSAGE";
    const int MostLines = 16;
    static readonly TimeSpan ShownFor = TimeSpan.FromMinutes(2);

    public static void Tell(params IEnumerable<string> lines)
    {
        var text = string.Join('\n', lines);
        Console.Error.WriteLine(text);

        var program = Environment.ProcessPath!;
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (Path.GetFileNameWithoutExtension(program) == "dotnet")
            start.ArgumentList.Add(Environment.GetCommandLineArgs()[0]);
        start.Environment[TextVariable] = Fit(text);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception)
        {
            // It has been said on the error stream, which will have to do.
        }
    }

    /// <summary>Tells whatever the save has to say, all in one box.</summary>
    public static void TellNotices(SaveFile save)
    {
        if (!save.TryTakeNotice(out var notice)) return;
        List<string> notices = [notice];
        while (save.TryTakeNotice(out notice)) notices.Add(notice);
        Tell(notices);
    }

    /// <summary>Shows the box, if that is what this run was started for.</summary>
    public static unsafe bool ShowIfAsked()
    {
        if (Environment.GetEnvironmentVariable(TextVariable) is not { } text) return false;
        using var unread = new Timer(_ => Environment.Exit(0), null, ShownFor, Timeout.InfiniteTimeSpan);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, "A note from Bramblo", text, null);
        return true;
    }

    // Not every system wraps or scrolls the text of a box.
    static string Fit(string text)
    {
        var lines = Line().Matches(text).Select(line => line.Value.Trim()).ToList();
        return string.Join('\n', lines.Count > MostLines ? lines.Take(MostLines).Append("...") : lines);
    }

    [GeneratedRegex(@".{1,80}(\s|$)|.{80}")]
    private static partial Regex Line();
}
