namespace Bramblo.Engine.Storage;

/// <summary>
/// Holds what the files ought to contain and brings them up to it. Whole files are written from this memory, never
/// copied, so damage cannot spread to the last good copy.
/// </summary>
sealed class SaveMirror(SaveFolder folder, SaveContents start)
{
    public const int WritesPerGoodCopy = 25;

    readonly SaveCodec codec = start.Codec;
    readonly Dictionary<SaveKey, SaveRow> rows = start.Rows.ToDictionary(row => row.Key);
    readonly HashSet<SaveKey> unwritten = [];
    int writesSinceGoodCopy = WritesPerGoodCopy;
    bool goodCopyChecked;

    public void Take(Dictionary<SaveKey, object?> changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value == null) rows.Remove(key);
            else rows[key] = codec.Encode(key, value);
            unwritten.Add(key);
        }
    }

    /// <summary>May throw at any step, and may then simply be called again.</summary>
    public void Write(bool closing)
    {
        folder.EnsureSecret(folder.Secret, codec.Secret);
        if (unwritten.Count > 0 && File.Exists(folder.Database)) WriteChanges();
        if (!File.Exists(folder.Database)) WriteWhole(folder.Database);
        if (unwritten.Count > 0) writesSinceGoodCopy++;
        unwritten.Clear();
        if (writesSinceGoodCopy >= (closing ? 1 : WritesPerGoodCopy)) RefreshGoodCopy();
    }

    void WriteChanges()
    {
        try
        {
            using var database = SaveDatabase.Open(folder.Database);
            database.Write(unwritten, rows, folder.Step);
        }
        catch (Exception fault) when (SaveDatabase.IsDamage(fault))
        {
            folder.SetAside(folder.Database);
        }
    }

    void RefreshGoodCopy()
    {
        // Checked here rather than on opening, where the player would wait for it.
        if (!goodCopyChecked) SaveContents.ReadOrSetAside(folder, folder.GoodDatabase, codec.Secret);
        goodCopyChecked = true;
        folder.EnsureSecret(folder.GoodSecret, codec.Secret);
        WriteWhole(folder.GoodDatabase);
        writesSinceGoodCopy = 0;
    }

    void WriteWhole(string path) => folder.Replace(path, draft =>
    {
        using var database = SaveDatabase.Create(draft);
        database.Write(rows.Keys, rows, folder.Step, isNew: true);
    });
}
