namespace Bramblo.Game.Tests.Characters;

public sealed class CharacterRigTests : IDisposable
{
    const string Look = "Body/Peach+Eye/Round+Eyebrow/Soft+Mouth/Smile+Cheek/Rosy+Hair_Back/Straight"
        + "+Hair_Front/Straight+Shirt/Sweater+Skirt/Jeans+Shoes/Sneaker";

    readonly Play game = Play.OnEmptyStage();
    readonly Rig rig;

    public CharacterRigTests()
    {
        rig = new Node(game.Stage, "Child").Add(new Rig { Data = game.Stage.Library.Get<RigData>("Character") });
        game.Tick();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_skin_dresses_the_pieces_it_names_over_a_whole_look()
    {
        var under = Skin.Combine(Look.Split('+').Select(name => rig.Data.Skins[name]));
        foreach (var (name, skin) in rig.Data.Skins)
        {
            rig.Wear(Skin.Combine(under, skin));
            game.Tick();
            Assert.All(skin.Slots, slot => Assert.NotNull(rig.DrawingIn(slot)));
            Assert.Matches(@"^(Body|Eye|Eyebrow|Mouth|Cheek|Hair_Back|Hair_Front|Shirt|Jacket|Skirt|Shoes|Hat|Glasses)/[A-Z][a-z]+$", name);
        }
    }

    [Fact]
    public void An_eye_lists_the_parts_that_its_colour_tints_third_and_fourth()
    {
        foreach (var eye in SkinsIn("Eye"))
            Assert.Equal(["eyeL", "eyeR", "irisL", "irisR"], eye.Slots.Take(4));
    }

    [Fact]
    public void Under_a_jacket_only_the_body_of_a_shirt_is_named_to_stay_in_sight()
    {
        foreach (var shirt in SkinsIn("Shirt"))
        {
            Assert.Equal(["shirtBody"], shirt.Slots.Where(slot => slot.Contains("Body", StringComparison.Ordinal)));
            Assert.Contains("sleeveL", shirt.Slots);
        }
    }

    [Theory]
    [InlineData("eat", 1.73f, "slap")]
    [InlineData("drink", 2.4f, "drink")]
    [InlineData("lie1", 6, "sleep")]
    [InlineData("idle_to_sit", 0.53f, "")]
    [InlineData("idle_to_lie1", 0.66f, "")]
    [InlineData("landing_fall", 1.7f, "")]
    [InlineData("put_down", 0.66f, "")]
    [InlineData("celebrate", 1.267f, "")]
    public void The_animations_that_end_in_another_last_as_long_as_the_figure_waits_and_raise_their_event(
        string name, float length, string raised)
    {
        List<string> heard = [];
        rig.Event.Add(rig, heard.Add);

        rig.Play(name);
        game.Wait(length + 0.1f);

        Assert.Equal(length, rig.Data.Animations[name].Length, 0.001f);
        Assert.Equal(raised == "" ? [] : [raised], heard);
    }

    [Fact]
    public void Standing_it_is_as_tall_as_a_child_from_the_feet_up()
    {
        rig.Wear(Skin.Combine(Look.Split('+').Select(name => rig.Data.Skins[name])));
        rig.Play("idle");
        game.Tick();

        Assert.Equal(3.3f, rig.PosedBounds.Top, 0.05f);
        Assert.InRange(rig.PosedBounds.Bottom, -0.1f, 0); // the shadow under the feet
    }

    [Fact]
    public void Standing_still_it_breathes_and_blinks()
    {
        rig.Wear(Skin.Combine(Look.Split('+').Select(name => rig.Data.Skins[name])));
        rig.Play("idle", loop: true);
        HashSet<string?> eyes = [];
        HashSet<float> chests = [];
        for (var tick = 0; tick < 200; tick++)
        {
            game.Tick();
            eyes.Add(rig.DrawingIn("eyeL")?.Name);
            chests.Add(MathF.Round(rig.Bone("torso").Translation.Y, 3));
        }

        Assert.Equal(["character-eyes/Round.Eye", "character/closed"], eyes.Order());
        Assert.True(chests.Count > 5, "the chest keeps still");
    }

    [Fact]
    public void Every_animation_plays_in_every_look_without_a_fault()
    {
        foreach (var look in new[] { Look, Look.Replace("Shirt/Sweater", "Shirt/Star").Replace("Eye/Round", "Eye/Lashes") })
        {
            rig.Wear(Skin.Combine(look.Split('+').Select(name => rig.Data.Skins[name])));
            foreach (var name in rig.Data.Animations.Keys)
            {
                rig.Play(name);
                game.Wait(0.5f);
                Assert.False(rig.PosedBounds.IsNothing);
            }
        }
    }

    IEnumerable<Skin> SkinsIn(string folder) =>
        rig.Data.Skins.Where(skin => skin.Key.StartsWith(folder + "/", StringComparison.Ordinal)).Select(skin => skin.Value);
}
