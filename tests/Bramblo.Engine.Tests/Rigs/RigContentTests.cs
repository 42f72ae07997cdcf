/*
 * Checks that rig YAML is read as written and that mistakes in it are reported at the right line.
 * Tests append their own lines to the shared Toy text, then freeze an animation at a time to read
 * a bone, or collect the stage's faults.
 */
namespace Bramblo.Engine.Tests.Rigs;

public sealed class RigContentTests
{
    const string Toy = "Toy:\n  art: squares\n  pieces: {red: {pivot: [1, 0]}, blue: {on: red, at: [1, 0]}}\n";

    /// <summary>
    /// At rest blue is at 2: red turns about its pivot at 1, and blue sits 1 further on. The pose
    /// "far" adds 4, which gives 6, and turning red by 180 gives 1 - 1 = 0. The first case expects
    /// 2.59 where even motion would give 3, as the default ease starts slowly. A piece that a later
    /// key does not name keeps its last pose, and a new length stretches the keys: 2 of 4 seconds
    /// is halfway, at 4.
    /// </summary>
    [Theory]
    [InlineData("{keys: {1: far}}", 0.25f, 2.59f)]
    [InlineData("{keys: {1: far, 2: rest}}", 2, 2)]
    [InlineData("{keys: {1: far, 2: {blue: 5}}}", 2, 6)]
    [InlineData("{pose: far, keys: {1: {red: {x: 0}}}}", 0, 6)]
    [InlineData("{pose: {red: 180}}", 0, 0)]
    [InlineData("{like: base, length: 4}", 2, 4)]
    [InlineData("{like: base, slide: {blue: 1}}", 1, 7)]
    public void An_animation_puts_a_bone_where_it_says(string animation, float time, float x)
    {
        // With two dollar signs only doubled braces are replaced, so the YAML's own closing braces
        // have to be kept apart by spaces.
        using var stage = RigStage.With(Toy + $$"""
              poses: {far: {red: {x: 4} } }
              animations: {base: {keys: {1: far} }, test: {{animation}} }
            """);
        var rig = stage.Rig();
        rig.Freeze("test", time);

        Assert.Equal(x, rig.X("blue"));
    }

    [Theory]
    [InlineData("  bones: {a: {on: b}, b: {on: a}}", "on itself")]
    [InlineData("  poses: {a: {rad: 1}}", "no piece 'rad'; did you mean 'red'")]
    [InlineData("  poses: {a: {like: a}}", "like itself")]
    [InlineData("  poses: {a: {red: {show: shut}}}", "no drawing 'squares/shut'")]
    [InlineData("  animations: {a: {swign: {red: 1}}}", "did you mean 'swing'")]
    [InlineData("  animations: {a: {like: a}}", "like itself")]
    [InlineData("  animations: {a: {length: 1, events: {2: Late}}}", "after the animation's end")]
    [InlineData("  wardrobe: {hats: Hat}", "no drawings named like")]
    [InlineData("+Toy: {pieces: {red: blue}}", "already at test.rigs.yaml:3")]
    [InlineData("+Boy: {}", "no rig 'Boy'")]
    [InlineData("Loop: {like: Loop}", "like itself")]
    public void A_mistake_is_reported_at_its_line(string line, string message)
    {
        using var stage = RigStage.With(Toy + line);
        // Reads everything, so a mistake is found although no test asks for that rig.
        stage.Stage.Library.ReadAll();

        // Exactly one fault is allowed, so a mistake must not bring others in its wake.
        var fault = Assert.Single(stage.TakeFaults());
        Assert.StartsWith("test.rigs.yaml:4", fault);
        Assert.Contains(message, fault);
    }

    [Fact]
    public void A_thing_starts_as_its_content_says_and_is_told_what_its_rig_lacks()
    {
        using var stage = RigStage.With(Toy + "  animations: {open: rest}\n  skins: {odd: {red: blue}}",
            ("a.things.yaml", """
            Good: {Rig: {data: Toy, plays: open, wears: odd}}
            Bad: {Rig: {data: Toy, plays: opem}, children: {hand: {BoneFollower: {bone: arm}}}}
            """));
        var library = stage.Stage.Library;
        var rig = stage.Create("Good").Need<Rig>();
        Assert.Equal(("open", "squares/blue"), (rig.Current?.Name, rig.DrawingIn("red")?.Name));

        // Bad is inspected as a template and never created, so its mistakes have to be found from
        // the content alone.
        library.Get<Template>("Bad").Inspect(stage.Stage, new HashSet<string>());
        new Inspection(library, default, new HashSet<string>()).NeedsEvent(rig, "OnOff", "open");
        // Needs exactly these three faults in this order, so the thing named Good must have caused
        // none.
        Assert.Collection(stage.TakeFaults(),
            fault => Assert.Contains("no animation 'opem'", fault),
            fault => Assert.Contains("no piece 'arm'", fault),
            fault => Assert.Contains("never raises 'OnOff'", fault));
    }
}
