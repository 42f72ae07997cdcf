/*
 * Plays the main house and taps its gift boxes, then counts what exists on the stage, hidden
 * things included. Each test takes a list before tapping, so that what the box newly made can be
 * told from what it gave again. Once a kind is at its cap, a tap brings back an existing thing
 * instead of adding one, and the tests check what state that thing returns in.
 */
using Bramblo.Game.Places.House.LunarCorner;

namespace Bramblo.Game.Tests.Places.House.LunarCorner;

/// <summary>The corner's gift boxes: each hands out its decorations up to its cap, then gives back its oldest.</summary>
public sealed class GiftBoxTests
{
    /// <summary>
    /// The wait after a tap. It has to outlast the time a box is busy, because a tap that comes
    /// sooner gives nothing.
    /// </summary>
    const double Dispensed = 0.7;

    static List<T> Everywhere<T>(Play game) where T : class => game.Stage.Scenes.All<T>(hiddenToo: true);

    /// <summary>
    /// Keeps the stage's own order, which the tests read as the order of making, and drops what was
    /// already in the earlier list.
    /// </summary>
    static List<T> Made<T>(Play game, List<T> before) where T : class => [.. Everywhere<T>(game).Except(before)];

    static Play TapEach(Play game, Target box, int times)
    {
        for (var i = 0; i < times; i++) game.Tap(box).Wait(Dispensed);
        return game;
    }

    [Fact]
    public void The_lantern_box_gives_both_lanterns_in_turn_up_to_its_cap_then_takes_the_oldest_from_its_tree()
    {
        using var game = Play.In("GameRoom1");
        var box = game.Find(ID.LanternBoxGift);
        var hung = Everywhere<Lantern>(game);
        Assert.All(hung, lantern => Assert.NotNull(lantern.parentCache));

        TapEach(game, box, 4);
        Assert.Equal([ID.Lantern1, ID.Lantern2, ID.Lantern1, ID.Lantern2], Made(game, hung).Select(lantern => lantern.objectID));

        TapEach(game, box, 1).UntilLanded();
        // Two lanterns hung at the start and four were made, which fills the cap of six, so the
        // fifth tap adds none and must take one from the tree.
        Assert.Equal(6, Everywhere<Lantern>(game).Count);
        var taken = Assert.Single(hung, lantern => lantern.parentCache is null);
        Assert.InRange(taken.Node.Position.X, box.Node.Position.X - 1, box.Node.Position.X + 1);
    }

    [Fact]
    public void A_second_tap_while_the_box_is_busy_and_a_long_press_give_nothing()
    {
        using var game = Play.In("GameRoom1");
        var box = game.Find(ID.MoneyRopeBoxGift);

        game.Tap(box).Tap(box).Wait(Dispensed);
        Assert.Single(Everywhere<MoneyRope>(game));

        // Held for 0.5 before the release, the touch no longer counts as a tap, so the count stays
        // at one.
        game.Press(box).Wait(0.5).Release().Wait(Dispensed);
        Assert.Single(Everywhere<MoneyRope>(game));
    }

    [Fact]
    public void New_envelopes_come_in_their_three_patterns_in_turn_and_one_given_again_keeps_its_own()
    {
        using var game = Play.In("GameRoom1");
        var box = game.Find(ID.LuckyMoneyBoxGift2);
        var before = Everywhere<LuckyMoney2>(game);

        TapEach(game, box, 3);
        Assert.Equal([0, 1, 2], Made(game, before).Select(envelope => envelope.IndexSprite));

        var patterns = before.Select(envelope => envelope.IndexSprite).ToList();
        // Three envelopes lay there before and three were made, so these three taps give the
        // earlier ones again, and their patterns must not move on with the turn.
        TapEach(game, box, 3);
        Assert.Equal(patterns, before.Select(envelope => envelope.IndexSprite));
        Assert.Equal(6, Everywhere<LuckyMoney2>(game).Count);
    }

    [Fact]
    public void A_rope_shut_away_in_a_gift_box_comes_back_whole_and_in_sight()
    {
        using var game = Play.In("GameRoom1");
        var (ropes, gifts) = (game.Find(ID.MoneyRopeBoxGift), game.Find(ID.LunarBigBoxGiftPremium));
        game.Tap(gifts).Wait(2).Tap<LunarSmallBoxGiftPremium>().Wait(1);
        var giftBox = game.Find<LunarSmallBoxGiftPremium>();

        TapEach(game, ropes, 1).UntilLanded();
        var first = Assert.Single(Everywhere<MoneyRope>(game));
        game.Drag(first).Into(giftBox).Tap(giftBox).Wait(1);
        Assert.False(first.Node.IsLive);

        // Four more taps bring the turn round to the first rope, which must leave the gift box,
        // lose its parent and regain full size.
        TapEach(game, ropes, 4).UntilLanded();
        Assert.True(first.Node.IsLive);
        Assert.Null(first.parentCache);
        Assert.Equal(Vector2.One, first.Node.Scale);
    }

    [Fact]
    public void A_lit_firework_is_never_given_again_and_a_burst_firecracker_comes_back_whole()
    {
        using var game = Play.In("GameRoom1");
        var rockets = game.Find(ID.FireworkGiftBox);
        TapEach(game, rockets, 3).UntilLanded();
        var lit = Everywhere<Firework>(game)[0];
        game.Tap(lit).Wait(0.8);
        var flying = lit.Node.Position;

        // The lit rocket must be passed over: its position stays the same through this tap, and it
        // later destroys itself and its record.
        TapEach(game, rockets, 1);
        Assert.Equal(flying, lit.Node.Position);
        game.Wait(2);
        Assert.True(lit.IsDestroyed);
        Assert.False(game.Room.dictObjectData.ContainsKey(lit.GuidObject));

        var cracker = Everywhere<PaperFirecracker>(game).Single();
        game.Tap(cracker).Wait(1);
        Assert.True(cracker.IsOn);
        TapEach(game, game.Find(ID.PaperFirecrackerBoxGift), 3);
        Assert.False(cracker.IsOn);
        Assert.Equal("idle", cracker.skeletonAnim.Current?.Name);
    }
}
