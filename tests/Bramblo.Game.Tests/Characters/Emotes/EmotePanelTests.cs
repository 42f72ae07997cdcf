/*
 * Drives the emote circle by taps and drags in a running room and checks what it offers, where it
 * stands and what it plays. The constructor gives the panel eight standing emotes, and tests that
 * need others replace its lists before the circle opens on them. A tap or a drag selects a figure,
 * the panel chooses the lists that suit its pose and what it holds, and `Offered` reads the page
 * in sight. Some tests call the panel or the circle directly where a gesture would add nothing.
 */
using Bramblo.Game.Characters;
using Bramblo.Game.Characters.Emotes;

namespace Bramblo.Game.Tests.Characters.Emotes;

/// <summary>The emote circle as a child meets it: selecting figures, paging, and playing what is offered.</summary>
public sealed class EmotePanelTests : IDisposable
{
    // Long enough for the circle to have opened, so that a tap finds each button where it stays.
    const double Opening = 0.3;

    readonly Play game = Play.In("GameRoom1");
    readonly EmoGroupControl_View Panel;

    public EmotePanelTests()
    {
        Panel = game.Find<EmoGroupControl_View>();
        // Eight is more than a page of six, so the circle has a second page with two emotes on it.
        Panel.standardEmoList = Emotes(game, "dance", 8);
    }

    public void Dispose() => game.Dispose();

    GroupTabContent Circle => Panel.emoTabs;

    CharacterObject Neighbour => game.All<CharacterObject>().Find(each => each.characterBase.idCharacter == 110)!;

    /// <summary>
    /// Only the page in sight, in button order, since `Buttons` leaves out those that are not live.
    /// </summary>
    List<string> Offered => [.. Buttons(game).Select(button => button.emo.animationName)];

    /// <summary>
    /// Names count from 1: `dance` with a count of 2 gives `dance1` and `dance2`. They share one
    /// picture and are told apart by name only.
    /// </summary>
    internal static List<Emo> Emotes(Play game, string name, int count, string condition = "") =>
        [.. Enumerable.Range(1, count).Select(n => new Emo($"{name}{n}", 0, condition: condition, icon: Drawing(game, "emote-circle/wave")))];

    internal static Drawing Drawing(Play game, string name) => game.Stage.Library.Get<Drawing>(name);

    internal static List<EmoButton> Buttons(Play game) => game.All<EmoButton>().FindAll(button => button.Node.IsLive);

    [Fact]
    public void A_figure_sent_home_while_selected_is_offered_nothing_more()
    {
        game.Wait(12).Tap(Neighbour).Wait(Opening);
        Assert.Same(Neighbour.animationControl, Panel.currentSelectedCharacter);

        // The selection must be gone as soon as this call returns, as no time passes before the
        // checks.
        SceneSocialControl.instance!.RemoveCharacterOnScene(110);

        Assert.Null(Panel.currentSelectedCharacter);
        Assert.False(Panel.emoGroupUI.IsLive);
    }

    [Theory]
    [InlineData(100)]
    [InlineData(110)]
    public void After_the_welcome_the_first_tap_on_either_guest_opens_its_circle(int id)
    {
        game.Tap(game.All<CharacterObject>().Find(each => each.characterBase.idCharacter == id)!);

        Assert.True(Circle.IsOpen);
    }

    /// <summary>
    /// Closing the circle and letting the figure go are two steps: after the second tap the panel's
    /// own UI is still live, and only the tap on the floor clears the selection.
    /// </summary>
    [Fact]
    public void A_tap_on_a_figure_opens_its_circle_a_second_tap_closes_it_and_a_tap_on_the_floor_lets_it_go()
    {
        game.Tap(Neighbour);
        Assert.True(Circle.IsOpen);
        Assert.Same(Neighbour.animationControl, Panel.currentSelectedCharacter);
        Assert.Equal(["dance1", "dance2", "dance3", "dance4", "dance5", "dance6"], Offered);

        game.Tap(Neighbour);
        Assert.False(Circle.IsOpen);
        Assert.True(Panel.emoGroupUI.IsLive);

        // A point 1.5 to the right of the figure and 0.6 below it, far enough off to count as
        // floor.
        game.Tap(Neighbour.Node.Position + new Vector2(1.5f, -0.6f));
        Assert.False(Panel.emoGroupUI.IsLive);
        Assert.Null(Panel.currentSelectedCharacter);

        game.Tap(Neighbour);
        Assert.True(Circle.IsOpen);
    }

    /// <summary>
    /// Carrying closes the circle, and the taps must count from there. If the panel still took it
    /// for open, the first tap after landing would close it instead.
    /// </summary>
    [Fact]
    public void A_figure_whose_circle_was_open_when_it_was_carried_opens_it_again_at_the_next_tap_and_closes_it_at_the_one_after()
    {
        game.Tap(Neighbour).Wait(Opening);
        game.Drag(Neighbour).To(Neighbour.Node.Position + new Vector2(2, 0.3f)).UntilLanded().Wait(0.8);
        Assert.False(Circle.IsOpen);

        game.Tap(Neighbour).Wait(Opening);
        Assert.True(Circle.IsOpen);
        game.Tap(Neighbour).Wait(Opening);
        Assert.False(Circle.IsOpen);
    }

    [Fact]
    public void Put_down_on_the_floor_with_empty_hands_the_circle_waits_for_the_room_button_and_a_tapped_emote_plays()
    {
        List<string> tracked = [];
        InstanceLoading.instance.Tracked.Add(Panel, tracked.Add);
        game.Drag(Neighbour).To(Neighbour.Node.Position + new Vector2(2, 0.3f)).UntilLanded().Wait(0.8);
        // Landing selects the figure without opening its circle, which is why the room button then
        // knows whose emotes to show.
        Assert.Same(Neighbour.animationControl, Panel.currentSelectedCharacter);
        Assert.False(Circle.IsOpen);

        game.Tap("RoomButton").Wait(Opening);
        Assert.True(Circle.IsOpen);
        Assert.Equal("dance1", Offered[0]);

        // The second button plays `dance2`, closes the circle and tracks exactly one event, named
        // after the version and the emote.
        game.Tap(Buttons(game)[1]);
        Assert.Equal("dance2", Neighbour.currentAnim);
        Assert.False(Circle.IsOpen);
        Assert.Equal($"emoji_{InstanceLoading.instance.version}_tap_dance2", Assert.Single(tracked));

        // Opened again, the emote being played is lit and the others are not.
        game.Tap("RoomButton").Wait(Opening);
        // `dance2` is playing and sits in the second slot, so that one is lit while its neighbours
        // keep their own colours. The split drops the folder from the drawing's name.
        Assert.Equal(
            ["slot-peach", "slot-lit", "slot-sky"],
            Circle.circleEmoSet.Take(3).Select(slot => slot.Drawing!.Name.Split('/')[1]));
    }

    /// <summary>
    /// Fourteen emotes make pages of 6, 6 and 2. The loop notes a size and then goes on, so the
    /// fourth size is the first page again and the circle is left on the second, at `dance7`. Two
    /// steps back pass the first page and come round to the last, `dance13` and `dance14`.
    /// </summary>
    [Fact]
    public void Pages_of_six_go_round_both_ways_and_a_single_page_has_only_a_close_button()
    {
        Panel.standardEmoList = Emotes(game, "dance", 14);
        game.Tap(Neighbour).Wait(Opening);

        List<int> sizes = [];
        for (var page = 0; page < 4; page++)
        {
            sizes.Add(Offered.Count);
            game.Tap(Circle.circleEmoNextIcon.Children.Single(child => child.IsLive)).Wait(Opening);
        }
        Assert.Equal([6, 6, 2, 6], sizes);
        Assert.Equal("dance7", Offered[0]);
        game.Tap("Previous").Wait(Opening).Tap("Previous").Wait(Opening);
        Assert.Equal(["dance13", "dance14"], Offered);
        Assert.True(Panel.emoIcon.Node.IsLive);

        Panel.standardEmoList = Emotes(game, "wave", 3);
        Panel.CheckCharacterEmoButton();
        game.Tap("RoomButton").Wait(Opening);
        Assert.Equal(["wave1", "wave2", "wave3"], Offered);
        Assert.False(Panel.emoIcon.Node.IsLive || Circle.previous!.Node.IsLive);
        // The button that led to the next page closes the circle when there is only one page.
        game.Tap(Circle.circleEmoNextIcon.Children.Single(child => child.IsLive));
        Assert.False(Circle.IsOpen);
    }

    [Fact]
    public void On_a_chair_the_circle_opens_at_once_on_the_seated_emotes()
    {
        // Set before the figure sits down, because the circle opens on this list without a tap.
        Panel.sitEmoList = Emotes(game, "sit_wave", 2);

        game.Drag(Neighbour).Into("ChairLeft").Wait(0.5);

        Assert.Equal(Idle_Type.Sit, Neighbour.animationControl.current_Idle_Type);
        Assert.True(Circle.IsOpen);
        Assert.Equal(["sit_wave1", "sit_wave2"], Offered);
    }

    [Fact]
    public void A_figure_found_seated_after_a_restart_opens_its_circle_at_the_first_tap()
    {
        game.Drag(Neighbour).Into("ChairLeft").Wait(1.5).Restart();
        // The restart makes the room anew, so `Panel` still points at the old one and the panel
        // has to be found again. `Neighbour` looks itself up at each use.
        var panel = game.Find<EmoGroupControl_View>();
        panel.sitEmoList = Emotes(game, "sit_wave", 2);

        game.Tap(Neighbour).Wait(Opening);

        Assert.Equal(Idle_Type.Sit, Neighbour.animationControl.current_Idle_Type);
        Assert.True(panel.emoTabs.IsOpen);
    }

    [Fact]
    public void Holding_a_thing_that_has_emotes_opens_the_circle_on_them_before_the_standing_ones()
    {
        var held = new EmoWithType { iconSet = Drawing(game, "locks/ticket"), objectID = [ID.Milk2], listEmo = Emotes(game, "cheers", 2) };
        Panel.typeOfEmoList = [held];
        var hand = Neighbour.Node.Find("Parts")!.Find("HandR")!.Get<Collider>()!;

        game.Drag(game.Find(ID.Milk2)).To(hand.Bounds.Centre).Wait(Opening);

        Assert.True(Circle.IsOpen);
        Assert.Equal(["cheers1", "cheers2"], Offered);
        Assert.Same(held.iconSet, Panel.emoIconBelow.Drawing);
        // The held thing's two emotes come first, then the eight standing ones as pages of 6 and
        // 2, so the circle has three tabs.
        Assert.Equal([2, 6, 2], Circle.emoTabs.Select(tab => tab.listEmo.Count));
        Assert.True(Panel.CheckEmoFromHand(game.Find(ID.Milk2)));

        game.Tap(Buttons(game)[0]);
        // Playing an emote of the held thing's group also makes that thing the current item, which
        // the animation's events then work with.
        Assert.Equal(("cheers1", game.Find(ID.Milk2)), (Neighbour.currentAnim, Neighbour.animationControl.currentItem));
    }

    [Fact]
    public void A_figure_at_the_edge_of_the_view_keeps_its_circle_in_sight()
    {
        // Puts the right edge of the view 0.3 beyond the figure, too near for a circle centred on
        // it to fit. The circle is expected at its margin from that edge instead.
        game.LookAt(Neighbour.Node.Position.X - game.Stage.View.Width / 2 + 0.3f);
        Neighbour.SetUpEmo();
        Neighbour.CheckLastSelected();

        Assert.True(Circle.IsOpen);
        Assert.Equal(game.Stage.View.Area.Max.X - Circle.marginSize / 100, Circle.myRectTrans.Position.X, 0.01f);
    }

    /// <summary>
    /// The circle lies 2.1 to the right of the head, or 2.1 to the left when the figure is turned.
    /// Both places are compared in view coordinates, so the head is converted first.
    /// </summary>
    [Theory]
    [InlineData(false, 2.1f)]
    [InlineData(true, -2.1f)]
    public void Lying_down_the_circle_goes_beside_the_head_on_the_side_the_figure_faces(bool isTurned, float across)
    {
        Neighbour.FlipObject(isTurned);
        Neighbour.rig.Play("idle_to_lie1", loop: false);
        Panel.currentSelectedCharacter = Neighbour.animationControl;

        Circle.ShowFirstEmoTab();

        var head = game.Stage.View.FromWorld(Neighbour.head!.contentObject!.Node.Position);
        Assert.Equal(head.X + across, Circle.myRectTrans.Position.X, 0.01f);
    }

    [Fact]
    public void A_celebration_is_joined_by_the_standing_figures_only_and_they_stand_again_after_it()
    {
        var seated = game.All<CharacterObject>().Find(each => each.characterBase.idCharacter == 100)!;
        game.Drag(seated).Into("ChairLeft").Wait(1);

        // The celebration lasts 1.267 seconds, so the wait of 1.3 below ends just after it. The
        // seated figure stays in `sit1` throughout.
        Panel.EveryonePlayAnim("celebrate", 1.267f);

        Assert.Equal(("celebrate", "sit1"), (Neighbour.currentAnim, seated.currentAnim));
        game.Wait(1.3);
        Assert.Equal("idle", Neighbour.currentAnim);
    }

    /// <summary>
    /// Emotes are left out by their place in the table: the fourth for the soccer ball, the fourth
    /// to the sixth for the basketball. With seven emotes the basketball thus keeps 1, 2, 3 and 7.
    /// A table that ends before those places loses nothing and must not throw.
    /// </summary>
    [Theory]
    [InlineData(ID.StadiumSoccerBall, 6, "dance1 dance2 dance3 dance5 dance6")]
    [InlineData(ID.StadiumBasketBall, 7, "dance1 dance2 dance3 dance7")]
    [InlineData(ID.StadiumBasketBall, 4, "dance1 dance2 dance3")]
    [InlineData(ID.StadiumSoccerBall, 2, "dance1 dance2")]
    public void Off_the_pitch_and_the_court_a_ball_s_field_emotes_are_left_out_and_a_short_table_keeps_what_it_has(
        ID ball, int count, string offered)
    {
        var held = game.Find(ID.Milk2);
        // The milk takes on the ball's kind, so the room does not need a ball of its own.
        held.objectID = ball;
        Panel.currentSelectedCharacter = Neighbour.animationControl;

        var left = Circle.CheckSpecial(held, Emotes(game, "dance", count));

        Assert.Equal(offered, string.Join(' ', left.Select(emo => emo.animationName)));
    }

    [Fact]
    public void An_emote_saved_in_a_held_thing_s_group_is_found_there_before_the_standing_list()
    {
        var held = Emotes(game, "dance", 1);
        Panel.typeOfEmoList = [new EmoWithType { objectID = [ID.Milk2], listEmo = held }];

        // Both lists have a `dance1`, so only the identity of the object shows which list was
        // searched first. Without a held kind the standing list answers, and an unknown name gives
        // null.
        Assert.Same(held[0], Panel.GetEmo(ID.Milk2, "dance1"));
        Assert.Same(Panel.standardEmoList[0], Panel.GetEmo(ID.None, "dance1"));
        Assert.Null(Panel.GetEmo(ID.None, "lie1"));
    }
}
