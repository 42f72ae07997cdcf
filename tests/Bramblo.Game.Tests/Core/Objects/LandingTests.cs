/*
 * Lets a bottle of milk go and closes the game within a few ticks, to check that the place found
 * on reopening is a resting place on the floor and not the point of release.
 */
namespace Bramblo.Game.Tests.Core.Objects;

public sealed class LandingTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void A_thing_let_go_below_the_floor_is_never_saved_below_it(int ticksAfterRelease)
    {
        using var game = Play.In("GameRoom1");
        var milk = game.Find(ID.Milk2);

        // The release height of -5.39 is already below the lowest height accepted afterwards,
        // -5.3, so saving it unchanged would fail.
        game.Drag(milk).To(36, -5.39f).Tick(ticksAfterRelease).Restart();
        milk = game.FindByGuid(milk.GuidObject);

        Assert.InRange(milk.Record.localPosY, -5.3f, -3);
        Assert.Equal(milk.Record.LocalPosition(), milk.Node.Position);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void A_thing_let_go_in_the_air_is_found_below_where_it_was_let_go_however_soon_the_game_closes(int ticksAfterRelease)
    {
        using var game = Play.In("GameRoom1");
        var milk = game.Find(ID.Milk2);

        // Let go at height 4, far above the accepted -5.3 to -3, so a position saved in mid-fall
        // fails.
        game.Drag(milk).To(36, 4).Tick(ticksAfterRelease).Restart();
        milk = game.FindByGuid(milk.GuidObject);

        Assert.Equal(36, milk.Node.Position.X, 0.3f);
        Assert.InRange(milk.Node.Position.Y, -5.3f, -3);
    }
}
