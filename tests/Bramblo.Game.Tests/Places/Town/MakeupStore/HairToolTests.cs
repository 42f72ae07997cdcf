/*
 * Drives the dryer, trimmer, scissors and hairspray by pointer in GameRoom11 and reads the result
 * from their nodes. The first three are toggles, so `isOn` and the current clip of the `Working`
 * rig must agree, while the spray's `Puff` particles follow the hold alone.
 */
namespace Bramblo.Game.Tests.Places.Town.MakeupStore;

/// <summary>The store's hair tools that do what they look like: a tap sets them working, another stops them.</summary>
public sealed class HairToolTests
{
    [Theory]
    [InlineData(ID.MakeupHairDryer)]
    [InlineData(ID.MakeupTrimmer)]
    [InlineData(ID.MakeupScissor)]
    public void A_tap_sets_the_tool_working_and_it_is_still_working_after_a_restart_until_the_next_tap(ID kind)
    {
        using var game = Play.In("GameRoom11");
        var tool = game.Find(kind);
        game.Tap(tool).Wait(0.5);
        Assert.True(tool.isOn);
        Assert.Equal("on", tool.Node.Find("Working")!.Need<Rig>().Current?.Name);

        // The restart replaces the scene's objects, so the tool is looked up again and its clip is
        // read before a new tap could set it.
        tool = game.Wait(1.5).Restart().Settle().Find(kind);
        Assert.Equal("on", tool.Node.Find("Working")!.Need<Rig>().Current?.Name);
        game.Tap(tool).Wait(0.5);
        Assert.False(tool.isOn);
        Assert.Equal("off", tool.Node.Find("Working")!.Need<Rig>().Current?.Name);
    }

    [Fact]
    public void The_hairspray_puffs_while_it_is_carried()
    {
        using var game = Play.In("GameRoom11");
        var spray = game.Find(ID.MakeupSpray);
        var puff = spray.Node.Find("Puff")!.Need<Particles>();

        game.Press(spray).Move(spray.Node.Position + new Vector2(-1, 2));
        Assert.True(puff.IsPlaying);
        game.Release().Wait(2);
        Assert.False(puff.IsPlaying);
    }
}
