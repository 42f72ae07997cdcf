/*
 * Drives the DevDrag scene through Play to check where a press lands, how names find nodes, what a
 * restart or a kill leaves in the save, and how failures surface. A restart replaces the stage, so
 * the tests read game.Stage anew after each one.
 */
using Bramblo.Game.DevTests;
using Bramblo.Workbench;

namespace Bramblo.Game.Tests.Workbench;

public sealed class PlayTests
{
    [Fact]
    public void A_far_and_hollow_thing_is_pressed_where_it_is_solid_and_clear_of_others()
    {
        using var game = Play.In("DevDrag");
        var (hook, cover) = (game.Find("Balloon"), new Node(game.Stage, "Cover"));
        // An L whose box has its middle, (2, 2), in the hollow. The cover at the same place hides
        // the corner up to x 2 and y 2.5, so only the ends of the arms can be pressed.
        hook.Need<Collider>().Shape = new([new(0, 0), new(4, 0), new(4, 1), new(1, 1), new(1, 4), new(0, 4)]);
        cover.Add(new Collider { Shape = Polygon.Box(new(0, 0, 2, 2.5f)) });
        cover.Add(new DraggableObject { mainCamera = game.Find<Camera>() });
        hook.Position = cover.Position = new(40, 0);

        game.Drag(hook).To(-20, 0);

        // The hook is held 0 to 4 right of its origin and the pointer ends at -20, which puts the
        // origin between -24 and -20.
        Assert.InRange(hook.Position.X, -24, -20);
        Assert.Equal(40, cover.Position.X);
    }

    [Fact]
    public void A_part_is_named_below_its_thing_and_counted_there()
    {
        using var game = Play.In("DevDrag");
        var balloon = game.Find("Balloon");
        var knots = new[] { new Node(game.Stage, "Knot"), new Node(game.Stage, "Knot") };
        foreach (var knot in knots) balloon.Adopt(knot);
        var loose = new Node(game.Stage, "Knot");
        game.Find<Camera>().Node.Adopt(loose);

        Assert.Equal((knots[0], knots[1]), (game.Find("Balloon/Knot"), game.Find("Balloon/Knot#2")));
        // The knot under the camera comes before the balloon's two in the tree.
        Assert.Same(loose, game.Find("Knot"));
        Assert.Contains("shows only 2 of 'Knot'", Assert.Throws<WorkbenchException>(() => game.Find("Balloon/Knot#3")).Message);
        Assert.Contains("expected a name like", Assert.Throws<WorkbenchException>(() => game.Find("Balloon/")).Message);
    }

    [Fact]
    public void A_restart_keeps_everything_and_a_kill_only_what_was_committed()
    {
        using var game = Play.In("DevDrag");
        // Kept without a commit, because an orderly close saves it; a kill abandons the save
        // first.
        game.Stage.Save.Plain.Set("closed", 1);
        game.Restart().Stage.Save.Plain.Set("committed", 1);
        game.Stage.Save.Plain.Commit();
        game.Tick().Stage.Save.Plain.Set("lost", 1);

        Assert.Equal(["closed", "committed"], game.Kill().Stage.Save.Plain.Entries.Select(pair => pair.Key).Order());
    }

    [Fact]
    public void A_fault_or_a_wait_in_vain_fails_the_run()
    {
        using var game = Play.In("DevDrag");
        Assert.Throws<WorkbenchException>(() => game.Until(() => false, within: 1));

        game.Find<Camera>().After(0.5f, () => throw new InvalidOperationException("burst"));

        // The fault stays recorded, but a failed run is not verified again when it is disposed.
        Assert.Contains("burst", Assert.Throws<WorkbenchException>(() => game.Wait(1)).Message);
    }
}
