using SkiaSharp;

namespace Bramblo.Game.Tests.Workbench;

public sealed class RestTests
{
    [Fact]
    public void A_room_at_rest_allocates_nothing_as_it_ticks_and_draws()
    {
        using var game = Play.In("GameRoom1");
        using var screen = SKSurface.Create(new SKImageInfo(960, 540));
        game.Drag(game.Find(ID.Bread)).To(30, -2).UntilLanded().Wait(2);
        // The first frames bake the art.
        for (var i = 0; i < 3; i++) game.Stage.Renderer.Draw(screen.Canvas, 960, 540);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
        {
            game.Stage.Tick();
            game.Stage.Renderer.Draw(screen.Canvas, 960, 540);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
