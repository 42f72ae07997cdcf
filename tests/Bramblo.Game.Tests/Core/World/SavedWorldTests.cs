/*
 * Checks that the saved world comes through loading, saving and sudden kills unharmed. Two tests
 * work in subfolders of one temporary directory, which Dispose deletes; the random kills happen
 * inside a single game. For the kill tests, Recorder notes the kitchen's state as play goes on,
 * and the reopened game must show one of the noted states. Census then looks the reopened room
 * over and must return null.
 */
using Bramblo.Workbench.Roaming;

namespace Bramblo.Game.Tests.Core.World;

public sealed class SavedWorldTests : IDisposable
{
    const string Kitchen = "GameRoom1";

    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("bramblo-saved-");

    public void Dispose() => scratch.Delete(recursive: true);

    [Fact]
    public void A_room_loaded_and_saved_again_writes_the_same_bytes_in_every_room()
    {
        // Played about first, so that things lie moved, in containers and in slots.
        var folder = Scratch("played");
        // The fixed seed makes the play the same on each run, and it has to end without a
        // complaint before its save is worth comparing.
        Assert.Null(new Monkey(Kitchen, new PlayOptions { SaveFolder = folder, Seed = 3 }).Run(60));

        foreach (var room in RoomNames.All)
        {
            using var game = Play.In(room, new PlayOptions { SaveFolder = folder });
            // Read once the room is open, so that anything written by the opening itself is in
            // both texts.
            var saved = game.Stage.Save.Enciphered.GetText(room);
            // Nothing has moved, so the flag is set by hand to make the room save. The wait is
            // just longer than its save interval.
            game.Room.isChangeData = true;
            game.Wait(game.Room.timeSaveData + 0.1);

            Assert.Equal((room, saved), (room, game.Stage.Save.Enciphered.GetText(room)));
        }
    }

    [Fact]
    public void A_kill_at_any_step_of_a_save_leaves_the_whole_kitchen_as_it_was_before_or_after()
    {
        var folder = Scratch("played");
        // Past the first visit's welcome, which a kill in its midst would have run again.
        Play.In(Kitchen, new PlayOptions { SaveFolder = folder }).Dispose();
        List<string> kills = [];
        // Each time SaveFile calls back, the folder is copied as it lies on disk at that moment,
        // which is what a kill there would leave behind.
        var options = new PlayOptions { SaveFolder = folder, OpenSave = path => SaveFile.Open(path, () => kills.Add(CopyOf(folder))) };
        List<string> committed;
        using (var game = Play.In(Kitchen, options))
        {
            var (egg, cookie, plate) = (game.Find(ID.Egg), game.Find(ID.Cookie), game.Find(ID.Bread).parentCache!);
            committed = Recorder.On(game, () => Document(game));
            // The recorder first notes something when a tick runs, so the starting document is
            // added by hand for kills that come before the first new save.
            committed.Add(Document(game));
            // The moves cover several sorts of change: a thing put into a container, a plate moved
            // with its bread, a thing added to that plate, and a tray set down elsewhere.
            game.Drag(egg).Into("Bowl").Drag(plate).To(36, -4).UntilLanded().Drag(cookie).Into(plate)
                .Drag(game.Find(ID.EggTray)).To(44, 2).UntilLanded().Wait(game.Room.timeSaveData + 0.1);
        }

        // Assert.All passes on an empty list, so this makes sure that there are copies to check.
        Assert.True(kills.Count > 20);
        Assert.All(kills, copy =>
        {
            using var again = Play.In(Kitchen, new PlayOptions { SaveFolder = copy });
            Assert.Null(new Census().Check(again));
            Assert.Contains(Document(again), committed);
        });
    }

    [Fact]
    public void A_kill_at_a_random_tick_loses_at_most_two_seconds_and_leaves_everything_whole()
    {
        var dice = new Dice(11);
        using var game = Play.In(Kitchen);
        var census = new Census();
        for (var kill = 0; kill < 15; kill++)
        {
            // A new recorder each round, so the history holds this round's states only.
            var history = Recorder.On(game, () => Documents.Write(game.Room.dictObjectData));
            var things = game.All<ObjectBase>().FindAll(thing => !thing.isStaticObject && thing.objCollision is not null);
            game.Press(dice.Pick(things));
            game.Stage.Pointer.Move(new Vector2(dice.Between(-9, 9), dice.Between(-5, 5)));
            game.Tick(dice.Whole(1, 40));
            // A draw of 0 leaves the finger down, so some of the kills come in the middle of a
            // drag.
            if (dice.Whole(0, 3) > 0) game.Release();
            game.Tick(dice.Whole(0, 150));
            // Recorder makes two notes a tick, so this covers two seconds and one tick. At 60
            // ticks a second that would be 2 * (120 + 1) = 242 notes. A shorter history is taken
            // whole.
            var lastTwoSeconds = history.TakeLast(2 * (2 * Clock.TicksPerSecond + 1)).ToList();

            game.Kill();

            Assert.Contains(Document(game), lastTwoSeconds);
            Assert.Null(census.Check(game));
        }
    }

    static string Document(Play game) => game.Stage.Save.Enciphered.GetText(Kitchen);

    string Scratch(string name) => scratch.CreateSubdirectory(name).FullName;

    string CopyOf(string folder)
    {
        var copy = Scratch($"kill-{Guid.NewGuid():N}");
        // The lock file is left out, as the copy is opened later as a save folder of its own.
        foreach (var file in Directory.GetFiles(folder).Where(file => Path.GetFileName(file) != "save.lock"))
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        return copy;
    }

    /// <summary>Notes a text just before the room may save, and at the end of every tick.</summary>
    sealed class Recorder(List<string> history, Func<string> read) : Component
    {
        /// <summary>
        /// Puts this component's Tick ahead of the room's. Run later, it could miss a state that
        /// the room saves within the same tick.
        /// </summary>
        protected internal override int RunOrder => -101;

        public static List<string> On(Play game, Func<string> read)
        {
            List<string> history = [];
            new Node(game.Stage, "Recorder").Add(new Recorder(history, read));
            // The caller gets the very list the component goes on filling, so later notes show up
            // in it.
            return history;
        }

        protected internal override void Tick() => Record();

        protected internal override void LateTick() => Record();

        void Record() => history.Add(read());
    }
}
