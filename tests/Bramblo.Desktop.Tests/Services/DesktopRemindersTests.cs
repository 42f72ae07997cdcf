/*
 * Checks when reminders fall due and how they are handed to the notify-send program. The first
 * test moves a clock by hand and collects what is shown. The others look at the process's start
 * settings, and then really start a script that takes the notifier's place.
 */
using Bramblo.Desktop.Services;
using Bramblo.Game.Services.Platform;

namespace Bramblo.Desktop.Tests.Services;

public sealed class DesktopRemindersTests
{
    static readonly DateTimeOffset Nine = new(2026, 5, 5, 9, 0, 0, TimeSpan.Zero);

    static Reminder At(DateTimeOffset time, string title = "Morning🌤") =>
        new("channel_1", title, "Your House is ready to decorate! Go Play!", "icon_2", "icon_1", true, time);

    [Fact]
    public void Reminders_that_fall_due_while_the_game_runs_are_shown_once_under_their_channel_and_cancelled_ones_never()
    {
        // The clock lambda reads this variable at each call, so assigning to it moves the time.
        var now = Nine.AddMinutes(-1);
        List<string> shown = [];
        using var reminders = new DesktopReminders(() => now, (reminder, channel) => shown.Add($"{channel}: {reminder.Title}"));
        reminders.RegisterChannel(new ReminderChannel("channel_1", "Reminders", "Generic Notifications", 4));
        reminders.Schedule(At(Nine));
        reminders.Schedule(At(Nine.AddHours(5), "later"));

        reminders.ShowDue();
        Assert.Empty(shown);
        now = Nine.AddSeconds(1);
        reminders.ShowDue();
        // A second call at the same time must add nothing.
        reminders.ShowDue();
        Assert.Equal(["Reminders: Morning🌤"], shown);

        reminders.CancelAll();
        // The later reminder was due at 14:00, so a day on it would show had it not been
        // cancelled.
        now = Nine.AddDays(1);
        reminders.ShowDue();
        Assert.Single(shown);
    }

    [Fact]
    public void The_desktop_is_handed_the_title_and_text_as_arguments_that_no_shell_reads()
    {
        var start = NotifySend.StartInfo("/usr/bin/notify-send", At(Nine, "-u critical; rm -rf ~"), "Reminders");

        Assert.False(start.UseShellExecute);
        // The title starts with a dash, so the "--" before it keeps it from being taken for an
        // option.
        Assert.Equal(["--app-name", "Reminders", "--", "-u critical; rm -rf ~", "Your House is ready to decorate! Go Play!"], start.ArgumentList);
    }

    [Fact]
    public void A_due_reminder_starts_the_notifier_with_its_words_whole()
    {
        // The shell script and its Unix file mode suit Linux; elsewhere the test ends here.
        if (!OperatingSystem.IsLinux()) return;
        var folder = Directory.CreateTempSubdirectory("bramblo-notify-");
        try
        {
            var (program, heard) = (Path.Combine(folder.FullName, "notify-send"), Path.Combine(folder.FullName, "heard"));
            // Brackets round each argument would reveal one that was split or joined. The script
            // writes to another name and then renames, so the wait below cannot find a
            // half-written file.
            File.WriteAllText(program, $"#!/bin/sh\nprintf '[%s]' \"$@\" > '{heard}.new' && mv '{heard}.new' '{heard}'\n");
            File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            List<string> told = [];

            NotifySend.Shower(program, told.Add)(At(Nine, "👀Wow! You're here!"), "Reminders");

            // The script runs in a process of its own, so its result is awaited, for ten seconds
            // at most.
            SpinWait.SpinUntil(() => File.Exists(heard), TimeSpan.FromSeconds(10));
            Assert.Equal("[--app-name][Reminders][--][👀Wow! You're here!][Your House is ready to decorate! Go Play!]", File.ReadAllText(heard));
            Assert.Empty(told);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
