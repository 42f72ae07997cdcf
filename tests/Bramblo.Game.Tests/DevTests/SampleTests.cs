/*
 * Drives the small Dev scenes by pointer, ticks and waits, and compares where nodes end up, what
 * is drawn or what is logged with worked values. Each test starts a game of its own in one scene
 * and disposes of it, so none leans on another. Positions that come out of movement go through
 * AssertNear, which allows just under a hundredth of a unit.
 */
using Bramblo.Game.DevTests;

namespace Bramblo.Game.Tests.DevTests;

public sealed class SampleTests
{
    [Fact]
    public void The_balloon_hangs_where_it_was_held_and_stays_where_it_was_let_go()
    {
        using var game = Play.In("DevDrag");

        // Held at (0.5, 0.5) and let go at (4.5, 2.5), the balloon keeps that half unit from the
        // pointer and rests at (4, 2). The second drag starts at (-3, 0), away from it, and must
        // not move it.
        game.Drag((0.5f, 0.5f)).To(4.5f, 2.5f).Move((-3, 0)).Drag((-3, 0)).To(0, 0);

        AssertNear(new(4, 2), game.Find("Balloon").Position);
    }

    /// <summary>
    /// How far off the pointer is does not set the speed: 3 across and 2 up both give 5 units,
    /// while 0.05 up gives none. The wait after the release would show any drift that went on.
    /// </summary>
    [Theory]
    [InlineData(3, 0.05f, 5, 0)]
    [InlineData(-3, 2, -5, 5)]
    public void The_camera_drifts_towards_the_pointer_while_it_is_held(float x, float y, float goneX, float goneY)
    {
        using var game = Play.In("DevCameraScroll");

        game.Press((x, y)).Tick(59).Release().Wait(1);

        AssertNear(new(goneX, goneY), game.Find("Camera").Position);
    }

    [Fact]
    public void The_camera_catches_up_with_the_balloon()
    {
        using var game = Play.In("DevCameraFollow");
        var (balloon, camera) = (game.Find("Balloon"), game.Find("Camera"));

        game.Drag(balloon).To(5, 1);
        // Straight after the drag the camera has set off but is still at least half a unit behind;
        // only after the wait does it rest half a unit below the balloon.
        Assert.InRange(camera.Position.X, 1, balloon.Position.X - 0.5f);

        game.Wait(3);
        AssertNear(balloon.Position - new Vector2(0, 0.5f), camera.Position);
    }

    [Fact]
    public void The_butterfly_keeps_just_clear_of_the_ball_unless_it_cannot_get_out()
    {
        using var game = Play.In("DevPolygon");
        var (ball, butterfly) = (game.Find("Ball").Need<Collider>(), game.Find("Butterfly").Need<Collider>());

        game.Drag(ball).To(3, 1);
        Assert.False(butterfly.Overlaps(ball));
        Assert.InRange(Vector2.Distance(ball.Node.Position, butterfly.Node.Position), 0.7f, 1.5f);

        // On the ball's centre and allowed only 0.3, less than the 0.7 or more it kept away above,
        // the butterfly cannot get clear and must stay exactly where it is.
        game.Find<CheckInsidePolygon>().maxMoveDistance = 0.3f;
        butterfly.Node.Position = ball.Node.Position;
        game.Tick();
        Assert.Equal(ball.Node.Position, butterfly.Node.Position);
    }

    [Fact]
    public void The_water_covers_the_duck_in_two_seconds_and_leaves_it_in_two_more()
    {
        using var game = Play.In("DevWater");
        var duck = game.Find("Duck").Need<Sprite>();

        game.Wait(2);
        Assert.Equal(duck.Node.Extent.Top, duck.WaterLine!.Value, 0.05f);
        game.Wait(2);
        Assert.Equal(duck.Node.Extent.Bottom, duck.WaterLine!.Value, 0.05f);
    }

    [Fact]
    public void Each_press_brings_one_butterfly()
    {
        using var game = Play.In("DevLoad");

        game.Tap((0, 0)).Tap((0, 0));

        Assert.Equal(2, game.Stage.Scenes.Roots.Count(root => root.Name == "Test"));
    }

    [Fact]
    public void The_checks_log_a_tangent_and_a_guid_that_is_new_after_a_restart()
    {
        using var game = Play.In("DevChecks");

        // The log runs on over the restart, so two different GUILD lines mean that the second
        // start made a new guid.
        game.Tick().Restart();

        Assert.Contains("Angle:1", game.Logged);
        Assert.Equal(2, game.Logged.Distinct().Count(line => line.StartsWith("GUILD:", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_lamp_takes_its_glow_from_its_power_and_its_shade_on_its_own_and_a_press_tints_the_shade()
    {
        using var game = Play.In("DevSkins");
        var lamp = game.Find("Lamp").Need<Rig>();

        // No tap is made for the glow: glow-warm has to follow from the sun in the power slot. The
        // stand staying white shows that the tint does not spread over the whole rig.
        game.Tap("SolarPanel").Tap("Star").Tap((0, 2));

        Assert.Equal(
            ["dev-lamp/sun", "dev-lamp/glow-warm", "dev-lamp/shade-star"],
            new[] { "power", "glow", "shade" }.Select(slot => lamp.DrawingIn(slot)?.Name));
        Assert.Equal(Color.Parse("c9f2e4"), lamp.TintOf("shade"));
        Assert.Equal(Color.White, lamp.TintOf("stand"));
    }

    [Theory]
    [InlineData("135eabd4-0818-21ae-d136-ac0aa2bea679", 9)]
    [InlineData("nothing-lies-in-this", 1)]
    public void The_walk_counts_a_thing_and_all_that_lies_below_it_in_the_saved_house(string guid, int count)
    {
        using var game = Play.In("DevSaveWalk");
        var before = game.Logged.Count;

        // The guid is set before the component joins the node, and lines logged earlier are
        // skipped. The underscore closes the number, so a count of 12 cannot pass for 1.
        game.Find("Walker").Add(new TestDictionany { guidTestCharacter = guid });
        game.Tick();

        Assert.Contains(game.Logged.Skip(before), line => line.StartsWith($"Object Count:{count}_", StringComparison.Ordinal));
    }

    [Fact]
    public void The_corner_shows_the_frames_drawn_for_each_second()
    {
        using var game = Play.In("DevFrameRate");
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(64, 36));

        // One frame is drawn for every four ticks, which at sixty ticks a second makes 15 frames a
        // second.
        for (var frame = 0; frame < 60; frame++) game.Tick(4).Stage.Renderer.Draw(surface.Canvas, 64, 36);
        game.Tick();

        // The few ticks before the first frame bring it just under 15.
        Assert.Matches("^1[45] FPS$", game.Find<FPSDisplay>().display_Text.Text);
    }

    static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, but found {actual}");
}
