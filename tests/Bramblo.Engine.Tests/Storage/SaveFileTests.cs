/*
 * Checks what a SaveFile promises its callers: typed values, joint commits of the plain and the
 * enciphered store, privacy on disk, a single user per folder and quiet ticks without allocation.
 * Most tests write through one SaveFile, close or abandon it, and look at the folder or open it
 * again.
 */
using System.Globalization;
using Bramblo.Engine.Storage;

namespace Bramblo.Engine.Tests.Storage;

public sealed class SaveFileTests : SaveTests
{
    [Fact]
    public void Values_come_back_with_their_types_under_another_culture()
    {
        // Formatted by this culture, -0.1 would read ~0,1, which the invariant culture set before
        // reading cannot parse.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" } };
        using (var save = SaveFile.Open(Folder))
        {
            save.Plain.Set("gone", 1);
            save.Flush();
            save.WaitUntilWritten();
            // The key is already on disk, so the deletion has to get there too. Nothing flushes
            // after this: Dispose alone must save the rest.
            save.Plain.Delete("gone");
            save.Plain.Set("same", -7);
            save.Enciphered.Set("same", -0.1f);
            save.Enciphered.Set("word", "บ้าน 12");
            save.Plain.Set("empty", "");
        }

        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        using var again = SaveFile.Open(Folder);
        Assert.Equal([new("empty", ""), new("same", -7)], again.Plain.Entries.OrderBy(entry => entry.Key).ToList());
        Assert.Equal(-0.1f, again.Enciphered.GetFloat("same"));
        Assert.Equal("บ้าน 12", again.Enciphered.GetText("word"));
        // A text asked for as a number gives the fallback, even when it contains digits.
        Assert.Equal(5, again.Enciphered.GetInt("word", missing: 5));
    }

    [Fact]
    public void A_commit_to_one_store_saves_both_and_a_kill_loses_only_what_came_after()
    {
        var save = SaveFile.Open(Folder);
        save.Plain.Set("day", 1);
        save.Enciphered.Set("room", new string('x', 1000));
        // Set alone asks for no commit; Commit on either store does, and Flush meets the request
        // for both.
        Assert.False(save.CommitWanted);
        save.Enciphered.Commit();
        Assert.True(save.CommitWanted);
        save.Flush();
        Assert.False(save.CommitWanted);
        save.Plain.Set("day", 2);
        // There is no wait after Flush, so what it handed over must still reach the disk, while
        // day 2 is lost. The Dispose that follows must not save it either.
        save.Abandon();
        save.Dispose();

        AssertOpensQuietly(Folder, 1);
    }

    [Fact]
    public void The_enciphered_store_is_unreadable_on_disk_and_its_key_is_private()
    {
        using (var save = SaveFile.Open(Folder)) WriteDay(save, 1);

        // The room of day 1 is a thousand x's, so a store left in plain text would show such a
        // run.
        Assert.DoesNotContain("xxxxxxxx", File.ReadAllText(In("save.db")), StringComparison.Ordinal);
        if (OperatingSystem.IsWindows()) return;
        foreach (var key in new[] { "save.key", "last-good.key" })
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(In(key)));
    }

    [Fact]
    public void A_second_copy_and_an_unusable_folder_are_refused_in_one_line()
    {
        using var first = SaveFile.Open(Folder);
        File.WriteAllText(Scratch("file"), "");

        Assert.Contains("already running", Assert.Throws<SaveException>(() => SaveFile.Open(Folder)).Message);
        Assert.Contains("cannot be used", Assert.Throws<SaveException>(() => SaveFile.Open(Scratch("file"))).Message);
    }

    [Fact]
    public void A_quiet_tick_allocates_nothing()
    {
        using var save = SaveFile.Open(Folder);
        WriteDay(save, 1);
        long Tick()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            save.Plain.Set("day", save.Plain.GetInt("day"));
            save.Plain.GetFloat("none");
            save.TryTakeNotice(out _);
            save.Flush();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first call takes the one-time costs, such as compiling the methods; only the second
        // is measured. The counter covers this thread alone, so work on other threads does not
        // show.
        Tick();
        Assert.Equal(0, Tick());
    }
}
