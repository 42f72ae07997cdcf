/*
 * Drives one figure, the character with id 110 in GameRoom1, through drags, drops, restarts and
 * direct calls to its animation control. Most checks compare the animation its rig is playing with
 * the recorded currentAnim or the current idle type. xUnit builds the class anew for each test and
 * disposes it afterwards, so no test sees a figure moved by another. Game time advances through
 * Tick, Wait and UntilLanded, which lets a test look at a transition halfway as well as at the
 * pose it ends in.
 */
using Bramblo.Game.Characters;
using Bramblo.Game.Characters.Emotes;

namespace Bramblo.Game.Tests.Characters;

/// <summary>The poses a figure takes where it is put, on the game's own rig.</summary>
public sealed class IdlePoseTests : IDisposable
{
    readonly Play game = Play.In("GameRoom1");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Find gives null if no such character is in the room, and the ! only quiets the compiler, so
    /// a missing neighbour shows up as a null reference at its first use.
    /// </summary>
    CharacterObject Neighbour() => game.All<CharacterObject>().Find(each => each.characterBase.idCharacter == 110)!;

    /// <summary>
    /// Null while the rig plays nothing, which is what the frozen figure is expected to give.
    /// </summary>
    static string? Playing(CharacterObject figure) => figure.rig.Current?.Name;

    [Theory]
    [InlineData("ChairLeft")]
    [InlineData("ChairRight")]
    public void A_figure_hangs_while_carried_sits_down_on_a_kitchen_chair_and_still_sits_after_a_restart(string chairName)
    {
        var figure = Neighbour();
        var chair = game.Find(chairName).Need<ObjectBase>();

        // The figure is held two units above the chair and not yet released, so the carried pose
        // can be read before the drop.
        game.Press(figure).Move(chair.Node.Position + new Vector2(0, 2));
        Assert.Equal(("hold", "hold"), (Playing(figure), figure.currentAnim));
        game.Release().UntilLanded().Tick();

        Assert.Same(chair, figure.parentCache);
        // One tick after landing the idle type is already Sit while the rig is still on its way
        // down; 0.6 seconds later the transition has given way to sit1.
        Assert.Equal((Idle_Type.Sit, "idle_to_sit"), (figure.animationControl.current_Idle_Type, Playing(figure)));
        game.Wait(0.6);
        Assert.Equal(("sit1", "sit1"), (Playing(figure), figure.currentAnim));

        // The figure is looked up again by its guid, which stays the same over the restart, so
        // that the checks below read the restored object.
        figure = (CharacterObject)game.Wait(1.5).Restart().Tick(2).FindByGuid(figure.GuidObject);
        Assert.Equal((Idle_Type.Sit, "sit1"), (figure.animationControl.current_Idle_Type, Playing(figure)));
    }

    // Saved mid-transition, the figure would sit down again after the restart, and its room be written anew.
    [Fact]
    public void A_figure_left_while_sitting_down_is_found_seated_as_her_room_recorded_her()
    {
        var figure = Neighbour();
        game.Drag(figure).Into("ChairLeft").Tick();
        // The rig is still in the transition while currentAnim already names the pose it leads to.
        // That is why the record holds sit1 and the restart has no sitting down to replay.
        Assert.Equal(("idle_to_sit", "sit1"), (Playing(figure), figure.currentAnim));

        var guid = figure.GuidObject;
        figure = (CharacterObject)game.Restart().Tick(2).FindByGuid(guid);
        var record = game.Room.GetObjectDataByGuid(guid);
        Assert.Equal(("sit1", "sit1"), (Playing(figure), record.currentAnim));
        game.Wait(1);
        Assert.Equal(record, game.Room.GetObjectDataByGuid(guid));
    }

    /// <summary>
    /// An unflipped seat gives offsetToSurfaceLeft (-0.2) and a flipped one offsetToSurface (0.3).
    /// The figure starts out facing the opposite way in both rows, so a seat that left the facing
    /// alone would fail.
    /// </summary>
    [Theory]
    [InlineData(false, true, -0.2f)]
    [InlineData(true, false, 0.3f)]
    public void A_seat_turns_the_figure_its_own_way_and_gives_the_offset_of_that_facing(bool isFlip, bool wasTurned, float shift)
    {
        var figure = Neighbour();
        var chair = game.Find("ChairLeft").Need<ObjectBase>();
        chair.Node.Add(new InteractiveSurfaceParameter { isFlip = isFlip, offsetToSurface = new(0.3f, 0), offsetToSurfaceLeft = new(-0.2f, 0) });
        figure.FlipObject(wasTurned);

        game.Drag(figure).Into("ChairLeft").Wait(0.3);

        Assert.Equal(isFlip, figure.Node.Yaw != 0);
        // The expected place is the chair's top anchor plus the figure's own offset plus the
        // seat's shift, so changing any of the three moves the figure.
        Assert.Equal(chair.dragAndDrop!.trnTop!.Position.X + figure.offset.X + shift, figure.Node.Position.X, 0.01f);
    }

    [Fact]
    public void A_figure_let_go_just_over_the_floor_bobs_down_and_stands()
    {
        var figure = Neighbour();
        var floor = figure.Node.Position;

        // Only 0.3 units above the floor, the drop ends in put_down without the landing animations
        // that the high drop goes through.
        game.Drag(figure).To(floor + new Vector2(1.5f, 0.3f)).UntilLanded().Tick();

        Assert.Null(figure.parentCache);
        Assert.Equal((Idle_Type.Stand, "put_down"), (figure.animationControl.current_Idle_Type, Playing(figure)));
        game.Wait(0.7);
        Assert.Equal(("idle", "idle"), (Playing(figure), figure.currentAnim));
    }

    [Fact]
    public void A_figure_let_go_high_up_kicks_falls_and_lands_with_a_bump_before_it_stands()
    {
        var figure = Neighbour();
        var high = new Vector2(figure.Node.Position.X + 1, game.Room.GetCameraPosY() + 3);

        // Right after the release the figure still plays hold; the kick, landing_start, is playing
        // a quarter of a second later, and landing_fall follows on the tick after it lands.
        game.Press(figure).Move(high).Release();
        Assert.Equal("hold", Playing(figure));
        game.Wait(0.25);
        Assert.Equal("landing_start", Playing(figure));
        game.UntilLanded().Tick();

        Assert.Equal("landing_fall", Playing(figure));
        game.Wait(1.8);
        Assert.Equal("idle", Playing(figure));
    }

    // Each row: the place, what was playing, and what plays at once and after the transition.
    [Theory]
    [InlineData(Idle_Type.Sit, "sit_spa", "sit_spa", "sit_spa")]
    [InlineData(Idle_Type.Sit, "idle_to_sit", "idle_to_sit", "sit1")]
    [InlineData(Idle_Type.Casher, "idle", "idle_to_sit", "sit1")]
    [InlineData(Idle_Type.Stadium_Seating, "sit_toilet1", "sit_toilet1", "sit_toilet1")]
    [InlineData(Idle_Type.Sit_Student, "idle", "idle_to_sit", "student_sit")]
    [InlineData(Idle_Type.UFO_Sit, "idle", "idle_to_sit", "sit_in_xediendung")]
    [InlineData(Idle_Type.Drum, "idle", "idle_to_sit", "drum1")]
    [InlineData(Idle_Type.Lie_Bath, "idle", "idle_to_sit_bathtab", "sit_bathtub")]
    [InlineData(Idle_Type.Stadium_GoalKeeper, "gk_idle", "gk_idle", "gk_idle")]
    [InlineData(Idle_Type.HoldTray, "idle", "hold_cake_tray", "hold_cake_tray")]
    [InlineData(Idle_Type.Stand, "sit1", "idle", "idle")]
    [InlineData(Idle_Type.Pet_Pool, "sit1", "idle", "idle")]
    public void Each_place_keeps_a_pose_of_its_own_and_otherwise_moves_into_its_idle(Idle_Type type, string before, string first, string then)
    {
        var figure = Neighbour();
        // The earlier animation has to be set before CallIdle, since the outcome depends on it:
        // with Sit, sit_spa is kept as it is, while idle_to_sit runs on into sit1.
        figure.CurrentAnim = before;

        figure.animationControl.CallIdle(type);

        Assert.Equal(first, Playing(figure));
        // By 0.6 seconds the transitions in the rows are over, and the rig and currentAnim must
        // agree again.
        game.Wait(0.6);
        Assert.Equal((then, then), (Playing(figure), figure.currentAnim));
    }

    /// <summary>
    /// The Sit row is the counterpart: an ordinary seat leaves the milk in the hand, so emptying
    /// the hands on every change of idle would fail.
    /// </summary>
    [Theory]
    [InlineData(Idle_Type.Sit_Piano, null)]
    [InlineData(Idle_Type.Drum, null)]
    [InlineData(Idle_Type.Sit, ID.Milk2)]
    public void At_the_piano_and_the_drum_the_hands_let_go_of_what_they_hold(Idle_Type type, ID? kept)
    {
        var figure = Neighbour();
        game.Find(ID.Milk2).dragAndDrop!.SetFixPosition(figure.hand[0].contentObject!);

        figure.animationControl.CallIdle(type);
        game.UntilLanded();

        // An empty hand gives null here, which matches the null expected for the piano and the
        // drum.
        Assert.Equal(kept, figure.HeldIn(0)?.objectID);
    }

    [Fact]
    public void A_figure_that_lies_already_goes_on_lying_without_getting_up_first()
    {
        var figure = Neighbour();

        figure.animationControl.CallIdle(Idle_Type.Lie);
        Assert.Equal("idle_to_lie1", Playing(figure));
        game.Wait(0.7);
        // By now the figure has reached lie1, so asking for Lie again must neither replay
        // idle_to_lie1 at once nor start it later, hence the check on both sides of the next wait.
        figure.animationControl.CallIdle(Idle_Type.Lie);

        Assert.Equal("lie1", Playing(figure));
        game.Wait(0.7);
        Assert.Equal("lie1", Playing(figure));
    }

    /// <summary>
    /// A timer of 2 lasts 2 × 3 = 6 seconds: wave still plays at 5.9 and idle has taken over at
    /// 6.1. A timer of 0 sets no end, so wave goes on.
    /// </summary>
    [Theory]
    [InlineData(2, "idle")]
    [InlineData(0, "wave")]
    public void An_emote_with_a_timer_returns_to_the_idle_after_three_seconds_a_step_and_one_without_loops(float timer, string after)
    {
        var figure = Neighbour();

        figure.animationControl.CallEmo(new Emo("wave", timer), null);
        game.Wait(5.9);
        Assert.Equal("wave", Playing(figure));

        game.Wait(0.2);
        Assert.Equal((after, after), (Playing(figure), figure.currentAnim));
    }

    [Fact]
    public void A_figure_drinks_from_its_hand_and_stands_again_and_one_that_eats_has_the_food_gone_at_the_bite()
    {
        var figure = Neighbour();
        var (cup, bread) = (game.Find(ID.Milk2), game.Find(ID.Bread));

        figure.animationControl.CallAnimationDrink(cup);
        Assert.Equal(("drink", cup), (Playing(figure), figure.HeldIn(0)));
        game.Wait(2.5);
        Assert.Equal(("idle", false, null), (Playing(figure), figure.animationControl.isEating, figure.animationControl.currentFood));

        figure.animationControl.CallAnimationEat(bread, "eat", "idle");
        // The bite falls between 0.9 and 1.1 seconds after the call. Until then the bread is live;
        // afterwards its node and its record in the room are both gone.
        game.Wait(0.9);
        Assert.True(bread.Node.IsLive);
        game.Wait(0.2);
        Assert.False(bread.Node.IsLive);
        Assert.DoesNotContain(bread.GuidObject, game.Room.dictObjectData.Keys);
    }

    [Fact]
    public void A_frozen_figure_stays_still_on_the_chair_it_is_put_on()
    {
        var figure = Neighbour();
        // The control is swapped before the drag, so that the drop on the chair is handled by the
        // static one.
        figure.animationControl = figure.Node.Add(new StaticCharacterAnimationHandle { characterObject = figure });

        game.Drag(figure).Into("ChairLeft").Wait(1);

        Assert.Equal("ChairLeft", figure.parentCache?.Node.Name);
        // The chair still takes the figure as its child, but no animation starts and the rig's
        // time stands still.
        Assert.Equal((null, 0f), (Playing(figure), figure.rig.TimeScale));
    }

    [Fact]
    public void A_figure_put_in_the_pond_treads_water_and_stands_again_once_out()
    {
        var figure = Neighbour();

        // Both drags end at the same height; only x decides, with -17 in the water and -11 out of
        // it.
        game.Drag(figure).To(-17, -4.4f).UntilLanded().Wait(1);
        Assert.Equal((Idle_Type.Idle_Water, "idle_underwater"), (figure.animationControl.current_Idle_Type, Playing(figure)));

        game.Drag(figure).To(-11, -4.4f).UntilLanded().Wait(1);
        Assert.Equal((Idle_Type.Stand, "idle"), (figure.animationControl.current_Idle_Type, Playing(figure)));
    }
}
