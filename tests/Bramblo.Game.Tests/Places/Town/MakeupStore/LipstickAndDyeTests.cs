/*
 * Carries lipsticks and hair-dye cans to the head of the store's friend and reads the outcome from
 * the figure's skin slots and hair colours. `Bring` lines up a named part of the tool, `Tip` or
 * `Reach`, with the head, and a later `Move` and `Release` take the tool away. The remaining tests
 * set a can's sprite or colour index directly and check the colour it works out, without any
 * carrying.
 */
using Bramblo.Game.Characters;
using Bramblo.Game.Characters.Looks;
using Bramblo.Game.Places.Town.MakeupStore.Tools;
using static Bramblo.Game.Characters.Looks.SkinList;

namespace Bramblo.Game.Tests.Places.Town.MakeupStore;

/// <summary>The lipsticks and the hair-dye cans, on the store's friend.</summary>
public sealed class LipstickAndDyeTests : IDisposable
{
    readonly Play game = Play.In("GameRoom11");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Searches by `FriendId` on each use. Tests that give the figure another id must therefore
    /// hold it in a local first, as this lookup would no longer match it.
    /// </summary>
    CharacterObject Figure => game.Friend();

    [Fact]
    public void A_lipstick_colours_the_lips_it_touches_only_while_held_never_runs_out_and_leaves_a_dummy_as_it_was()
    {
        var (figure, lipstick) = (Figure, game.Find(ID.LipStick, 3));
        var tip = lipstick.Node.Find("Tip")!;
        Assert.False(tip.IsShown);

        // The tip touches the head and is carried on before the release, so the colour has to come
        // from the touch and not from a drop on the face.
        game.Bring(lipstick, "Tip", figure.Head()).Move(new Vector2(34, 0)).Release().Wait(1);
        Assert.Equal($"Mouth/Mouth_Lipstick_MakupStore{lipstick.indexSprite + 1}", figure.Worn(SkinType.Mouth));
        Assert.False(tip.IsShown);
        Assert.False(lipstick.IsDestroyed);

        var other = game.Find(ID.LipStick, 1);
        // With id 1001 the figure counts as a dummy, so the mouth must still show the first
        // lipstick's skin.
        figure.characterBase.idCharacter = 1001;
        game.Bring(other, "Tip", figure.Head()).Move(new Vector2(37, 0)).Release().Wait(1);
        Assert.Equal($"Mouth/Mouth_Lipstick_MakupStore{lipstick.indexSprite + 1}", figure.Worn(SkinType.Mouth));

        // With the friend's id back, the same lipstick works, which shows that the id alone had
        // held it off.
        figure.characterBase.idCharacter = MakeupStore.FriendId;
        game.Bring(other, "Tip", figure.Head()).Move(new Vector2(37, 0)).Release().Wait(1.5);
        figure = (CharacterObject)game.Restart().Settle().FindByGuid(figure.GuidObject);
        Assert.Equal("Mouth/Mouth_Lipstick_MakupStore1", figure.Worn(SkinType.Mouth));
    }

    [Theory]
    [InlineData(0, 103)]
    [InlineData(2, 102)]
    [InlineData(6, 27)]
    [InlineData(14, 11)]
    [InlineData(15, 0)]
    [InlineData(-1, 0)]
    public void Each_dye_can_gives_the_colour_of_its_band(int variant, int colour)
    {
        var spray = (MakeupHairDyeSpray)game.Find(ID.MakeupHairDyeSpray);
        // The band is worked out from `indexSprite` at the call. Sprite 6 gives colour 27, for
        // instance, while -1 and 15 both give 0.
        spray.indexSprite = variant;
        Assert.Equal(colour, spray.ConvertIndexToColor());
    }

    [Fact]
    public void A_dye_can_held_at_a_head_mists_and_dyes_the_hair_every_half_second_whoever_the_figure_is()
    {
        var (figure, spray) = (Figure, (MakeupHairDyeSpray)game.Find(ID.MakeupHairDyeSpray, 2));
        var mist = spray.parHairDyeSpray;
        var look = figure.characterBase.skinHandle;
        // This is the id that makes a lipstick do nothing; dye has to take all the same.
        figure.characterBase.idCharacter = 1001;
        Assert.Equal(4, spray.indexColor);
        Assert.Equal(SkinCustom.instance.skinList.colorList[4].WithAlpha(0.2f), Assert.Single(mist.StartColors));

        game.Bring(spray, "Reach", figure.Head() + new Vector2(0.3f, 0));
        Assert.True(mist.IsPlaying);
        // Clearing the timer gives the half seconds a known start: 0.55 s passes the first dyeing,
        // and 0.5 s more, 1.05 s in all, passes the second.
        spray.timeStay = 0;
        game.Wait(0.55);
        Assert.Equal((4, 4), (look.skinColor[(int)SkinType.HairFront], look.skinColor[(int)SkinType.HairBack]));

        // Undyed meanwhile, it is dyed again at the next half second.
        look.ChangeColor(0, SkinType.HairFront);
        game.Wait(0.5);
        Assert.Equal(4, look.GetIndexColorHair());

        game.Move(new Vector2(37, 0)).Release().Wait(1);
        Assert.False(mist.IsPlaying);
        Assert.False(spray.Node.Find("Reach")!.IsShown);
    }

    [Fact]
    public void A_pattern_dye_mists_from_the_first_colour_of_its_pattern_to_the_last()
    {
        var spray = (MakeupHairDyeSpray)game.Find(ID.MakeupHairDyeSpray, 1);
        Assert.Equal(103, spray.indexColor);
        Assert.Equal([game.Room.colorStart[2], game.Room.colorEnd[2]], spray.parHairDyeSpray.ColorOverLife);
    }

    [Theory]
    [InlineData("Hair_Front/Hair1_Fill", 101, 101)]
    [InlineData("Hair_Front/Hair1_Fill", 103, 2)]
    [InlineData("Hair_Front/Curly", 101, 1)]
    [InlineData("Hair_Front/Curly", 4, 4)]
    [InlineData("Hair_Front/Curly", 27, 13)]
    public void Hair_that_cannot_show_a_dye_takes_the_nearest_colour_it_can_and_never_goes_blank(string hair, int dye, int shown)
    {
        var (figure, spray) = (Figure, (MakeupHairDyeSpray)game.Find(ID.MakeupHairDyeSpray));
        figure.characterBase.skinHandle.Equip(hair, SkinType.HairFront);
        // Setting the colour directly leaves the sprite's band out of it, so the result depends on
        // the dye and the equipped front hair. `Curly` keeps 4 but turns 27 into 13, and
        // `Hair1_Fill` keeps 101 but turns 103 into 2.
        spray.indexColor = dye;
        Assert.Equal(shown, spray.ColorFor(figure.characterBase));
    }
}
