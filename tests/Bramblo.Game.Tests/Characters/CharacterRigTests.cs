/*
 * Checks the character rig's data by itself, on an empty stage: the names and pieces of its skins,
 * the length and events of its animations, and the pose they give. The constructor puts the rig on
 * a node and runs one tick. Tests then combine skins into a look, wear it, play an animation and
 * advance the game before they read drawings, bones or bounds. The naming tests need no look,
 * since they read only the rig's data.
 */
using System.Text.RegularExpressions;

namespace Bramblo.Game.Tests.Characters;

public sealed class CharacterRigTests : IDisposable
{
    /// <summary>
    /// A whole look, one skin for each folder it uses. Tests split it at the plus signs and look up
    /// each name in the rig.
    /// </summary>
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
            // The skin under test goes last, over a full look, so that it is tried together with
            // the other garments and not on a bare rig. The tick lets the change take effect
            // before the drawings are read.
            rig.Wear(Skin.Combine(under, skin));
            game.Tick();
            Assert.All(skin.Slots, slot => Assert.NotNull(rig.DrawingIn(slot)));
            // The form is folder, slash, name, then any endings after underscores, as in
            // Hair_Back/Straight or Skirt/Skirt3_Fill. Other tests cut names at the slash and at a
            // final number, so a name of another form would be misread.
            Assert.Matches(@"^[A-Z][A-Za-z_]+/[A-Z][A-Za-z]*\d*(_([A-Z][A-Za-z]*\d*|Fill|\d+))*$", name);
        }
    }

    // The look finds an item's slot by the first of these words in its whole name, so a folder must win over any word
    // that its items' names carry ("Eyebrow" before "Eye", "Eyelid_MakeupStore" not an eye).
    static readonly (string Word, string Folder)[] SlotWords =
    [
        ("Eyebrow", "Eyebrow"), ("Eyelid", "Eyelid"), ("Eye", "Eye"), ("Mouth", "Mouth"), ("Cheek", "Cheek"),
        ("Hair_Back", "Hair_Back"), ("Hair_Front", "Hair_Front"), ("Hat", "Hat"), ("Wing", "Wing"), ("Shirt", "Shirt"),
        ("Jacket", "Jacket"), ("Skirt", "Skirt"), ("Jumpsuit", "Jumpsuit"), ("Shoe", "Shoes"), ("Sock", "Shoes"),
        ("Collar", "Collar"), ("Glasses", "Glasses"), ("Beard", "Beard"), ("Earing", "Earing"), ("Necklace", "Necklace"),
        ("Bag", "Bag"), ("Face", "Face"), ("Sticker", "Sticker"),
    ];

    [Fact]
    public void Every_skin_name_reads_as_the_slot_of_its_folder()
    {
        foreach (var name in rig.Data.Skins.Keys)
        {
            var folder = name[..name.IndexOf('/', StringComparison.Ordinal)];
            // When no word matches, FirstOrDefault gives a default pair whose Folder is null,
            // which the check below accepts for bodies and bandages alone.
            var read = SlotWords.FirstOrDefault(rule => name.Contains(rule.Word, StringComparison.Ordinal)).Folder;
            // Bodies and the hurts worn over a look belong to no garment's slot.
            Assert.True(read == folder || (read is null && folder is "Body" or "BangTay" or "BangChan"), $"{name} reads as {read}");
        }
    }

    [Theory]
    [InlineData("Mouth/Mouth_Lipstick_MakupStore")]
    [InlineData("Eyelid/Eyelid_MakeupStore")]
    [InlineData("Cheek/Cheek_MakeupStore")]
    [InlineData("Eye/Eye_MakeupStore")]
    [InlineData("Face/Face_MakeupStore")]
    [InlineData("Sticker/Sticker_MakeupStore")]
    public void The_makeup_store_has_a_skin_for_each_of_its_six_colours_and_stickers(string stem)
    {
        // The number follows the stem directly, as in Eye/Eye_MakeupStore1, and the numbering runs
        // from 1 to 6 without a gap.
        for (var number = 1; number <= 6; number++) Assert.True(rig.Data.Skins.ContainsKey(stem + number), stem + number);
    }

    [Fact]
    public void The_hurts_and_the_items_named_elsewhere_are_there()
    {
        string[] named = ["Face/Face_Hurt", "Face/Face_DauDaDay", "Mouth/Mouth_DauDaDay", "BangTay/BangTay", "BangChan/BangChan", "Necklace/Necklace22"];
        Assert.All(named, name => Assert.True(rig.Data.Skins.ContainsKey(name), name));
        // Each bandage dresses one piece of its own, so wearing it replaces no garment.
        Assert.Equal(["bandageArm"], rig.Data.Skins["BangTay/BangTay"].Slots);
        Assert.Equal(["bandageLeg"], rig.Data.Skins["BangChan/BangChan"].Slots);
    }

    [Fact]
    public void An_eye_lists_the_parts_that_its_colour_tints_third_and_fourth()
    {
        // The order matters here, not just the presence: the irises must be third and fourth,
        // because the colour goes to those places. Further slots may follow.
        foreach (var eye in SkinsIn("Eye"))
            Assert.Equal(["eyeL", "eyeR", "irisL", "irisR"], eye.Slots.Take(4));
    }

    [Fact]
    public void Under_a_jacket_only_the_body_of_a_shirt_is_named_to_stay_in_sight()
    {
        foreach (var shirt in SkinsIn("Shirt"))
        {
            // The piece to keep is found by the word Body in its slot name, so a second slot with
            // that word would stay in sight under a jacket as well.
            Assert.Equal(["shirtBody"], shirt.Slots.Where(slot => slot.Contains("Body", StringComparison.Ordinal)));
            Assert.Contains("sleeveL", shirt.Slots);
        }
    }

    [Fact]
    public void A_pattern_is_worn_in_place_of_its_plain_skin_and_dresses_the_same_pieces()
    {
        var patterns = rig.Data.Skins.Keys.Where(name => Regex.IsMatch(name, @"_\d+$")).ToList();
        // Without this an empty list would let the loop below pass with nothing checked.
        Assert.NotEmpty(patterns);
        foreach (var name in patterns)
        {
            // Skirt/Skirt3_2 becomes Skirt/Skirt3_Fill. Both must cover the same pieces, or
            // changing the pattern would leave a piece bare or in its old colour.
            var plain = Regex.Replace(name, @"_\d+$", "_Fill");
            Assert.True(rig.Data.Skins.ContainsKey(plain), $"{name} has no {plain}");
            Assert.Equal(rig.Data.Skins[plain].Slots.Order(), rig.Data.Skins[name].Slots.Order());
        }

        foreach (var plain in rig.Data.Skins.Keys.Where(name => name.EndsWith("_Fill", StringComparison.Ordinal)))
            Assert.True(rig.Data.Skins.ContainsKey(plain.Replace("_Fill", "_1", StringComparison.Ordinal)), $"{plain} has no pattern");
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
        // Waits a little past the end so that an event on the last frame is still heard. The list
        // must then hold that event exactly once, or be empty where the row names none.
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

        // Heights grow upwards from the feet at 0, so the figure stands about 3.3 units tall.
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
        // Looks at each of 200 ticks, a little over 3 seconds, because a blink is short and could
        // fall between fewer samples. The sets keep each different value once: two eye drawings
        // show a blink, and more than five torso heights, rounded to thousandths, show breathing.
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
        // The second look swaps in another shirt and other eyes, so the animations also meet
        // pieces that the first look lacks.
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

    /// <summary>
    /// The slash keeps folders apart: without it, Eye would also take in Eyebrow and Eyelid.
    /// </summary>
    IEnumerable<Skin> SkinsIn(string folder) =>
        rig.Data.Skins.Where(skin => skin.Key.StartsWith(folder + "/", StringComparison.Ordinal)).Select(skin => skin.Value);
}
