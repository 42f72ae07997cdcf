/*
 * Checks the order in which a stage drives its components, and what hiding, resting, destroying
 * and throwing do to it. Each test builds nodes on a TestStage, ticks it by hand and compares the
 * steps noted by the Probe components. Probe.Take returns those steps as one string, narrowed to
 * the names it is given, and empties the log. Expected faults must be fetched with TakeFaults, or
 * Dispose fails the test.
 */
namespace Bramblo.Engine.Tests.Scenes;

public sealed class LifeTests : IDisposable
{
    readonly TestStage test = new(
        ("a.things.yaml", "A: { Probe: { rank: 1 }, children: { B: { Probe: }, C: { Probe: , shown: false } } }"));

    public void Dispose() => test.Dispose();

    [Fact]
    public void Components_wake_at_once_and_take_every_step_in_their_declared_order()
    {
        var node = test.Create("A");
        Assert.Equal("B.Created B.Shown A.Created A.Shown", Probe.Take());
        test.Tick();
        Assert.Equal("B.FirstTick A.FirstTick B.Tick A.Tick B.LateTick A.LateTick", Probe.Take());

        node.Find("C")!.Show();
        node.Find("B")!.Hide();
        test.Tick();
        // C, hidden since its creation, wakes only now. This tick's C.Tick and A.Tick are filtered
        // out here and dropped as well, so the next Take shows one tick, not two.
        Assert.Equal("C.Created B.Hidden C.FirstTick", Probe.Take("Created", "Hidden", "FirstTick"));
        node.Find("B")!.Show();
        test.Tick();
        // B returns without a second Created or FirstTick, and C, though woken last, ticks between
        // B and A as declared.
        Assert.Equal("B.Tick C.Tick A.Tick", Probe.Take("Created", "FirstTick", "Tick"));
    }

    [Fact]
    public void A_resting_component_is_passed_over_until_woken_and_then_keeps_its_turn()
    {
        var (first, middle, last) = (Add("First"), Add("Middle"), Add("Last"));
        var all = "First.Tick Middle.Tick Last.Tick";
        middle.IsResting = true;
        test.Tick();
        Assert.Equal("First.Tick Last.Tick", Probe.Take("Tick"));

        // Woken by one whose turn comes before its own, it ticks in that same tick.
        first.On = Wake;
        test.Tick();
        Assert.Equal(all, Probe.Take("Tick"));

        // Woken by one after it, its turn has gone by: it ticks from the next tick on, once a tick.
        (first.On, middle.IsResting) = (null, true);
        test.Tick();
        last.On = Wake;
        test.Tick();
        Assert.Equal("First.Tick Last.Tick First.Tick Last.Tick", Probe.Take("Tick"));
        test.Tick(2);
        Assert.Equal($"{all} {all}", Probe.Take("Tick"));

        // Resting outlasts being hidden; resting and waking within one tick changes nothing.
        (last.On, middle.IsResting) = (null, true);
        middle.Node.Hide();
        test.Tick();
        middle.Node.Show();
        test.Tick();
        Assert.Equal("First.Tick Last.Tick First.Tick Last.Tick", Probe.Take("Tick"));
        middle.IsResting = false;
        middle.IsResting = true;
        middle.IsResting = false;
        test.Tick();
        Assert.Equal(all, Probe.Take("Tick"));

        Probe Add(string name) => test.Node(name).Add(new Probe());
        // In steps other than Tick the flag is and-ed with true and stays as it is; only Tick
        // clears it.
        void Wake(string step) => middle.IsResting &= step != "Tick";
    }

    [Fact]
    public void A_destroyed_node_lasts_out_its_tick_and_takes_its_children_and_the_links_to_them()
    {
        var node = test.Create("A");
        var child = node.Find("B")!.Need<Probe>();
        node.Destroy();
        node.Destroy();
        Assert.NotNull(child.OrNone());

        test.Tick();

        // The second Destroy adds no second Destroyed. Hiding goes from the child up, destroying
        // from the parent down.
        Assert.Equal("B.Tick A.Tick B.Hidden A.Hidden A.Destroyed B.Destroyed",
            Probe.Take("Tick", "Hidden", "Destroyed"));
        Assert.Null(child.OrNone());
        Assert.Empty(test.Stage.Scenes.Roots);
    }

    [Fact]
    public void What_is_made_under_a_destroyed_node_reads_as_destroyed()
    {
        var parent = test.Node();
        parent.Destroy();
        test.Tick();

        // The parent is already gone, so the new nodes take no step at all, not even Created.
        var late = test.Stage.Library.Get<Template>("A").Create(test.Stage, parent);
        test.Tick();

        Assert.Null(late.OrNone());
        Assert.Equal("", Probe.Take());
    }

    [Fact]
    public void An_exception_costs_only_its_own_step()
    {
        var bad = test.Node("Bad").Add(new Probe { On = step => throw new InvalidOperationException(step) });
        test.Node("Good").Add(new Probe());
        bad.Node.Destroy();

        test.Tick();

        Assert.Equal("Bad.Tick Good.Tick Bad.Destroyed", Probe.Take("Tick", "Destroyed"));
        // One fault each for Created, Shown, FirstTick, Tick, LateTick, Hidden and Destroyed.
        // Created counts because On is set before the probe is added.
        Assert.Equal(7, test.TakeFaults().Count(fault => fault.StartsWith("Probe on Bad: ", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_signal_bears_listeners_that_come_go_and_throw_while_it_is_raised()
    {
        var (signal, owner) = (new Signal(), test.Node("N").Add(new Probe()));
        signal.Add(owner, First);
        signal.Add(owner, Second);
        signal.Add(owner, () => owner.Note("Heard.Third"));

        signal.Raise();
        signal.Raise();
        owner.Node.Destroy();
        test.Tick();
        signal.Raise();

        // In the first raise First throws, Second is already removed and Third is heard, while
        // Late, added meanwhile, has to wait. The second raise reaches Third and Late; the last
        // finds their owner destroyed.
        Assert.Equal("N.Heard.Third N.Heard.Third N.Heard.Late", Probe.Take("Heard"));
        Assert.Single(test.TakeFaults());

        void Second() => owner.Note("Heard.Second");

        void First()
        {
            signal.Remove(First);
            signal.Remove(Second);
            signal.Add(owner, () => owner.Note("Heard.Late"));
            throw new InvalidOperationException();
        }
    }

    [Fact]
    public void Two_stages_share_neither_statics_nor_dice()
    {
        test.Create("A");
        var roll = test.Stage.Dice.NewGuid();
        using var other = new TestStage();
        other.Tick();

        Assert.Equal("", Probe.Take());
        Assert.Equal(roll, other.Stage.Dice.NewGuid());
        test.Tick();
        // What was noted before the other stage ticked is back once this one ticks: the log
        // belongs to a stage.
        Assert.Equal("B.Created A.Created", Probe.Take("Created"));
    }
}
