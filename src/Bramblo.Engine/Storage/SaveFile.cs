using Microsoft.Data.Sqlite;

namespace Bramblo.Engine.Storage;

/// <summary>The two preference stores and the one database they are kept in.</summary>
public sealed class SaveFile : IDisposable
{
    readonly Dictionary<SaveKey, object?> changes = [];
    readonly SaveFolder? folder;
    SaveWriter? writer;

    SaveFile() { }

    SaveFile(SaveFolder folder)
    {
        this.folder = folder;
        var contents = SaveContents.Recover(folder);
        foreach (var (row, value) in contents.Rows.Zip(contents.Values))
            (row.Key.Enciphered ? Enciphered : Plain).Load(row.Key.Name, value);
        writer = new(folder, new(folder, contents));
    }

    public PreferenceStore Plain { get; } = new(enciphered: false);

    public PreferenceStore Enciphered { get; } = new(enciphered: true);

    /// <summary>Whether either store has asked for a write since the last <see cref="Flush"/>.</summary>
    public bool CommitWanted => Plain.CommitWanted || Enciphered.CommitWanted;

    /// <exception cref="SaveException">Another copy of the game holds the folder, or it cannot be used.</exception>
    public static SaveFile Open(string folder) => Open(folder, () => { });

    public static SaveFile InMemory() => new();

    internal static SaveFile Open(string path, Action step)
    {
        SaveFolder? folder = null;
        try
        {
            folder = new(path, step);
            return new(folder);
        }
        catch (Exception fault) when (IsDiskFault(fault) || fault is ArgumentException)
        {
            folder?.Dispose();
            throw new SaveException(SaveFolder.IsHeldElsewhere(fault)
                ? $"The game is already running with the save in {path}."
                : $"The folder {path} cannot be used for saving. {fault.Message}", fault);
        }
    }

    internal static bool IsDiskFault(Exception fault) =>
        fault is IOException or UnauthorizedAccessException or SqliteException;

    /// <summary>Hands every change of both stores to the writer, to land together or not at all.</summary>
    public void Flush()
    {
        Plain.MoveChangesTo(changes);
        Enciphered.MoveChangesTo(changes);
        if (changes.Count > 0) writer?.Send(changes);
        changes.Clear();
    }

    /// <summary>Adds a notice about what the stores hold.</summary>
    public void Tell(string notice) => folder?.Tell(notice);

    /// <summary>The next thing the player should be told, in plain language.</summary>
    public bool TryTakeNotice(out string notice)
    {
        notice = "";
        return folder != null && folder.TryTakeNotice(out notice);
    }

    /// <summary>Waits until all that was flushed is on disk, or has failed and awaits another try.</summary>
    public void WaitUntilWritten() => writer?.WaitUntilTried();

    /// <summary>Writes everything, committed or not, and releases the folder.</summary>
    public void Dispose()
    {
        Flush();
        Release(refreshGoodCopy: true);
    }

    /// <summary>Ends as a kill would: what was flushed lands and the rest is lost.</summary>
    public void Abandon() => Release(refreshGoodCopy: false);

    void Release(bool refreshGoodCopy)
    {
        writer?.Stop(refreshGoodCopy);
        writer = null;
        folder?.Dispose();
    }
}
