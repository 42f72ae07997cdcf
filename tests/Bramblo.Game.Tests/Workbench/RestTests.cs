using SkiaSharp;

namespace Bramblo.Game.Tests.Workbench;

public sealed class RestTests
{
    [Fact]
    public void A_room_at_rest_allocates_nothing_as_it_ticks_and_draws()
    {
        using var game = Play.In("GameRoom1");
        using var screen = SKSurface.Create(new SKImageInfo(960, 540));
        // The two friends of the first visit drop in by the stairs, in view of the bread.
        game.Wait(12).Drag(game.Find(ID.Bread)).To(34, -2).UntilLanded().Wait(2);
        // The first frames bake the art, and the first round of the idle shows the figures' blink once.
        for (var i = 0; i < 4 * Clock.TicksPerSecond; i++)
        {
            game.Stage.Tick();
            game.Stage.Renderer.Draw(screen.Canvas, 960, 540);
        }

        // Longer than a round of the idle, so that every figure blinks.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 4 * Clock.TicksPerSecond; i++)
        {
            game.Stage.Tick();
            game.Stage.Renderer.Draw(screen.Canvas, 960, 540);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
