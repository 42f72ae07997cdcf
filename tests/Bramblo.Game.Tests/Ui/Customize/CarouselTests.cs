/*
 * Drives the dressing room's carousel of characters and pets: its pages, order, slots, deletion
 * and the way into the editor. Open writes the saved state, loads the scene and waits, and then
 * Selection gives the carousel and Strip its pages. A page's index and its FigureId are different
 * things, because created characters move to the front in the order saved under OrderKey. Pages
 * turns the whole strip into one line of text so that order and state can be compared together.
 */
using Bramblo.Game.Characters;
using Bramblo.Game.Characters.Looks;
using Bramblo.Game.Tests.Services;
using Bramblo.Game.Ui.Customize;
using Bramblo.Game.Ui.Customize.Carousel;

namespace Bramblo.Game.Tests.Ui.Customize;

public sealed class CarouselTests : IDisposable
{
    readonly Play game = Play.OnEmptyStage();

    public void Dispose() => game.Dispose();

    PreferenceStore Plain => game.Stage.Save.Plain;

    /// <summary>
    /// Searches hidden nodes too, because the carousel is hidden while the editor is open.
    /// </summary>
    MultiCharacterSelection Selection => game.Stage.Scenes.All<MultiCharacterSelection>(hiddenToo: true).Single();

    Engine.Interface.Carousel Strip => Selection.scrollSnap;

    /// <summary>
    /// Takes the place on the strip, not a figure's id.
    /// </summary>
    CharacterButton Page(int index) => Strip.Panels[index].Need<CharacterButton>();

    /// <summary>The id each page shows, with a star for a figure, a plus for a free slot and a lock for a locked one.</summary>
    string Pages() => string.Join(' ', Strip.Panels.Select(panel => panel.Need<CharacterButton>()).Select(page =>
        page.IsLocked ? $"{page.FigureId}L" : page.skeletonAnimation.Node.IsShown ? $"{page.FigureId}*" : $"{page.FigureId}+"));

    /// <summary>
    /// What is saved must be there before the scene opens, since the pages are built from it. The
    /// pet type is set afterwards, so the slots have to be refreshed to turn character pages into
    /// pets.
    /// </summary>
    Play Open(bool isFirst = false, bool isPet = false, params int[] created)
    {
        if (!isFirst) Plain.Set("FirstTimeInCustomize", 1);
        foreach (var id in created) MultiCharacterSelection.SetCreated(Plain, id, true);
        game.Open("Customize");
        if (isPet)
        {
            InstanceLoading.instance.typeCustome = InterstitialType.CreatePet;
            Selection.RefreshSlots();
        }
        return game.Wait(2);
    }

    [Fact]
    public void The_first_visit_has_three_free_slots_and_the_pack_and_one_locked_slot_and_opens_the_editor_on_the_first()
    {
        Open(isFirst: true);

        // Three free slots, thirty from the pack and one locked page: 3 + 30 + 1 = 34.
        Assert.Equal(34, Strip.PanelCount);
        Assert.Equal(Enumerable.Range(0, 33).Append(33), Strip.Panels.Select(panel => panel.Need<CharacterButton>().FigureId));
        Assert.True(Page(33).IsLocked);
        Assert.False(Page(32).IsLocked);
        // Going into the editor already counts the first character as created and writes it into
        // the order.
        Assert.True(MultiCharacterSelection.IsCreated(Plain, 0));
        Assert.False(Selection.Node.IsShown);
        Assert.Equal("0", Plain.GetText(MultiCharacterSelection.OrderKey));
        Assert.Equal(1, Plain.GetInt("FirstTimeInCustomize"));
    }

    [Fact]
    public void After_ten_ad_unlocks_there_is_no_locked_slot_left()
    {
        // Slots 3 to 12 are the ten that ads unlock, giving 3 + 10 + 30 = 43 pages and no locked
        // one after them.
        for (var slot = 3; slot < 13; slot++) Plain.Set($"UnlockCharacterSlot_{slot}", 1);

        Open();

        Assert.Equal(43, Strip.PanelCount);
        Assert.DoesNotContain(Strip.Panels, panel => panel.Need<CharacterButton>().IsLocked);

        // A figure on no page leads to the page of its number, and past the last page to the last.
        Selection.currentIDSelect = 60;
        Selection.RefreshSlots();
        Assert.Equal(42, Strip.Selected);
    }

    /// <summary>
    /// A saved order is kept only if it names exactly the created characters, here 2 and 5.
    /// Otherwise they come in rising order and that is saved: "5,7" names 7, whom nobody created,
    /// so it becomes "2,5".
    /// </summary>
    [Theory]
    [InlineData("", "2* 5*", "2,5")]
    [InlineData("5,2", "5* 2*", "5,2")]
    [InlineData("5,x", "2* 5*", "2,5")]   // damaged
    [InlineData("5,7", "2* 5*", "2,5")]   // names a slot with nobody in it
    [InlineData("5,2,9", "2* 5*", "2,5")] // and one more
    [InlineData("5,99", "2* 5*", "2,5")]  // beyond the pages
    public void Created_characters_come_first_in_the_saved_order_and_a_wrong_order_is_put_right_without_doubling_a_page(
        string order, string first, string saved)
    {
        Plain.Set(MultiCharacterSelection.OrderKey, order);

        Open(created: [2, 5]);

        // The free slots follow in rising order without 2 and 5, which already stand in front.
        Assert.StartsWith(first + " 0+ 1+ 3+ 4+ 6+", Pages());
        // Only the entries that have a page are looked at, and none of them may repeat.
        Assert.Equal(Strip.PanelCount, Selection.listId.Take(Strip.PanelCount).Distinct().Count());
        Assert.Equal(saved, Plain.GetText(MultiCharacterSelection.OrderKey));
    }

    [Fact]
    public void A_tap_on_a_side_page_brings_it_to_the_middle_and_a_tap_on_the_middle_one_opens_the_editor_on_it()
    {
        Open();
        Assert.Equal((1f, 0.8f), (Strip.Panels[0].Scale.X, Strip.Panels[1].Scale.X));
        Assert.False(Selection.deleteButton.Node.IsShown);

        // The first tap on a side page only scrolls, so the carousel must still be shown; the
        // second opens the editor.
        game.Tap(Page(1)).Wait(2);
        Assert.Equal(1, Strip.Selected);
        Assert.Equal((0.8f, 1f), (Strip.Panels[0].Scale.X, Strip.Panels[1].Scale.X));
        Assert.True(Selection.Node.IsShown);

        game.Tap(Page(1)).Wait(1);
        Assert.False(Selection.Node.IsShown);
        Assert.True(MultiCharacterSelection.IsCreated(Plain, 1));
        Assert.Equal(1, Selection.currentIDSelect);
    }

    [Fact]
    public void The_slot_ad_turns_the_locked_page_into_a_free_slot_with_a_new_locked_page_after_it()
    {
        Open(created: [4]);
        Selection.currentIDSelect = 4;
        var ads = SDKManager.mobileAdsController;

        // The locked page is the last, at index 33, and the created character 4 stands on page 0.
        Selection.ScrollToCharacter(33);
        game.Wait(2).Tap(Page(33)).Wait(1);
        Assert.True(Selection.Node.IsShown);
        // The ads controller remembers which page asked, so that the reward can reach it when the
        // clip ends.
        Assert.Same(Page(33), ads.currentCharacterBtn);

        game.WatchClip().Wait(2);

        // The key is numbered after the three free slots and leaves the pack out, so page 33
        // unlocks slot 3. The strip grows to 4 + 30 + 1 = 35 pages.
        Assert.Equal(1, Plain.GetInt("UnlockCharacterSlot_3"));
        Assert.Equal(35, Strip.PanelCount);
        Assert.False(Page(33).IsLocked);
        Assert.True(Page(34).IsLocked);
        // Character 4 was selected before the ad, so the rebuilt strip goes back to its page.
        Assert.Equal(0, Strip.Selected);
        Assert.Equal(4, Page(0).FigureId);
    }

    [Fact]
    public void Deleting_clears_the_deleted_characters_look_whatever_page_it_is_on_and_keeps_the_page_selected()
    {
        // With this order character 0 stands on page 1, so a deletion that mistook the page for
        // the id would clear the wrong look.
        Plain.Set(MultiCharacterSelection.OrderKey, "2,0,1");
        foreach (var id in (int[])[0, 1, 2]) SaveLook(id, "Hat/Beanie");

        Open(created: [0, 1, 2]);
        Selection.ScrollToCharacter(1);
        game.Wait(1);
        Assert.True(Selection.deleteButton.Node.IsShown);
        game.Tap(Selection.deleteButton).Wait(2);

        // Character 1 moves up to page 1, which stays selected, and 0 falls back among the free
        // slots.
        Assert.StartsWith("2* 1* 0+", Pages());
        Assert.Equal(1, Strip.Selected);
        Assert.Equal("2,1", Plain.GetText(MultiCharacterSelection.OrderKey));
        Assert.False(MultiCharacterSelection.IsCreated(Plain, 0));
        Assert.Equal("", Plain.GetText(RigSkinHandle.SkinKey(0, (int)SkinList.SkinType.Hat)));
        Assert.Equal("Hat/Beanie", Plain.GetText(RigSkinHandle.SkinKey(1, (int)SkinList.SkinType.Hat)));
    }

    [Fact]
    public void Deleting_a_character_takes_it_and_all_it_holds_however_deep_out_of_its_room_and_sends_a_held_pet_home()
    {
        Open(created: [7]);
        var room = SDKManager.THIS.Seeding.ReadRoom("GameRoom1");
        // Counted before the five things are added, so an equal count at the end means that they
        // alone went.
        var before = room.Count;
        // The figure, its hand, a tray in the hand, a cup on the tray, a pet in the other hand.
        (string Guid, string Parent, ID Kind, int Figure)[] held =
            [("fig", "", ID.Player_Obj, 7), ("hand", "fig", ID.Player_Obj, -1), ("tray", "hand", ID.Milk2, -1),
             ("cup", "tray", ID.Milk2, -1), ("pet", "hand", ID.Pet_Obj, 3)];
        foreach (var (guid, parent, kind, figure) in held)
            room[guid] = ObjectData.Of(kind, guid, parent, default) with { characterID = figure };
        game.Stage.Save.Enciphered.Set("GameRoom1", Documents.Write(room));
        // Where a figure lives is kept apart from the room's document, so both have to be set up
        // here and both are checked afterwards.
        Residence.Settle(Plain, Residence.Character, 7, "GameRoom1", "fig");
        Residence.Settle(Plain, Residence.Pet, 3, "GameRoom1", "pet");
        Selection.ScrollToCharacter(0);

        game.Wait(1).Tap(Selection.deleteButton).Wait(2);

        var after = SDKManager.THIS.Seeding.ReadRoom("GameRoom1");
        Assert.Equal(before, after.Count);
        Assert.DoesNotContain(after.Keys, guid => held.Any(each => each.Guid == guid));
        Assert.Null(Residence.RoomOf(Plain, Residence.Character, 7));
        // The pet was removed with the hand that held it, so its residence must be cleared as
        // well.
        Assert.Null(Residence.RoomOf(Plain, Residence.Pet, 3));
        Assert.Equal("0+", Pages().Split(' ')[0]);
    }

    [Fact]
    public void The_pet_carousel_has_the_twenty_pets_and_no_bin_or_locked_page()
    {
        Plain.Set("FirstTimeInCustomizePet", 1);
        // A created character would bring up the bin on the character carousel, so its absence
        // here is due to the pets.
        Open(isPet: true, created: [0]);

        Assert.Equal(20, Strip.PanelCount);
        Assert.Equal(Enumerable.Range(0, 20), Strip.Panels.Select(panel => panel.Need<PetButton>().FigureId));
        Assert.DoesNotContain(Strip.Panels, panel => panel.Need<PetButton>().IsLocked);
        Assert.False(Selection.deleteButton.Node.IsShown);

        game.Tap(Page(0)).Wait(1);
        Assert.False(Selection.Node.IsShown);
        Assert.True(SkinCustom_View.instance.isPet);
    }

    [Fact]
    public void Going_into_the_editor_and_back_leaves_another_panels_hold_on_the_input_gate_alone()
    {
        Open();
        var popUp = new Node(game.Stage, "PopUp");
        // A second holder of the input gate, independent of the carousel and the editor.
        popUp.Add(new Bramblo.Game.Ui.Shell.BlockRaycastUI());
        game.Tick();

        game.Tap(Page(0)).Wait(1);
        SkinCustom_View.instance.BackAfterAds();
        game.Wait(1);
        Assert.True(Selection.Node.IsShown);
        // The pop-up is still shown, so the gate must stay shut although the editor has been left.
        Assert.True(SDKManager.THIS.isBlockRaycast);

        popUp.Hide();
        // Once the pop-up lets go the gate opens, which shows that the trip through the editor
        // left no hold behind.
        Assert.False(SDKManager.THIS.isBlockRaycast);
    }

    void SaveLook(int id, string hat)
    {
        // Writes every slot, not just the hat, so the look is complete. The hat comes last because
        // the loop would overwrite it.
        for (var slot = 0; slot < SkinList.SlotCount; slot++) Plain.Set(RigSkinHandle.SkinKey(id, slot), slot == 0 ? "Body/Body" : "");
        Plain.Set(RigSkinHandle.SkinKey(id, (int)SkinList.SkinType.Hat), hat);
    }
}
