/*
 * Checks that what is put on in the look editor reaches the preference store, whether the player
 * leaves by the back button or the game is killed or restarted first. Each test opens its own
 * Editor, taps cells and buttons as a finger would, and then compares the stored slot text with
 * the skin of the cell it tapped or with the reloaded look. Saved builds keys for the test
 * character only, so the pet test reads its slot through the pet's own key.
 */
using Bramblo.Game.Characters.Looks;
using Bramblo.Game.Ui.Customize;
using static Bramblo.Game.Characters.Looks.SkinList.SkinType;

namespace Bramblo.Game.Tests.Ui.Customize;

public sealed class LeavingTests
{
    static string Saved(PreferenceStore plain, SkinList.SkinType slot) => plain.GetText(RigSkinHandle.SkinKey(Editor.Character, (int)slot));

    [Fact]
    public void The_first_exit_leaves_through_the_carousels_back_button_and_later_ones_return_to_the_carousel_with_the_look_saved()
    {
        using var editor = new Editor();
        var view = editor.View;
        var left = 0;
        // Stands in for the carousel's back button and only counts its presses, so the first exit
        // shows up as left going from 0 to 1.
        var leave = new Node(editor.Game.Stage, "Leave").Add(new Button());
        leave.Clicked.Add(view, () => left++);
        view.multiCharacterSelection.backButton = leave;

        // A cell with an empty condition has no lock, so one tap is enough to wear it.
        var hat = editor.Show(Hat).Cell(cell => cell.thisCondtion == "");
        editor.Tap(hat.Node).Tap(view.backButton.Node);
        Assert.Equal((1, 1), (left, editor.Plain.GetInt(SkinCustom_View.FirstBackKey)));
        Assert.Equal(hat.thisSkin, Saved(editor.Plain, Hat));

        editor.Open(isPet: false);
        var shirt = editor.Show(Shirt).Cells[2];
        editor.Tap(shirt.Node).Tap(view.backButton.Node);
        // Still 1: the second exit did not go through the carousel's button. The editor fades
        // itself out and the carousel is shown again on character 3.
        Assert.Equal(1, left);
        Assert.Equal((0f, false), (view.canvasGroup.Alpha, view.canvasGroup.BlocksPointer));
        Assert.True(view.multiCharacterSelection.Node.IsShown);
        Assert.False(view.characterDefault.Node.Parent!.IsShown);
        Assert.Equal(Editor.Character, view.multiCharacterSelection.currentIDSelect);

        editor.Game.Kill();
        Assert.Equal(shirt.thisSkin, Saved(editor.Game.Stage.Save.Plain, Shirt));
    }

    [Fact]
    public void A_game_closed_in_the_middle_of_dressing_keeps_the_outfit()
    {
        using var editor = new Editor();
        // Back is not pressed before the restart, so the outfit must be stored without help from
        // the exit path.
        var hat = editor.Show(Hat).Cell(cell => cell.thisCondtion == "");
        editor.Tap(hat.Node);

        editor.Game.Restart();
        var plain = editor.Game.Stage.Save.Plain;
        Assert.Equal(hat.thisSkin, Saved(plain, Hat));
        Assert.True(MultiCharacterSelection.IsCreated(plain, Editor.Character));
    }

    [Fact]
    public void The_dice_dresses_the_figure_anew_and_saves_it()
    {
        using var editor = new Editor();
        editor.Tap(editor.View.randomButton.Node);
        editor.Game.Kill();
        var plain = editor.Game.Stage.Save.Plain;
        var look = SkinCustom_View.instance.characterDefault.skinHandle;
        look.LoadSlotSkin(Editor.Character);
        // The slot lists below would also match if nothing had been stored, so the body slot must
        // hold something first.
        Assert.NotEqual("", Saved(plain, SkinList.SkinType.Skin));
        Assert.Equal(look.skinSlots, Enumerable.Range(0, SkinList.SlotCount).Select(slot => Saved(plain, (SkinList.SkinType)slot)));
    }

    [Fact]
    public void A_pet_has_its_own_tabs_no_colours_and_a_first_cell_that_takes_everything_off()
    {
        using var editor = new Editor(isPet: true);
        var view = editor.View;
        var pet = view.petDefault.skinHandle;
        Assert.True(view.typeBtnContentPet.Parent!.Parent!.IsShown);
        Assert.False(view.typeBtnContent.Parent!.Parent!.IsShown || view.ColorSection.IsShown);

        // The remove-all cell is a child of the grid but not in the list of cells, so it is
        // fetched from the node tree and does not shift the index used for the shirt.
        var first = view.parentContent.Node.Children[0].Need<ButtonSkinEquipPet>();
        Assert.True(first.isRemoveAll);
        Assert.DoesNotContain(first, editor.Cells);

        var shirt = editor.Cells[1];
        editor.Tap(shirt.Node);
        Assert.Equal(shirt.thisSkin, pet.skinSlots[(int)PetSkinList.SkinType.Shirt]);
        Assert.True(shirt.unEquipButton!.IsShown);
        Assert.False(view.ColorSection.IsShown);

        editor.Tap(first.Node);
        // Slot 0 is left out: taking everything off is expected to empty only the slots from 1 up.
        Assert.All(pet.skinSlots.Skip(1), slot => Assert.Equal("", slot));

        editor.Tap(shirt.Node).Tap(view.backButton.Node);
        Assert.Equal(0f, view.canvasGroup.Alpha);
        Assert.Equal(shirt.thisSkin, editor.Plain.GetText(PetRigSkinHandle.SkinKey(0, (int)PetSkinList.SkinType.Shirt)));
    }
}
