using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Bramblo.Engine.Storage;

/// <summary>What a save folder held at the start, and the secret that opened it.</summary>
sealed record SaveContents(SaveCodec Codec, List<SaveRow> Rows, List<object> Values)
{
    /// <summary>
    /// Finds the newest readable state and sets damaged files aside. It writes nothing, so that a full disk cannot
    /// keep the game from starting: the writer puts back whatever is missing.
    /// </summary>
    public static SaveContents Recover(SaveFolder folder)
    {
        string[] secretFiles = [folder.Secret, folder.GoodSecret];
        var found = Array.ConvertAll(secretFiles, ReadSecret);
        var fresh = RandomNumberGenerator.GetBytes(SaveCodec.SecretSize);
        byte[][] secrets = [.. found.OfType<byte[]>(), fresh];
        var playedBefore = Path.Exists(folder.Database) || Path.Exists(folder.GoodDatabase);
        if (playedBefore)
        {
            foreach (var path in new[] { folder.Database, folder.Secret }.Where(path => !Path.Exists(path)))
                folder.Tell($"The file {path} was missing.");
        }

        var newest = ReadOrSetAside(folder, folder.Database, secrets);
        var contents = newest ?? ReadOrSetAside(folder, folder.GoodDatabase, secrets);
        // Saves that were set aside stay useful only with their secret, so a new game keeps it if it can.
        var result = contents ?? new(new(secrets[0]), [], []);
        for (var i = 0; i < found.Length; i++)
        {
            if (found[i]?.SequenceEqual(result.Codec.Secret) != true) folder.SetAside(secretFiles[i]);
        }

        if (playedBefore && newest == null)
        {
            folder.Tell(contents == null
                ? "There is no good copy of the save, so a new game begins."
                : "The game goes on from the last good copy of the save.");
        }
        else if (playedBefore && found[0]?.SequenceEqual(result.Codec.Secret) != true)
        {
            folder.Tell("The save itself is whole, and nothing has been lost.");
        }
        return result;
    }

    public static SaveContents? ReadOrSetAside(SaveFolder folder, string path, params byte[][] secrets)
    {
        if (!Path.Exists(path)) return null;
        var contents = ReadRows(path) is { } rows
            ? secrets.Select(secret => Decode(new(secret), rows)).FirstOrDefault(decoded => decoded != null)
            : null;
        if (contents == null) folder.SetAside(path);
        return contents;
    }

    static List<SaveRow>? ReadRows(string path)
    {
        const int Busy = 5, Full = 13;
        try
        {
            using var database = SaveDatabase.Open(path);
            return database.ReadAll();
        }
        catch (Exception e) when (e is InvalidDataException or SqliteException { SqliteErrorCode: not (Busy or Full) })
        {
            return null;
        }
    }

    static SaveContents? Decode(SaveCodec codec, List<SaveRow> rows)
    {
        try
        {
            return new(codec, rows, rows.ConvertAll(codec.Decode));
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    static byte[]? ReadSecret(string path) =>
        File.Exists(path) && File.ReadAllBytes(path) is { Length: SaveCodec.SecretSize } secret ? secret : null;
}
