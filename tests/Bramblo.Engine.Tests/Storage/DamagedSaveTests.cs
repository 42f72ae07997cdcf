/*
 * Checks that a save with damaged files still opens, reports the damage and loses as little as
 * possible. The constructor leaves a folder in which save.db holds day 2 and last-good.db day 1,
 * so the day that is read back tells which copy was used. Harm then spoils chosen files, and the
 * tests open the folder again.
 */
using Bramblo.Engine.Storage;

namespace Bramblo.Engine.Tests.Storage;

public sealed class DamagedSaveTests : SaveTests
{
    /// <summary>
    /// These are day numbers as DayOf reads them; a new game has no day stored and reads as 0.
    /// </summary>
    const int NewGame = 0, LastGood = 1, Newest = 2;

    public DamagedSaveTests()
    {
        using (var save = SaveFile.Open(Folder)) WriteDay(save, LastGood);
        // Waiting before day 2 is written lets the opening finish its own writes, so the last good
        // copy stays at day 1. Abandon then stands for a kill.
        var killed = SaveFile.Open(Folder);
        killed.WaitUntilWritten();
        WriteDay(killed, Newest);
        killed.Abandon();
    }

    [Theory]
    [InlineData("save.db", "missing", LastGood)]
    [InlineData("save.db", "emptied", LastGood)]
    [InlineData("save.db", "halved", LastGood)]
    [InlineData("save.db", "garbled", LastGood)]
    [InlineData("save.db", "one letter", LastGood)]
    [InlineData("save.key", "missing", Newest)]
    [InlineData("save.key", "halved", Newest)]
    [InlineData("save.key", "garbled", Newest)]
    [InlineData("last-good.db", "garbled", Newest)]
    [InlineData("last-good.key", "garbled", Newest)]
    [InlineData("save.db save.key", "garbled", LastGood)]
    [InlineData("save.db last-good.db", "halved", NewGame)]
    [InlineData("save.key last-good.key", "missing", NewGame)]
    public void The_game_says_what_happened_keeps_the_damaged_file_and_goes_on(string files, string harm, int day)
    {
        // Maps each path to the bytes left on disk after the harm, or to null where the file was
        // deleted and there is nothing to keep.
        var damaged = files.Split(' ').ToDictionary(In, file => Harm(In(file), harm));

        using (var save = SaveFile.Open(Folder))
        {
            Assert.Equal(day, DayOf(save));
            Assert.Contains(Notices(save), notice => notice.Contains(damaged.Keys.First()));
        }

        foreach (var (path, bytes) in damaged.Where(file => file.Value != null))
            Assert.Equal(bytes, File.ReadAllBytes(path + ".damaged-1"));
        // The first opening must have repaired the folder: a second one finds the same day and has
        // nothing to report.
        AssertOpensQuietly(Folder, day);
    }

    [Fact]
    public void Damage_during_play_loses_nothing_and_never_overwrites_earlier_damage()
    {
        var first = Harm(In("save.db"), "halved");
        var save = SaveFile.Open(Folder);
        save.WaitUntilWritten();
        // The wait above lets the restored save.db reach the disk first, so this harms a good file
        // during play and the next write has to notice it.
        var second = Harm(In("save.db"), "garbled");
        WriteDay(save, 3);
        save.Abandon();

        Assert.Equal(first, File.ReadAllBytes(In("save.db.damaged-1")));
        Assert.Equal(second, File.ReadAllBytes(In("save.db.damaged-2")));
        AssertOpensQuietly(Folder, 3);
    }

    [Fact]
    public void The_last_good_copy_keeps_up_with_long_play()
    {
        var save = SaveFile.Open(Folder);
        save.WaitUntilWritten();
        for (var write = 1; write <= SaveMirror.WritesPerGoodCopy; write++) WriteDay(save, Newest + write);
        save.Abandon();
        Harm(In("save.db"), "emptied");

        using var again = SaveFile.Open(Folder);
        // With save.db emptied this day can only come from the last good copy, which must have
        // been renewed by the last write of the loop.
        Assert.Equal(Newest + SaveMirror.WritesPerGoodCopy, DayOf(again));
    }

    static byte[]? Harm(string path, string harm)
    {
        var bytes = File.ReadAllBytes(path);
        // Turns the M of the plain text into an N. The file keeps its length and structure, so
        // only a check of its contents can tell.
        if (harm == "one letter") bytes[bytes.AsSpan().IndexOf("Marigold"u8)]++;
        bytes = harm switch
        {
            "missing" => null,
            "emptied" => [],
            "halved" => bytes[..(bytes.Length / 2)],
            "garbled" => Array.ConvertAll(bytes, part => (byte)~part),
            _ => bytes,
        };
        if (bytes == null) File.Delete(path);
        else File.WriteAllBytes(path, bytes);
        return bytes;
    }
}
