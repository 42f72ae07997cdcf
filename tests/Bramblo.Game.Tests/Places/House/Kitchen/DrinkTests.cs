/*
 * Plays the pouring and drinking of a glass through a simulated game in GameRoom1, and checks the
 * tint that is drawn as well as the colour text held in CurrentAnim. The test runner makes a new
 * instance of the class for each case, so no case sees the glass another has filled, and Dispose
 * closes the room afterwards. Some tests pour by moving a bottle with the finger, others call
 * ChangeWaterColor directly to control the timing of the blend. After a restart the glass has to
 * be looked up again by its guid.
 */
using Bramblo.Game.Characters;
using Bramblo.Game.Places.House.Kitchen;

namespace Bramblo.Game.Tests.Places.House.Kitchen;

/// <summary>Glasses fill with what is poured into them, keep its colour, and are emptied by a sip.</summary>
public sealed class DrinkTests : IDisposable
{
    static readonly Color Milk = Color.Parse("fffaf2")!.Value, Water = Color.Parse("9cc9f0")!.Value;

    readonly Play game = Play.In("GameRoom1");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Searches anew at each use and takes the glass whose parent is the dining table, so it finds
    /// nothing once the glass has been carried elsewhere; tests therefore keep the result in a
    /// local first.
    /// </summary>
    Glass TableGlass => game.All<Glass>().Find(each => each.parentCache?.Node.Name == "DiningTable")!;

    /// <summary>Holds the bottle so that its stream falls into the glass, for as long as given.</summary>
    Play PourInto(Glass glass, ID bottle, double seconds)
    {
        // The bottle is held 0.65 to the left of the glass and 1.95 above it, since its stream
        // falls beside the point where it is held.
        var top = glass.Node.Position + new Vector2(-0.65f, 1.95f);
        return game.Press(game.Find(bottle)).Move(top).Wait(seconds).Release().UntilLanded();
    }

    /// <summary>
    /// Alpha is not compared. The tolerance of 0.01 is a little over two steps of 1/255, which
    /// covers a colour rounded to two hex digits per channel.
    /// </summary>
    static void AssertColour(Color expected, Color actual)
    {
        Assert.Equal(expected.R, actual.R, 0.01f);
        Assert.Equal(expected.G, actual.G, 0.01f);
        Assert.Equal(expected.B, actual.B, 0.01f);
    }

    [Fact]
    public void Milk_poured_into_an_empty_glass_fills_it_at_once_and_is_kept_over_a_restart()
    {
        var glass = TableGlass;
        PourInto(glass, ID.Milk2, 1);

        Assert.True(glass.IsOn);
        AssertColour(Color.Parse("ffb3c6")!.Value, glass.skeletonAnim.TintOf(glass.slotWater));
        Assert.Equal("#FFB3C6FF", glass.CurrentAnim);

        glass = (Glass)game.Wait(1).Restart().Settle().FindByGuid(glass.GuidObject);
        Assert.True(glass.IsOn);
        Assert.Equal("on", glass.skeletonAnim.Current?.Name);
        AssertColour(Color.Parse("ffb3c6")!.Value, glass.skeletonAnim.TintOf(glass.slotWater));
    }

    [Fact]
    public void A_full_glass_blends_to_the_next_drink_and_saves_it_once_the_blend_is_done_from_the_colour_last_poured()
    {
        var glass = TableGlass;
        glass.ChangeWaterColor(Milk);
        game.Wait(0.2);

        glass.ChangeWaterColor(Water);
        game.Wait(0.25);
        // A quarter of a second into the blend the text still names the milk, because the new
        // colour is written only when the blend ends.
        Assert.Equal(Glass.ConvertColorToString(Milk), glass.CurrentAnim);
        var halfway = glass.skeletonAnim.TintOf(glass.slotWater);
        // Milk has a red of 1.0 and water 156/255, about 0.61, so a tint between 0.66 and 0.95 has
        // clearly left one and not yet reached the other.
        Assert.InRange(halfway.R, Water.R + 0.05f, Milk.R - 0.05f);

        // A third pour starts from the water, not from where the blend had got to.
        glass.ChangeWaterColor(Milk);
        Assert.Equal(Milk, glass.currentColor);
        game.Tick();
        // One tick after the third pour the tint is near the water's red of 0.61, below the
        // halfway value; a blend carried on from halfway towards milk would lie above it.
        Assert.True(glass.skeletonAnim.TintOf(glass.slotWater).R < halfway.R);

        game.Wait(0.6);
        Assert.Equal(Glass.ConvertColorToString(Milk), glass.CurrentAnim);
        AssertColour(Milk, glass.skeletonAnim.TintOf(glass.slotWater));
    }

    [Fact]
    public void A_friend_drinks_the_glass_empty_and_the_next_pour_fills_it_with_the_new_drink()
    {
        var glass = TableGlass;
        PourInto(glass, ID.Milk2, 1);
        var friend = game.Until(() => game.All<CharacterObject>().Count > 0).All<CharacterObject>()[0];
        game.Drag(glass).To(friend.Node.Below<Collider>().Find(each => each.Node.Name == "Mouth")!.Bounds.Centre).Wait(3);

        Assert.False(glass.IsOn);
        Assert.Equal("off", glass.skeletonAnim.Current?.Name);

        glass.ChangeWaterColor(Water);
        // An empty glass has nothing to blend from, so state and text are checked without any
        // wait.
        Assert.True(glass.IsOn);
        Assert.Equal(Glass.ConvertColorToString(Water), glass.CurrentAnim);
    }

    [Fact]
    public void A_bottle_let_go_before_it_has_tilted_pours_nothing()
    {
        var glass = TableGlass;
        var bottle = (Pourer)game.Find(ID.Milk2);
        // Release follows the move with no wait between, which leaves the bottle no time to tilt.
        game.Press(bottle).Move(glass.Node.Position + new Vector2(-0.65f, 1.95f)).Release();
        Assert.False(bottle.objWater!.IsShown);
        game.Wait(1);
        Assert.False(glass.IsOn);
    }

    /// <summary>
    /// Channels are scaled by 255 and rounded: 0.5 gives 127.5 and so 80 in hex, 0.70196 gives 179
    /// and so B3.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1f, 1f, "#FFFFFFFF")]
    [InlineData(0f, 0.5f, 1f, 1f, "#0080FFFF")]
    [InlineData(1f, 0.70196f, 0.77647f, 0.5f, "#FFB3C680")]
    public void A_colour_is_written_as_a_hash_and_eight_capital_hex_digits_and_read_back(float r, float g, float b, float a, string text)
    {
        Assert.Equal(text, Glass.ConvertColorToString(new Color(r, g, b, a)));
        // Texts are compared rather than colours, since 0.5 comes back as 128/255 and would not
        // equal the number that went in.
        Assert.Equal(text, Glass.ConvertColorToString(TableGlass.ConvertStringToColor(text)));
    }

    [Theory]
    [InlineData("red")]
    [InlineData("#FFF")]
    [InlineData("FFFFFF00")]
    public void A_saved_colour_that_cannot_be_read_gives_white_and_says_so(string text)
    {
        game.Stage.Log.IsOn = true;
        // The count taken beforehand limits the search to lines logged by this conversion.
        var before = game.Logged.Count;
        Assert.Equal(Color.White, TableGlass.ConvertStringToColor(text));
        Assert.Contains(game.Logged.Skip(before), line => line.Contains("Failed to parse color."));
    }
}
