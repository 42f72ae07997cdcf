/*
 * Drives the look editor through its tabs, sub-tabs, cells and colour swatches and checks both the
 * figure's look and what the view shows. Tests either tap with Editor.Tap or call the view's own
 * methods, then wait, since a tab first shrinks the old grid and only then builds the new one.
 * Cells are replaced with each grid, so they are picked after the tab is shown. Results are read
 * from the slot and colour arrays of the look, indexed by skin type.
 */
using Bramblo.Game.Characters.Looks;
using Bramblo.Game.Ui.Customize;
using Bramblo.Game.Ui.Shell;
using static Bramblo.Game.Characters.Looks.SkinList.SkinType;

namespace Bramblo.Game.Tests.Ui.Customize;

public sealed class LookEditorTests
{
    /// <summary>
    /// A sub-tab is shown or hidden together with its whole bar, so the parent is asked and not the
    /// button.
    /// </summary>
    static bool IsShown(Button subTab) => subTab.Node.Parent!.IsShown;

    [Fact]
    public void Opening_creates_the_character_on_the_size_page_and_the_size_tab_hides_every_sub_tab_bar()
    {
        using var editor = new Editor();
        var view = editor.View;
        Assert.True(MultiCharacterSelection.IsCreated(editor.Plain, Editor.Character));
        Assert.Equal((1f, true), (view.canvasGroup.Alpha, view.canvasGroup.BlocksPointer));
        // The size page reports Eye as its type. Its three cells are body sizes all the same, as
        // the tap on the last one shows by setting size 2.
        Assert.Equal(Eye, view.currentType);
        Assert.Equal(3, editor.Cells.Count);
        Assert.Equal(view.typeBtnContent.Children[0], view.typePointer.Parent);

        // Brings up a sub-tab bar first, so that the size tab has something to hide.
        view.SetJumpsuitType(0);
        editor.Game.Wait(0.5);
        Assert.True(IsShown(view.buttonJumpsuit));
        editor.Tap(view.typeBtnContent.Children[0]).Game.Wait(0.5);
        Assert.False(IsShown(view.buttonJumpsuit) || IsShown(view.buttonFrontHair) || IsShown(view.buttonShirt) || IsShown(view.buttonSkirt));
        Assert.Equal(Eye, view.currentType);

        // The tall child, by the finger.
        editor.Tap(editor.Cells[2].Node);
        Assert.Equal(2, editor.Look.currentSize);
        Assert.Equal(view.spriteButtonCurrent, editor.Cells[2].thisBtn.Drawing);
    }

    [Fact]
    public void The_shirt_sub_tabs_show_the_other_shirts_the_work_shirts_and_the_collars_and_the_one_chosen_cannot_be_pressed_again()
    {
        using var editor = new Editor();
        var view = editor.View;
        view.SetShirtType(0);
        editor.Game.Wait(0.6);
        Assert.Equal((Shirt, false, true), (view.currentType, view.buttonShirt.Interactable, view.buttonShirtJob.Interactable));
        // The check after this one would pass on an empty grid, so the grid must be shown to have
        // cells.
        Assert.NotEmpty(editor.Cells);
        Assert.DoesNotContain(editor.Cells, cell => SkinList.IsJob(cell.thisSkin));

        editor.Tap(view.buttonShirtJob.Node).Game.Wait(0.5);
        Assert.True(IsShown(view.buttonShirt));
        // Work shirts use the same slot as the others, so currentType stays Shirt. Only the
        // pressed button and the cells tell the two pages apart.
        Assert.Equal((Shirt, true, false), (view.currentType, view.buttonShirt.Interactable, view.buttonShirtJob.Interactable));
        Assert.NotEmpty(editor.Cells);
        Assert.All(editor.Cells, cell => Assert.True(SkinList.IsJob(cell.thisSkin)));

        editor.Tap(view.buttonShirtCollar.Node).Game.Wait(0.5);
        Assert.Equal(Collar, view.currentType);
        Assert.All(editor.Cells, cell => Assert.Equal(Collar, SkinCustom.GetSkinType(cell.thisSkin)));
    }

    [Fact]
    public void A_tapped_item_is_worn_and_marked_and_its_cross_takes_it_off_where_the_slot_allows()
    {
        using var editor = new Editor();
        editor.Show(Hat);
        var hat = editor.Cell(cell => cell.thisCondtion == "");
        editor.Tap(hat.Node);
        Assert.Equal(hat.thisSkin, editor.Look.skinSlots[(int)Hat]);
        Assert.Equal(editor.View.spriteButtonCurrent, hat.thisBtn.Drawing);
        Assert.True(hat.unEquipButton!.IsShown);
        // The colour section follows the item worn: it appears only if that item can be painted,
        // which its painter icon shows.
        Assert.Equal(hat.painterIcon!.IsShown, editor.View.ColorSection.IsShown);

        editor.Tap(hat.unEquipButton);
        Assert.Equal("", editor.Look.skinSlots[(int)Hat]);
        Assert.False(hat.unEquipButton.IsShown);

        // A shirt cannot be taken off: there is no cross on it.
        editor.Show(Shirt);
        var shirt = editor.Cells[1];
        editor.Tap(shirt.Node);
        Assert.Equal(shirt.thisSkin, editor.Look.skinSlots[(int)Shirt]);
        Assert.False(shirt.unEquipButton!.IsShown);
    }

    [Fact]
    public void A_swatch_colours_the_slot_shown_and_the_patterns_are_offered_for_hair_alone()
    {
        using var editor = new Editor();
        var swatches = editor.View.panelColor.Children;
        var patterns = editor.View.specialColorButton;
        // The swatches are the plain colours and the patterns together in one panel.
        Assert.Equal(SkinCustom.instance.skinList.colorList.Length + editor.View.specialColor.Length, swatches.Count);

        editor.Show(HairFront);
        Assert.All(patterns, swatch => Assert.True(swatch.IsShown));
        // The cell must be both paintable and free of a lock, or the tap would not lead to a
        // colour that can be changed.
        editor.Tap(editor.Cell(cell => cell.painterIcon!.IsShown && cell.thisCondtion == "").Node);
        editor.Tap(swatches[6]);
        Assert.Equal(6, editor.Look.skinColor[(int)HairFront]);
        editor.Tap(patterns[1]);
        // A plain swatch is stored by its index, 6 giving 6, while patterns are numbered from
        // FirstPattern, so the second one gives FirstPattern + 1.
        Assert.Equal(RigSkinHandle.FirstPattern + 1, editor.Look.skinColor[(int)HairFront]);

        editor.Show(Hat).Tap(editor.Cell(cell => cell.painterIcon!.IsShown && cell.thisCondtion == "").Node);
        Assert.All(patterns, swatch => Assert.False(swatch.IsShown));
    }

    [Fact]
    public void A_hair_brings_its_preset_colour_and_one_past_the_end_of_the_presets_keeps_the_colour_it_has()
    {
        using var editor = new Editor();
        // One preset for many hairs. It is set before the grid is shown, because the cells take
        // their colour index when they are built: 5 for the first and -1, no preset, for the rest.
        editor.View.colorHairFront = [5];
        editor.Show(HairFront);
        Assert.Equal([5, .. Enumerable.Repeat(-1, editor.Cells.Count - 1)], editor.Cells.Select(cell => cell.colorIndex));

        editor.Tap(editor.Cells[0].Node);
        Assert.Equal(5, editor.Look.skinColor[(int)HairFront]);
        editor.Tap(editor.Cells[1].Node);
        // The second hair is worn, but its -1 leaves the colour at the 5 brought by the first.
        Assert.Equal((editor.Cells[1].thisSkin, 5), (editor.Look.skinSlots[(int)HairFront], editor.Look.skinColor[(int)HairFront]));
    }

    [Fact]
    public void The_body_page_tints_the_tone_worn_and_a_tap_changes_the_skin()
    {
        using var editor = new Editor();
        editor.Show(SkinList.SkinType.Skin);
        Assert.Equal(SkinCustom.instance.skinList.colorBodyList.Length, editor.Cells.Count);
        editor.Tap(editor.Cells[5].Node);
        Assert.Equal(5, editor.Look.skinColor[(int)SkinList.SkinType.Skin]);
        // Collects the index of each cell tinted as current. A result of just 5 proves that the
        // tapped tone is marked and no other is.
        Assert.Equal([5], editor.Cells.Select((cell, i) => (cell, i)).Where(each => each.cell.thisBtn.Color == editor.View.currentColor).Select(each => each.i));
        Assert.False(editor.View.ColorSection.IsShown);
    }

    [Fact]
    public void The_tabs_pop_in_one_after_another_and_a_hidden_tab_takes_no_turn()
    {
        using var editor = new Editor();
        var view = editor.View;
        var tabs = view.typeBtnContent.Children;
        // With a delay of 0.5 s the visible tabs 0, 2 and 3 fit turns at 0.5, 1.0 and 1.5 s, and
        // the checks fall between them at 0.75 and 1.25 s. If the hidden tab took a turn, tab 2
        // would come at 1.5 s and fail the second check.
        tabs[1].Hide();
        view.delayPerPopIn = 0.5f;
        view.StartPopInTypeButton();

        editor.Game.Wait(0.75);
        Assert.Equal((true, false), (tabs[0].Scale.X > 0, tabs[2].Scale.X > 0));
        editor.Game.Wait(0.5);
        Assert.Equal((true, false), (tabs[2].Scale.X > 0, tabs[3].Scale.X > 0));
    }

    [Fact]
    public void A_second_tab_within_the_first_ones_shrinking_cancels_it_and_the_grid_is_built_once()
    {
        using var editor = new Editor();
        // Calls the view directly because Editor.Show would wait for the grid to be finished.
        // After 0.1 s the first change is still under way.
        editor.View.CheckAndShowSkinOfType((int)Hat, false);
        editor.Game.Wait(0.1);
        editor.View.CheckAndShowSkinOfType((int)Glasses, false);
        editor.Game.Wait(0.5);
        // Items of the second daily kind stay out of the grid until given, so they are taken out
        // of the expected list too.
        var glasses = SkinCustom.instance.skinList.GetListSkinOfType(Glasses, false, false)
            .Where(skin => skin.condition != "Daily2").Select(skin => skin.skinRig);
        Assert.Equal(glasses, editor.Cells.Select(cell => cell.thisSkin));
        // Counting live children as well shows that no hat cells were left behind under the
        // glasses.
        Assert.Equal(editor.Cells.Count, editor.View.parentContent.Node.Children.Count(cell => !cell.IsDestroyed));
    }

    [Fact]
    public void The_worn_item_further_down_is_scrolled_up_to_the_top_of_the_grid()
    {
        using var editor = new Editor();
        var hats = SkinCustom.instance.skinList.GetListSkinOfType(Hat, false, false).FindAll(hat => hat.condition == "");
        // Equipped through the look and not by a tap, since Tap scrolls the grid itself and would
        // hide whether Show does so.
        editor.Look.Equip(hats[4].skinRig, Hat);
        editor.Show(Hat).Game.Wait(0.4);
        var grid = editor.View.scrollViewBase.scrollRect;
        Assert.True(grid.Position > 0);
        var worn = editor.Cell(cell => cell.thisSkin == hats[4].skinRig).Node;
        // Takes the top edge of the worn cell through world space into the grid's own space, where
        // it must lie 0.3 units from the top of the window.
        var top = grid.Node.ToLocal(worn.ToWorld(new Vector2(0, Box.AreaOf(worn)!.Value.Top))).Y;
        Assert.Equal(grid.Node.Need<Box>().Area.Top - 0.3f, top, 0.01f);
    }

    [Fact]
    public void A_new_tab_wears_its_new_mark_until_it_is_first_tapped_and_never_again()
    {
        using var editor = new Editor();
        var game = editor.Game;
        var wings = game.Find("Wings");
        var mark = wings.Find("New")!;
        Assert.True(mark.IsShown);

        // Growing the window by -0.6 shrinks it, so a tab at the very edge does not count as in
        // sight. The limit on the index ends the paging at the last page.
        var bar = wings.Above<ScrollSnap>()!;
        // The bar pages along until the tab is in its window.
        while (!bar.Node.Need<Box>().Area.Grown(-0.6f).Contains(wings.Position) && bar.index < bar.maxIndex - 1)
            game.Tap("Next").Wait(0.6);
        editor.Tap(wings);

        Assert.Equal(SkinList.SkinType.ItemBack, editor.View.currentType);
        Assert.False(mark.IsShown);
        Assert.Equal(1, editor.Plain.GetInt("NewLookWings"));
        // A recheck of the marks reads the stored 1 and must not bring this one back. The Stickers
        // mark has not been tapped away and stays.
        editor.View.ReCheckAllNewStamp();
        Assert.False(mark.IsShown);
        Assert.True(game.Find("Stickers").Find("New")!.IsShown);
    }
}
