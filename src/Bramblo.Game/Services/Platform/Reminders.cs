namespace Bramblo.Game.Services.Platform;

/// <summary>A group that reminders are sent in, which the player can switch off as a whole.</summary>
public sealed record ReminderChannel(string Id, string Name, string Description, int Importance);

/// <summary>One reminder, shown by the machine at its time whether or not the game is on screen.</summary>
public sealed record Reminder(
    string ChannelId, string Title, string Text, string SmallIcon, string LargeIcon, bool ShowsTime, DateTimeOffset FireAt);

/// <summary>The machine's local notifications. Called on the frame loop.</summary>
public interface IReminders
{
    /// <summary>Takes back every reminder, those waiting and those shown.</summary>
    void CancelAll();

    void RegisterChannel(ReminderChannel channel);

    void Schedule(Reminder reminder);
}

/// <summary>Keeps the reminders in memory, for the workbench and the tests to read.</summary>
public sealed class RecordedReminders : IReminders
{
    readonly List<Reminder> waiting = [];

    public IReadOnlyList<Reminder> Waiting => waiting;

    public ReminderChannel? Channel { get; private set; }

    public int Cancellations { get; private set; }

    public void CancelAll()
    {
        waiting.Clear();
        Cancellations++;
    }

    public void RegisterChannel(ReminderChannel channel) => Channel = channel;

    public void Schedule(Reminder reminder) => waiting.Add(reminder);
}

public sealed partial class GameServices
{
    public RecordedReminders RecordedReminders { get; } = new();

    public IReminders Reminders { get => field ?? RecordedReminders; init; }
}
