using Bramblo.Game.Characters;
using Bramblo.Game.Places.Town.Hospital;

namespace Bramblo.Game.Tests.Places.Town.Hospital;

public sealed class ScaleTests
{
    // A small, a middle and a big figure each have their own two readings and mark; the biggest sizes share one.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_figure_on_the_scale_is_weighed_by_its_size_and_still_is_after_a_restart(int size)
    {
        using var game = Play.In("GameRoom12");
        var scale = game.Find<ElectronicScale>();
        var figure = game.All<CharacterObject>()[0];
        figure.characterBase.skinHandle.currentSize = size;
        Assert.Equal((null, scale.posY[0]), (scale.sprWeightShow.Drawing, scale.trnArrow.LocalPosition.Y));

        game.Drag(figure).Into(scale).Wait(1);
        Assert.Equal(scale, figure.parentCache);
        AssertReads(scale, size);

        // Back from a restart the figure wears its own size again, and the scale reads that.
        scale = game.Wait(1).Restart().Wait(1).Find<ElectronicScale>();
        var weighed = (CharacterObject)game.FindByGuid(figure.GuidObject);
        Assert.Equal(scale, weighed.parentCache);
        AssertReads(scale, weighed.characterBase.skinHandle.currentSize);

        game.Drag(game.FindByGuid(figure.GuidObject)).To(scale.Node.Position.X - 5, -4.5f).Wait(1);
        Assert.Equal((null, scale.posY[0]), (scale.sprWeightShow.Drawing, scale.trnArrow.LocalPosition.Y));
    }

    static void AssertReads(ElectronicScale scale, int size)
    {
        var band = Math.Clamp(size, 0, 2);
        Assert.Contains(scale.sprWeightShow.Drawing, scale.sprWeight[(band * 2)..(band * 2 + 2)]);
        Assert.Equal(scale.posY[band + 1], scale.trnArrow.LocalPosition.Y, 3);
    }
}
