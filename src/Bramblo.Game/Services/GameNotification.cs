/*
 * Rebuilds the machine's reminders on the first tick: it cancels the old ones, settles the base
 * date, then schedules what is left of the daily week and the come-back reminders. The public
 * sending methods all end in Send, which registers a channel and schedules one reminder on it. Two
 * preferences carry state between runs: a flag that reminders were scheduled, and the base date.
 * BaseDate has to read the flag before scheduling sets it.
 */
using System.Globalization;
using Bramblo.Game.Services.Platform;

namespace Bramblo.Game.Services;

/// <summary>
/// Asks the machine to remind the player to come back: three times a day in the first week after the first run,
/// and an hour, a day and two days after each start.
/// </summary>
public sealed class GameNotification : Survivor<GameNotification>
{
    public const string ScheduledKey = "SendNotificationDaily", BaseDateKey = "LastNotificationSentTime";
    const string ChannelId = "channel_1";
    const int High = 4, DaysOfDailyReminders = 7, MinutesAfterTheHour = 5;

    static readonly (int Hour, string Title, string Text)[] Daily =
    [
        (9, "Morning🌤", "Your House is ready to decorate! Go Play!"),
        (14, "👀Wow! You're here!", "Time to unwind and relax💆"),
        (19, "📖Your Story Continue...", "✨Ready to unleash the fun? Jump into the Bramblo now!"),
    ];

    const string MissedTitle = "🙋Your friends miss you!";
    const string MissedText = "Your neighborhood is very, very much looking forward to your return? Come back to the Bramblo now!";

    /// <summary>
    /// Hours count from the moment of scheduling, not from the base date.
    /// </summary>
    static readonly (int Hours, string Title, string Text)[] ComeBack =
    [
        (1, "Bramblo Miss You!💤💤", "Your friends miss you so much! Come back to the Bramblo now!"),
        (24, MissedTitle, MissedText),
        (48, MissedTitle, MissedText),
    ];

    /// <summary>The first run's date and time, from which the week of daily reminders counts.</summary>
    public DateTimeOffset lastNotificationSentTime;

    IReminders Reminders => GameServices.Present.Reminders;

    DateTimeOffset Now => Clock.Calendar;

    /// <summary>
    /// Offset 0 is the base date's own day.
    /// </summary>
    public void SendDailyNotifications(int dayOffset, DateTimeOffset baseDate)
    {
        foreach (var (hour, title, text) in Daily) SendNotification(title, text, hour, 0, dayOffset, baseDate);
        MarkScheduled();
    }

    public void SendOfflineNotifications()
    {
        foreach (var (hours, title, text) in ComeBack) SendNotificationHourDelay(title, text, hours);
        MarkScheduled();
    }

    /// <summary>One reminder at a clock time of a day, skipped when that time has passed.</summary>
    public void SendNotification(string title, string text, int hour, int minute, int dayOffset, DateTimeOffset baseDate)
    {
        // Only the date and offset of baseDate count, not its time of day. With a base date of the
        // 10th at 15:30 and dayOffset 0, a start at that moment skips 9:00 and 14:00 and schedules
        // 19:00, 12600 seconds ahead.
        var fireAt = new DateTimeOffset(baseDate.Year, baseDate.Month, baseDate.Day, hour, minute, 0, baseDate.Offset)
            .AddDays(dayOffset);
        var delay = fireAt - Now;
        if (delay < TimeSpan.Zero) return;
        SendNotification(title, text, (int)delay.TotalSeconds);
    }

    /// <summary>
    /// A delay of 1 asked for at 10:00 fires at 11:05.
    /// </summary>
    public void SendNotificationHourDelay(string title, string text, int hourDelay) =>
        Send(ChannelId, Node.Name, title, text, Now.AddHours(hourDelay).AddMinutes(MinutesAfterTheHour));

    /// <summary>
    /// Expects a delay of zero or more; the clock-time overload drops passed times before it calls
    /// this.
    /// </summary>
    public void SendNotification(string title, string text, int secondsDelay) =>
        Send(ChannelId, Node.Name, title, text, Now.AddSeconds(secondsDelay));

    public void StartNotice(string channelId, string channelName, string title, string text, DateTimeOffset fireAt) =>
        Send(channelId, channelName, title, text, fireAt);

    protected override void FirstTick()
    {
        // Comes first, since each start schedules the set anew and would otherwise add to what the
        // last start left.
        Reminders.CancelAll();
        // Must precede the scheduling below: with the flag set and no date stored, BaseDate
        // returns the minimum date and every daily reminder is skipped.
        lastNotificationSentTime = BaseDate();
        // Days 0 to 6 count from the stored date, so a start on day 3 schedules only the rest of
        // that week, and a start after day 6 adds no daily reminder.
        for (var day = 0; day < DaysOfDailyReminders; day++) SendDailyNotifications(day, lastNotificationSentTime);
        SendOfflineNotifications();
    }

    DateTimeOffset BaseDate()
    {
        if (Preferences.GetInt(ScheduledKey) == 0) return NewBaseDate();
        // Before any base date was kept, the daily reminders are all in the past.
        if (!Preferences.Has(BaseDateKey)) return DateTimeOffset.MinValue;
        var text = Preferences.GetText(BaseDateKey);
        if (Parse(text) is not { } baseDate)
        {
            BadInput.Tell(Stage, $"The reminders' first day '{text}' cannot be read, so they count from today.");
            return NewBaseDate();
        }
        // A day still to come would push the whole week of reminders later, so it is replaced and
        // stored anew.
        if (baseDate > Now)
        {
            BadInput.Tell(Stage, $"The reminders' first day {baseDate:o} is still to come, as if the clock had been set back, so they count from today.");
            return NewBaseDate();
        }
        return baseDate;
    }

    /// <summary>Written the same way on every machine. Older saves wrote it in the machine's own form.</summary>
    static DateTimeOffset? Parse(string text) =>
        DateTimeOffset.TryParseExact(text, "o", CultureInfo.InvariantCulture, DateTimeStyles.None, out var exact) ? exact
        : DateTimeOffset.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.AssumeLocal, out var local) ? local
        : DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var plain) ? plain
        : null;

    DateTimeOffset NewBaseDate()
    {
        // Read once, so that the stored and the returned date are the same instant.
        var now = Now;
        Preferences.Set(BaseDateKey, now.ToString("o", CultureInfo.InvariantCulture));
        Preferences.Commit();
        return now;
    }

    /// <summary>
    /// Runs after each batch, even one whose reminders were all skipped as past.
    /// </summary>
    void MarkScheduled()
    {
        Preferences.Set(ScheduledKey, 1);
        Preferences.Commit();
    }

    void Send(string channelId, string channelName, string title, string text, DateTimeOffset fireAt)
    {
        // The channel is registered before the reminder that names it.
        Reminders.RegisterChannel(new ReminderChannel(channelId, channelName, "Generic Notifications", High));
        Reminders.Schedule(new Reminder(channelId, title, text, "icon_2", "icon_1", ShowsTime: true, fireAt));
    }
}
