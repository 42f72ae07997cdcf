/*
 * Drops garments, small things and food on parts of a figure and checks what the figure then
 * wears, holds or eats. Most tests find the figure with Friend, bring in a garment with Garment or
 * a thing of the room with Find, carry it over with DropOn, and then wait, because landing and the
 * figure's reactions take game time. Results are read from the look's slots and from the item's
 * parent or destroyed state, and two tests read them again after a restart.
 */
using Bramblo.Game.Characters;
using Bramblo.Game.Characters.Garments;
using Bramblo.Game.Characters.Parts;
using static Bramblo.Game.Characters.Looks.SkinList;

namespace Bramblo.Game.Tests.Characters;

/// <summary>Things dropped on a figure, through the pointer, on the game's own figure and garments.</summary>
public sealed class BodyPartTests : IDisposable
{
    readonly Play game = Play.In("GameRoom1");

    public void Dispose() => game.Dispose();

    CharacterObject Friend() => game.All<CharacterObject>().Find(each => each.characterBase.idCharacter == 110)!;

    /// <summary>
    /// The slot's number is its index in skinSlots, and an empty string there means that nothing is
    /// worn.
    /// </summary>
    string Worn(CharacterObject figure, SkinType slot) => figure.characterBase.skinHandle.skinSlots[(int)slot];

    Node Part(CharacterObject figure, string name) => figure.Node.Find("Parts")!.Find(name)!;

    /// <summary>
    /// Makes a garment 3 units to the side of the figure and waits for it to land. The new one is
    /// known by a GUID that was not there before, so garments already in the room do no harm, and
    /// Single throws if none or several have appeared.
    /// </summary>
    ClothObject Garment(ID kind, string skin)
    {
        var before = game.All<ClothObject>().Select(each => each.GuidObject).ToHashSet();
        game.Room.CreateNewObject(kind, null, Friend().Node.Position + new Vector2(3, 1), isForce: false, skin);
        game.UntilLanded().Tick(3);
        return game.All<ClothObject>().Single(each => !before.Contains(each.GuidObject));
    }

    /// <summary>Carries the thing by its middle and lets it go over that part of the figure.</summary>
    Play DropOn(ObjectBase item, CharacterObject figure, string part) =>
        game.Drag(item).To(Part(figure, part).Get<Collider>()!.Bounds.Centre).Tick(3);

    /// <summary>
    /// The skin's name decides the slot, not the kind: the cardigan comes as ID.Shirt and yet fills
    /// the Jacket slot. A necklace is taken by chest and head alike. The last three rows use a part
    /// that refuses the garment, which must then remain in the room.
    /// </summary>
    [Theory]
    [InlineData(ID.Shirt, "Shirt/Star", "Chest", SkinType.Shirt, true)]
    [InlineData(ID.Shirt, "Jacket/Cardigan", "Chest", SkinType.Jacket, true)]
    [InlineData(ID.Necklace, "Necklace/Necklace1", "Chest", SkinType.Necklace, true)]
    [InlineData(ID.Necklace, "Necklace/Necklace1", "HolderHead", SkinType.Necklace, true)]
    [InlineData(ID.Shoe, "Shoes/Boots", "Legs", SkinType.Shoes, true)]
    [InlineData(ID.Shirt, "Shirt/Star", "Legs", SkinType.Shirt, false)]
    [InlineData(ID.Shoe, "Shoes/Boots", "Chest", SkinType.Shoes, false)]
    [InlineData(ID.Hat, "Hat/Hat31", "Chest", SkinType.Hat, false)]
    public void A_garment_is_worn_only_on_a_part_that_takes_its_slot(ID kind, string skin, string part, SkinType slot, bool worn)
    {
        var figure = Friend();
        var garment = Garment(kind, skin);

        DropOn(garment, figure, part).UntilLanded();

        Assert.Equal(worn, Worn(figure, slot) == skin);
        Assert.Equal(worn, garment.IsDestroyed);
        // A worn garment lives on only as a name in the look, so its record must leave the room's
        // data too, or the room would still list a thing that is gone.
        Assert.Equal(worn, !game.Room.dictObjectData.ContainsKey(garment.GuidObject));
    }

    [Theory]
    [InlineData(ID.Earing, "Earing/Earing2")]
    [InlineData(ID.Shirt, "Shirt/Star")]
    public void A_garment_lying_about_is_drawn_at_most_twice_its_size_and_is_still_easy_to_take(ID kind, string skin)
    {
        var garment = Garment(kind, skin);

        // The picture's scale and the touch outline are checked apart: a small item such as an
        // earring may be enlarged no more than twice, yet its outline must reach 1 unit on the
        // longer side and 0.6 on the shorter.
        var touch = garment.Node.Get<Collider>()!.Bounds;
        Assert.InRange(garment.Node.Find("Picture")!.Scale.X, 0.1f, 2);
        Assert.True(Math.Max(touch.Width, touch.Height) >= 1, $"touch outline {touch.Width} x {touch.Height}");
        Assert.True(Math.Min(touch.Width, touch.Height) >= 0.6f, $"touch outline {touch.Width} x {touch.Height}");
    }

    [Fact]
    public void A_jumpsuit_drops_the_skirt_and_jacket_it_replaces_but_never_the_plain_shirt_and_is_kept_after_a_restart()
    {
        var figure = Friend();
        var look = figure.characterBase.skinHandle;
        // Dresses the figure in all three pieces first, so that the outcome does not depend on
        // what it wore before.
        look.Equip("Shirt/Shirt1", SkinType.Shirt);
        look.Equip("Skirt/Tutu", SkinType.Skirt);
        look.Equip("Jacket/Cardigan", SkinType.Jacket);

        DropOn(Garment(ID.Shirt, "Jumpsuit/Jumpsuit1"), figure, "Chest").Wait(1).UntilLanded();

        // The shirt's slot is emptied below, but no Shirt/Shirt1 garment appears here; only the
        // jacket and the skirt become things in the room again.
        Assert.Equal(["Jacket/Cardigan", "Skirt/Tutu"], game.All<ClothObject>().Select(each => each.skinName).Order());
        Assert.Equal(("Jumpsuit/Jumpsuit1", "", ""), (Worn(figure, SkinType.Jumpsuit), Worn(figure, SkinType.Shirt), Worn(figure, SkinType.Skirt)));
        // The figure is looked up again by its GUID, which outlasts the restart, and the old
        // reference is dropped.
        figure = (CharacterObject)game.Wait(1.5).Restart().Tick(2).FindByGuid(figure.GuidObject);
        Assert.Equal("Jumpsuit/Jumpsuit1", Worn(figure, SkinType.Jumpsuit));
        Assert.Equal(2, game.All<ClothObject>().Count);
    }

    [Fact]
    public void A_hat_goes_hidden_into_the_head_stays_after_a_restart_and_comes_off_when_pulled_out()
    {
        var figure = Friend();
        DropOn(Garment(ID.Hat, "Hat/Hat31"), figure, "HolderHead").Wait(1);

        var head = figure.head!.contentObject!;
        var hat = Assert.IsType<ClothObject>(head.GetItemInside());
        // The hat is in two places at once: its name is in the look's slot, which draws it on the
        // figure, and the object sits inside the head with its own picture switched off. Pulling
        // it out must undo both.
        Assert.Equal(("Hat/Hat31", false), (Worn(figure, SkinType.Hat), hat.spriteRender!.Node.IsLive));

        figure = (CharacterObject)game.Wait(1.5).Restart().Tick(2).Wait(1).FindByGuid(figure.GuidObject);
        head = figure.head!.contentObject!;
        hat = Assert.IsType<ClothObject>(head.GetItemInside());
        // A child count of 1 shows that the restart has not added a second hat to the one that was
        // saved.
        Assert.Equal(("Hat/Hat31", 1), (Worn(figure, SkinType.Hat), head.GetNumberChild));

        game.Drag(hat).To(figure.Node.Position + new Vector2(3, 1)).UntilLanded();
        Assert.Equal(("", true), (Worn(figure, SkinType.Hat), hat.spriteRender!.Node.IsLive));
        Assert.Null(head.GetItemInside());
    }

    [Fact]
    public void New_glasses_push_the_old_ones_out_of_the_head_but_a_second_hat_within_a_moment_is_refused()
    {
        var figure = Friend();
        var head = figure.head!.contentObject!;
        var first = Garment(ID.Glasses, "Glasses/Round");
        DropOn(first, figure, "HolderHead").Wait(1);
        DropOn(Garment(ID.Glasses, "Glasses/Glasses2"), figure, "HolderHead").Wait(1).UntilLanded();

        Assert.Equal("Glasses/Glasses2", Worn(figure, SkinType.Glasses));
        // A null parent shows that the old pair has left the head, and the single child is the new
        // pair.
        Assert.Null(first.parentCache);
        Assert.Single(head.GetObjectBaseOnlyTrnChild());

        // Both hats are made before either is offered, because Garment lets game time pass. The
        // two calls below then follow each other with no tick between them, which is the case that
        // must be refused.
        var (part, hat, second) = (figure.head!, Garment(ID.Hat, "Hat/Hat31"), Garment(ID.Hat, "Hat/Beanie"));
        Assert.True(part.CheckInteractWithBodyPart(hat));
        Assert.False(part.CheckInteractWithBodyPart(second));
    }

    [Fact]
    public void A_hand_takes_a_small_thing_and_lets_go_of_what_it_held()
    {
        var figure = Friend();
        var (cup, egg) = (game.Find(ID.Milk2), game.Find(ID.Egg));

        DropOn(cup, figure, "HandR");
        Assert.Same(cup, figure.HeldIn(0));
        // Hand 0 is the one reached through HandR. It takes the egg though it is full, and the cup
        // ends without a parent.
        DropOn(egg, figure, "HandR").UntilLanded();

        Assert.Same(egg, figure.HeldIn(0));
        Assert.Null(cup.parentCache);
    }

    [Theory]
    [InlineData(ID.Bread, true)]
    [InlineData(ID.Strawberry, true)]
    [InlineData(ID.Egg, false)]
    public void Food_that_is_ready_is_eaten_and_raw_food_is_refused(ID kind, bool eaten)
    {
        var figure = Friend();
        var food = game.Find(kind);

        // Eating takes time, so the food is looked at 2.5 seconds after the drop. The egg is
        // refused because it is raw; the next test cooks it.
        DropOn(food, figure, "Mouth").Wait(2.5);

        Assert.Equal(eaten, food.IsDestroyed);
        Assert.Equal(eaten, food.isUsedUp);
    }

    [Fact]
    public void Cooked_food_on_a_seated_mouth_is_eaten_and_the_figure_sits_again()
    {
        var figure = Friend();
        // Seated, the figure's emote circle opens round its head: a child shuts it to reach the mouth.
        game.Drag(figure).Into("ChairLeft").Wait(1).Tap("EmoteClose").Wait(0.3);
        var food = game.Find(ID.Egg);
        food.isCooked = true;

        DropOn(food, figure, "Mouth");
        // This must be read right after the drop, while the bite is playing; 2 seconds later the
        // figure is back in its sitting animation.
        Assert.Equal("eat2", figure.rig.Current?.Name);
        game.Wait(2);

        Assert.True(food.IsDestroyed);
        Assert.Equal("sit1", figure.rig.Current?.Name);
    }
}
