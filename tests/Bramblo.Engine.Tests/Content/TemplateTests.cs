/*
 * Builds things from YAML and checks the nodes and components that come out. The tests cover what
 * a thing takes over from the shape it is like, how names and calls find their targets, and that
 * numbers and names read alike under different cultures. With puts the shared shape and each
 * test's own things into a new stage.
 */
using System.Globalization;

namespace Bramblo.Engine.Tests.Content;

public sealed class TemplateTests
{
    /// <summary>
    /// Base needs art from whoever uses it, while count falls back to 2 and text to null. A bare
    /// $count hands over the value itself, and ${art} is put into a longer string.
    /// </summary>
    static readonly (string, string) Shapes = ("base.shapes.yaml", """
        Base:
          takes: { art: required, count: 2, text: ~ }
          layer: 4
          Gadget: { count: $count, speed: 1.5, text: $text, isOn: true }
          children:
            Look: { at: [0, 1], Sprite: { drawing: "squares/${art}" } }
            Spare: { Probe: }
        """);

    [Fact]
    public void A_thing_changes_only_what_it_says_of_its_shape()
    {
        using var test = With("""
            Plain: { like: Base, art: red }
            Fancy:
              like: Plain
              art: blue
              text: $name
              FancyGadget: { speed: 3 }
              children: { Look: { scale: 2 }, Spare: none, Extra: }
            """);
        var (plain, fancy) = (test.Create("Plain"), test.Create("Fancy"));
        var (gadget, look) = (Assert.IsType<FancyGadget>(Assert.Single(fancy.Components)), fancy.Children[0]);

        // Plain gives no text, so the null from Base leaves the field's own "unset" in place.
        Assert.Equal(("unset", 1.5f), (plain.Need<Gadget>().text, plain.Need<Gadget>().speed));
        // FancyGadget takes the place of Gadget and keeps what was set for it: count 2 comes from
        // Base and speed 3 from Fancy.
        Assert.Equal((4, 2, 3f, "Fancy", true), (fancy.Layer, gadget.count, gadget.speed, gadget.text, gadget.isOn));
        Assert.Equal(["Look", "Extra"], fancy.Children.Select(child => child.Name));
        Assert.Equal((new(0, 1), new(2), "squares/blue"),
            (look.Position, look.Scale, look.Need<Sprite>().Drawing!.Name));
    }

    [Fact]
    public void Links_and_calls_reach_the_nearest_name_within_their_own_copy()
    {
        // Two nodes are called Lid. Seen from the gadget on Right, a plain Lid is Right's own
        // child and Left/Lid the other one, and Lid#open picks the second of two colliders.
        using var test = With("""
            Pair:
              children:
                Left: { children: { Lid: } }
                Right:
                  Gadget: { place: Lid, area: "Lid#open", points: [1], used: [SetSpeed(0.5), Left/Lid.Hide] }
                  children: { Lid: { Collider: { shape: [0, 0, 1] }, Collider#open: { shape: [0, 0, 2] } } }
            """);
        var (other, pair) = (test.Create("Pair"), test.Create("Pair"));
        var (gadget, otherGadget) = (pair.Below<Gadget>()[0], other.Below<Gadget>()[0]);

        gadget.Used.Raise();

        Assert.Same(gadget.Node.Children[0], gadget.place);
        Assert.Same(gadget.place!.Components[1], gadget.area);
        Assert.NotSame(otherGadget.points, gadget.points);
        Assert.Equal((0.5f, false), (gadget.speed, pair.Find("Lid")!.IsShown));
        // The other copy was made from the same thing, so a link leading out of its own copy would
        // show up here.
        Assert.Equal((0f, true), (otherGadget.speed, other.Find("Lid")!.IsShown));
    }

    /// <summary>
    /// German writes a decimal comma, and Turkish pairs the letter i with other capitals, which can
    /// upset matching inQuad to InQuad.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("ar-SA")]
    public void Content_reads_the_same_under_every_culture(string culture)
    {
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            using var test = With("""
                A: { Gadget: { count: -2, isOn: true, points: [[-1.25, 1e3]], colors: { inQuad: ff0000 } } }
                """);
            var gadget = test.Create("A").Need<Gadget>();
            Assert.Equal((-2, true, new Vector2(-1.25f, 1000)), (gadget.count, gadget.isOn, gadget.points[0]));
            Assert.Equal(new Color(1, 0, 0), gadget.colors[Ease.InQuad]);
        }
        finally
        {
            // Put back even when an assertion throws, so that the culture does not leak into other
            // tests.
            CultureInfo.CurrentCulture = usual;
        }
    }

    static TestStage With(string things) => new(TestStage.Squares, Shapes, ("a.things.yaml", things));
}
