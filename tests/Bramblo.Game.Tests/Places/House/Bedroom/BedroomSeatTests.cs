/*
 * Drops the figure with idCharacter 104 onto a seat in GameRoom2 and checks its parent and its
 * sitting pose, before and after a restart.
 */
using Bramblo.Game.Characters;

namespace Bramblo.Game.Tests.Places.House.Bedroom;

public sealed class BedroomSeatTests
{
    // The floor cushion can be carried anywhere and still be sat on; the pouf stays where it is.
    [Theory]
    [InlineData("Cushions")]
    [InlineData("Pouf")]
    public void A_figure_let_go_over_the_cushion_or_the_pouf_sits_on_it_and_still_sits_after_a_restart(string seat)
    {
        using var game = Play.In("GameRoom2");
        var figure = game.All<CharacterObject>().Find(each => each.characterBase.idCharacter == 104)!;
        var place = Enum.TryParse<ID>(seat, out var kind) ? game.Find(kind) : game.Find(seat).Need<ObjectBase>();

        game.Drag(figure).Into(place).Wait(1);
        Assert.Equal((place, Idle_Type.Sit, "sit1"), (figure.parentCache, figure.animationControl.current_Idle_Type, figure.rig.Current?.Name));

        // The variable place still holds the seat from before the restart, so the two are compared
        // by guid and not as objects.
        figure = (CharacterObject)game.Wait(1).Restart().Wait(1).FindByGuid(figure.GuidObject);
        Assert.Equal((place.GuidObject, Idle_Type.Sit), (figure.parentCache?.GuidObject, figure.animationControl.current_Idle_Type));
    }
}
