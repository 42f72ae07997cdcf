/*
 * Plays with the lunar decorations in GameRoom1 and checks how their look and state depend on
 * where they are: hanging, lying, held or flying. Several of the things do not exist at the start
 * and have to be tapped out of a gift box first, which Given does for the tests that need a single
 * new thing. There is no shared game here; each test opens its own and the using declaration
 * closes it at the end. Objects needed after a restart are looked up again.
 */
using Bramblo.Game.Characters;
using Bramblo.Game.Places.House.LunarCorner;

namespace Bramblo.Game.Tests.Places.House.LunarCorner;

/// <summary>What the lunar decorations do where a child puts them: on a tree, on the floor, in a hand, in the sky.</summary>
public sealed class DecorationTests
{
    // What a lantern shows: its string, and its glow.
    static (bool Rope, bool Lit) Look(Lantern lantern) =>
        (lantern.skeletonAnim.DrawingIn("rope") is not null, lantern.skeletonAnim.DrawingIn("halo") is not null);

    static List<ObjectBase> Inside(ObjectBase holder) => holder.GetObjectBaseOnlyTrnChild();

    /// <summary>
    /// Compares the things of the type before and after the tap on the box. Single throws if the
    /// tap gave none or more than one, so a test cannot go on with the wrong thing.
    /// </summary>
    static T Given<T>(Play game, Target box) where T : ObjectBase
    {
        var before = game.All<T>();
        game.Tap(box).Wait(0.7).UntilLanded();
        return game.All<T>().Except(before).Single();
    }

    [Fact]
    public void A_lantern_lies_dark_on_the_floor_switches_only_while_it_hangs_and_still_hangs_so_after_a_restart()
    {
        using var game = Play.In("GameRoom1");
        var lantern = Given<Lantern>(game, game.Find(ID.LanternBoxGift));
        Assert.Equal((false, false), Look(lantern));

        game.Tap(lantern).Wait(0.5);
        // On the floor the tap has no effect: the lantern stays off, without string or glow.
        Assert.Equal((false, false, false), (lantern.IsOn, Look(lantern).Rope, Look(lantern).Lit));

        game.Drag(lantern).Into("PeachTree").Wait(0.5);
        // Hanging it up switches it on by itself, with no tap needed.
        Assert.Equal((ID.PeachTree, true, (true, true)), (lantern.parentCache?.objectID, lantern.IsOn, Look(lantern)));

        game.Tap(lantern).Wait(0.5);
        Assert.Equal((false, (true, false)), (lantern.IsOn, Look(lantern)));

        lantern = (Lantern)game.Wait(1).Restart().Settle().FindByGuid(lantern.GuidObject);
        Assert.Equal((ID.PeachTree, false, (true, false)), (lantern.parentCache?.objectID, lantern.IsOn, Look(lantern)));

        game.Drag(lantern).To(2, -4.5f).UntilLanded();
        // Off the tree IsOn turns true although neither string nor glow is drawn, so IsOn alone
        // does not tell whether a lantern is lit.
        Assert.Equal((true, (false, false)), (lantern.IsOn, Look(lantern)));

        lantern = (Lantern)game.Wait(1).Restart().Settle().FindByGuid(lantern.GuidObject);
        Assert.Equal((true, (false, false)), (lantern.IsOn, Look(lantern)));
    }

    [Fact]
    public void After_a_restart_the_branches_that_hold_something_are_still_taken()
    {
        using var game = Play.In("GameRoom1").Restart().Settle();
        var (tree, box) = (game.Find(ID.PeachTree), game.Find(ID.LanternBoxGift));
        Assert.Equal(2, Inside(tree).Count);

        // Three lanterns are offered to a tree that already holds two things and ends with four,
        // so two find a branch and the third is turned away.
        for (var i = 0; i < 3; i++) game.Tap(box).Wait(0.7).UntilLanded().Drag(game.All<Lantern>()[^1]).Into("PeachTree").Wait(0.3);
        var slots = Inside(tree).Select(each => each.IndexFixedPosition).Order();
        // Four different numbers show that no lantern was put on a branch already taken by
        // something restored from the save.
        Assert.Equal([0, 1, 2, 3], slots);
    }

    [Fact]
    public void A_firework_tapped_twice_flies_once_is_never_saved_sets_the_standing_figures_cheering_and_is_gone_after_its_burst()
    {
        using var game = Play.In("GameRoom1");
        var firework = Given<Firework>(game, game.Find(ID.FireworkGiftBox));
        var ground = firework.trail.Position.Y;

        // A press held for half a second does not count as a tap and must not light the firework.
        game.Press(firework).Wait(0.5).Release().Wait(0.5);
        Assert.False(firework.IsOn);

        game.Tap(firework).Tap(firework).Wait(0.1);
        Assert.True(firework.IsOn);
        // Once lit, it is missing from the room's saved data, so a restart during the flight
        // cannot bring it back.
        Assert.False(game.Room.dictObjectData.ContainsKey(firework.GuidObject));

        var standing = game.All<CharacterObject>().FindAll(figure => figure.animationControl.current_Idle_Type == Idle_Type.Stand);
        // Needed because Assert.All passes on an empty list, which would let the check of the
        // cheering succeed without any figure.
        Assert.NotEmpty(standing);
        game.Wait(0.7);
        Assert.All(standing, figure => Assert.Equal("celebrate", figure.rig.Current?.Name));

        game.Wait(0.4);
        // The height is measured from where the trail started, about 1.2 seconds after the taps
        // and before the burst is over.
        Assert.InRange(firework.trail.Position.Y - ground, 3, 10);
        game.Wait(1.1);
        Assert.True(firework.IsDestroyed);
        Assert.Empty(game.Restart().Settle().All<Firework>());
    }

    [Fact]
    public void A_sparkler_stands_and_fizzes_in_a_hand_flares_at_a_tap_or_a_wave_and_lies_down_on_the_floor()
    {
        using var game = Play.In("GameRoom1");
        // Two boxes have to be opened in turn: the big one gives the small one, and that gives the
        // sparkler.
        game.Tap(game.Find(ID.LunarBigBoxGiftPremium)).Wait(2).Tap<LunarSmallBoxGiftPremium>().Wait(1);
        var sparkler = game.Find<FireworkWire>();
        var figure = game.All<CharacterObject>()[0];
        string? Playing() => sparkler.skeletonAnim.Current?.Name;

        // Places the sparkler straight into the first hand instead of dragging it there.
        sparkler.dragAndDrop!.SetFixPosition(figure.hand[0].contentObject!);
        game.UntilLanded();
        // In the hand the second polygon is enabled and the first is not; on the floor, at the end
        // of the test, it is the other way round.
        Assert.Equal((0, "fireworkIdle", false, true), (sparkler.parentCache?.IndexHandCharacter, Playing(), sparkler.arrayPolygons[0].Enabled, sparkler.arrayPolygons[1].Enabled));

        game.Tap(sparkler).Wait(0.2);
        Assert.Equal("fireworkExplosion", Playing());
        game.Wait(1.2);
        Assert.Equal("fireworkIdle", Playing());

        // The wave with it flares it for as long as the wave lasts.
        figure.CurrentAnim = sparkler.waveAnimation;
        // The figure is set to the sparkler's wave and given it as current item before the event
        // runs, as the flare lasts only while that animation does.
        figure.animationControl.currentItem = sparkler;
        figure.eventHandle!.RunEvent("fireworknoBum");
        game.Wait(2.5);
        // After 2.5 seconds a flare from a tap would be over, as shown above, so it is the wave
        // that keeps this one going.
        Assert.Equal("fireworkExplosion", Playing());
        figure.CurrentAnim = "idle";
        game.Wait(1.1);
        Assert.Equal("fireworkIdle", Playing());

        game.Drag(sparkler).To(2, -4.6f).UntilLanded();
        Assert.Equal(("off", true, false), (Playing(), sparkler.arrayPolygons[0].Enabled, sparkler.arrayPolygons[1].Enabled));
    }

    [Fact]
    public void The_screen_opens_into_a_set_that_stays_put_and_folding_it_lets_fall_what_stood_on_its_spots()
    {
        using var game = Play.In("GameRoom1");
        var screen = game.Find<BackDrop>();
        var envelope = game.Find(ID.LuckyMoney2);

        game.Tap(screen).Wait(0.5);
        Assert.True(screen.isStaticObject);
        game.Drag(envelope).Into("Spot2").Wait(0.5);
        // The envelope belongs to the spot on the screen, which is a holder with a kind of its
        // own, and not to the screen itself.
        Assert.Equal(ID.BackDropSlot2, envelope.parentCache?.objectID);

        screen = (BackDrop)game.Wait(1).Restart().Settle().FindByGuid(screen.GuidObject);
        envelope = game.FindByGuid(envelope.GuidObject);
        Assert.Equal((true, ID.BackDropSlot2), (screen.IsOn, envelope.parentCache?.objectID));

        // Taken before folding, to show that the screen stays exactly where it stood although it
        // is no longer static and could be moved.
        var standing = screen.Node.Position;
        game.Tap(screen).UntilLanded();
        Assert.Equal((false, false, standing), (screen.IsOn, screen.isStaticObject, screen.Node.Position));
        // Folding takes the spots away, so the envelope is left without a parent.
        Assert.Null(envelope.parentCache);
    }

    [Fact]
    public void The_camera_prints_what_it_sees_while_the_print_already_about_keeps_its_own_and_no_photo_outlasts_the_game()
    {
        using var game = Play.In("GameRoom1");
        var framed = game.Find<PhotoPrint>();

        var print = Given<PhotoPrint>(game, game.Find<TakeScreenShot>());
        // The new print shows its photo, while the one that was in the room before stays without,
        // so taking a picture must not reach other prints.
        Assert.Equal((true, false), (print.photo.Node.IsLive, framed.photo.Node.IsLive));
        Assert.Same(PhotoPrint.Latest, print.photo.Drawing);

        print = (PhotoPrint)game.Wait(1).Restart().Settle().FindByGuid(print.GuidObject);
        // The print itself is saved and found again by its guid, but its photo is not shown after
        // the restart.
        Assert.False(print.photo.Node.IsLive);
    }
}
