/*
 * Keeps the saved rows in one table and a checksum over all of them in SQLite's user_version
 * field. ReadAll checks the page structure, the type of each value and the checksum before it
 * returns anything. Write changes the given keys and the checksum in one transaction, so a throw
 * before the commit leaves the old state. The mirror then asks IsDamage whether to set the file
 * aside.
 */
using Microsoft.Data.Sqlite;

namespace Bramblo.Engine.Storage;

/// <summary>The database file. SQLite checks its own structure but not the values, hence the checksum.</summary>
sealed class SaveDatabase : IDisposable
{
    /// <summary>
    /// SQLite also answers with the plain error code when a statement names a table the file lacks.
    /// </summary>
    const int CorruptCode = 11, NotADatabaseCode = 26, PlainErrorCode = 1;

    readonly SqliteConnection connection;

    SaveDatabase(string path, SqliteOpenMode mode)
    {
        // A pooled connection could keep the file open after Dispose, and Windows would then
        // refuse to move or replace it.
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = 1,
        };
        connection = new(settings.ToString());
        connection.Open();
    }

    // Also to read: rolling back what a kill left half done needs the right to write.
    public static SaveDatabase Open(string path) => new(path, SqliteOpenMode.ReadWrite);

    /// <summary>
    /// Open fails on a missing file, while this makes an empty one; the table comes with the first
    /// Write, called with isNew.
    /// </summary>
    public static SaveDatabase Create(string path) => new(path, SqliteOpenMode.ReadWriteCreate);

    /// <summary>Whether the fault lies in the file itself, so that trying again cannot help.</summary>
    public static bool IsDamage(Exception fault) => fault is InvalidDataException
        or SqliteException { SqliteErrorCode: CorruptCode or NotADatabaseCode or PlainErrorCode };

    public List<SaveRow> ReadAll()
    {
        if (Run("PRAGMA quick_check(1)") is not "ok") throw new InvalidDataException("The pages do not fit together.");
        List<SaveRow> rows = [];
        using var query = Command("SELECT enciphered, name, value FROM entries");
        using var reader = query.ExecuteReader();
        while (reader.Read())
        {
            // SQLite does not hold a column to its declared type, so each value is checked here.
            if (reader[0] is not long store || reader[1] is not string name || reader[2] is not byte[] bytes)
                throw new InvalidDataException("A row has the wrong shape.");
            rows.Add(new(new(store != 0, name), bytes));
        }
        if (Run("PRAGMA user_version") is not long checksum || checksum != Checksum(rows))
            throw new InvalidDataException("The checksum does not match.");
        return rows;
    }

    /// <summary>Makes the given keys match <paramref name="rows"/>, in one transaction.</summary>
    public void Write(IEnumerable<SaveKey> keys, Dictionary<SaveKey, SaveRow> rows, Action step, bool isNew = false)
    {
        using var transaction = connection.BeginTransaction();
        if (isNew) Run("CREATE TABLE entries (enciphered INT, name TEXT, value BLOB, PRIMARY KEY (enciphered, name))");
        using var put = Command("INSERT OR REPLACE INTO entries VALUES ($enciphered, $name, $value)");
        using var delete = Command("DELETE FROM entries WHERE enciphered = $enciphered AND name = $name");
        foreach (var key in keys)
        {
            // A key without a row has been deleted. Deleting one the file never held changes
            // nothing.
            var command = rows.TryGetValue(key, out var row) ? put : delete;
            // Both commands serve many keys, so the previous key's parameters must go first.
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$enciphered", key.Enciphered);
            command.Parameters.AddWithValue("$name", key.Name);
            if (row != null) command.Parameters.AddWithValue("$value", row.Bytes);
            command.ExecuteNonQuery();
            step();
        }
        // The sum covers all rows, not just the given keys, so a changed row left out of the keys
        // would make the next ReadAll fail.
        Run(FormattableString.Invariant($"PRAGMA user_version = {Checksum(rows.Values)}"));
        step();
        transaction.Commit();
        // A throw here comes after the changes have landed. The mirror still counts them as
        // unwritten and writes them again, with the same result.
        step();
    }

    public void Dispose() => connection.Dispose();

    /// <summary>
    /// Addition gives the same sum in whatever order the rows come. The shift makes it fit a
    /// non-negative int, as user_version is a signed 32-bit number: a sum of 4294967295 gives
    /// 2147483647, and no rows give 0.
    /// </summary>
    static int Checksum(IEnumerable<SaveRow> rows) => (int)(rows.Aggregate(0u, (sum, row) => sum + row.Checksum) >> 1);

    object? Run(string sql)
    {
        using var command = Command(sql);
        return command.ExecuteScalar();
    }

    SqliteCommand Command(string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
