/*
 * Gives the save tests a folder of their own and the helpers to write, read and check a day in it.
 * The test runner makes a new instance for each test, so no two tests share files.
 */
using Bramblo.Engine.Storage;

namespace Bramblo.Engine.Tests.Storage;

/// <summary>A scratch folder, and a "day" that is written to both stores so that a torn save shows.</summary>
public abstract class SaveTests : IDisposable
{
    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("bramblo-save-");

    protected string Folder => Scratch("game");

    public void Dispose() => scratch.Delete(recursive: true);

    protected string Scratch(string name) => Path.Combine(scratch.FullName, name);

    protected string In(string file) => Path.Combine(Folder, file);

    /// <summary>
    /// Returns only after the write has been tried, so a test may harm or copy the files right
    /// after it.
    /// </summary>
    protected static void WriteDay(SaveFile save, int day)
    {
        save.Plain.Set("day", day);
        save.Plain.Set("name", "Marigold");
        save.Enciphered.Set("room", new string('x', day * 1000));
        save.Flush();
        save.WaitUntilWritten();
    }

    protected static int DayOf(SaveFile save)
    {
        var day = save.Plain.GetInt("day");
        // The room's length has to match the day: day 3 needs 3000 letters, and a new game passes
        // with 0 and an empty text. Stores from different commits fail here.
        Assert.Equal(day * 1000, save.Enciphered.GetText("room").Length);
        return day;
    }

    /// <summary>
    /// Waits first, since a notice may come from a write still under way, and takes the notices, so
    /// a second call returns only newer ones.
    /// </summary>
    protected static List<string> Notices(SaveFile save)
    {
        save.WaitUntilWritten();
        List<string> notices = [];
        while (save.TryTakeNotice(out var notice)) notices.Add(notice);
        return notices;
    }

    protected static void AssertOpensQuietly(string folder, params int[] days)
    {
        using var save = SaveFile.Open(folder);
        Assert.Contains(DayOf(save), days);
        Assert.Empty(Notices(save));
    }
}
