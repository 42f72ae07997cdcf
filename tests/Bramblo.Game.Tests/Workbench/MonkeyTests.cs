/*
 * Tests the workbench tools that roam the game at random and judge its state. Monkey plays from a
 * seed and records its steps as a script, which the play verb can run again; Census looks for
 * contradictions between objects, room records and saves; Blockers and Blockage tell what stops
 * input, and for how long; Likeness compares the world before and after a restart. Most tests make
 * a sound world, plant one fault and expect its exact message. Tests that write saves or scripts
 * keep them under a temporary folder, deleted in Dispose.
 */
using Bramblo.Game.Characters;
using Bramblo.Game.Places.Town.Hospital.Treatment;
using Bramblo.Workbench;
using Bramblo.Workbench.Roaming;
using Bramblo.Workbench.Verbs;

namespace Bramblo.Game.Tests.Workbench;

public sealed class MonkeyTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("bramblo-monkey-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void The_script_of_a_monkeys_run_plays_the_same_game_again()
    {
        var (untouched, played, replayed, script) = (InFolder("untouched"), InFolder("played"), InFolder("replayed"), InFolder("script"));
        // Opening the room and closing it at once gives a save to compare against, made without
        // any play.
        Play.In("GameRoom1", new PlayOptions { SaveFolder = untouched }).Dispose();
        var monkey = new Monkey("GameRoom1", new PlayOptions { SaveFolder = played, Seed = 7 });

        Assert.Null(monkey.Run(45));
        File.WriteAllLines(script, monkey.Steps);
        // The replay has the same seed but a folder of its own, so it can't borrow anything from
        // the save of the first run.
        Assert.Equal(0, Verb.Run(["play", script, "--seed", "7", "--data-dir", replayed], TextWriter.Null, TextWriter.Null));

        // These checks keep the test from passing on a dull run: there must have been restarts,
        // scene changes and drags, and the rooms must differ from the untouched ones, before equal
        // saves say anything about the replay.
        Assert.True(monkey is { Restarts: > 0, SceneChanges: > 0 });
        Assert.Contains(monkey.Steps, step => step.StartsWith("drag ", StringComparison.Ordinal));
        Assert.NotEqual(Rooms(untouched), Rooms(played));
        Assert.Equal(Rooms(played), Rooms(replayed));
    }

    [Fact]
    public void A_failing_monkey_prints_a_script_that_plays_to_where_it_failed()
    {
        var (save, script) = (InFolder("save"), InFolder("script"));
        // The block ends the game before the monkey verb opens the same save folder.
        using (var game = Play.In("GameRoom1", new PlayOptions { SaveFolder = save }))
        {
            // A save in which a thing of the kitchen has a twin upstairs.
            var bread = game.Find(ID.Bread).Record;
            var upstairs = Documents.ReadRoom(game.Stage.Save.Enciphered.GetText("GameRoom2"))!;
            // The record keeps its guid, so the same thing now lies in both rooms.
            upstairs[bread.guidObject] = bread;
            game.Stage.Save.Enciphered.Set("GameRoom2", Documents.Write(upstairs));
        }
        var output = new StringWriter();

        Assert.Equal(1, Verb.Run(["monkey", "GameRoom1", "30", "--seed", "5", "--data-dir", save], output, TextWriter.Null));
        File.WriteAllText(script, output.ToString());

        // The report lines start with #, so the whole output is itself a script that play accepts,
        // with "open GameRoom1" as its one step. The fault was in the save from the start, hence a
        // failure after 1 step.
        Assert.Equal([
            "# The monkey failed in GameRoom1 with --seed 5, after 1 step:",
            "# Bread e5ad08f3-2f15-6127-ad99-4ea2f4dbcd31 lies in GameRoom1 and in GameRoom2 at once",
            $"# Save this as FILE and run: ./workbench play FILE --seed 5 --data-dir DIR, with DIR a copy of {save} as it was before",
            "open GameRoom1",
        ], File.ReadAllLines(script));
        Assert.Equal(0, Verb.Run(["play", script, "--seed", "5", "--data-dir", save], TextWriter.Null, TextWriter.Null));
    }

    [Theory]
    [InlineData("unrecorded", "Bread e5ad08f3-2f15-6127-ad99-4ea2f4dbcd31 has no record")]
    [InlineData("twice", "Bread e5ad08f3-2f15-6127-ad99-4ea2f4dbcd31 is there twice")]
    [InlineData("objectless", "the record of Bread copy has no object")]
    [InlineData("orphaned", "names a parent nowhere that is not there")]
    [InlineData("moved", "puts it at 0.5,0.17, but it rests at 0,0.17")]
    [InlineData("in two rooms", "Bread e5ad08f3-2f15-6127-ad99-4ea2f4dbcd31 lies in GameRoom1 and in GameRoom2 at once")]
    [InlineData("slot", "EggTray 0ff21181-9cd7-9fc0-e2ed-b7ccb0fea176 counts the slots 0, 1, 3, 2 in use, but its things lie in 0, 1, 3")]
    [InlineData("gone", "Bread e5ad08f3-2f15-6127-ad99-4ea2f4dbcd31 has gone from the world")]
    public void The_census_names_what_is_wrong_with_the_world(string fault, string expected)
    {
        using var game = Play.In("GameRoom1");
        var (census, model, bread) = (new Census(), game.Room.dictObjectData, game.Find(ID.Bread));
        var record = model[bread.GuidObject];
        // The world must pass before the fault is planted, so the message can only come from the
        // fault. This check also shows the census the bread, which the "gone" case relies on.
        Assert.Null(census.Check(game));

        switch (fault)
        {
            case "unrecorded":
                model.Remove(bread.GuidObject);
                // A new census has seen nothing before, so it judges the bread by its missing
                // record alone and not against the earlier check.
                census = new Census();
                break;
            case "twice":
                // A second node is given the very same record, so two objects claim one guid.
                game.Stage.Library.Get<Template>("Bread").Create(game.Stage).Need<ObjectBase>().SetObjectData(record);
                break;
            case "objectless":
                // The dictionary key and the guid inside the record are changed together, which
                // leaves a consistent record that no object answers to.
                model["copy"] = record with { guidObject = "copy" };
                break;
            case "orphaned":
                model[bread.GuidObject] = record with { guidParent = "nowhere" };
                break;
            case "moved":
                // Only the record moves to 0.5. The object stays at 0, and the message names both
                // places.
                model[bread.GuidObject] = record with { localPosX = 0.5f };
                break;
            case "in two rooms":
                var upstairs = Documents.ReadRoom(game.Stage.Save.Enciphered.GetText("GameRoom2"))!;
                upstairs[bread.GuidObject] = record;
                game.Stage.Save.Enciphered.Set("GameRoom2", Documents.Write(upstairs));
                break;
            case "slot":
                // Slot 2 is added at the end without a thing in it, which is why the message lists
                // 0, 1, 3, 2 in that order.
                game.Find(ID.EggTray).listIndexFixedPosition.Add(2);
                break;
            case "gone":
                bread.Node.Destroy();
                game.Tick();
                break;
        }

        Assert.Contains(expected, census.Check(game));
    }

    [Fact]
    public void What_a_room_uses_up_in_the_step_that_leaves_it_is_not_counted_as_lost()
    {
        using var game = Play.In("GameRoom1");
        var census = new Census();
        Assert.Null(census.Check(game));

        // Eaten as the stairs are taken, and seen only once upstairs.
        game.Find(ID.Bread).UseUp();
        // No check is made between the eating and the change of room, so the census finds the
        // bread missing only after the scene has changed, and must not report it.
        game.Open("GameRoom2");

        Assert.Null(census.Check(game));
    }

    [Fact]
    public void A_restart_that_moves_a_thing_is_told_and_a_held_gate_blocks_input()
    {
        using var game = Play.In("GameRoom1");
        var (before, milk) = (Likeness.Of(game), game.Find(ID.Milk2));
        Assert.Empty(Blockers.In(game));

        // The record is changed but the object is left alone, and the room is marked as changed,
        // so the milk turns up elsewhere only when the restart builds it from its record.
        game.Room.dictObjectData[milk.GuidObject] = milk.Record with { localPosX = -0.2f };
        game.Room.isChangeData = true;
        game.Restart();
        SDKManager.THIS.isBlockRaycast.Hold(game.Room.Node);

        Assert.StartsWith($"Milk2 {milk.GuidObject} was at ", before.Differs(Likeness.Of(game)));
        Assert.Equal(["the room ignores every touch, held by Manager"], Blockers.In(game));
    }

    // Caught again after each drop and held long, a thing is seen in the air at every look with the finger up.
    [Fact]
    public void A_thing_carried_between_drops_is_not_stuck_but_a_gate_held_throughout_is()
    {
        using var game = Play.In("GameRoom1");
        var (blockage, milk) = (new Blockage(), game.Find(ID.Milk2));
        game.Drag(milk).To(36, -5.39f).UntilLanded();

        // Each carry takes 24 looks 0.5 apart, so 12, which is under the limit of 20; the three
        // together come to 36. Blockage must therefore not add separate falls into one long
        // blockage.
        for (var drop = 0; drop < 3; drop++)
        {
            game.Press(milk).Move((36, 3));
            for (var held = 0; held < 24; held++) blockage.Look(game.Wait(0.5));
            blockage.Look(game.Release());
            // Proves that the look just taken did see the milk in the air. Otherwise the empty
            // result after the loop would show nothing.
            Assert.Contains(Blockers.Airborne(milk.dragAndDrop!), Blockers.In(game));
            // It lands unseen, between one step's look and the next.
            game.UntilLanded();
        }
        Assert.Empty(blockage.Longer(game, 20));

        SDKManager.THIS.isBlockRaycast.Hold(game.Room.Node);
        blockage.Look(game.Tick());
        // Two looks 21 apart are enough to pass the limit of 20, as the gate was held at both.
        blockage.Look(game.Wait(21));
        Assert.Equal(Blockers.In(game), blockage.Longer(game, 20));
        Assert.Single(blockage.Longer(game, 20), blocker => blocker.StartsWith("the room ignores every touch", StringComparison.Ordinal));
    }

    // Left unmended on the operating bed with its treatment closed, a patient has the treatment again as the room opens.
    [Fact]
    public void A_restart_that_begins_an_activity_again_is_no_change_to_tell()
    {
        using var game = Play.In("GameRoom12");
        var (bed, patient) = (game.Find<SurgicalBed>(), game.All<CharacterObject>().Single(each => each.IdCharacter == 106));
        patient.IndexSprite = 1;
        game.LookAt(bed.Node.Position.X).Drag(patient).Into(bed).Wait(1).Tap("CloseTreatment").Wait(0.8);
        // The machine must be off before the restart, or finding it on afterwards would not show
        // that the treatment began again.
        Assert.False(bed.objMachine!.IsOn);

        // Null means that no difference was told, even though the next line finds the machine
        // switched on by the restart.
        Assert.Null(new Monkey("GameRoom12", new PlayOptions()).RestartAndCompare(game));
        Assert.True(game.Find<SurgicalBed>().objMachine!.IsOn);
    }

    [Fact]
    public void A_way_to_a_scene_that_is_not_there_is_named_as_such()
    {
        // The library has all the content files but one, so the stairs lead to a scene that can't
        // be found, while GameRoom1 itself still opens.
        var library = new Library(Repository.Library.Files("").Where(file => !file.Path.EndsWith("GameRoom2.scene.yaml",
            StringComparison.Ordinal)), typeof(GameSetup).Assembly);
        using var game = Play.In("GameRoom1", new PlayOptions { Library = library });

        var failure = Assert.Throws<WorkbenchException>(() => game.Tap("Stairs").Wait(1));

        // The newline in the expected text makes this the whole first line of the description;
        // what follows it is left open.
        Assert.StartsWith("the game asked for the scene 'GameRoom2', which does not exist\n", Monkey.Describe(failure));
    }

    string InFolder(string name) => Path.Combine(folder.FullName, name);

    /// <summary>
    /// Entries are sorted by key in ordinal order, so two saves compare equal whatever order they
    /// hold their rooms in. Only keys starting with GameRoom count, and the save is closed again
    /// before the text is compared.
    /// </summary>
    static string Rooms(string saveFolder)
    {
        using var save = SaveFile.Open(saveFolder);
        return string.Join('\n', save.Enciphered.Entries.Where(entry => entry.Key.StartsWith("GameRoom", StringComparison.Ordinal))
            .OrderBy(entry => entry.Key, StringComparer.Ordinal).Select(entry => $"{entry.Key} {entry.Value}"));
    }
}
