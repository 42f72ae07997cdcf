/*
 * Plays the settings popup in the SelectMap scene through taps and checks each control three ways:
 * the picture or text it shows, the value stored in the plain preferences, and the effect on the
 * running game. Every test gets its own game from the field initialiser and ends it in Dispose. A
 * test opens the popup from its template, finds nodes by name, taps, and waits before it asserts,
 * because effects are looked for only after game time has passed. Tests that restart or change
 * scene must open the popup again, since their old nodes belong to the earlier one.
 */
using Bramblo.Game.Ui.Settings;

namespace Bramblo.Game.Tests.Ui.Settings;

public sealed class SettingsTests : IDisposable
{
    readonly Play game = Play.In("SelectMap");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Read through the stage on each use instead of being kept in a field, so a test that restarts
    /// the game asks the current stage for its store.
    /// </summary>
    PreferenceStore Plain => game.Stage.Save.Plain;

    Node Open(string template = "SettingsPopup")
    {
        var popup = game.Stage.Library.Get<Template>(template).Create(game.Stage);
        game.Wait(1);
        return popup;
    }

    /// <summary>
    /// Throws with the missing name, so a renamed node fails here and not later as a null
    /// reference.
    /// </summary>
    static Node In(Node popup, string name) => popup.Find(name) ?? throw new InvalidOperationException($"no {name}");

    static string Shows(Node button) => button.Need<Image>().Drawing!.Name;

    /// <summary>
    /// Assert.Single fails for no lit cell as well as for two, so every call also proves that the
    /// frame is unique. Hidden cells are passed over even if their Lit node is shown.
    /// </summary>
    static Node Framed(Node popup) => Assert.Single(In(popup, "Cells").Children, cell => cell.IsShown && In(cell, "Lit").IsShown);

    [Fact]
    public void The_music_switch_shows_off_while_its_key_is_missing_and_a_tap_turns_it_on_and_then_off()
    {
        // The key is deleted, not set to 0, so the first assertion covers the missing value; the
        // two taps then store 1 and 0.
        Plain.Delete("Music");
        var popup = Open();
        var music = In(popup, "MusicSwitch");
        Assert.Equal("settings/music-off", Shows(music));

        game.Tap(music).Wait(0.5);
        Assert.Equal((1, "settings/music-on"), (Plain.GetInt("Music"), Shows(music)));
        Assert.Equal(1, InstanceBgm.instance.BGM.Volume);

        game.Tap(music).Wait(0.5);
        Assert.Equal((0, "settings/music-off"), (Plain.GetInt("Music"), Shows(music)));
        Assert.Equal(0, InstanceBgm.instance.BGM.Volume);
    }

    [Fact]
    public void The_sound_switch_quiets_the_town_at_once()
    {
        var popup = Open();
        var town = game.Find("Map").Need<Speaker>();
        Assert.Equal(1, town.Volume);

        game.Tap(In(popup, "SoundSwitch")).Wait(0.5);

        Assert.Equal((0, "settings/sound-off", 0f), (Plain.GetInt("SoundFX"), Shows(In(popup, "SoundSwitch")), town.Volume));
    }

    [Fact]
    public void A_tapped_language_is_applied_and_stored_and_is_framed_and_in_sight_when_the_list_opens_again()
    {
        var popup = Open();
        Assert.Equal("Cell 0", Framed(popup).Name);

        game.Tap(In(popup, "Cell 3")).Wait(0.5);
        Assert.Equal(("Russian", "Russian"), (game.Stage.Words.Language, Plain.GetText("YourLanguage")));
        Assert.Equal("Cell 3", Framed(popup).Name);
        Assert.Equal("Русский", In(In(popup, "Cell 3"), "Name").Need<Label>().Text);

        game.Tap(In(popup, "CloseSettings")).Wait(1);
        Assert.True(popup.IsDestroyed);
        // The restart comes between choosing and reopening, so the frame and the scroll position
        // must be worked out from the stored language and not from the closed popup.
        game.Restart();
        popup = Open();
        Assert.Equal("Cell 3", Framed(popup).Name);
        Assert.Equal(3, In(popup, "List").Need<RecyclingList>().FirstInSight);
        Assert.Equal($"Версия {GameSetup.Version}", In(popup, "Version").Need<Label>().Text);
    }

    [Fact]
    public void A_stored_language_that_no_cell_has_frames_nothing_until_a_cell_is_tapped()
    {
        Plain.Set("YourLanguage", "Klingon");
        var popup = Open();
        // Framed can't be used here, as it demands exactly one lit cell. This check also takes in
        // cells that are not shown.
        Assert.DoesNotContain(In(popup, "Cells").Children, cell => In(cell, "Lit").IsShown);
        Assert.Equal(0, In(popup, "List").Need<RecyclingList>().Position);

        game.Tap(In(popup, "Cell 1")).Wait(0.5);

        Assert.Equal("Korean", Plain.GetText("YourLanguage"));
    }

    [Fact]
    public void The_arrows_jump_to_the_far_languages_and_back_to_the_first()
    {
        var popup = Open();
        var list = In(popup, "List").Need<RecyclingList>();

        game.Tap(In(popup, "Down")).Wait(0.5);
        // One tap goes from cell 0 to cell 6 at the top, and cell 10 must be in sight too, so the
        // jump is several cells long.
        Assert.Equal(6, list.FirstInSight);
        Assert.Contains(10, list.InSight.Keys);

        game.Tap(In(popup, "Up")).Wait(0.5);
        Assert.Equal(0, list.FirstInSight);
    }

    [Fact]
    public void Closing_one_pop_up_leaves_the_world_blocked_while_another_is_still_up()
    {
        var global = SDKManager.THIS;
        var settings = Open();
        Assert.True(global.isBlockRaycast && global.isLoadScene);

        game.Tap(In(settings, "Rate")).Wait(1);
        var rating = game.Find("RatePopup");
        game.Tap(In(rating, "CloseRating")).Wait(1);
        Assert.True(rating.IsDestroyed);
        // Both popups blocked the world and only one has gone. A plain flag cleared by whichever
        // closes first would fail here.
        Assert.True(global.isBlockRaycast);

        var settingsPanel = In(settings, "Panel").Need<SettingController>();
        settingsPanel.Close();
        // The second Close comes before any time has passed, while the first is still under way;
        // it must do no harm, and the popup must still be destroyed with both gates open.
        settingsPanel.Close();
        game.Wait(1);
        Assert.True(settings.IsDestroyed);
        Assert.False(global.isBlockRaycast || global.isLoadScene);
    }

    [Fact]
    public void Hidden_controls_are_out_of_sight_and_reach_in_a_room_from_the_start_but_the_way_out_is_not()
    {
        var popup = Open();
        var hide = In(popup, "HideUI");
        game.Tap(hide).Wait(0.5);
        Assert.Equal((1, "Hidden UI", "settings/eye-shut"), (Plain.GetInt(ControlUI.Key), In(popup, "HideLabel").Need<Label>().Text, Shows(hide)));

        game.Open("GameRoom1").Wait(1);
        var friends = game.Find("Contacts");
        var list = In(friends, "ContactList");
        Assert.Equal(0, friends.Opacity);
        Assert.Equal(0, game.Find("Corner").Opacity);
        // An opacity of 0 doesn't prove that a control is out of reach, so the invisible button is
        // tapped as well and the list must stay closed.
        game.Tap(game.Find("Friends")).Wait(1);
        Assert.False(list.IsShown);

        game.Tap(game.Find("BackButton")).Wait(3);
        Assert.Equal("SelectMap", game.Stage.Scenes.Active);
        popup = Open();
        Assert.Equal("Hidden UI", In(popup, "HideLabel").Need<Label>().Text);
        // The setting is still 1 from the first tap, so this tap turns it back, and the room
        // opened next must show its contacts at full opacity.
        game.Tap(In(popup, "HideUI")).Wait(0.5);
        game.Open("GameRoom1").Wait(1);
        Assert.Equal(1, game.Find("Contacts").Opacity);
    }
}
