/*
 * Checks which reminders are scheduled on a first run and on later starts, using a fixed calendar
 * date and a recorder in place of the platform's reminders. `Start` makes the first run, and
 * `StartAgainWith` rewrites or deletes the stored base date and restarts, so a later day is
 * imitated by moving that date and not the clock. The list is read as daily reminders followed by
 * three come-backs.
 */
using System.Globalization;
using Bramblo.Game.Services.Platform;

namespace Bramblo.Game.Tests.Services.Remote;

public sealed class RemoteReminderTests
{
    const string Scene = "DevSettings";
    static readonly DateTimeOffset FirstRun = new(2026, 5, 4, 10, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Each start is given this same recorder, so its cancellations add up over restarts.
    /// </summary>
    readonly RecordedReminders reminders = new();

    Play Start() => Play.In(Scene, new PlayOptions { Date = FirstRun, Services = () => new GameServices { Reminders = reminders } });

    /// <summary>Starts again with the first run's base date stored as that text.</summary>
    Play StartAgainWith(Play game, string? baseDate)
    {
        var plain = game.Stage.Save.Plain;
        if (baseDate is null) plain.Delete(GameNotification.BaseDateKey);
        else plain.Set(GameNotification.BaseDateKey, baseDate);
        // The date is committed before the restart, because the new start works from what is
        // stored.
        plain.Commit();
        game.Tick();
        return game.Restart();
    }

    /// <summary>
    /// Rounds to the nearest minute, so a few seconds of running do not matter: 10:05:29 becomes
    /// 10:05 and 10:05:30 becomes 10:06.
    /// </summary>
    static DateTimeOffset ToMinute(DateTimeOffset time) => new(time.Ticks - time.Ticks % TimeSpan.TicksPerMinute + (time.Second >= 30 ? TimeSpan.TicksPerMinute : 0), time.Offset);

    /// <summary>
    /// Leaves out the three come-backs at the end and gives the rest as days since the first run's
    /// midnight, with the hour.
    /// </summary>
    IEnumerable<(int Day, int Hour)> Daily => reminders.Waiting.Take(reminders.Waiting.Count - 3)
        .Select(each => ToMinute(each.FireAt)).Select(at => ((at - FirstRun.Date).Days, at.Hour));

    [Fact]
    public void A_first_run_at_ten_skips_the_nine_oclock_reminder_and_keeps_the_rest_of_the_week_and_the_three_come_backs()
    {
        using var game = Start();

        Assert.Equal([(0, 14), (0, 19), .. Enumerable.Range(1, 6).SelectMany(day => new[] { (day, 9), (day, 14), (day, 19) })], Daily);
        var comeBack = reminders.Waiting.TakeLast(3).ToArray();
        // From ten o'clock these fall at 11:05 the same day and at 10:05 on each of the next two
        // days.
        Assert.Equal([FirstRun.AddMinutes(65), FirstRun.AddMinutes(24 * 60 + 5), FirstRun.AddMinutes(48 * 60 + 5)], comeBack.Select(each => ToMinute(each.FireAt)));
        Assert.Equal(["Bramblo Miss You!💤💤", "🙋Your friends miss you!", "🙋Your friends miss you!"], comeBack.Select(each => each.Title));
        // The first day has only its 14 and 19 o'clock reminders, so index 2 is the next
        // morning's.
        var morning = reminders.Waiting[2];
        Assert.Equal(("Morning🌤", "Your House is ready to decorate! Go Play!", "icon_2", "icon_1", true, "channel_1"),
            (morning.Title, morning.Text, morning.SmallIcon, morning.LargeIcon, morning.ShowsTime, morning.ChannelId));
        Assert.Equal(new ReminderChannel("channel_1", "Reminders", "Generic Notifications", 4), reminders.Channel);
        Assert.Equal(1, game.Stage.Save.Plain.GetInt(GameNotification.ScheduledKey));
    }

    [Theory]
    [InlineData(-2, 14)]
    [InlineData(-8, 0)]
    public void A_later_start_keeps_only_what_is_left_of_the_first_week_and_new_come_backs(int daysSinceFirstRun, int dailyLeft)
    {
        using var game = Start();
        // Two days on, today's 14 and 19 o'clock and three for each of four more days are left,
        // which makes 14. After eight days the week is over.
        StartAgainWith(game, FirstRun.AddDays(daysSinceFirstRun).ToString("o", CultureInfo.InvariantCulture));

        // One cancellation for each of the two starts, so old reminders do not pile up beside the
        // new ones.
        Assert.Equal(2, reminders.Cancellations);
        Assert.Equal(dailyLeft + 3, reminders.Waiting.Count);
        Assert.True(reminders.Waiting.TakeLast(3).First().FireAt > game.Stage.Clock.Calendar.AddMinutes(64));
    }

    [Fact]
    public void The_first_day_reads_back_after_the_machine_changes_its_language_and_an_older_machine_written_date_still_reads()
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // This culture has a non-Gregorian default calendar, so a date stored in its own
            // format would not read back under the next one.
            CultureInfo.CurrentCulture = new CultureInfo("ar-SA");
            using var game = Start();
            CultureInfo.CurrentCulture = new CultureInfo("ja-JP");
            game.Restart();
            Assert.Equal(FirstRun, ToMinute(GameNotification.instance.lastNotificationSentTime));

            CultureInfo.CurrentCulture = new CultureInfo("ru-RU");
            StartAgainWith(game, FirstRun.AddDays(-2).DateTime.ToString(CultureInfo.CurrentCulture));
            // Text in this format carries no offset, so only the date and time are compared.
            Assert.Equal(FirstRun.AddDays(-2).DateTime, GameNotification.instance.lastNotificationSentTime.DateTime);
            // A date that had been rejected would be told in the log, so silence shows that it was
            // read.
            Assert.DoesNotContain(game.Logged, line => line.Contains("reminders", StringComparison.Ordinal));
        }
        finally
        {
            // The culture outlives the test body, so it is put back even when an assertion fails.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Theory]
    [InlineData("the fourth of May", "cannot be read")]
    [InlineData("2031-01-01T09:00:00.0000000+00:00", "still to come")]
    public void A_first_day_that_cannot_be_read_or_lies_ahead_is_said_and_the_week_starts_again_today(string stored, string said)
    {
        using var game = Start();
        StartAgainWith(game, stored);

        Assert.Contains(game.Logged, line => line.Contains(said, StringComparison.Ordinal));
        var now = game.Stage.Clock.Calendar;
        Assert.Equal(now.Date, GameNotification.instance.lastNotificationSentTime.Date);
        // The new first day is also stored, in the round-trip format, so the next start finds a
        // readable date.
        Assert.Equal(GameNotification.instance.lastNotificationSentTime.ToString("o", CultureInfo.InvariantCulture), game.Stage.Save.Plain.GetText(GameNotification.BaseDateKey));
        Assert.Equal(20 + 3, reminders.Waiting.Count);
    }

    [Fact]
    public void With_the_schedule_made_but_no_first_day_kept_only_the_come_backs_are_sent()
    {
        using var game = Start();
        // Only the base date is deleted; the mark that the schedule was made stays in the save.
        StartAgainWith(game, null);

        Assert.Equal(3, reminders.Waiting.Count);
    }
}
