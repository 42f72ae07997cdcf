/*
 * Checks what the world reset restores, deletes and keeps, and that a kill part way through can't
 * leave a half-reset save. Both tests first run PlayedIn, which leaves marks in the plain and the
 * enciphered store, and then Reset, which confirms the popup and waits for the disk. One test
 * reads the stores and the reopened room; the other copies the save folder at points during the
 * reset and opens each copy as a save of its own.
 */
using Bramblo.Game.Characters;
using Bramblo.Game.Characters.Looks;
using Bramblo.Game.Characters.Pets;

namespace Bramblo.Game.Tests.Ui.Settings;

public sealed class WorldResetTests : IDisposable
{
    const string MainHouse = "GameRoom1";
    /// <summary>
    /// The three ids meet different fates in a reset: the looks of Mine stay as saved, the keys of
    /// Neighbour are deleted, and those of Mannequin stay but lose their saved values.
    /// </summary>
    const int Mine = 5, Neighbour = 120, Mannequin = 1005;

    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("bramblo-reset-");

    public void Dispose() => scratch.Delete(recursive: true);

    /// <summary>A world played in: a ball moved in the main house, a character of the player's in the bathroom, looks, marks and floors saved.</summary>
    static string PlayedIn(Play game)
    {
        var ball = game.Find(ID.Ball);
        // The wait runs just past the room's own save interval after the ball has landed, so the
        // move is due to be saved before the scene changes.
        game.Drag(ball).To(-8, -4).UntilLanded().Wait(game.Room.timeSaveData + 0.1);
        game.Open("SelectMap");
        var plain = game.Stage.Save.Plain;
        Residence.Settle(plain, Residence.Character, Mine, "GameRoom2", "5ca1ab1e-0000-4000-8000-000000000005");
        foreach (var (key, value) in new[]
        {
            ($"CreatedCharacter_{Mine}", "1"), (RigSkinHandle.SkinKey(Mine, 0), "skin2"), (RigSkinHandle.SkinKey(Mine, 9), "shirt4"),
            (RigSkinHandle.SkinKey(Neighbour, 0), "skin3"), (RigSkinHandle.SkinKey(Neighbour, 9), "shirt1"),
            (RigSkinHandle.SkinKey(Mannequin, 0), "skin1"), (RigSkinHandle.SkinKey(Mannequin, 14), "collar2"),
            ("CharacterViewSort", "5,0"), ("CustomUnlock_Ads_hat3", "1"), ("SceneStay", "GameRoom2"),
        })
        {
            // The table holds text only, so values that parse as whole numbers are stored as
            // numbers: "1" becomes 1, while "5,0" and "skin2" don't parse and stay text. The
            // assertions read them back with GetInt and GetText to match.
            if (int.TryParse(value, out var number)) plain.Set(key, number);
            else plain.Set(key, value);
        }
        plain.Commit();
        game.Tick();
        // Waiting for the disk makes the played world complete in the folder before anyone resets
        // it or copies it. The returned text is the main house as saved, which the kill test uses
        // to recognise the old state.
        game.Stage.Save.WaitUntilWritten();
        return game.Stage.Save.Enciphered.GetText(MainHouse);
    }

    static void Reset(Play game)
    {
        var popup = game.Stage.Library.Get<Template>("ResetWorldPopup").Create(game.Stage);
        game.Wait(1).Tap(popup.Find("Yes")!).Wait(1.5);
        Assert.True(popup.IsDestroyed);
        game.Stage.Save.WaitUntilWritten();
    }

    [Fact]
    public void A_reset_puts_the_rooms_back_and_every_figure_out_but_keeps_the_players_characters_looks_and_marks()
    {
        using var game = Play.In(MainHouse);
        // Taken before PlayedIn moves the ball, as these are the values the reset must bring back.
        var (first, pets) = (game.Find(ID.Ball).Node.Position, game.All<PetObject>().Count);
        var tickets = game.Stage.Save.Plain.GetInt(SDKManager.TicketKey);
        PlayedIn(game);

        Reset(game);
        // Reset has already waited for the write, so nothing it did may be lost by the kill.
        game.Kill();

        var plain = game.Stage.Save.Plain;
        Assert.Null(Residence.RoomOf(plain, Residence.Character, Mine));
        Assert.Equal((1, "skin2", "shirt4"), (plain.GetInt($"CreatedCharacter_{Mine}"), plain.GetText(RigSkinHandle.SkinKey(Mine, 0)), plain.GetText(RigSkinHandle.SkinKey(Mine, 9))));
        Assert.False(plain.Has(RigSkinHandle.SkinKey(Neighbour, 0)) || plain.Has(RigSkinHandle.SkinKey(Neighbour, 9)));
        // The fallback "gone" would be returned for a missing key, so this proves that the
        // mannequin's keys still exist, unlike the neighbour's above.
        Assert.Equal(("", ""), (plain.GetText(RigSkinHandle.SkinKey(Mannequin, 0), "gone"), plain.GetText(RigSkinHandle.SkinKey(Mannequin, 14), "gone")));
        Assert.Equal((tickets, "5,0", 1), (plain.GetInt(SDKManager.TicketKey), plain.GetText("CharacterViewSort"), plain.GetInt("CustomUnlock_Ads_hat3")));
        Assert.False(plain.Has("SceneStay") || game.Stage.Save.Enciphered.Has("CameraRoom1"));
        Assert.All(Enumerable.Range(0, 10), pet => Assert.Equal(MainHouse, Residence.RoomOf(plain, Residence.Pet, pet)));
        Assert.Equal("0d40dc61-065f-4bce-af4c-d2f9d3c2651a", plain.GetText(Residence.GuidKey(Residence.Pet, 0)));

        game.Open(MainHouse).Wait(1);
        Assert.True(Vector2.Distance(first, game.Find(ID.Ball).Node.Position) < 0.05f);
        Assert.Equal(pets, game.All<PetObject>().Count);
    }

    [Fact]
    public void A_kill_at_any_step_of_the_reset_finds_the_world_either_wholly_as_it_was_or_wholly_reset()
    {
        var folder = scratch.CreateSubdirectory("played").FullName;
        List<string> kills = [];
        var isWatching = false;
        var options = new PlayOptions
        {
            SaveFolder = folder,
            OpenSave = path => SaveFile.Open(path, () =>
            {
                // Each call copies the folder as a process killed at that moment would leave it.
                // The flag keeps out the writes of PlayedIn, so only steps of the reset are
                // judged.
                if (isWatching) kills.Add(CopyOf(folder));
            }),
        };
        string played, fresh;
        using (var game = Play.In(MainHouse, options))
        {
            played = PlayedIn(game);
            isWatching = true;
            Reset(game);
            isWatching = false;
            fresh = game.Stage.Save.Enciphered.GetText(MainHouse);
        }

        Assert.NotEqual(played, fresh);
        // Assert.All passes on an empty list, so without this a callback that never ran would look
        // like success. The check above it is needed too, as equal texts couldn't tell old from
        // new.
        Assert.NotEmpty(kills);
        Assert.All(kills, copy =>
        {
            using var save = SaveFile.Open(copy);
            // The three values come from both stores, so a reset that reached only one is caught:
            // (fresh, true, true) matches neither allowed state.
            var state = (save.Enciphered.GetText(MainHouse), save.Plain.Has(Residence.RoomKey(Residence.Character, Mine)), save.Plain.Has("SceneStay"));
            Assert.True(state == (played, true, true) || state == (fresh, false, false), $"{copy} is half reset");
        });
    }

    string CopyOf(string folder)
    {
        var copy = scratch.CreateSubdirectory($"kill-{Guid.NewGuid():N}").FullName;
        // The lock file belongs to the game still running on the folder, while the copy is to be
        // opened separately.
        foreach (var file in Directory.GetFiles(folder).Where(file => Path.GetFileName(file) != "save.lock"))
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        return copy;
    }
}
