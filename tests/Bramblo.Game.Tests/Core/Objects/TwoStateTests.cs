/*
 * Follows an egg from raw to prepared, once through a tap and once through a direct call of
 * ChangeSpriteState. The change goes one way, and the flags, the enabled shape and the picture
 * must agree.
 */
using Bramblo.Game.Core.Objects.Carried;

namespace Bramblo.Game.Tests.Core.Objects;

/// <summary>Food that a tap prepares for good, and that keeps the prepared shape and look.</summary>
public sealed class TwoStateTests
{
    /// <summary>
    /// Reads both flags and both shapes together, so a single comparison also catches a half-made
    /// change, such as both shapes enabled at once.
    /// </summary>
    static (bool On, bool Cooked, bool RawShape, bool PreparedShape) State(TwoStateItem item) =>
        (item.IsOn, item.isCooked, item.arrayPoly[0].Enabled, item.arrayPoly[1].Enabled);

    [Fact]
    public void A_tapped_egg_is_prepared_at_once_stays_so_when_tapped_again_and_after_a_restart()
    {
        using var game = Play.In("GameRoom1");
        var egg = (TwoStateItem)game.Find(ID.Egg);
        Assert.Equal((false, false, true, false), State(egg));

        game.Tap(egg).Wait(0.5);
        Assert.Equal((true, true, false, true), State(egg));
        Assert.Same(egg.sprChangeState, egg.spriteRender?.Drawing);

        game.Tap(egg).Wait(0.5);
        Assert.Equal((true, true, false, true), State(egg));

        // The second of waiting comes before the restart, and the egg is then fetched again by its
        // guid, so the last check reads the restored egg.
        egg = (TwoStateItem)game.Wait(1).Restart().Settle().FindByGuid(egg.GuidObject);
        Assert.Equal((true, true, false, true), State(egg));
    }

    [Fact]
    public void An_egg_cooked_by_a_cooker_takes_its_prepared_shape_at_once()
    {
        using var game = Play.In("GameRoom1");
        var egg = (TwoStateItem)game.Find(ID.Egg);

        egg.ChangeSpriteState();
        Assert.Equal((true, true, false, true), State(egg));
    }
}
