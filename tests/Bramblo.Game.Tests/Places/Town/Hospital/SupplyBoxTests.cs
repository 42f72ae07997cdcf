/*
 * Taps the supply boxes of GameRoom12 and checks what comes out: the kind, the colour, the place
 * and the number. TapEach does the tapping and Everywhere counts the supplies, hidden ones
 * included. Below its cap a box adds an item, and at the cap it moves the oldest one back beside
 * itself. A box ignores taps while it is busy, so repeated taps need the Dispensed wait between
 * them.
 */
using Bramblo.Game.Characters;
using Bramblo.Game.Places.Town.Hospital;

namespace Bramblo.Game.Tests.Places.Town.Hospital;

/// <summary>The hospital's supply boxes: each hands out its supply in its own colour up to its cap, then the oldest.</summary>
public sealed class SupplyBoxTests
{
    const double Dispensed = 0.7;

    static List<ObjectBase> Everywhere(Play game, ID kind) =>
        [.. game.Stage.Scenes.All<ObjectBase>(hiddenToo: true).Where(each => each.objectID == kind)];

    static Play TapEach(Play game, Target box, int times)
    {
        // Without the wait the next tap would fall while the box is busy and give nothing, leaving
        // fewer items than times.
        for (var i = 0; i < times; i++) game.Tap(box).Wait(Dispensed);
        return game;
    }

    // What a box gives comes out just beside it, where it is not hidden behind the box.
    static void AssertBeside(ObjectBase box, ObjectBase item) =>
        Assert.InRange(item.Node.Position.X - box.Node.Position.X, 0.55, 1.0);

    [Theory]
    [InlineData(ID.HosBlisterPack, ID.HosBlisterPackItem, 0)]
    [InlineData(ID.HosMedicineBox, ID.HosMedicineBoxItem, 1)]
    [InlineData(ID.HosMedicineBottle, ID.HosMedicineBottleItem, 2)]
    [InlineData(ID.HosPlasterBox, ID.HosPlasterItem, 0)]
    public void A_tap_drops_one_supply_of_the_box_s_colour_just_beside_it(ID boxKind, ID itemKind, int colour)
    {
        using var game = Play.In("GameRoom12");
        var box = game.Find(boxKind);

        TapEach(game, box, 1).UntilLanded();
        var item = Assert.Single(Everywhere(game, itemKind));
        Assert.Equal(colour, item.IndexSprite);
        // Only kinds with a table of variants have a drawing to compare; for the others
        // IndexSprite alone tells the colour.
        if (item.variants is { } table) Assert.Equal(table[colour], item.spriteRender?.Drawing);
        AssertBeside(box, item);
    }

    [Fact]
    public void A_second_tap_while_the_box_is_busy_and_a_long_press_give_nothing()
    {
        using var game = Play.In("GameRoom12");
        var box = game.Find(ID.HosPlasterBox);

        game.Tap(box).Tap(box).Wait(Dispensed);
        Assert.Single(Everywhere(game, ID.HosPlasterItem));

        game.Press(box).Wait(0.5).Release().Wait(Dispensed);
        Assert.Single(Everywhere(game, ID.HosPlasterItem));
    }

    [Fact]
    public void At_its_cap_a_box_gives_back_the_oldest_in_its_own_colour_which_it_keeps_after_a_restart()
    {
        using var game = Play.In("GameRoom12");
        var box = game.Find<MedicineBox>();
        var cap = box.maxInstantiate;
        TapEach(game, box, cap).UntilLanded();
        var oldest = Everywhere(game, ID.HosMedicineBoxItem)[0];
        // Taken well away, so that AssertBeside can pass later only if the box has brought this
        // very item back.
        game.Drag(oldest).To(8, 0).Wait(2);
        Assert.Equal(1, oldest.IndexSprite);

        // Another colour of box, as one further along the counter would be.
        box.IndexSprite = 2;
        // One tap past the cap: the count stays the same, and the oldest item changes from colour
        // 1 to the box's present colour 2.
        TapEach(game, box, 1).UntilLanded();
        Assert.Equal(cap, Everywhere(game, ID.HosMedicineBoxItem).Count);
        AssertBeside(box, oldest);
        Assert.Equal(2, oldest.IndexSprite);

        var guid = oldest.GuidObject;
        var back = game.Wait(1).Restart().Settle().FindByGuid(guid);
        Assert.Equal(2, back.IndexSprite);
        Assert.Equal(back.variants![2], back.spriteRender?.Drawing);
        Assert.Equal(cap, Everywhere(game, ID.HosMedicineBoxItem).Count);
    }

    [Fact]
    public void The_plaster_box_never_changes_a_plaster_it_gives_again()
    {
        using var game = Play.In("GameRoom12");
        var box = game.Find<PlasterBox>();
        // Two taps past the cap, so two plasters are given a second time while the count stays at
        // maxInstantiate.
        TapEach(game, box, box.maxInstantiate + 2).UntilLanded();

        var plasters = Everywhere(game, ID.HosPlasterItem);
        Assert.Equal(box.maxInstantiate, plasters.Count);
        Assert.All(plasters, plaster => Assert.Equal(0, plaster.IndexSprite));
    }

    [Theory]
    [InlineData(ID.HosBlisterPack, ID.HosBlisterPackItem)]
    [InlineData(ID.HosMedicineBottle, ID.HosMedicineBottleItem)]
    public void Medicine_given_to_a_figure_s_mouth_is_taken_and_leaves_room_for_another(ID boxKind, ID itemKind)
    {
        using var game = Play.In("GameRoom12");
        TapEach(game, game.Find(boxKind), 1).UntilLanded();
        var medicine = Assert.Single(Everywhere(game, itemKind));
        var figure = game.All<CharacterObject>().First(each => each.parentCache is null);

        // The Mouth collider's centre is the target, since the medicine has to reach the mouth and
        // not just the figure.
        game.Drag(medicine).To(figure.Node.Find("Parts")!.Find("Mouth")!.Get<Collider>()!.Bounds.Centre).Wait(2.5);
        Assert.True(medicine.isUsedUp);
        Assert.Equal(0, PoolOf(game, boxKind).Count);
    }

    /// <summary>
    /// Any kind other than the blister pack gets the bottle's pool, so a new kind in the theory
    /// above needs its own case here.
    /// </summary>
    static ItemPool PoolOf(Play game, ID boxKind) => boxKind == ID.HosBlisterPack ? game.Room.queueBlisterPack : game.Room.queueMedicineBottle;
}
