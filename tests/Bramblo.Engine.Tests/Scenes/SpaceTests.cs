/*
 * Checks the geometry of nodes, the order of searches in the node tree and the sizing of the view.
 * Each test builds a small tree on an empty stage and compares positions in the world, found nodes
 * or the visible area.
 */
namespace Bramblo.Engine.Tests.Scenes;

public sealed class SpaceTests : IDisposable
{
    readonly TestStage test = new();

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(180, 0, 0)]
    [InlineData(0, 180, 0)]
    [InlineData(180, 180, 0)]
    [InlineData(180, 0, 180)]
    public void Reparenting_keeps_the_pose_in_the_world_and_appends_last(float fromYaw, float toYaw, float ownYaw)
    {
        // The yaws cover no mirrored parent, either one, both, and a mirrored parent whose child
        // is turned back by its own yaw.
        var (from, to) = (test.Node(), test.Node());
        (from.Position, from.Scale, from.Angle, from.Yaw) = (new(1, 2), new(2), 30, fromYaw);
        (to.Position, to.Scale, to.Angle, to.Yaw) = (new(-3, 1), new(0.5f), -70, toYaw);
        var node = test.Node("node", from);
        (node.LocalPosition, node.Angle, node.Yaw) = (new(1, 1), 15, ownYaw);
        test.Node("elder", to);
        // The images of the origin and the two unit points settle position, angle, scale and
        // mirroring together, so no part of the pose can change unseen.
        Vector2[] corners = [Vector2.Zero, Vector2.UnitX, Vector2.UnitY];
        var before = Array.ConvertAll(corners, node.ToWorld);

        node.MoveUnder(to);

        Assert.All(corners.Select(node.ToWorld).Zip(before, Vector2.Distance), gap => Assert.InRange(gap, 0, 1e-4f));
        Assert.Same(node, to.Children[1]);
        Assert.Empty(from.Children);
        // The node now hangs under this parent, so the move would close a loop.
        Assert.Throws<InvalidOperationException>(() => to.MoveUnder(node));
    }

    [Fact]
    public void A_half_turn_mirrors_the_children_exactly()
    {
        var parent = test.Node();
        var child = test.Node("child", parent);
        child.Position = new(2, 1);

        parent.Yaw = 180;

        Assert.Equal((180f, new Vector2(-2, 1), true), (parent.Yaw, child.Position, child.IsMirrored));
    }

    [Fact]
    public void Searches_go_depth_first_and_self_first()
    {
        var top = test.Node("top");
        var deep = test.Node("twin", test.Node("branch", top));
        var shallow = test.Node("twin", top);
        // Added in another order than the expected one, so that the result can only come from the
        // tree.
        foreach (var node in new[] { shallow, deep, top }) node.Add(new Probe());
        deep.Hide();

        // The deep twin wins although the other is nearer the top, and although it is hidden: Find
        // does not pass over hidden nodes.
        Assert.Same(deep, top.Find("twin"));
        Assert.Equal([top, deep, shallow], top.Below<Probe>(hiddenToo: true).Select(probe => probe.Node));
        Assert.Equal([top, shallow], top.Below<Probe>().Select(probe => probe.Node));
    }

    [Theory]
    [InlineData(1, 14.4f)]
    [InlineData(2, 21.6f)]
    [InlineData(5, 25.2f)]
    public void The_view_keeps_its_height_and_tells_of_each_new_width(float ratio, float width)
    {
        var (view, told) = (test.Stage.View, 0);
        view.Resized.Add(test.Node().Add(new Probe()), () => told++);

        view.Resize(ratio);
        view.Resize(ratio);

        // At a height of 10.8 a ratio of 2 gives 21.6. A ratio of 1 would give 10.8 and is held at
        // 14.4; 5 would give 54 and is held at 25.2.
        Assert.Equal(width, view.Area.Width, 0.001f);
        Assert.Equal((10.8f, 1), (view.Area.Height, told));
    }
}
