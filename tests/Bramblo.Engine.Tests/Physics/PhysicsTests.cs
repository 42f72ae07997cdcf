/*
 * Checks queries, body motion, triggers and pointer presses on a live stage. xUnit makes a new
 * instance for each case, so each has a TestStage of its own, which Dispose ends. Square puts a
 * Probe and a Collider on one node: queries are read back as node names, contacts and presses from
 * the notes that Probe.Take filters and empties.
 */
namespace Bramblo.Engine.Tests.Physics;

public sealed class PhysicsTests : IDisposable
{
    static readonly string[] Contacts = ["Entered", "Stayed", "Left"];

    readonly TestStage test = new();

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(0, 0, -0.02f, "Wide Small")]
    [InlineData(4, 0, -0.02f, "Wide")]
    [InlineData(0, 9, -20, "Wide Small")]
    [InlineData(0, 9, -3, "")]
    public void A_ray_hits_what_it_starts_in_or_crosses_once_and_in_a_stable_order(
        float x, float y, float reach, string expected)
    {
        // Wide reaches 5 from its centre and Small 0.5, so x = 4 lies in Wide alone, and a ray
        // from 9 going down 3 ends at 6, short of both.
        var wide = Square("Wide", 10);
        Square("Small");
        Square("OtherLayer").Node.Layer = 3;
        // Being switched off and on must not put Wide behind Small in the results.
        wide.Enabled = false;
        wide.Enabled = true;

        Assert.Equal(expected, Names(test.Stage.Physics.Ray(new(x, y), new(0, reach), Layers.Of(0), [])));
    }

    [Fact]
    public void Moves_and_switches_show_in_queries_at_once()
    {
        var (parent, box) = (test.Node(), Square("Box"));
        box.Node.MoveUnder(parent);
        Assert.Equal("Box", At(0));
        // No tick runs between these steps, so each query has to reflect the latest move by
        // itself.
        parent.Position = new(20, 0);
        parent.Position = new(30, 0);
        Assert.Equal(("", "Box"), (At(0), At(30)));
        parent.Hide();
        Assert.Equal("", At(30));
        parent.Position = new(5000, 0);
        parent.Show();
        Assert.Equal("Box", At(5000));
    }

    [Fact]
    public void A_dynamic_body_flies_and_falls_until_it_is_stopped()
    {
        var body = test.Node().Add(new Body { IsDynamic = true });
        body.Push(new(2, 0));
        // Setting the value it already has must not lose the push.
        body.IsDynamic = true;
        test.Wait(1);
        body.Stop();
        test.Wait(1);

        // One second gives x = 2 * 1 and y = -Gravity * 1² / 2; the second wait adds nothing after
        // Stop.
        Assert.InRange(Vector2.Distance(new(2, -PhysicsWorld.Gravity / 2), body.Node.Position), 0, 0.1f);
    }

    [Fact]
    public void A_trigger_tells_both_sides_at_rest_and_is_left_by_a_collider_that_is_switched_off()
    {
        Square("Zone", senses: Layers.Of(0));
        var thing = Square("Thing");
        Square("Unsensed").Node.Layer = 3;

        test.Tick(2);
        thing.Enabled = false;
        test.Tick(2);

        Assert.Equal("Zone.Entered Thing.Entered Zone.Stayed Thing.Stayed Zone.Left Thing.Left", Probe.Take(Contacts));
    }

    [Fact]
    public void A_thing_that_one_trigger_swallows_does_not_enter_a_second()
    {
        var thing = Square("Thing");
        thing.Node.Layer = 3;
        // The &= turns the thing off on "Entered" and leaves it as it is on later steps, so "Left"
        // does not switch it on again.
        Square("First", senses: Layers.Of(3)).Node.Need<Probe>().On = step => thing.Enabled &= step != "Entered";
        Square("Second", senses: Layers.Of(3));

        test.Tick(3);

        Assert.Equal("Thing.Entered First.Entered Thing.Left First.Left", Probe.Take(Contacts));
    }

    [Fact]
    public void The_smallest_thing_takes_a_press_and_hears_its_end_even_if_hidden_meanwhile()
    {
        Square("Panel", 4);
        var knob = Square("Knob");

        test.Stage.Pointer.Press(default);
        test.Tick();
        knob.Node.Hide();
        test.Stage.Pointer.Release();
        test.Tick();

        Assert.Equal("Knob.Pressed Knob.Released", Probe.Take("Pressed", "Released"));
    }

    static string Names(List<Collider> hits) => string.Join(' ', hits.Select(hit => hit.Node.Name));

    string At(float x) => Names(test.Stage.Physics.At(new(x, 0), Layers.All, []));

    Collider Square(string name, float side = 1, Layers senses = default) => test.Node(name).Add(new Probe()).Node
        .Add(new Collider { Shape = Polygon.Box(Rect.Around(default, new(side))), Senses = senses });
}
