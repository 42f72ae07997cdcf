/*
 * Checks the present that holds eight cats: they start inside it and not live, a tap frees them,
 * and the present is then destroyed along with its record. The cats must have no parent by then,
 * or they would go with it. A restart confirms that the room has all the cats and no present.
 */
using Bramblo.Game.Characters.Pets;
using Bramblo.Game.Places.House.PetCorner;

namespace Bramblo.Game.Tests.Places.House.PetCorner;

/// <summary>The present that the pack's eight cats come in.</summary>
public sealed class PetPackTests
{
    static readonly int[] PackCats = [2, 3, 4, 5, 6, 7, 8, 9];

    [Fact]
    public void The_eight_cats_wait_unseen_in_the_present_which_a_tap_opens_and_they_live_on_in_the_room_after_it_has_gone()
    {
        using var game = PetCorner.Open();
        var box = game.Find<PetPackBig>(ID.FancyPackPetBig);
        var cats = PackCats.Select(game.Pet).ToList();
        Assert.All(cats, cat => Assert.Equal((box, false), (cat.parentCache, cat.Node.IsLive)));
        // Each cat also has two texts in the plain save, one with its room and one with its guid;
        // for cat 2 the keys are \"Pet2\" and \"PetGUID2\".
        Assert.All(cats, cat => Assert.Equal(("GameRoom1", cat.GuidObject),
            (game.Stage.Save.Plain.GetText($"Pet{cat.petBase.idCharacter}"), game.Stage.Save.Plain.GetText($"PetGUID{cat.petBase.idCharacter}"))));

        game.OpenPresent();

        // Gone on purpose, and not lost.
        Assert.True(box.IsDestroyed && box.isUsedUp);
        Assert.DoesNotContain(box.GuidObject, game.Room.dictObjectData.Keys);
        // None of them may land back in the present and go with it.
        Assert.All(cats, cat => Assert.Equal((false, true, ""), (cat.IsDestroyed, cat.Node.IsLive, cat.Record.guidParent)));

        game.Wait(1.5).Restart().Settle();
        Assert.Empty(game.All<PetPackBig>());
        // Cats 0 and 1 live in the house already, and with 2 to 9 from the present that makes ids
        // 0 to 9, each once.
        Assert.Equal(Enumerable.Range(0, 10), game.All<PetObject>().Select(pet => pet.petBase.idCharacter).Order());
    }

    [Fact]
    public void A_present_tapped_before_it_has_appeared_stays_shut()
    {
        // On the kitchen floor, where nothing else answers the tap.
        using var game = PetCorner.Open(x: 63);
        var packed = game.Find(ID.FancyPackPetBig);
        game.Room.CreateNewObject(ID.FancyPackPetBig, null, new Vector2(63, -4.8f), isForce: false);
        var box = game.Tick(2).All<PetPackBig>().Single(each => each != packed);

        game.Tap(new Vector2(63, -3.6f));
        Assert.False(box.IsOn);

        game.Wait(1).Tap(new Vector2(63, -3.6f));
        Assert.True(box.IsOn);
    }
}
