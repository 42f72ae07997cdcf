/*
 * Puts scissors and cotton into a child's hands, taps the child and picks the hat-making button
 * that appears. The cut uses up the cotton, whose record goes too, and leaves a cat hat in the
 * room. The hat is first found by its skin name and, after a restart, by its guid.
 */
using Bramblo.Game.Characters;
using Bramblo.Game.Characters.Emotes;
using Bramblo.Game.Characters.Garments;

namespace Bramblo.Game.Tests.Places.House.PetCorner;

/// <summary>Cutting a hat from the corner's cotton with its scissors.</summary>
public sealed class CottonHatTests
{
    [Fact]
    public void A_child_with_the_scissors_and_cotton_in_its_hands_cuts_a_cat_hat_which_is_still_there_after_a_restart()
    {
        using var game = PetCorner.Open(x: 82);
        game.Tap(game.Find(ID.FancyCabinet2Part1)).Wait(0.3).Tap(game.Find(ID.FancyCabinet2Part2)).Wait(0.3);
        var (cotton, scissors) = (game.Find(ID.FancyPetCotton), game.Find(ID.FancyPetScissor));
        var friend = game.All<CharacterObject>().Find(each => each.characterBase.idCharacter == 110)!;
        game.Wait(12);
        friend.hand[0].SetFixItemOnHand(scissors);
        friend.hand[1].SetFixItemOnHand(cotton);
        game.Room.SetCameraPos(friend.Node.Position with { Y = 0 });

        game.Tap(friend).Wait(0.3);
        var cut = game.All<EmoButton>().Single(button => button.Node.IsLive && button.emo.animationName == "make_cat_hat");
        // Cutting takes a while, so the test waits for the cotton to be destroyed, and fails if
        // that has not happened within the limit.
        game.Tap(cut).Until(() => cotton.IsDestroyed, within: 6).Wait(0.5);

        var hat = game.All<ClothObject>().Single(each => each.skinName == "Hat/Hat_TaiMeo");
        Assert.DoesNotContain(cotton.GuidObject, game.Room.dictObjectData.Keys);
        game.Wait(4).UntilLanded().Wait(1.5).Restart().Settle();
        Assert.Equal("Hat/Hat_TaiMeo", game.FindByGuid(hat.GuidObject).skinName);
    }
}
