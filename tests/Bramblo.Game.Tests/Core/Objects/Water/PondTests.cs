/*
 * Drops things into the pond of GameRoom1 and checks how they float: a water line cuts off the
 * picture, a ring hangs under the picture's node, and the picture bobs. Pond.waterObjects holds
 * the rings, one for each floating thing, and taking a thing out must remove its ring and line and
 * put its picture back at height 0. In these tests x = -17 lies in the water and x = -11 outside
 * it.
 */
using Bramblo.Game.Core.Objects.Water;

namespace Bramblo.Game.Tests.Core.Objects.Water;

public sealed class PondTests : IDisposable
{
    readonly Play game = Play.In("GameRoom1");

    public void Dispose() => game.Dispose();

    WaterTrigger Pond => game.Find("Pond").Need<WaterTrigger>();

    [Fact]
    public void A_pond_full_of_things_bobs_without_making_anything_new()
    {
        // A row of cookies 0.8 apart, each made half a unit above the floor at its own x, so they
        // fall only a short way into the pond.
        for (var x = -19f; x < -15; x += 0.8f) game.Room.CreateNewObject(ID.Cookie, null, new Vector2(x, game.Room.FloorLimit(x) + 0.5f), isForce: true);
        game.UntilLanded().Wait(3);
        Assert.NotEmpty(Pond.waterObjects);

        // Bobbing that made something each phase would show in both windows; the rest of the garden may once, not twice.
        long[] made = [Made(game), Made(game)];
        // One window without allocation is enough to pass, because steady bobbing would allocate
        // in both.
        Assert.True(made.Min() == 0, $"bytes made in two windows of 5 s: {string.Join(", ", made)}");
    }

    /// <summary>
    /// Runs the game for 5 s and returns the bytes allocated meanwhile. The counter covers the
    /// calling thread alone, so work done on another thread would not show.
    /// </summary>
    static long Made(Play game)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(5);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void A_thing_dropped_in_the_pond_floats_cut_off_with_ripples_after_a_restart_and_is_whole_once_taken_out()
    {
        var milk = game.Find(ID.Milk2);

        game.Drag(milk).To(-17, -4.4f).UntilLanded();
        game.Wait(1);
        AssertFloats(milk.GuidObject);

        game.Restart().Wait(1);
        var again = game.FindByGuid(milk.GuidObject);
        AssertFloats(again.GuidObject);

        game.Drag(again).To(-11, -4.4f).UntilLanded();
        game.Tick(2);
        Assert.Null(again.spriteRender!.WaterLine);
        Assert.Empty(Pond.waterObjects);
        Assert.DoesNotContain(again.spriteRender.Node.Children, child => child.Get<WaterBob>() is not null);
        Assert.Equal(0, again.spriteRender.Node.LocalPosition.Y, 0.001f);
    }

    /// <summary>
    /// Expects exactly one thing in the pond, since it asks for a single ring and for that ring to
    /// hang under this thing's picture.
    /// </summary>
    void AssertFloats(string guid)
    {
        var sprite = game.FindByGuid(guid).spriteRender!;
        var line = Assert.NotNull(sprite.WaterLine);
        // The line must be at least 0.05 above the picture's bottom edge, so that some of it
        // really is cut off.
        Assert.InRange(line, sprite.Node.Extent.Bottom + 0.05f, sprite.Node.Extent.Top);
        Assert.Single(Pond.waterObjects);
        Assert.Same(sprite.Node, Pond.waterObjects[0].Parent);
    }

    [Fact]
    public void Two_things_wear_a_ring_each_and_the_one_left_keeps_its_ring_and_its_bobbing()
    {
        var milk = game.Find(ID.Milk2);
        var bottles = game.Find(ID.WaterBottles2);
        game.Drag(milk).To(-17.6f, -4.4f).UntilLanded();
        game.Drag(bottles).To(-16.4f, -4.4f).UntilLanded();
        game.Wait(0.5);
        Assert.Equal(2, Pond.waterObjects.Count);

        game.Drag(milk).To(-11, -4.4f).UntilLanded();
        game.Tick(2);
        var ring = Assert.Single(Pond.waterObjects);
        Assert.Same(bottles.spriteRender!.Node, ring.Parent);
        Assert.Null(milk.spriteRender!.WaterLine);
        Assert.Equal(0, milk.spriteRender.Node.LocalPosition.Y, 0.001f);

        // Forty samples over 4 s. The lower bound shows that the bottles still move after the milk
        // has left, the upper one that the movement stays small.
        List<float> heights = [];
        for (var i = 0; i < 40; i++)
        {
            game.Wait(0.1);
            heights.Add(bottles.spriteRender.Node.LocalPosition.Y);
        }
        Assert.InRange(heights.Max() - heights.Min(), 0.05f, 0.14f);
    }

    [Theory]
    [InlineData(-4.8f, -4.55f)]
    [InlineData(-4.4f, -4.35f)]
    [InlineData(-10, WaterTrigger.Deepest)]
    public void The_water_line_follows_the_picture_between_the_deepest_and_the_surface(float y, float line) =>
        Assert.Equal(line, Pond.LineAt(y), 0.001f);
}
