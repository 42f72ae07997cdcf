/*
 * Sends animation events to a figure of the running room and checks its hands, face, sounds and
 * meals. Most tests call the figure or its event handler directly with an event's name, and one
 * raises it through the rig to test the subscription as well. Hand events work on the animation's
 * `currentItem`, so it must be set before the event runs. Every test starts in a new game.
 */
using Bramblo.Game.Characters;
using Bramblo.Game.Characters.Garments;

namespace Bramblo.Game.Tests.Characters;

/// <summary>What a figure's animation events do with its hands, its face and its sounds, on the game's own figure.</summary>
public sealed class EventTests : IDisposable
{
    readonly Play game = Play.In("GameRoom1");

    public void Dispose() => game.Dispose();

    CharacterObject Friend() => game.All<CharacterObject>().Find(each => each.characterBase.idCharacter == 110)!;

    /// <summary>
    /// The drawing order of what the hand shows, by which the tests tell whether a hand is in
    /// front.
    /// </summary>
    int OrderOf(CharacterObject figure, int hand) => figure.hand[hand].contentObject!.sortingGroup!.Order;

    [Fact]
    public void An_event_moves_the_emotes_thing_into_its_hand_on_its_bone_and_the_other_hand_lets_go()
    {
        var figure = Friend();
        var (cup, fork) = (game.Find(ID.Milk2), game.Find(ID.Fork));
        // The cup starts in hand 1 and the fork in neither. The event must put the fork into hand
        // 0, empty hand 1 and leave the cup without a parent.
        figure.hand[1].SetFixItemOnHand(cup);
        figure.animationControl.currentItem = fork;

        figure.eventHandle!.RunEvent("fork");
        game.Tick();

        Assert.Same(fork, figure.HeldIn(0));
        Assert.Null(figure.HeldIn(1));
        Assert.Null(cup.parentCache);
        Assert.Equal((11, figure.eventHandle.Grip("forkPos")!.bone), (OrderOf(figure, 0), figure.eventHandle.handfollow[0].Bone));

        // Held again by the same hand, it is not dropped and taken anew.
        figure.eventHandle.RunEvent("fork");
        Assert.Same(fork, figure.HeldIn(0));
    }

    /// <summary>
    /// `fork` ties a hand to a bone first, so that there is something to undo. `hairdryer1` must
    /// then return both hands to their default bones and give the orders 21 and 102.
    /// </summary>
    [Fact]
    public void An_event_without_a_bone_sends_the_hands_back_to_rest_before_its_hand_draws_in_front()
    {
        var figure = Friend();
        var events = figure.eventHandle!;
        figure.animationControl.currentItem = game.Find(ID.Spoon);
        events.RunEvent("fork");

        events.RunEvent("hairdryer1");

        Assert.Equal((21, 102), (OrderOf(figure, 0), OrderOf(figure, 1)));
        Assert.Equal(events.handfollowDefault, events.handfollow.Select(follower => follower.Bone));
    }

    /// <summary>
    /// Key 1 of `replace_dict` is the eye and key 3 the mouth. An event without a number adds
    /// nothing, and one that takes away `Eye5` leaves `Eye2` in place, so an animation that ends
    /// late cannot remove another's face.
    /// </summary>
    [Fact]
    public void Face_events_lay_an_eye_or_mouth_over_the_look_for_a_while_and_take_only_their_own_away()
    {
        var figure = Friend();

        figure.HandleEvent("turnon_Eye");
        Assert.Empty(figure.replace_dict);
        figure.HandleEvent("turnon_Eye2");
        figure.HandleEvent("turnon_Mouth3");
        Assert.Equal(("Eye/Eye2", "Mouth/Mouth3"), (figure.replace_dict[1], figure.replace_dict[3]));

        figure.HandleEvent("turnoff_Eye5");
        figure.HandleEvent("turnoff_Mouth3");
        Assert.Equal("Eye/Eye2", figure.replace_dict[1]);
        Assert.False(figure.replace_dict.ContainsKey(3));
    }

    [Fact]
    public void The_piano_notes_take_turns_from_the_first()
    {
        var figure = Friend();
        var events = figure.eventHandle!;
        List<Sound?> heard = [];
        for (var i = 0; i < 3; i++)
        {
            figure.HandleEvent("sound_piano");
            heard.Add(events.sfxSource!.Sound);
        }
        // The notes start at index 2 of the clips and alternate with index 3, so three events give
        // 2, 3, 2.
        Assert.Equal([events.pianoClip[2], events.pianoClip[3], events.pianoClip[2]], heard);
    }

    [Fact]
    public void Food_taken_to_the_mouth_is_saved_where_the_eating_hand_holds_it_and_restored_there()
    {
        var (figure, bread) = (Friend(), game.Find(ID.Bread));
        game.Drag(bread).To(figure.Node.Find("Parts")!.Find("Mouth")!.Get<Collider>()!.Bounds.Centre).Wait(0.3);
        // The grip is read before the restart and used again after it, so the restored bread is
        // measured against the same place.
        var grip = figure.eventHandle!.Grip("foodPos")!.at;
        Assert.Same(bread, figure.HeldIn(0));
        game.AssertHeldAt(bread, grip);

        // Restored mid-meal, it is held where it was, and eaten.
        bread = game.Restart().Settle().FindByGuid(bread.GuidObject);
        game.AssertHeldAt(bread, grip);
        game.Wait(4);
        Assert.True(bread.IsDestroyed);
        Assert.False(game.Room.dictObjectData.ContainsKey(bread.GuidObject));
    }

    [Fact]
    public void A_figure_that_takes_up_its_state_again_hears_each_event_once()
    {
        var figure = Friend();
        figure.LoadDataManoquin();
        figure.LoadDataManoquin();

        // Raised through the rig rather than by calling `HandleEvent`, because loading twice could
        // subscribe the figure twice. Each hearing would move `indexSound` on, so 1 means that it
        // was heard once.
        figure.rig.Event.Raise("sound_piano");

        Assert.Equal(1, figure.indexSound);
    }

    [Fact]
    public void Putting_on_a_garment_leaves_the_tweens_of_other_things_running()
    {
        var figure = Friend();
        var ball = game.Find(ID.Egg);
        // A tween of one second on an unrelated thing. It must still be running after the garment
        // is put on, which fails if dressing stops tweens other than its own.
        var flight = ball.Node.MoveTo(ball.Node.Position + new Vector2(2, 0), 1);
        game.Room.CreateNewObject(ID.Shirt, null, figure.Node.Position + new Vector2(3, 1), isForce: false, "Shirt/Star");
        game.Tick(3);
        var shirt = game.All<ClothObject>().Single();
        game.Tick(30);

        Assert.True(figure.Node.Find("Parts")!.Find("Chest")!.Get<Bramblo.Game.Characters.Parts.CharacterBodyPart>()!.CheckInteractWithBodyPart(shirt));
        Assert.True(flight.IsRunning);
    }
}
