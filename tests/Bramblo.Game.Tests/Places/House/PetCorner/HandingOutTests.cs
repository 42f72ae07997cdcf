/*
 * Taps the things that hand out treats and cotton and looks at what is new in the room. A list of
 * guids is taken before the taps, and whatever of that kind has another guid afterwards counts as
 * handed out. Guids are used because they still match after a restart, when object references do
 * not.
 */
using Bramblo.Game.Places.House.PetCorner;

namespace Bramblo.Game.Tests.Places.House.PetCorner;

/// <summary>The bowl, jar and shakers that hand out cotton and treats.</summary>
public sealed class HandingOutTests
{
    /// <summary>
    /// Gives the sort of each new thing, not the thing itself, so one comparison checks both how
    /// many came and in which turn.
    /// </summary>
    static List<int> Made(Play game, ID kind, IEnumerable<string> before) =>
        [.. game.All<ObjectBase>().Where(each => each.objectID == kind && !before.Contains(each.GuidObject)).Select(each => each.indexSprite)];

    static string[] Guids(Play game, ID kind) => [.. game.All<ObjectBase>().Where(each => each.objectID == kind).Select(each => each.GuidObject)];

    [Fact]
    public void The_treat_jar_hands_out_one_treat_a_tap_in_each_of_its_sorts_in_turn_and_starts_again_after_a_restart()
    {
        using var game = PetCorner.Open(x: 82);
        var jar = game.Find(ID.FancyPetBoxFood);
        var before = Guids(game, ID.FancyPetFood);

        for (var i = 0; i < 4; i++) game.Tap(jar).Wait(0.6);

        Assert.Equal([0, 1, 2, 0], Made(game, ID.FancyPetFood, before));
        before = Guids(game.UntilLanded().Wait(1.5).Restart().Settle(), ID.FancyPetFood);
        game.Tap(game.Find(ID.FancyPetBoxFood)).Wait(0.6);
        // The fourth treat was sort 0, so a turn that was saved would go on with 1; getting 0
        // shows that it begins afresh.
        Assert.Equal([0], Made(game, ID.FancyPetFood, before));
    }

    [Fact]
    public void Taps_on_a_shaker_faster_than_it_shakes_give_one_treat_each_half_second_all_of_its_own_sort()
    {
        using var game = PetCorner.Open(x: 67);
        game.Tap(game.Find(ID.FancyCabinet1Part1)).Wait(0.5);
        var shaker = game.All<PetFoodBottle>().Single(each => each.indexSprite == 2);
        var before = Guids(game, ID.FancyPetFood);

        // Six taps 0.15 apart start at about 0, 0.15, 0.3, 0.45, 0.6 and 0.75. With half a second
        // for each shake, only the first and the one near 0.6 give a treat.
        for (var i = 0; i < 6; i++) game.Tap(shaker).Wait(0.15);
        game.Wait(0.5);

        Assert.Equal([2, 2], Made(game, ID.FancyPetFood, before));
        Assert.All(game.All<ObjectBase>().Where(each => each.objectID == ID.FancyPetFood), treat => Assert.Same(
            game.Stage.Library.Get<Drawing>("fancy-pet-things/food-heart"), treat.spriteRender?.Drawing));
    }

    [Fact]
    public void A_treat_shaken_out_is_eaten_by_the_cat_it_is_dropped_on()
    {
        using var game = PetCorner.Open(x: 67);
        var before = Guids(game, ID.FancyPetFood);
        game.Tap(game.Find(ID.FancyPetFoodBottle)).Wait(0.6).UntilLanded();
        var treat = game.All<ObjectBase>().Single(each => each.objectID == ID.FancyPetFood && !before.Contains(each.GuidObject));
        var cat = game.Pet(0);

        game.Drag(treat).To(cat.head.Node.Position + new Vector2(0, 0.3f)).Tick(3);

        Assert.True(treat.IsDestroyed);
        Assert.DoesNotContain(treat.GuidObject, game.Room.dictObjectData.Keys);
    }

    [Fact]
    public void A_box_hidden_while_it_hands_something_out_answers_taps_again_when_it_is_shown()
    {
        using var game = PetCorner.Open(x: 82);
        var bowl = (SpawnObjectBox)game.Find(ID.FancyPetCottonBowl);

        game.Tap(bowl);
        // Hidden in the middle of handing out, the bowl must not stay busy for good. The list is
        // taken after it is shown again, so only the second tap's cotton counts.
        bowl.Node.Hide();
        game.Wait(1);
        bowl.Node.Show();
        var before = Guids(game, ID.FancyPetCotton);
        game.Tap(bowl).Wait(0.6);

        Assert.Single(Made(game, ID.FancyPetCotton, before));
    }
}
