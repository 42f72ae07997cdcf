/*
 * Puts a figure beside the pond, drags it in and out again, and checks that WaterHangPos sets the
 * water line and the effect on the way in and clears both on the way out.
 */
using Bramblo.Game.Characters;
using Bramblo.Game.Core.Objects.Water;

namespace Bramblo.Game.Tests.Core.Objects.Water;

public sealed class WadingTests : IDisposable
{
    readonly Play game = Play.In("GameRoom1");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_character_in_the_pond_is_cut_off_at_its_water_line_and_whole_again_once_out()
    {
        // Made straight from its template at x = -11, on dry ground, so the first check sees a
        // figure that has not been in the water.
        var figure = game.Stage.Library.Get<Template>(nameof(ID.Player_Obj)).Create(game.Stage, at: new Vector2(-11, -4.4f));
        var wading = figure.Need<WaterHangPos>();
        game.Wait(1);
        Assert.False(wading.isWaterCheck);

        game.Drag(figure.Need<CharacterObject>()).To(-17, -4.4f).UntilLanded();
        game.Wait(1);
        Assert.True(wading.isWaterCheck);
        Assert.NotNull(wading.currentWaterEffect);
        // The line follows the figure's hang point but never rises above the surface at -4.35.
        Assert.Equal(MathF.Min(wading.waterHangPos.Position.Y, -4.35f), wading.currentSeparator.WaterLine!.Value, 0.01f);

        game.Drag(figure.Need<CharacterObject>()).To(-11, -4.4f).UntilLanded();
        game.Tick(2);
        Assert.False(wading.isWaterCheck);
        Assert.Null(wading.currentSeparator.WaterLine);
        Assert.Null(wading.currentWaterEffect);
    }
}
