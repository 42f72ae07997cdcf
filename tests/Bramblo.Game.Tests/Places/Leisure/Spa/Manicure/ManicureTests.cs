/*
 * Plays the spa's manicure in GameRoom13 from the moment the guest is set on the chair. Open
 * brings up the panel, Work carries one tool over the nails, ToChooser goes through the first four
 * steps to the choice of nail, and Decorate takes one nail through the zoom and its four trays.
 * These helpers build on one another and wait out the panel's movements, so each must start from
 * the state the one before it leaves. The tests then check nail textures, progress, saves, the
 * guest's animation and whether the room is given back to the child.
 */
using Bramblo.Game.Characters;
using Bramblo.Game.Places.Leisure.Spa.Manicure;

namespace Bramblo.Game.Tests.Places.Leisure.Spa.Manicure;

/// <summary>The spa's manicure as a child plays it: through the real pointer, from the chair to the finished hand.</summary>
public sealed class ManicureTests : IDisposable
{
    const int Guest = 112;

    /// <summary>
    /// xUnit makes a new instance for each test and each row of a theory, so each run has a room of
    /// its own and Dispose ends it.
    /// </summary>
    readonly Play game = Play.In("GameRoom13");

    public void Dispose() => game.Dispose();

    NailController Panel => game.Find<NailController>();

    /// <summary>
    /// Looked up at each call, so after a restart it gives the figure of the new room. The guest
    /// has to be in the room, as a failed search would give null.
    /// </summary>
    CharacterObject Figure() => game.All<CharacterObject>().Find(each => each.characterBase.idCharacter == Guest)!;

    Node Nail(int nail) => Panel.arrayZorpSpriteTexture[nail].Node;

    NailController Open()
    {
        game.Drag(Figure()).Into("NailChair").Wait(2.5);
        return Panel;
    }

    // Steps 1 to 3: the tool held on each nail in turn for as long as given.
    void Work(NailCareStep step, double seconds = 1.2)
    {
        // The tool is gripped once and let go only after the last nail. The closing 1.6 s leave
        // time for the next step to come in.
        game.Press(step.targetMove);
        for (var nail = 0; nail < NailController.Nails; nail++) game.Move(Nail(nail)).Wait(seconds);
        game.Release().Wait(1.6);
    }

    NailController ToChooser()
    {
        var panel = Open();
        foreach (var step in panel.objStep.Take(3)) Work(step.Need<NailCareStep>());
        // The shape step is passed without dropping a shape, so the nails reach the chooser with
        // the shapes they had.
        game.Tap<ButtonStep4Next>().Wait(1.5);
        return panel;
    }

    // Into the zoom and through the four trays without painting.
    void Decorate(int nail)
    {
        game.Tap(Panel.nailStep5.listCircleFocus[nail]).Wait(1.6);
        // A Next button has to be in place before it is tapped, so each tray gets 0.9 s. The last
        // wait is longer because it covers the way back from the zoom to the chooser.
        game.Tap<ButtonStep5_1Next>().Wait(0.9).Tap<ButtonStep5_2Next>().Wait(0.9).Tap<ButtonStep5_3Next>().Wait(0.9)
            .Tap<ButtonStep5_4Next>().Wait(2.8);
    }

    static Vector2 Resting(NailTray tray) => tray.posLocalIn;

    // The seat opens the panel only for a figure the child puts there, never for one the room puts back.
    [Fact]
    public void A_figure_set_on_the_chair_opens_the_manicure_inside_the_view_and_one_restored_there_does_not()
    {
        var figure = Figure();
        game.Drag(figure).Into("NailChair").Tick();
        var panel = Panel;
        // The expected place follows the camera, so the panel opens in view wherever the room has
        // been scrolled to.
        var expectedX = game.Room.GetCameraPos().X + game.Room.checkObjectDrag.delta - 6.5f;
        Assert.True(panel.Node.IsShown);
        Assert.Equal(expectedX, panel.Node.Position.X, 3);

        game.Wait(1.5);
        Assert.Equal(0.5f, panel.Node.LocalPosition.Y, 3);
        // While the panel is open the room's own dragging is off and its input is held.
        Assert.Equal((true, false, true), (panel.objStep[0].IsShown, game.Room.checkObjectDrag.Enabled, game.Room.IsInputHeld));
        Assert.Equal(1, game.Stage.Save.Plain.GetInt("Onboard_Nail"));

        game.Restart().Wait(2);
        Assert.Equal("NailChair", ((CharacterObject)game.FindByGuid(figure.GuidObject)).parentCache?.Node.Name);
        Assert.Empty(game.All<NailController>());
        Assert.True(game.Room.checkObjectDrag.Enabled);
    }

    [Fact]
    public void The_clipper_cuts_a_nail_held_on_it_long_enough_and_the_file_counts_every_stroke()
    {
        var panel = Open();
        var clip = panel.objStep[0].Need<NailStep1>();
        var rest = clip.targetMove.Node.Position;

        // A touch too short snips but leaves the nail as it was.
        game.Press(clip.targetMove).Move(Nail(0));
        // The cutting animation starts on contact, but only a nail held long enough enters
        // listNail. Moving off early brings back "idle" with the list still empty.
        Assert.Equal("cut", clip.skeletonAnimation.Current?.Name);
        game.Move(rest);
        Assert.Equal(("idle", 0), (clip.skeletonAnimation.Current?.Name, clip.listNail.Count));
        Assert.Equal(panel.textureFail, panel.arrayZorpSpriteTexture[0].Source);

        game.Move(Nail(0)).Wait(0.8);
        Assert.Equal([0], clip.listNail);
        Assert.Equal(panel.textureNormalNail[0], panel.arrayZorpSpriteTexture[0].Source);
        // Nail 0 is already cut, so the loop starts at 1. The fifth nail completes the step and
        // brings in the file.
        for (var nail = 1; nail < NailController.Nails; nail++) game.Move(Nail(nail)).Wait(1);
        game.Release().Wait(1.6);
        Assert.Equal((false, true, 1), (panel.objStep[0].IsShown, panel.objStep[1].IsShown, panel.indexProgress));

        // Strokes too short to file a nail add up until it is filed, and leave its dust.
        var file = panel.objStep[1].Need<NailStep2>();
        game.Press(file.targetMove);
        // Counts the passes: a nail filed on the third leaves 3, because the finished check stops
        // before the increment. A nail that is never filed leaves 11, outside the range below, and
        // the lower bound of 2 demands that a single stroke is not enough.
        var strokes = 0;
        while (!file.listNail.Contains(2) && strokes++ < 10) game.Move(Nail(2)).Move(rest);
        Assert.InRange(strokes, 2, 10);
        Assert.Equal((true, false), (panel.dustObject[2].IsShown, panel.dustObject[1].IsShown));
        game.Release();
    }

    [Fact]
    public void A_shape_dropped_on_a_nail_gives_it_that_shape_a_second_replaces_it_and_one_between_nails_changes_nothing()
    {
        var panel = Open();
        foreach (var step in panel.objStep.Take(3)) Work(step.Need<NailCareStep>());
        Assert.Equal(Resting(panel.nailStep4), panel.nailStep4.Node.LocalPosition);
        var items = panel.nailStep4.Node.Below<DragNail>();

        game.Drag(items[3]).To(Nail(2)).Wait(0.2);
        Assert.Equal(3, panel.Shapes[2]);
        game.Drag(items[1]).To(Nail(2)).Wait(0.2);
        // The drop point is halfway between nails 2 and 3 and 0.9 lower, clear of both.
        game.Drag(items[4]).To((Nail(2).Position + Nail(3).Position) / 2 + new Vector2(0, -0.9f)).Wait(0.2);
        // Sorted by nail number, only nail 2 has a shape. It is 1, so the second drop replaced the
        // 3 and the stray one left no trace.
        Assert.Equal([0, 0, 1, 0, 0], panel.Shapes.OrderBy(pair => pair.Key).Select(pair => pair.Value));
        Assert.Equal(panel.textureNormalNail[1], panel.arrayZorpSpriteTexture[2].Source);
        Assert.True(game.Stage.Save.Plain.Has(NailController.SaveNameOf(2)));
        Assert.Empty(game.All<NailElement>());
    }

    // Every tray, for every nail, comes into view, and its column follows the finger as far as it goes.
    [Fact]
    public void Every_decoration_tray_comes_in_and_scrolls_for_the_second_nail_as_for_the_first()
    {
        var panel = ToChooser();
        Decorate(0);
        game.Tap(panel.nailStep5.listCircleFocus[1]).Wait(1.6);
        NailTray[] trays = [panel.nailStep5_1, panel.nailStep5_2, panel.nailStep5_3, panel.nailStep5_4];
        // Only one tray is in view at a time, so the buttons are gathered with the hidden ones
        // included. Entry i belongs to tray i.
        PanelButton[] nexts = [.. trays.Select(tray => tray.Node.Below<PanelButton>(hiddenToo: true)[0])];
        for (var i = 0; i < trays.Length; i++)
        {
            var (tray, scroller) = (trays[i], trays[i].scroller!);
            Assert.Equal((true, Resting(tray)), (tray.Node.IsShown, tray.Node.LocalPosition));
            // The four trays follow one another at progress 4, 5, 6 and 7.
            Assert.Equal(4 + i, panel.indexProgress);

            var from = tray.Node.Position + new Vector2(0.8f, -2);
            game.Press(from).Move(from + new Vector2(0, 0.6f));
            var moved = scroller.content.LocalPosition.Y;
            game.Release();
            for (var stroke = 0; stroke < 3; stroke++) game.Press(from).Move(from + new Vector2(0, 4)).Release();
            // The column moves as far as the finger unless its limit comes first: a drag of 0.6
            // gives 0.6, or 0.4 if the upper limit were 0.4. The three long strokes then have to
            // stop exactly at the limit.
            Assert.Equal(Math.Min(0.6f, scroller.upperLimit), moved, 2);
            Assert.Equal(scroller.upperLimit, scroller.content.LocalPosition.Y, 3);
            // A pull of 9 units downwards, meant to carry the column from its upper limit to its
            // lower one.
            game.Press(from + new Vector2(0, 4)).Move(from + new Vector2(0, -5)).Release();
            Assert.Equal(scroller.lowerLimit, scroller.content.LocalPosition.Y, 3);

            game.Tap(nexts[i]).Wait(0.9);
        }
        game.Wait(2);
        Assert.Equal([0, 1], panel.nailStep5.listNailFocus);
        // A mark stays shown on a nail not yet decorated, such as nail 2 here.
        Assert.True(panel.nailStep5.listObjFocus[2].IsShown);
    }

    [Fact]
    public void A_dragged_item_holds_its_tray_still_and_what_is_painted_under_the_glass_goes_back_onto_the_small_nail()
    {
        var panel = ToChooser();
        game.Tap(panel.nailStep5.listCircleFocus[3]).Wait(1.6);
        var zoomed = panel.zorpSpriteTextureNailFake;
        var middle = zoomed.Node.Position;
        var (untouched, centre) = (zoomed.PixelAt(zoomed.Width / 2, zoomed.Height / 2), (zoomed.Width / 2, zoomed.Height / 2));

        var red = panel.nailStep5_1.Node.Below<NailBrush>()[0];
        var column = panel.nailStep5_1.scroller!.content.LocalPosition;
        // The press lands on a brush, so this upward move must carry the brush and leave the
        // column where it was.
        game.Press(red).Move(red.Node.Position + new Vector2(0, 1));
        Assert.Equal(column, panel.nailStep5_1.scroller.content.LocalPosition);
        // Three moves sweep across the middle of the zoomed nail, where the pixel was read before.
        game.Move(middle + new Vector2(-0.4f, 0.3f)).Move(middle + new Vector2(0.4f, 0)).Move(middle + new Vector2(-0.4f, -0.3f)).Release();
        Assert.NotEqual(untouched, zoomed.PixelAt(centre.Item1, centre.Item2));
        Assert.Equal((false, true), (panel.zorpPaintDecal.Node.IsShown, panel.nailStep5_1.scroller.Enabled));

        // A stone goes on painting after it is let go, until a sticker is chosen.
        game.Tap<ButtonStep5_1Next>().Wait(0.9).Tap<ButtonStep5_2Next>().Wait(0.9);
        game.Drag(panel.nailStep5_3.Node.Below<NailBrush>()[1]).To(middle).Wait(0.2);
        Assert.True(panel.zorpPaintStone.Node.IsShown);
        game.Tap<ButtonStep5_3Next>().Wait(0.9);
        // Pressing a sticker is enough to put the stone layer away and show the sticker layer;
        // nothing has been dropped yet.
        game.Press(panel.nailStep5_4.Node.Below<NailBrush>()[0]);
        Assert.Equal((false, true), (panel.zorpPaintStone.Node.IsShown, panel.zorpPaintSticker.Node.IsShown));
        game.Move(middle).Release().Tap<ButtonStep5_4Next>().Wait(2.8);

        var (painted, small) = (zoomed.PixelAt(centre.Item1, centre.Item2), panel.arrayZorpSpriteTexture[3]);
        var shown = small.PixelAt(small.Width / 2, small.Height / 2);
        Assert.True(game.Stage.Save.Plain.Has(NailController.SaveNameOf(3)));
        // The two nails are each read at their own middle, and the copy need not match exactly.
        // Differences of 10, 15 and 10 in the three colours add up to 35 and pass; 41 would fail.
        Assert.InRange(Math.Abs(painted.Red - shown.Red) + Math.Abs(painted.Green - shown.Green) + Math.Abs(painted.Blue - shown.Blue), 0, 40);
        Assert.NotEqual(untouched, shown);
        Assert.False(panel.zorpPaintSticker.Node.IsShown);
    }

    // Double taps and a close on the way: each button works once, and nothing of this manicure reaches the next.
    [Fact]
    public void Each_button_works_once_and_a_close_midway_ends_what_was_pending_so_the_next_opening_starts_afresh()
    {
        var panel = Open();
        // The pixel of the untreated nail is kept to prove first that the care changed it, and at
        // the end that a new opening puts it back.
        var untidy = panel.arrayZorpSpriteTexture[0].PixelAt(20, 40);
        foreach (var step in panel.objStep.Take(3)) Work(step.Need<NailCareStep>());
        game.Tap<ButtonStep4Next>().Wait(1.5);
        game.Tap(panel.nailStep5.listCircleFocus[0]).Wait(1.6);
        Assert.NotEqual(untidy, panel.arrayZorpSpriteTexture[0].PixelAt(20, 40));
        var next = game.Pin(panel.nailStep5_1.Node.Below<PanelButton>()[0]);
        // The second tap follows after 0.05 s, while the first is still being carried out.
        // Progress 5 and a hidden third tray show that it did not skip a tray.
        game.Tap(next).Wait(0.05).Tap(next).Wait(1.5);
        Assert.Equal((5, true, false), (panel.indexProgress, panel.nailStep5_2.Node.IsShown, panel.nailStep5_3.Node.IsShown));

        // The close comes while the move to the third tray is pending, and the three seconds that
        // follow would show that tray if the move were not called off.
        game.Tap<ButtonStep5_2Next>().Tap<ClosePopupNail>().Wait(0.1).Tap<ClosePopupNail>().Wait(3);
        Assert.Equal((false, false, true), (panel.Node.IsShown, panel.nailStep5_3.Node.IsShown, game.Room.checkObjectDrag.Enabled));
        Assert.False(game.Stage.Save.Plain.Has(NailController.SaveNameOf(0)));
        Assert.Equal("nail_happy", Figure().rig.Current?.Name);

        // Setting the guest on the chair is what opens the panel, so she has to be taken off it
        // first.
        game.Drag(Figure()).To(-10.5f, -4.4f).Wait(1.5);
        Open();
        Assert.Equal((new Vector2(-0.14f, -1.09f), 0f, false), (panel.trnHand.LocalPosition, panel.trnHand.Angle, panel.objNailZoom.IsShown));
        Assert.Equal((true, false, 0), (panel.objStep[0].IsShown, panel.objStep[4].IsShown, panel.nailStep5.listNailFocus.Count));
        Assert.All(panel.arrayZorpSpriteTexture, nail => Assert.Equal(panel.textureFail, nail.Source));
        Assert.Equal(untidy, panel.arrayZorpSpriteTexture[0].PixelAt(20, 40));
        Assert.All(panel.arrayZorpPaintableSprite, nail => Assert.False(nail.Paintable));
        Assert.All(panel.Shapes.Values, shape => Assert.Equal(0, shape));
    }

    [Fact]
    public void A_close_before_the_first_cut_sits_the_customer_down_at_once()
    {
        var panel = Open();
        game.Tap<ClosePopupNail>().Wait(1.2);
        // No nail has been treated, so she goes straight to sitting, without the "nail_happy" that
        // follows a manicure broken off later.
        Assert.Equal((false, "sit_spa"), (panel.Node.IsShown, Figure().currentAnim));
    }

    [Fact]
    public void The_manicure_ends_after_the_fifth_different_nail_and_the_customer_admires_her_hand()
    {
        var panel = ToChooser();
        Decorate(2);
        // The same nail again must not count twice: one entry in the list, four marks left, and
        // the panel still open.
        Decorate(2);
        Assert.Equal([2], panel.nailStep5.listNailFocus);
        Assert.Equal(4, panel.nailStep5.listObjFocus.Count(mark => mark.IsShown));
        Assert.True(panel.IsOpen);

        foreach (var nail in (int[])[0, 1, 3, 4]) Decorate(nail);
        // IsOpen falls as soon as the fifth nail is done, while the panel itself is given a
        // further 3.2 s to leave the view.
        Assert.False(panel.IsOpen);
        game.Wait(3.2);
        // She cheers, and is saved sitting as the chair has her sit, so a restart in the midst of it finds her seated.
        Assert.Equal((false, "nail_happy", "sit_spa", true),
            (panel.Node.IsShown, Figure().rig.Current?.Name, Figure().currentAnim, game.Room.checkObjectDrag.Enabled));
        game.Wait(4.2);
        Assert.Equal(("sit_spa", "NailChair"), (Figure().currentAnim, Figure().parentCache?.Node.Name));
        Assert.All(Enumerable.Range(0, NailController.Nails), nail => Assert.True(game.Stage.Save.Plain.Has(NailController.SaveNameOf(nail))));
        // She sits as the chair has her sit, so a restart finds her just so.
        game.Restart().Wait(2);
        Assert.Equal(("sit_spa", "NailChair"), (Figure().currentAnim, Figure().parentCache?.Node.Name));
    }

    // The room's own roaming seldom sits a figure on the chair; here a child plays only the manicure, at random, and
    // the room must be the child's again whenever no manicure is open.
    [Theory]
    [InlineData(3)]
    [InlineData(11)]
    public void A_child_fumbling_about_the_panel_at_random_never_loses_the_room(int seed)
    {
        // The seed fixes the rolls, so a failing run can be repeated.
        var dice = new Dice(seed);
        var panel = Open();
        for (var round = 0; round < 150; round++)
        {
            if (!panel.Node.IsShown)
            {
                // With the panel gone the room must be free again. The guest is then set down
                // anew, which uses up this round.
                Assert.Equal((true, false), (game.Room.checkObjectDrag.Enabled, game.Room.IsInputHeld));
                game.Drag(Figure()).To(-10.5f, -4.4f).Wait(1.5);
                Open();
                continue;
            }
            // The panel is still shown but already closing, so the round only waits.
            if (!panel.IsOpen)
            {
                game.Wait(1);
                continue;
            }
            var nails = Enumerable.Range(0, NailController.Nails).Select(Nail).Append(panel.objNailZoom).Where(nail => nail.IsLive).ToList();
            var tools = panel.Node.Below<PanelDragTool>().Where(tool => tool.IsRunning).ToList();
            // An item without a scroller gives null, which is not false, so it counts as
            // reachable. One with a scroller counts only while the scroller shows its position.
            var items = panel.Node.Below<TrayPick>().Where(item => item.Node.Get<Collider>()?.IsRunning == true && item.scroller?.Shows(item.Node.Position) != false).ToList();
            // The close button is left out, so that random taps do not end the manicure too often.
            var taps = panel.Node.Below<Collider>().Where(area => area.IsRunning && area.Node.Get<ClosePopupNail>() is null
                    && area.Node.Get<TrayPick>()?.scroller?.Shows(area.Node.Position) != false)
                .Select(area => area.Node).Distinct().ToList();
            var goOns = taps.Where(node => node.Get<PanelButton>() is not null || node.Get<NailStep5Element>() is not null).ToList();
            // A branch whose list is empty passes its roll on: a 20 with no tool about drags an
            // item, and with no item either taps a button. Only when nothing fits, or the roll is
            // at least 99, is the panel closed.
            var roll = dice.Whole(0, 100);
            if (roll < 40 && tools.Count > 0)
            {
                game.Press(dice.Pick(tools));
                for (var stroke = dice.Whole(1, 5); stroke > 0; stroke--) game.Move(dice.Pick(nails)).Wait(dice.Between(0.1f, 1.3f));
                game.Release();
            }
            else if (roll < 65 && items.Count > 0) game.Drag(dice.Pick(items)).To(dice.Pick(nails));
            else if (roll < 85 && goOns.Count > 0) game.Tap(dice.Pick(goOns));
            else if (roll < 99 && taps.Count > 0) game.Tap(dice.Pick(taps));
            else game.Tap<ClosePopupNail>();
            game.Wait(dice.Between(0.1f, 1.5f));
        }
        // The last round may have left the panel closing or gone, so it is closed only if still
        // open. The wait then lets the end play out before the room is checked.
        if (panel.IsOpen) game.Tap<ClosePopupNail>();
        game.Wait(5);
        Assert.Equal((false, true, false), (panel.Node.IsShown, game.Room.checkObjectDrag.Enabled, game.Room.IsInputHeld));
    }
}
