namespace Bramblo.Game.Tests.Workbench;

public sealed class RestTests
{
    [Fact]
    public void A_room_at_rest_allocates_nothing_as_it_ticks()
    {
        using var game = Play.In("GameRoom1");
        game.Drag(game.Find(ID.Bread)).To(30, -2).UntilLanded().Wait(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++) game.Stage.Tick();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
