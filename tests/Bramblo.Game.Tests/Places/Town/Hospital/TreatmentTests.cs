/*
 * Plays the hospital's cure from end to end: MachineScan gives a patient an injury as IndexSprite
 * 1 to 4, and SurgicalBed opens the panel that treats it. A finished treatment sets IndexSprite
 * back to 0, frees the patient and switches the curtain on. Most bed tests start from OnTheBed,
 * then press a tool and steer it with Bring, which needs the pointer to be holding the piece
 * already. After a restart, the bed or scanner and the patient are looked up again before they are
 * checked.
 */
using Bramblo.Game.Characters;
using Bramblo.Game.Places.Town.Hospital.Treatment;

namespace Bramblo.Game.Tests.Places.Town.Hospital;

/// <summary>The hospital's scanner gives an injury, and the operating bed's treatments take it away again.</summary>
public sealed class TreatmentTests
{
    const string Hospital = "GameRoom12";
    const int Neighbour = 106;

    /// <summary>
    /// Single fails the test when the room has no figure with this id or more than one.
    /// </summary>
    static CharacterObject Patient(Play game) => game.All<CharacterObject>().Single(each => each.IdCharacter == Neighbour);

    /// <summary>
    /// GuidObject stays the same through a restart, so it leads to the figure that stands for the
    /// earlier one.
    /// </summary>
    static CharacterObject Again(Play game, CharacterObject figure) => (CharacterObject)game.FindByGuid(figure.GuidObject);

    static string Overlay(CharacterObject figure) => figure.characterBase.skinHandle.injured;

    /// <summary>Moves the held piece so that its middle comes to that point.</summary>
    static Play Bring(Play game, Node piece, Vector2 to) => game.Move(to + game.Stage.Pointer.InWorld - piece.Position);

    /// <summary>The neighbour, given an injury, laid on the bed, with its treatment in place.</summary>
    static (Play Game, CharacterObject Patient, SurgicalBed Bed) OnTheBed(int injury)
    {
        // The caller owns the returned game and has to dispose it, which the tests do through a
        // using on the discarded name.
        var game = Play.In(Hospital);
        var patient = Patient(game);
        // Set before the drag, because the bed chooses its treatment by this number when the
        // patient is laid down.
        patient.IndexSprite = injury;
        var bed = game.Find<SurgicalBed>();
        game.LookAt(bed.Node.Position.X).Drag(patient).Into(bed).Wait(1);
        return (game, patient, bed);
    }

    [Fact]
    public void A_figure_laid_in_the_scanner_is_slid_in_and_out_again_injured_and_cannot_be_taken_out_meanwhile()
    {
        using var game = Play.In(Hospital);
        var scanner = game.Find<MachineScan>();
        var patient = Patient(game);
        game.LookAt(scanner.Node.Position.X + 3).Drag(patient).Into(scanner);
        Assert.Equal((true, true, patient), (scanner.IsOn, patient.isStaticObject, scanner.character));

        // Three seconds in, the model has slid to local X 0. The patient is static then, so the
        // drag that follows must leave it in the scanner.
        game.Wait(3);
        Assert.Equal(0, scanner.trnModel.LocalPosition.X, 2);
        game.Drag(patient).To(scanner.Node.Position.X - 4, -4.4f).Wait(1);
        Assert.Equal(scanner, patient.parentCache);

        // The monitor beats while the scan runs, whatever its own switch says, and is lit once it ends.
        var monitor = scanner.electrocardiogram!;
        game.Tap(monitor).Wait(0.3);
        Assert.Equal((false, "anim"), (monitor.IsOn, monitor.skeletonAnim.Current?.Name));

        // Stops the moment the scan ends, when the injury is set and the patient is free but the
        // model is still on its way out. It reaches BedOutX within the half second after.
        game.Until(() => !scanner.IsOn, within: 8);
        Assert.InRange(patient.IndexSprite, 1, 4);
        Assert.Equal((patient.IndexSprite, false, false), (scanner.cacheHurt, patient.isStaticObject, scanner.trnHurt.IsShown));
        Assert.NotEqual("", Overlay(patient));
        game.Wait(0.5);
        Assert.Equal(MachineScan.BedOutX, scanner.trnModel.LocalPosition.X, 2);
        Assert.Equal((false, "on"), (monitor.IsOn, monitor.skeletonAnim.Current?.Name));
    }

    // After the first scan since the room opened, an injured patient keeps its injury and a healthy one never gets
    // the one the scanner gave last.
    [Fact]
    public void Later_scans_keep_an_injury_and_give_a_healthy_patient_another_than_the_last()
    {
        using var game = Play.In(Hospital);
        var scanner = game.Find<MachineScan>();
        var patient = Patient(game);
        game.LookAt(scanner.Node.Position.X + 3).Drag(patient).Into(scanner).Until(() => !scanner.IsOn, within: 10);
        // Each round makes the patient healthy and scans again. With a last injury of 3 the new
        // one must be 1, 2 or 4, and six rounds give a repeat more chances to show up.
        for (var scan = 0; scan < 6; scan++)
        {
            // Read before the scan, which writes its new injury to cacheHurt.
            var last = scanner.cacheHurt;
            patient.IndexSprite = 0;
            game.Tap(scanner.Node.Position + new Vector2(0, 2)).Until(() => !scanner.IsOn, within: 10);
            Assert.NotEqual(last, patient.IndexSprite);
            Assert.InRange(patient.IndexSprite, 1, 4);
        }

        var kept = patient.IndexSprite;
        // No reset to 0 here, so this scan meets an injured patient. Four seconds in, it is still
        // running and trnHurt stands at the entry of posHurt for that injury.
        game.Tap(scanner.Node.Position + new Vector2(0, 2)).Wait(4);
        Assert.Equal(scanner.posHurt[kept], scanner.trnHurt.LocalPosition);
        game.Until(() => !scanner.IsOn, within: 6);
        Assert.Equal(kept, patient.IndexSprite);
    }

    [Fact]
    public void A_patient_put_back_in_the_scanner_after_a_restart_keeps_its_injury_and_a_scan_cut_short_can_start_again()
    {
        using var game = Play.In(Hospital);
        var scanner = game.Find<MachineScan>();
        var patient = Patient(game);
        // Five seconds is late enough for the injury to be set and too early for the scan to end,
        // so the restart cuts the scan short.
        game.LookAt(scanner.Node.Position.X + 3).Drag(patient).Into(scanner).Wait(5);
        var injury = patient.IndexSprite;
        Assert.Equal((true, true), (scanner.IsOn, injury is >= 1 and <= 4));
        // The scan is never written, so the saved room has the scanner off, as a restart finds it.
        Assert.False(scanner.Record.isOn);

        game.Wait(1).Restart().Wait(2);
        scanner = game.Find<MachineScan>();
        patient = Again(game, patient);
        Assert.Equal((scanner, false, false), (patient.parentCache, scanner.IsOn, patient.isStaticObject));
        Assert.Equal((injury, injury), (patient.IndexSprite, patient.Record.indexSprite));
        // The scanner's memory of its last injury starts again at 0, although the patient's own
        // injury was saved.
        Assert.Equal(0, scanner.cacheHurt);
        Assert.NotEqual("", Overlay(patient));

        game.LookAt(scanner.Node.Position.X + 3).Tap(scanner.Node.Position + new Vector2(0, 2)).Wait(0.5);
        Assert.Equal((true, true), (scanner.IsOn, patient.isStaticObject));
    }

    /// <summary>
    /// Injuries 3 and 4 share Sick3Control. Both 0 and 5 have no panel, so the machine stays off,
    /// the patient stays free and the curtain is on.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(1, typeof(Sick1Control))]
    [InlineData(2, typeof(Sick2Control))]
    [InlineData(3, typeof(Sick3Control))]
    [InlineData(4, typeof(Sick3Control))]
    [InlineData(5, null)]
    public void Laying_a_patient_on_the_bed_brings_the_treatment_for_its_injury(int injury, Type? expected)
    {
        var (game, patient, bed) = OnTheBed(injury);
        using var _ = game;
        // The filter is lazy and runs again at each use, so the later Assert.Empty sees which
        // panels are shown after the machine was switched on by hand.
        var shown = game.Stage.Scenes.All<TreatmentPanel>(hiddenToo: true).Where(panel => panel.Node.IsShown).Select(panel => panel.GetType());
        Assert.Equal(expected is null ? [] : [expected], shown);
        Assert.Equal(expected is not null, patient.isStaticObject);
        Assert.Equal(expected is not null, bed.objMachine!.IsOn);
        Assert.Equal(expected is null, bed.hosCurtain!.IsOn);
        if (expected is null)
        {
            // Switched on by hand beside someone with nothing to mend, the machine beats and holds them, and shows nothing.
            game.Tap(bed.objMachine).Wait(0.5);
            Assert.Equal((true, true), (bed.objMachine.IsOn, patient.isStaticObject));
            Assert.Empty(shown);
            game.Tap(bed.objMachine).Wait(0.5);
            Assert.Equal((false, false), (bed.objMachine.IsOn, patient.isStaticObject));
            return;
        }

        // The treatment stays in view and leaves the room its touch.
        var panel = bed.PanelOf(injury)!;
        Assert.Equal(0, panel.Node.LocalPosition.Y, 2);
        Assert.True(game.Find("CloseTreatment").IsShown);
        Assert.Equal((true, false), (game.Room.checkObjectDrag.Enabled, game.Room.IsInputHeld));
        // Moves the view 12 units left of the bed, so the panel can match the camera's X only by
        // following it.
        game.LookAt(bed.Node.Position.X - 12);
        Assert.Equal(game.Room.GetCameraPos().X, panel.Node.Position.X, 2);
    }

    [Fact]
    public void The_tool_held_on_the_sore_tooth_for_half_a_second_mends_it_and_the_patient_is_well()
    {
        var (game, patient, bed) = OnTheBed(1);
        using var _ = game;
        var tooth = (Sick1Control)bed.PanelOf(1)!;
        var sore = tooth.sprNeedFix.Node;
        var sparks = tooth.parFix!;

        // From this far below, the tool touches the tooth for the last 15 ticks of a move there (0.25 s) and the first
        // 9 of the way back: 0.4 s in all.
        var reach = tooth.trnTaget.Get<Collider>()!.Bounds.Top - tooth.trnTaget.Position.Y + sore.Get<Collider>()!.Bounds.Height / 2;
        // Dividing by 0.375 makes the touching stretch three eighths of the way: a reach of 0.75
        // puts the start 2 units below the tooth.
        var below = sore.Position - new Vector2(0, reach / 0.375f);
        game.Press(tooth.trnTaget);
        Bring(game, tooth.trnTaget, below);
        Bring(game, tooth.trnTaget, sore.Position);
        Assert.True(sparks.IsPlaying);
        // The 0.4 s of contact is short of the half second needed, so leaving stops the sparks and
        // the sound and the worm stays.
        Bring(game, tooth.trnTaget, below).Wait(0.4);
        Assert.Equal((false, false, true), (sparks.IsPlaying, tooth.audioSource!.IsPlaying, tooth.objWorm.IsShown));
        // Contact now lasts 0.25 s of the move plus 0.2 s, or 0.45 s. Had the earlier 0.4 s been
        // kept, the worm would be gone already, so the hold must start afresh; the next 0.1 s
        // completes it.
        Bring(game, tooth.trnTaget, sore.Position).Wait(0.2);
        Assert.True(tooth.objWorm.IsShown);
        game.Wait(0.1).Release();
        Assert.False(tooth.objWorm.IsShown);

        // The worm goes first, the patient is well by 1.2 s later, and the panel is hidden by 1.5
        // s after that. The machine stays on throughout.
        game.Wait(1.2);
        Assert.Equal((0, "", false, true), (patient.IndexSprite, Overlay(patient), patient.isStaticObject, bed.hosCurtain!.IsOn));
        game.Wait(1.5);
        Assert.Equal((false, true), (tooth.Node.IsShown, bed.objMachine!.IsOn));

        // Back from a restart, the machine beats on beside the mended patient, who is free to go.
        game.Wait(1).Restart().Wait(2);
        bed = game.Find<SurgicalBed>();
        patient = Again(game, patient);
        Assert.Equal((true, true, false), (bed.objMachine!.IsOn, bed.objMachine.audioSource!.IsPlaying, patient.isStaticObject));
        Assert.DoesNotContain(game.Stage.Scenes.All<TreatmentPanel>(hiddenToo: true), panel => panel.IsShowing);
    }

    [Fact]
    public void Each_germ_kept_under_the_bubble_pops_and_only_the_last_pop_cures()
    {
        var (game, patient, bed) = OnTheBed(2);
        using var _ = game;
        var tummy = (Sick2Control)bed.PanelOf(2)!;
        var catcher = tummy.sprTarget.Node;

        // Pressed once and held until after the last germ, since Bring only moves what the pointer
        // already holds.
        game.Press(catcher);
        // Leaves out the last germ, so the injury must still be 2 after each of these pops.
        foreach (var germ in tummy.objBacteria[..^1])
        {
            Bring(game, catcher, germ.Position).Wait(0.6);
            Assert.Equal((false, 2), (germ.IsShown, patient.IndexSprite));
        }

        // The patient is well once the last germ's pop has burst, not as it is caught.
        var last = tummy.objBacteria[^1];
        // Until returns as soon as the germ is hidden, which leaves a moment to see that the
        // patient is not cured yet. The 0.3 s that follows lets the pop finish.
        Bring(game, catcher, last.Position).Until(() => !last.IsShown, within: 1);
        Assert.Equal(2, patient.IndexSprite);
        game.Wait(0.3).Release();
        Assert.Equal((0, false), (patient.IndexSprite, patient.isStaticObject));
    }

    // The finger on the tummy brings the bubble halfway there, in the world and wherever the view has gone.
    [Fact]
    public void A_finger_on_the_tummy_brings_the_bubble_halfway_to_it()
    {
        var (game, _, bed) = OnTheBed(2);
        using var __ = game;
        var tummy = (Sick2Control)bed.PanelOf(2)!;
        var belly = tummy.Node.Below<FixStomach>()[0].Node;
        var finger = belly.Position + new Vector2(2.5f, 1.2f);

        // The finger ends 2.7 across and 1.2 up from the belly, so the bubble belongs 1.35 across
        // and 0.6 up from it.
        game.Press(finger).Move(finger + new Vector2(0.2f, 0)).Wait(0.1);
        Assert.InRange(Vector2.Distance(Vector2.Lerp(belly.Position, finger + new Vector2(0.2f, 0), 0.5f), tummy.sprTarget.Node.Position), 0, 0.001f);
        Assert.False(game.Room.checkObjectDrag.Enabled);
        game.Release().Wait(0.1);
        Assert.True(game.Room.checkObjectDrag.Enabled);
    }

    [Fact]
    public void The_bone_piece_keeps_the_room_still_while_held_and_clicks_into_the_gap_and_next_time_lies_free_again()
    {
        var (game, patient, bed) = OnTheBed(3);
        using var _ = game;
        var bone = (Sick3Control)bed.PanelOf(3)!;
        var piece = bone.trnTarget;
        var gap = bone.Node.Below<BoneCollision>()[0].Node;

        // Twenty units up is far past the boundary, so the piece must stop at the boundary's top
        // edge.
        game.Press(piece).Move(piece.Node.Position + new Vector2(0, 20));
        Assert.Equal((false, piece.boundary!.Bounds.Top), (game.Room.checkObjectDrag.Enabled, piece.Node.Position.Y));
        game.Release().Press(piece);
        Bring(game, piece.Node, gap.Position);
        // The finger is still down here: the piece snaps to vecCorrectPos and lets go by itself,
        // and the cure does not wait for the release.
        Assert.Equal((bone.vecCorrectPos, false, false), (piece.Node.LocalPosition, piece.Enabled, piece.dragging));
        Assert.Equal((0, true), (patient.IndexSprite, bed.hosCurtain!.IsOn));
        game.Release().Wait(1.6);
        Assert.Equal((true, false), (game.Room.checkObjectDrag.Enabled, bone.Node.IsShown));

        // Another broken bone: the piece starts afresh and does not follow a finger that is not on it.
        patient.IndexSprite = 4;
        // The patient never left the bed, so tapping the machine twice brings up the same
        // Sick3Control again, now for injury 4.
        game.Tap(bed.objMachine!).Wait(0.2).Tap(bed.objMachine!).Wait(0.8);
        Assert.True(bone.IsOpen);
        var start = piece.Node.Position;
        // Pressed 3 units off in both directions, so a piece that kept its earlier drag or its
        // place in the gap would show up here.
        game.Press(start + new Vector2(3, 3)).Move(start + new Vector2(3, 4)).Release();
        Assert.Equal((true, start), (piece.Enabled, piece.Node.Position));
    }

    // Closing cancels: the injury stays, and what was under way does not reach whoever comes next.
    [Fact]
    public void The_close_button_leaves_the_injury_and_a_cure_under_way_never_reaches_the_next_patient()
    {
        var (game, patient, bed) = OnTheBed(1);
        using var _ = game;
        var tooth = (Sick1Control)bed.PanelOf(1)!;
        // Half a second on the tooth removes the worm, but the cure itself comes later. Closing
        // the panel now catches it in between.
        game.Drag(tooth.trnTaget).To(tooth.sprNeedFix.Node).Wait(0.5);
        Assert.False(tooth.objWorm.IsShown);

        game.Tap("CloseTreatment").Wait(0.8);
        Assert.Equal((1, false, false, false), (patient.IndexSprite, tooth.Node.IsShown, bed.hosCurtain!.IsOn, bed.objMachine!.IsOn));
        Assert.False(patient.isStaticObject);

        var next = game.All<CharacterObject>().First(each => each != patient);
        game.Drag(patient).To(bed.Node.Position.X - 5, -4.4f).Wait(1);
        next.IndexSprite = 1;
        // Three seconds is longer than a cure takes to arrive, so one left over from the first
        // patient would have changed next by now. The worm is back as well, as the panel starts
        // afresh.
        game.Drag(next).Into(bed).Wait(3);
        Assert.Equal((1, 1, true, true), (patient.IndexSprite, next.IndexSprite, tooth.Node.IsShown, tooth.objWorm.IsShown));
    }

    [Fact]
    public void A_patient_still_on_the_bed_after_a_restart_has_its_treatment_once_and_not_again_for_a_friend_called_in()
    {
        var (game, patient, bed) = OnTheBed(2);
        using var _ = game;
        var tummy = (Sick2Control)bed.PanelOf(2)!;
        game.Press(tummy.sprTarget);
        // Pops one germ before the restart. It is shown again afterwards, because the progress of
        // a treatment is not kept, only the injury.
        Bring(game, tummy.sprTarget.Node, tummy.objBacteria[0].Position).Wait(0.6).Release();

        game.Wait(1).Restart().Wait(2);
        bed = game.Find<SurgicalBed>();
        patient = Again(game, patient);
        tummy = (Sick2Control)bed.PanelOf(2)!;
        Assert.Equal((2, bed, true, true), (patient.IndexSprite, patient.parentCache, patient.isStaticObject, tummy.IsOpen));
        Assert.All(tummy.objBacteria, germ => Assert.True(germ.IsShown));

        game.Tap("CloseTreatment").Wait(1);
        // A figure joining the room must not make the bed open the treatment that was just closed,
        // even though the patient on it still has injury 2.
        SceneSocialControl.THIS.AddCharacterOnScene(104);
        game.Wait(3);
        Assert.Equal((false, false), (tummy.Node.IsShown, bed.objMachine!.IsOn));
        Assert.Equal(2, patient.IndexSprite);
    }
}
