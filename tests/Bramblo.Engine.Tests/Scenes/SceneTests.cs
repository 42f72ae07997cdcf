/*
 * Checks how one scene replaces another and what becomes of loads still under way. The constructor
 * opens scene One, ticks once because the change happens within a tick, and empties the probe log,
 * so each test starts with One active and nothing noted.
 */
namespace Bramblo.Engine.Tests.Scenes;

public sealed class SceneTests : IDisposable
{
    readonly TestStage test = new(
        ("One.scene.yaml", "children: { Old: { Probe: } }"),
        ("Two.scene.yaml", "children: { New: { Probe: } }"),
        ("a.things.yaml", "Thing:"));

    public SceneTests()
    {
        Scenes.Open("One");
        test.Tick();
        Probe.Take();
    }

    SceneDirector Scenes => test.Stage.Scenes;
    /// <summary>
    /// Looked up anew at each use, so after a change of scene it would give another probe; tests
    /// that go on using the old one keep it in a local.
    /// </summary>
    Probe Old => Scenes.All<Probe>()[0];

    public void Dispose() => test.Dispose();

    [Fact]
    public void The_old_scene_is_wholly_gone_before_the_next_wakes_and_only_survivors_stay()
    {
        var old = Old;
        test.Node("Survivor", old.Node).Survive();
        Scenes.Leaving.Add(old, () => old.Note("Leaving"));
        // Each further step of Old, even Hidden and Destroyed, makes another root node, and none
        // of them may outlive the scene.
        old.On = step => test.Node("Litter");

        Scenes.Open("Two");
        test.Tick();

        Assert.Equal("Old.Tick Old.LateTick Old.Leaving Old.Hidden Old.Destroyed New.Created New.Shown New.FirstTick",
            Probe.Take());
        Assert.Equal(["Survivor", "New"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_held_scene_waits_ready_until_it_is_let_in()
    {
        var load = Scenes.OpenInBackground("Two");
        load.MayActivate = false;
        test.Tick(5);
        Assert.Equal(("One", SceneLoad.Ready), (Scenes.Active, load.Progress));

        load.MayActivate = true;
        test.Tick();
        Assert.Equal(("Two", 1f), (Scenes.Active, load.Progress));
    }

    [Fact]
    public void A_load_continues_on_the_frame_loop_and_at_once_when_it_is_ready_or_there_is_nothing()
    {
        List<string?> loaded = [];
        Old.Load("Thing", template => loaded.Add(template?.Name));
        Old.Load("Nothing", template => loaded.Add(template?.Name));
        // Thing is not loaded yet and has to wait for the tick, while Nothing has no template and
        // continues at once with null.
        Assert.Equal([null], loaded);

        test.Tick();
        Old.Load("Thing", template => loaded.Add(template?.Name));
        Assert.Equal([null, "Thing", "Thing"], loaded);
    }

    [Fact]
    public void No_load_continues_into_a_scene_that_has_gone()
    {
        var old = Old;
        // The steps taken while the scene is torn down start loads too; a callback that ran after
        // the change would find Two active and fail.
        old.On = _ => old.Load("Thing", _ => Assert.Equal("One", Scenes.Active));
        Scenes.Open("Two");
        test.Tick(3);

        old.Load("Thing", _ => Assert.Fail("continued"));
    }
}
