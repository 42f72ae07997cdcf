/*
 * Drags garments and food onto the cat and checks what becomes of the dropped object, the cat's
 * skin slots and the saved preferences. Garments dropped on the chest are used up and live on only
 * as a worn skin, while hats and glasses stay in the room as objects held by the head. What is
 * worn and what lies about therefore have to be kept in step, also over a restart.
 */
using Bramblo.Game.Characters.Looks;
using Bramblo.Game.Characters.Pets;
using static Bramblo.Game.Characters.Looks.PetSkinList;

namespace Bramblo.Game.Tests.Characters.Pets;

/// <summary>Dressing a pet by dropping its garments on it, and feeding it.</summary>
public sealed class PetGarmentTests : IDisposable
{
    readonly Play game = Play.In("GameRoom1", Pets.Options).AtCorner();

    public void Dispose() => game.Dispose();

    PreferenceStore Plain => game.Stage.Save.Plain;

    /// <summary>
    /// Looked up on each use, so after a restart it gives the restarted game's pet and not a stale
    /// one.
    /// </summary>
    PetObject Cat => game.Pet(0);

    /// <summary>
    /// The chest and the head are separate drop targets, and which one a garment lands on decides
    /// whether it is taken.
    /// </summary>
    Vector2 Chest => Cat.Node.Position + new Vector2(0, 0.35f);

    Vector2 Head => Cat.head.Node.Position + new Vector2(0, 0.3f);

    List<PetClothObject> Garments => game.All<PetClothObject>();

    /// <summary>
    /// Gives the first garment with that skin, including a hat or glasses already on the head, and
    /// throws with the skin's name if there is none.
    /// </summary>
    PetClothObject Lying(string skin) => Garments.Find(each => each.skinName == skin) ?? throw new InvalidOperationException($"no {skin} lies here");

    /// <summary>
    /// Necklaces and shoes both drop as Pet_Shoe, so the skin name, not the id, tells one from the
    /// other.
    /// </summary>
    [Theory]
    [InlineData("Shirt/ShirtStripes", SkinType.Shirt, "Shirt/ShirtHeart", ID.Pet_Shirt)]
    [InlineData("Necklace/NecklaceStar", SkinType.Necklace, "Necklace/NecklaceBell", ID.Pet_Shoe)]
    [InlineData("Shoes/ShoeSneakers", SkinType.Shoes, "Shoes/ShoeBoots", ID.Pet_Shoe)]
    public void A_garment_dropped_on_the_chest_is_worn_and_saved_and_the_one_it_replaces_drops_beside_the_pet(
        string garment, SkinType slot, string worn, ID dropsAs)
    {
        Cat.Look.Equip(worn, slot);
        var dropped = Lying(garment);

        game.Drag(dropped).To(Chest).Wait(0.5);

        Assert.Equal(garment, Cat.Look.skinSlots[(int)slot]);
        Assert.Equal(garment, Plain.GetText(PetRigSkinHandle.SkinKey(0, (int)slot)));
        // The worn garment is now held by the slot and the preferences alone; an object or record
        // left behind would give the room a second copy.
        Assert.True(dropped.IsDestroyed);
        Assert.DoesNotContain(dropped.GuidObject, game.Room.dictObjectData.Keys);
        var old = Assert.Single(Garments, each => each.skinName == worn);
        Assert.Equal(dropsAs, old.objectID);
        Assert.InRange(old.Node.Position.X, Cat.Node.Position.X - 1, Cat.Node.Position.X + 1);
    }

    // Putting a garment on a pet stopped every moving thing in the room.
    [Fact]
    public void Dressing_a_pet_leaves_other_things_moving()
    {
        var hat = Lying("Hat/HatParty");
        var goal = hat.Node.Position + new Vector2(-2, 0);
        // The hat's move takes one second and runs during the drag, so it must have reached its
        // goal exactly by the end of the wait.
        hat.Node.MoveTo(goal, 1);

        game.Drag(Lying("Shirt/ShirtStripes")).To(Chest).Wait(1);

        Assert.Equal("Shirt/ShirtStripes", Cat.Look.skinSlots[(int)SkinType.Shirt]);
        Assert.Equal(goal, hat.Node.Position);
    }

    [Fact]
    public void A_garment_that_the_part_does_not_take_stays_where_it_is_let_go()
    {
        var shoes = Lying("Shoes/ShoeSneakers");

        // Shoes go on by the chest, so the head refuses them and they must neither vanish nor be
        // worn.
        game.Drag(shoes).To(Head).UntilLanded();

        Assert.False(shoes.IsDestroyed);
        Assert.Equal("", Cat.Look.skinSlots[(int)SkinType.Shoes]);
    }

    [Fact]
    public void A_hat_sits_hidden_at_its_anchor_a_second_hat_knocks_it_off_and_taking_it_off_undresses_the_pet()
    {
        var party = Lying("Hat/HatParty");
        Assert.Same(SkinCustom.instance.GetPetSkin("Hat/HatParty")!.icon, party.spriteRender!.Drawing);
        Assert.True(party.objIconPet!.IsLive);

        game.Drag(party).To(Head).Wait(0.5);

        // Unlike a shirt, the hat is not destroyed: it becomes a child of the head with its own
        // sprite switched off.
        Assert.Same(Cat.head.contentObject, party.parentCache);
        Assert.False(party.spriteRender.Node.IsLive);
        Assert.InRange(Vector2.Distance(Cat.animationControl.petEvent.hatPos.Position, party.Node.Position), 0, 0.01f);
        Assert.Equal("Hat/HatParty", Plain.GetText(PetRigSkinHandle.SkinKey(0, (int)SkinType.Hat)));

        game.Room.CreateNewObject(ID.Pet_Hat, null, Cat.Node.Position + new Vector2(-3, 0), isForce: false, "Hat/HatCrown");
        // The ticks let the newly created hat enter the room before it is looked up by its skin.
        game.Tick(2).Drag(Lying("Hat/HatCrown")).To(Head).Wait(0.5).UntilLanded();

        Assert.NotSame(Cat.head.contentObject, party.parentCache);
        Assert.True(party.spriteRender.Node.IsLive);
        Assert.Equal("Hat/HatCrown", Cat.Look.skinSlots[(int)SkinType.Hat]);

        // The crown is still an object in the head, so it can be dragged off again, which empties
        // both the slot and the saved value.
        game.Drag(Lying("Hat/HatCrown")).To(Cat.Node.Position + new Vector2(3, 0)).UntilLanded();
        Assert.Equal("", Cat.Look.skinSlots[(int)SkinType.Hat]);
        Assert.Equal("", Plain.GetText(PetRigSkinHandle.SkinKey(0, (int)SkinType.Hat)));
    }

    [Fact]
    public void Worn_glasses_are_in_the_head_after_a_restart_and_made_again_if_they_were_lost()
    {
        game.Drag(Lying("Glasses/GlassesStar")).To(Head).Wait(1.5);
        var glasses = Lying("Glasses/GlassesStar").GuidObject;

        game.Restart().Wait(1);
        Assert.Same(Cat.head.contentObject, game.FindByGuid(glasses).parentCache);
        Assert.Equal("Glasses/GlassesStar", Cat.Look.skinSlots[(int)SkinType.Glasses]);

        // Only the object is destroyed while the look still names the glasses, so the restart has
        // to make one new object, with a new guid, and put it back in the head.
        game.FindByGuid(glasses).Node.Destroy();
        game.Wait(1.5).Restart().Wait(1);
        var again = Assert.Single(Garments, each => each.skinName == "Glasses/GlassesStar");
        Assert.NotEqual(glasses, again.GuidObject);
        Assert.Same(Cat.head.contentObject, again.parentCache);
    }

    [Fact]
    public void A_standing_pet_eats_cooked_food_dropped_on_its_head_and_a_lying_one_does_not()
    {
        var bread = game.Find(ID.Bread);
        // Both foods are put through the same change of state, so the cat's pose is what separates
        // the eaten bread from the refused cookie.
        bread.ChangeSpriteState();
        bread.Node.Position = Cat.Node.Position + new Vector2(-2, 0);
        game.Wait(0.1);

        game.Drag(bread).To(Head).Tick(2);

        Assert.Equal("eat", Cat.rig.Current?.Name);
        game.Tick();
        Assert.True(bread.IsDestroyed);
        Assert.DoesNotContain(bread.GuidObject, game.Room.dictObjectData.Keys);
        game.Wait(3.3);
        Assert.Equal(("idle1", "idle1"), (Cat.rig.Current?.Name, Cat.currentAnim));

        var cookie = game.Find(ID.Cookie);
        cookie.ChangeSpriteState();
        cookie.Node.Position = Cat.Node.Position + new Vector2(-2, 0);
        Cat.animationControl.CallIdle(Bramblo.Game.Characters.Idle_Type.Lie);
        game.Wait(0.2).Drag(cookie).To(Head).UntilLanded();
        Assert.False(cookie.IsDestroyed);
    }
}
