using Bramblo.Game.Characters;
using Bramblo.Game.Places.Leisure.Spa.Massage;

namespace Bramblo.Game.Tests.Places.Leisure.Spa;

/// <summary>The spa's face massage, played through as a child would, and left midway.</summary>
public sealed class MassageTests
{
    const string Spa = "GameRoom13";

    static (Play Game, MassageController Panel, CharacterObject Figure) LayOnBed()
    {
        var game = Play.In(Spa);
        var figure = game.All<CharacterObject>()[0];
        var bed = game.Find<MassageBed>();
        game.Drag(figure).Into(bed).Wait(1.5);
        return (game, MassageController.THIS, figure);
    }

    [Fact]
    public void A_figure_laid_on_the_bed_opens_the_massage_over_the_room()
    {
        var (game, panel, figure) = LayOnBed();
        using var _ = game;
        Assert.Equal(game.Find<MassageBed>(), figure.parentCache);
        Assert.True(panel.IsOpen);
        Assert.True(panel.objStep1.IsShown);
        Assert.False(game.Room.checkObjectDrag.Enabled);
    }
}
