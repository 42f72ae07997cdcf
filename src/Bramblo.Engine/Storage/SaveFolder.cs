using System.Collections.Concurrent;

namespace Bramblo.Engine.Storage;

/// <summary>The files of a save, held against other copies of the game until disposed.</summary>
sealed class SaveFolder : IDisposable
{
    const string Journal = "-journal";

    readonly string root;
    readonly FileStream hold;
    readonly ConcurrentQueue<string> notices = new();

    public SaveFolder(string path, Action step)
    {
        root = Path.GetFullPath(path);
        Step = step;
        Directory.CreateDirectory(root);
        // The system drops this lock with the process, so a kill leaves nothing stale behind.
        hold = new(Path.Combine(root, "save.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
    }

    public string Database => Path.Combine(root, "save.db");

    public string Secret => Path.Combine(root, "save.key");

    public string GoodDatabase => Path.Combine(root, "last-good.db");

    public string GoodSecret => Path.Combine(root, "last-good.key");

    /// <summary>Called between the steps of a write, which is where tests make it fail.</summary>
    public Action Step { get; }

    /// <summary>The codes by which Linux, macOS and Windows say that someone else has the lock.</summary>
    public static bool IsHeldElsewhere(Exception fault) =>
        fault is IOException { HResult: 11 or 35 or unchecked((int)0x80070020) };

    public void Tell(string notice) => notices.Enqueue(notice);

    public bool TryTakeNotice(out string notice) => notices.TryDequeue(out notice!);

    public void SetAside(string path)
    {
        if (!Path.Exists(path)) return;
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(p => !Path.Exists(p));
        Directory.Move(path, aside);
        if (File.Exists(path + Journal)) File.Move(path + Journal, aside + Journal, overwrite: true);
        Tell($"The file {Path.GetFileName(path)} could not be read. It has been kept as {aside}.");
    }

    /// <summary>Builds a file under another name first, so that it appears whole or not at all.</summary>
    public void Replace(string path, Action<string> build)
    {
        var draft = path + ".new";
        try
        {
            File.Delete(draft);
            Step();
            build(draft);
            Step();
            // A journal left by the file's predecessor would be played back into it.
            File.Delete(path + Journal);
            File.Move(draft, path, overwrite: true);
            Step();
        }
        finally
        {
            File.Delete(draft);
        }
    }

    public void EnsureSecret(string path, byte[] secret)
    {
        if (File.Exists(path)) return;
        Replace(path, draft =>
        {
            var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            using var file = new FileStream(draft, options);
            file.Write(secret);
            file.Flush(flushToDisk: true);
        });
    }

    public void Dispose() => hold.Dispose();
}
