/*
 * Checks that a write cut short or refused at any step leaves a usable save. SaveFile.Open takes a
 * callback that it runs at the steps of its writing; one test copies the folder there as a kill
 * would leave it, the other throws as a full disk would.
 */
using Bramblo.Engine.Storage;

namespace Bramblo.Engine.Tests.Storage;

public sealed class FailedWriteTests : SaveTests
{
    [Fact]
    public void A_kill_at_any_step_leaves_the_day_before_or_the_day_after()
    {
        List<(string Folder, int Day)> kills = [];
        var day = 0;
        void Kill()
        {
            var copy = Directory.CreateDirectory(Scratch($"kill-{kills.Count}")).FullName;
            // The lock belongs to the save that is still open and is no part of what it stores.
            foreach (var file in Directory.GetFiles(Folder).Where(file => file != In("save.lock")))
                File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
            kills.Add((copy, day));
        }

        using (var save = SaveFile.Open(Folder, Kill))
        {
            save.WaitUntilWritten();
            while (day < 2) WriteDay(save, ++day);
        }

        // Proves that at least one copy was taken in the middle of a write, with the journal still
        // on disk.
        Assert.Contains(kills, kill => File.Exists(Path.Combine(kill.Folder, "save.db-journal")));
        // The day is raised before it is written, so a copy taken during the write of day 2 may
        // hold 1 or 2.
        Assert.All(kills, kill => AssertOpensQuietly(kill.Folder, kill.Day - 1, kill.Day));
    }

    [Fact]
    public void A_disk_that_fills_at_any_step_is_reported_once_and_nothing_is_lost()
    {
        for (var fullAt = 1; ; fullAt++)
        {
            var folder = Scratch($"full-{fullAt}");
            var (steps, roomMade) = (0, false);
            using (var save = SaveFile.Open(folder, () =>
            {
                if (++steps >= fullAt && !roomMade) throw new IOException("The disk is full.");
            }))
            {
                save.WaitUntilWritten();
                WriteDay(save, 1);
                WriteDay(save, 2);
                roomMade = true;
                // The run ended before the disk filled, so each step has had its turn: if a whole
                // run takes 9 steps, runs 1 to 9 fail and run 10 stops the loop.
                if (steps < fullAt) break;
                Assert.Contains("disk is full", Assert.Single(Notices(save)));
            }
            AssertOpensQuietly(folder, 2);
        }
    }
}
