/*
 * Puts pets on the corner's furniture and checks which object becomes their parent and which idle
 * pose they take. The pool also hands out numbered places, kept in a list of taken indexes, while
 * the mirror has a shelf slot that empties when the mirror is lifted. The tower's house reacts to
 * events from the pet's animation, which the test runs directly instead of waiting for the pet to
 * play.
 */
using Bramblo.Game.Characters;
using Bramblo.Game.Characters.Pets;
using Bramblo.Game.Places.House.PetCorner;

namespace Bramblo.Game.Tests.Places.House.PetCorner;

/// <summary>The pool, the mirror and the cat towers, as pets use them.</summary>
public sealed class PetFurnitureTests
{
    [Fact]
    public void A_pet_in_the_pool_keeps_the_first_place_from_floats_and_gives_up_only_that_place_when_it_leaves()
    {
        using var game = PetCorner.Open(x: 80);
        var pool = game.Find<FancyPetPool>(ID.FancyPetPool);
        var star = game.Find(ID.FancyPetPool_Sit3);
        game.Drag(star).To(84.6f, -3.8f).UntilLanded();
        // Taking the star float away frees place 0, so only the other two floats' places are still
        // listed.
        Assert.Equal([1, 2], pool.listIndexFixedPosition.Order());

        var ginger = game.Pet(0);
        game.Drag(ginger).To(pool.GetPositionFixed(0) + new Vector2(0, 1.1f)).UntilLanded();
        Assert.Same(pool, ginger.parentCache);
        Assert.Equal([0, 1, 2], pool.listIndexFixedPosition.Order());

        // With every other place taken, it floats about in the water without a place of its own.
        game.Drag(star).Into(pool);
        // An index of -1 marks something that is in the pool but has no place; such a thing must
        // not add to the list of taken places.
        Assert.Equal((pool, -1), (star.parentCache, star.indexFixedPosition));

        game.Drag(ginger).To(70, -3.5f).UntilLanded();
        // The floats in the second and third places still have theirs.
        Assert.Equal([1, 2], pool.listIndexFixedPosition.Order());
        game.Drag(star).Into(pool);
        // The pet gave back place 0 when it left, so the star, dropped in again, gets it.
        Assert.Equal((pool, 0), (star.parentCache, star.indexFixedPosition));
    }

    [Fact]
    public void A_pet_on_a_float_sits_in_its_pool_pose_and_still_does_after_a_restart()
    {
        using var game = PetCorner.Open(x: 80);
        var ring = game.Find(ID.FancyPetPool_Sit1);

        game.Drag(game.Pet(0)).Into(ring).Wait(0.5);
        Assert.Equal((ring, Idle_Type.Pet_Pool), (game.Pet(0).parentCache, game.Pet(0).animationControl.current_Idle_Type));

        // Waits first so that the new parent is in the save before the restart.
        game.Wait(1.5).Restart().Settle();
        Assert.Equal((ID.FancyPetPool_Sit1, Idle_Type.Pet_Pool), (game.Pet(0).parentCache?.objectID, game.Pet(0).animationControl.current_Idle_Type));
    }

    [Fact]
    public void Picking_up_the_mirror_lets_all_on_its_shelf_fall()
    {
        using var game = PetCorner.Open(x: 72);
        var mirror = game.Find<FancyPetMirror>(ID.FancyPetMirror);
        game.Tap(game.Find(ID.FancyPetBoxShower)).Wait(0.3);
        var (brush, bottle) = (game.Find(ID.FancyPetShowerBrush), game.Find(ID.FancyPetShowerBottle1));
        game.Drag(brush).Into(mirror.mySlot).Drag(bottle).Into(mirror.mySlot);
        Assert.Equal(2, mirror.mySlot.GetNumberChild);

        // Lifting the mirror must clear both sides of the link: the slot's count of children and
        // each thing's own parent.
        game.Drag(mirror).To(74, -1).UntilLanded();

        Assert.Equal(0, mirror.mySlot.GetNumberChild);
        Assert.Equal((null, null), (brush.parentCache, bottle.parentCache));
    }

    [Theory]
    [InlineData("towerCat2", "pet_thap1_2")]
    [InlineData("towerCat3", "pet_thap1_3")]
    public void A_pet_playing_in_a_towers_house_swings_the_toy_until_it_naps_or_leaves(string play, string swing)
    {
        using var game = PetCorner.Open(x: 70);
        var tower = game.Find(ID.FancyPetTower1);
        // The house is a part below the tower's node, so it is looked for there and not in the
        // whole room, where another tower could have one too.
        var house = (FancyPetTowerObject)tower.Node.Below<ObjectBase>().Single(part => part.objectID == ID.FancyPetTowerInside);
        var ginger = game.Pet(0);
        game.Drag(ginger).Into(house).Wait(0.5);
        Assert.Equal((house, Idle_Type.Pet_Tower), (ginger.parentCache, ginger.animationControl.current_Idle_Type));

        ginger.animationControl.petEvent.RunEvent(play);
        Assert.Equal(swing, house.skeletonAnimation?.Current?.Name);
        // The last character of the event name is the number that is saved: for \"towerCat2\", '2'
        // - '0' gives 2, and the house's record must hold that as its sprite index.
        Assert.Equal(play[^1] - '0', game.Room.dictObjectData[house.GuidObject].indexSprite);

        ginger.animationControl.petEvent.RunEvent("towerCat1");
        Assert.Equal("pet_thap1_idle", house.skeletonAnimation?.Current?.Name);
        ginger.animationControl.petEvent.RunEvent(play);
        // The toy is set swinging again first, so that leaving, and not the nap, is what brings it
        // back to idle.
        game.Drag(ginger).To(72.5f, -3.5f).UntilLanded();
        Assert.Equal("pet_thap1_idle", house.skeletonAnimation?.Current?.Name);
    }

    [Theory]
    [InlineData(ID.FancyPetTowerPart1, Idle_Type.Lie)]
    [InlineData(ID.FancyPetTowerPart2, Idle_Type.Lie)]
    [InlineData(ID.FancyPetPillow1, Idle_Type.Pet_Pillow)]
    [InlineData(ID.FancyPetMirror, Idle_Type.FrontOfMirror)]
    public void A_pet_put_on_pet_furniture_takes_its_pose(ID kind, Idle_Type pose)
    {
        using var game = PetCorner.Open(x: 70);
        var place = game.Stage.Scenes.All<ObjectBase>().First(each => each.objectID == kind);

        game.Drag(game.Pet(0)).Into(place).Wait(0.5);

        Assert.Equal((place, pose), (game.Pet(0).parentCache, game.Pet(0).animationControl.current_Idle_Type));
    }
}
