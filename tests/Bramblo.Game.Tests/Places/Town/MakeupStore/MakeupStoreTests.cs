/*
 * Plays through the makeup store in GameRoom11: peeling stickers from sheets, wearing them, using
 * the booth, hanging jewellery and posing at the mirror. The tests act through pointer gestures,
 * then read the objects' fields and the figure's skin slots. Several restart the game or open
 * another room and look things up again, to show that the state was kept and not just held in
 * memory. Every test case runs on its own `Play`, which is disposed after it.
 */
using Bramblo.Game.Characters;
using Bramblo.Game.Characters.Looks;
using Bramblo.Game.Places.Town.MakeupStore;
using static Bramblo.Game.Characters.Looks.SkinList;

namespace Bramblo.Game.Tests.Places.Town.MakeupStore;

/// <summary>The makeup store: its sheets of stickers, the booth, the jewellery tree and the mirror.</summary>
public sealed class MakeupStoreTests : IDisposable
{
    const int Neighbour = 118;

    readonly Play game = Play.In("GameRoom11");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Hidden objects are included, so an empty result means the stickers are gone and not merely
    /// out of sight.
    /// </summary>
    List<ObjectBase> Everywhere(ID kind) =>
        [.. game.Stage.Scenes.All<ObjectBase>(hiddenToo: true).Where(each => each.objectID == kind)];

    /// <summary>
    /// `Single` throws when no sheet, or more than one, has the design, so a changed room fails
    /// here and not in a later assertion.
    /// </summary>
    ObjectBase Sheet(ID kind, int design) => Everywhere(kind).Single(each => each.IndexSprite == design);

    /// <summary>
    /// Looks the figure up afresh at each call, so it also finds the one that stands there after a
    /// restart or in another room.
    /// </summary>
    CharacterObject Figure(int id) => game.All<CharacterObject>().Single(each => each.characterBase.idCharacter == id);

    static string Worn(CharacterObject figure, SkinType slot) => figure.characterBase.skinHandle.skinSlots[(int)slot];

    Play DropOnHead(ObjectBase item, CharacterObject figure) =>
        game.Drag(item).To(figure.Node.Find("Parts")!.Find("HolderHead")!.Get<Collider>()!.Bounds.Centre).Wait(1);

    [Theory]
    [InlineData(ID.MakeupEye, ID.MakeupEyeItem, 1)]
    [InlineData(ID.MakeupFace, ID.MakeupFaceItem, 4)]
    [InlineData(ID.MakeupSticker, ID.MakeupStickerItem, 5)]
    public void Quick_taps_peel_one_sticker_each_in_the_sheet_s_design_and_a_drag_peels_none(ID sheetKind, ID itemKind, int design)
    {
        var sheet = Sheet(sheetKind, design);
        // Only two ticks lie between the taps, so each must count by itself without waiting for
        // the sticker before it to land.
        game.Tap(sheet).Tick(2).Tap(sheet).Tick(2).Tap(sheet).UntilLanded();

        var stickers = Everywhere(itemKind);
        Assert.Equal(3, stickers.Count);
        Assert.All(stickers, each => Assert.Equal((design, each.variants![design]), (each.IndexSprite, each.spriteRender!.Drawing)));

        // Holding the sheet for half a second is not a tap, so the count has to stay at three.
        game.Press(sheet).Wait(0.5).Release().Wait(1);
        Assert.Equal(3, Everywhere(itemKind).Count);
    }

    [Fact]
    public void At_the_cap_a_tap_on_another_sheet_brings_back_the_oldest_in_its_design_and_it_falls_beside_that_sheet()
    {
        var first = Sheet(ID.MakeupEye, 0);
        var other = Sheet(ID.MakeupEye, 5);
        // The cap is read from the sheet, so the test follows a change to `maxInstantiate`.
        var cap = ((MakeupSheet)first).maxInstantiate;
        for (var i = 0; i < cap; i++) game.Tap(first).Tick(2);
        game.UntilLanded();
        // The first in scene order is taken as the oldest. It is held from here on, so the checks
        // below follow this very object through its return.
        var oldest = Everywhere(ID.MakeupEyeItem)[0];

        game.Tap(other).Wait(0.2);
        // The finger has already lifted, so the sticker is not left hanging from it.
        Assert.False(oldest.dragAndDrop!.IsDragging);
        game.UntilLanded();

        // An unchanged count together with the new design on the held object shows that the
        // sticker was reused and not replaced.
        Assert.Equal(cap, Everywhere(ID.MakeupEyeItem).Count);
        Assert.Equal((5, oldest.variants![5]), (oldest.IndexSprite, oldest.spriteRender!.Drawing));
        Assert.InRange(Vector2.Distance(oldest.Node.Position, other.Node.Position), 0, 1.5);

        var back = game.Wait(1).Restart().Settle().FindByGuid(oldest.GuidObject);
        Assert.Equal(5, back.IndexSprite);
    }

    [Theory]
    [InlineData(ID.MakeupEye, ID.MakeupEyeItem, SkinType.Eye, "Eye/Eye_MakeupStore3")]
    [InlineData(ID.MakeupFace, ID.MakeupFaceItem, SkinType.Face, "Face/Face_MakeupStore3")]
    [InlineData(ID.MakeupSticker, ID.MakeupStickerItem, SkinType.Sticker, "Sticker/Sticker_MakeupStore3")]
    public void A_sticker_put_on_a_face_is_worn_and_kept_and_leaves_room_for_another(ID sheetKind, ID itemKind, SkinType slot, string skin)
    {
        // Skins count from 1 and designs from 0, so design 2 is worn as the skin ending in 3.
        game.Tap(Sheet(sheetKind, 2)).UntilLanded();
        var sticker = Assert.Single(Everywhere(itemKind));

        DropOnHead(sticker, Figure(Neighbour));
        Assert.Equal(skin, Worn(Figure(Neighbour), slot));
        Assert.Empty(Everywhere(itemKind));

        game.Wait(1).Restart().Settle();
        Assert.Equal(skin, Worn(Figure(Neighbour), slot));
        Assert.Empty(Everywhere(itemKind));
    }

    [Fact]
    public void Shutting_the_booth_on_a_figure_makes_it_up_and_the_look_holds_in_another_room()
    {
        var booth = game.Find<MakeupRoom>();
        var figure = Figure(Neighbour);
        // Taken before the booth is used, in the order of `MakeupSets`, so that it can be paired
        // with the later look slot by slot.
        var before = SkinCustom.MakeupSets.Select(set => Worn(figure, SkinCustom.GetSkinType(set))).ToArray();

        // It stands open at first; shut on nobody, it changes nobody.
        Assert.True(booth.IsOn);
        game.Tap(booth).Wait(1);
        Assert.False(booth.IsOn);
        Assert.Null(booth.objectGet);

        // This tap opens the booth again; the figure is then dropped in and becomes its child.
        game.Tap(booth).Wait(1);
        game.Drag(figure).To(booth.Node.Position + new Vector2(0, 2)).Wait(2);
        Assert.Same(booth, figure.parentCache);
        // A tap on the sign over her head shuts it.
        game.Tap(booth.Node.Position + new Vector2(0, 4.1f)).Wait(1);
        Assert.False(booth.IsOn);

        Assert.Same(figure, booth.objectGet);
        // Open again, she can be taken out.
        game.Tap(booth).Wait(1).Drag(figure).To(booth.Node.Position + new Vector2(-4, 2)).Wait(2);
        Assert.Null(figure.parentCache);
        var after = SkinCustom.MakeupSets.Select(set => Worn(figure, SkinCustom.GetSkinType(set))).ToArray();
        Assert.NotEqual(before, after);
        // Each triple holds the new skin, the old skin and the set. A slot may stay as it was, but
        // a changed one must wear a skin whose name starts with its own set.
        Assert.All(after.Zip(before, SkinCustom.MakeupSets), each =>
            Assert.True(each.First == each.Second || each.First.StartsWith(each.Third, StringComparison.Ordinal), each.First));

        game.Wait(1).Open("GameRoom1").Settle();
        // The neighbour is added to the new room, and the look is read from the figure found
        // there, so it has to come from what was kept for her.
        SceneSocialControl.instance!.AddCharacterOnScene(Neighbour);
        game.UntilLanded();
        Assert.Equal(after, SkinCustom.MakeupSets.Select(set => Worn(Figure(Neighbour), SkinCustom.GetSkinType(set))));
    }

    [Fact]
    public void A_random_makeup_leaves_some_parts_as_they_were_and_gives_the_others_a_store_shade()
    {
        var figure = Figure(Neighbour).characterBase;
        var seen = new List<string>();
        for (var round = 0; round < 12; round++)
        {
            // Stripping the slots before each round means that one still blank afterwards was left
            // alone in that round. Twelve rounds give both outcomes room to turn up.
            foreach (var set in SkinCustom.MakeupSets) figure.skinHandle.Equip("", SkinCustom.GetSkinType(set));
            SkinCustom.instance.RandomMakeUpForCharacter(figure);
            seen.AddRange(SkinCustom.MakeupSets.Select(set => figure.skinHandle.skinSlots[(int)SkinCustom.GetSkinType(set)]));
        }
        Assert.Contains("", seen);
        var worn = seen.Where(each => each != "").ToList();
        Assert.NotEmpty(worn);
        Assert.All(worn, each => Assert.Contains(each, SkinCustom.MakeupSets.SelectMany(set => Enumerable.Range(1, 6).Select(n => SkinCustom.MakeupSkin(set, n)))));
    }

    [Fact]
    public void Jewellery_keeps_its_hooks_after_a_restart_each_counted_once_and_a_new_piece_takes_a_free_one()
    {
        game.Wait(1).Restart().Settle();
        var hanger = game.Find<JewelryHanger>();
        // Hooks 0, 3 and 4 are taken from the start. A piece that registered twice while loading
        // would show up here as a repeated number.
        Assert.Equal([0, 3, 4], hanger.listIndexFixedPosition.Order());

        var necklace = game.Find(ID.Necklace, 1);
        // The necklace found may already hang on the tree, in which case one from elsewhere is
        // taken, since only that can claim a new hook.
        if (necklace.parentCache == hanger) necklace = game.All<ObjectBase>().First(each => each.objectID == ID.Necklace && each.parentCache != hanger);
        game.Drag(necklace).To(hanger.Node.Position + new Vector2(0.6f, 1.8f)).Wait(2);

        Assert.Same(hanger, necklace.parentCache);
        Assert.DoesNotContain(necklace.indexFixedPosition, (int[])[-1, 0, 3, 4]);
        // Three old hooks and one new make four. Distinct and plain counts must match, or a hook
        // has been counted twice.
        Assert.Equal(4, hanger.listIndexFixedPosition.Distinct().Count());
        Assert.Equal(4, hanger.listIndexFixedPosition.Count);
    }

    [Fact]
    public void The_mirror_is_up_a_moment_after_the_room_opens_and_a_figure_on_its_mat_poses_before_it()
    {
        Assert.True(game.Find<ShowMirror>().objMirror.IsShown);

        var mat = game.Find(ID.MirrorPose);
        game.Drag(Figure(Neighbour)).To(mat.Node.Position + new Vector2(0, 1.5f)).Wait(2);
        // The mat must own the figure, as its parent, as well as give it the mirror pose.
        Assert.Same(mat, Figure(Neighbour).parentCache);
        Assert.Equal(Idle_Type.FrontOfMirror, Figure(Neighbour).animationControl.current_Idle_Type);
    }
}
