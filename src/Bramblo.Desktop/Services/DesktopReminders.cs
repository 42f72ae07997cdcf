using System.ComponentModel;
using System.Diagnostics;
using Bramblo.Game.Services.Platform;

namespace Bramblo.Desktop.Services;

/// <summary>
/// Keeps the game's reminders and shows those that fall due while the game runs. Once the game is closed nothing is
/// shown: this installs nothing into the system that would outlive it.
/// </summary>
sealed class DesktopReminders : IReminders, IDisposable
{
    static readonly TimeSpan Period = TimeSpan.FromSeconds(15);

    readonly Lock gate = new();
    readonly List<Reminder> waiting = [];
    readonly Dictionary<string, string> channelNames = [];
    readonly Func<DateTimeOffset> now;
    readonly Action<Reminder, string> show;
    readonly Timer timer;

    /// <param name="show">Shows one reminder under its channel's name. Called on a timer's thread.</param>
    public DesktopReminders(Func<DateTimeOffset> now, Action<Reminder, string> show)
    {
        (this.now, this.show) = (now, show);
        timer = new Timer(_ => ShowDue(), null, Period, Period);
    }

    public void CancelAll()
    {
        lock (gate) waiting.Clear();
    }

    public void RegisterChannel(ReminderChannel channel)
    {
        lock (gate) channelNames[channel.Id] = channel.Name;
    }

    public void Schedule(Reminder reminder)
    {
        lock (gate) waiting.Add(reminder);
    }

    public void ShowDue()
    {
        List<(Reminder, string)> due = [];
        lock (gate)
        {
            var at = now();
            foreach (var reminder in waiting.Where(each => each.FireAt <= at))
                due.Add((reminder, channelNames.GetValueOrDefault(reminder.ChannelId, reminder.ChannelId)));
            waiting.RemoveAll(each => each.FireAt <= at);
        }
        foreach (var (reminder, channel) in due) show(reminder, channel);
    }

    public void Dispose() => timer.Dispose();
}

/// <summary>The desktop's own notifications, through <c>notify-send</c> where it is on the PATH.</summary>
static class NotifySend
{
    public static string? Find() => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Select(folder => Path.Combine(folder, "notify-send"))
        .FirstOrDefault(File.Exists);

    /// <summary>An argument list, never a shell line, so no title or text can become a command.</summary>
    public static ProcessStartInfo StartInfo(string program, Reminder reminder, string channel)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        // After "--" a title that begins with a dash is still a title.
        foreach (var argument in (string[])["--app-name", channel, "--", reminder.Title, reminder.Text]) start.ArgumentList.Add(argument);
        return start;
    }

    public static Action<Reminder, string> Shower(string program, Action<string> tell) => (reminder, channel) =>
    {
        try
        {
            using var shown = Process.Start(StartInfo(program, reminder, channel));
        }
        catch (Exception fault) when (fault is Win32Exception or IOException)
        {
            tell($"The reminder '{reminder.Title}' could not be shown ({fault.Message}).");
        }
    };
}
