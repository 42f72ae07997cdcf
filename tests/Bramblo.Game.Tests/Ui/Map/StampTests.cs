/*
 * Checks the pointing hands and the small "new" stamps, which guide a player until a button has
 * been used. Each remembers its state under a key in the store, so a test acts once, reads the
 * key, and opens the scene again or restarts to see whether the stamp stays away. The hands are
 * tested in real scenes, the map and a room, and the stamps in a small scene built here. Hidden
 * stamps are looked up with hiddenToo, since a plain search finds only what is shown.
 */
using Bramblo.Game.Tests.Core.World.Map;
using Bramblo.Game.Ui.Map;

namespace Bramblo.Game.Tests.Ui.Map;

public sealed class StampTests
{
    /// <summary>
    /// One node for each kind of stamp. Three are given their key in the scene text, while
    /// AutoNewStamp uses Shop_New, which begins with the name of the button it sits on.
    /// </summary>
    static readonly PlayOptions WithStamps = new()
    {
        Library = GameContent.With([GameContent.Scene("Stamps", """
            children:
              Panel:
                Canvas:
                children:
                  Shop:
                    Box: { size: 1.5, anchor: left }
                    Image: { color: ffffff }
                    Button:
                    children: { Stamp: { Box: { size: 0.5 }, AutoNewStamp: } }
                  Plain: { NewStamp: { pref: PlainNew } }
                  Pets: { NewStampSpecial: { pref: PetsNew } }
                  FancyPets: { NewStampSpecialFancyPet: { pref: FancyNew } }
            """)]),
    };

    [Fact]
    public void A_pointing_hand_passes_on_one_tap_only_once_it_has_gone_and_never_shows_again()
    {
        using var game = Play.In("SelectMap").AsLaterVisit();
        var stamp = game.Find<OnboardStamp>();
        var clicks = new List<double>();
        // Records the time of each click and not just a count, so that the delay of the passed-on
        // tap can be measured.
        stamp.targetButton.Clicked.Add(stamp.targetButton, () => clicks.Add(game.Seconds));
        game.Wait(2.5);
        Assert.True(stamp.anim!.Node.IsShown);

        var tapped = game.Seconds;
        // The second tap lands before the hand has passed on the first, yet only one click may
        // arrive, between timeDelay and 0.2 s later.
        game.Tap(stamp.Node).Tap(stamp.Node).Wait(1);

        Assert.Single(clicks);
        Assert.InRange(clicks[0] - tapped, stamp.timeDelay, stamp.timeDelay + 0.2);
        Assert.Equal(1, game.Stage.Save.Plain.GetInt("OnboardCharacters"));
        Assert.Equal("Customize", game.Stage.Scenes.Active);

        game.Open("SelectMap");
        Assert.False(game.Stage.Scenes.All<OnboardStamp>(hiddenToo: true).Single().Node.IsShown);
    }

    [Fact]
    public void The_hand_in_a_room_is_away_on_the_first_visit_points_on_later_ones_and_goes_for_good_once_tapped()
    {
        using var game = Play.In("GameRoom1");
        var friends = game.Stage.Scenes.All<Button>(hiddenToo: true).Single(button => button.Node.Name == "Friends");
        Assert.False(friends.Node.IsShown);
        Assert.Empty(game.All<OnboardStampInsideGame>());
        // The first visit writes -1, which sets it apart from a key never written; the next
        // opening then shows the hand.
        Assert.Equal(-1, game.Stage.Save.Plain.GetInt("OnboardFriends"));

        game.Open("GameRoom1").Wait(2.5);
        var hand = game.Find<OnboardStampInsideGame>();
        Assert.True(game.Find("Friends").IsShown && hand.anim!.Node.IsShown);

        game.Tap(hand.Node).Wait(1.5);
        Assert.True(game.Find("ContactList").IsShown);

        game.Restart();
        Assert.True(game.Find("Friends").IsShown);
        Assert.Empty(game.All<OnboardStampInsideGame>());
    }

    [Fact]
    public void A_child_who_taps_the_button_itself_is_shown_the_way_no_more()
    {
        using var game = Play.In("GameRoom1");
        game.Open("GameRoom1").Wait(2.5);
        Assert.True(game.Find<OnboardStampInsideGame>().anim!.Node.IsShown);

        // Taps the button underneath and leaves the hand alone. The hand must still count its
        // lesson as learnt, and stay away after a restart.
        game.Tap("Friends").Wait(1.5);
        Assert.True(game.Find("ContactList").IsShown);
        Assert.Empty(game.All<OnboardStampInsideGame>());

        game.Restart();
        Assert.Empty(game.All<OnboardStampInsideGame>());
    }

    /// <summary>
    /// Null means the key is never written, and this counts as not new: only a stored 0 shows the
    /// stamp.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_button_s_new_stamp_shows_only_when_its_key_was_written_as_0_and_goes_at_the_first_press(int? key, bool isShown)
    {
        using var game = Play.In("Stamps", WithStamps);
        if (key is { } value) game.Stage.Save.Plain.Set("Shop_New", value);
        // The scene is opened a second time so that the stamp starts with the key already in the
        // store.
        game.Open("Stamps");
        var stamp = game.Stage.Scenes.All<AutoNewStamp>(hiddenToo: true).Single();
        Assert.Equal(isShown, stamp.Node.IsShown);

        game.Tap("Shop").Tick();

        Assert.False(stamp.Node.IsShown);
        // The press writes 1 in each of the three cases, even where the stamp was hidden all
        // along.
        Assert.Equal(1, game.Stage.Save.Plain.GetInt("Shop_New"));
    }

    [Fact]
    public void A_new_stamp_shows_until_it_is_turned_off_and_the_special_ones_while_their_keys_read_1()
    {
        using var game = Play.In("Stamps", WithStamps);
        var plain = game.Find<NewStamp>();
        Assert.True(plain.Node.IsShown);
        plain.TurnOff();
        Assert.Equal(1, game.Stage.Save.Plain.GetInt("PlainNew"));

        game.Stage.Save.Plain.Set("FancyNew", 1);
        game.Open("Stamps");
        var global = SDKManager.THIS;
        // The two kinds read their keys in opposite ways: a stored 1 hides NewStamp but shows a
        // special one. PetsNew was never written, so that stamp stays hidden.
        Assert.False(game.Stage.Scenes.All<NewStamp>(hiddenToo: true).Single().Node.IsShown);
        Assert.False(global.stampNewPet!.Node.IsShown);
        Assert.True(global.stampNewFancyPet!.Node.IsShown);
    }
}
