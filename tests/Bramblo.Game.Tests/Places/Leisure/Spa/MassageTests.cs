/*
 * Plays the spa's face massage on a running game room: a figure is dragged onto the bed, the panel
 * opens, and its ten steps are worked with presses, moves and waits. LayOnBed opens the panel,
 * Ready waits for a step's tool, Do performs the step, and PlayTo chains the two over a run of
 * steps in order. The field done records how far the open panel has come, so that one PlayTo
 * carries on where the last stopped. The tests then compare the panel's layers, counters and
 * colliders, and the figure's motion, with what each step should leave behind.
 */
using Bramblo.Game.Characters;
using Bramblo.Game.Places.Leisure.Spa.Massage;
using static Bramblo.Game.Characters.Looks.SkinList;

namespace Bramblo.Game.Tests.Places.Leisure.Spa;

/// <summary>The spa's face massage, played through as a child would, closed midway, and begun again.</summary>
public sealed class MassageTests
{
    const string Spa = "GameRoom13";

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case starts in a room
    /// of its own.
    /// </summary>
    readonly Play game = Play.In(Spa);
    readonly CharacterObject figure;
    readonly MassageBed bed;
    /// <summary>
    /// The last step finished on the open panel. LayOnBed sets it back to 0 and PlayTo moves it on;
    /// a test that does a step by hand must set it itself, or PlayTo would do that step again.
    /// </summary>
    int done;

    public MassageTests()
    {
        figure = game.All<CharacterObject>()[0];
        bed = game.Find<MassageBed>();
    }

    MassageController Panel => MassageController.THIS;

    /// <summary>
    /// Returns as soon as the first step shows, which may be before its tool can be taken; Ready
    /// covers that wait. The figure is looked up by its guid at each call instead of dragging the
    /// object kept since the constructor.
    /// </summary>
    MassageController LayOnBed()
    {
        done = 0;
        game.Drag(game.FindByGuid(figure.GuidObject)).Into(bed).Until(() => Panel.objStep1.IsShown, what: "the first step");
        return Panel;
    }

    // What the child does at each step, from the moment its tool can be taken.
    void Do(int step)
    {
        var panel = Panel;
        switch (step)
        {
            // The holds run past what the steps need: the cream counts after 0.5 seconds and the
            // spray after 1, so 1 and 1.5 each leave half a second to spare.
            case 1: Rub("Cream", 1); break;
            case 2: Rub("Sprayer", 1.5); break;
            case 3 or 6 or 9: Rub(step == 3 ? "Sponge" : "Brush", 1.3); break;
            case 4:
                // One press carries the wand over all the spots, and it is let go only after the
                // last.
                game.Press(game.Find("Wand"));
                foreach (var part in panel.spriteRenderListPartStep4) game.Move(part.Node);
                game.Release();
                break;
            // The slices go on crosswise, the first to polyEye2 and the second to polyEye1.
            case 5: game.Drag(game.Find("Slice1")).To(panel.polyEye2).Drag(game.Find("Slice2")).To(panel.polyEye1); break;
            case 7: game.Drag(game.Find("Lift1")).To(game.Find("Dish")).Drag(game.Find("Lift2")).To(game.Find("Dish")); break;
            case 8: Rub("Soap", 1.3); break;
            // The last step has no tool: the layer left by step 9 is itself pressed and held.
            case 10: game.Press(panel.objCompleteStep9).Wait(1.2).Release(); break;
        }
    }

    /// <summary>
    /// The seconds are counted after the move, so they are time spent on the face. FaceArea is
    /// searched for from the parent of the last layer, which keeps the search inside the panel.
    /// </summary>
    void Rub(string tool, double seconds) => game.Press(game.Find(tool)).Move(Panel.objCompleteStep9.Parent!.Find("FaceArea")!).Wait(seconds).Release();

    /// <summary>Waits for the step's tool to be ready, as a child waits for it to come up and swell.</summary>
    void Ready(int step)
    {
        var panel = Panel;
        // Step 10 must be caught here, before StepNode is asked, because it has no node of its
        // own; its sign of readiness is the last layer's collider coming on.
        if (step == 10) game.Until(() => panel.polygonStep9.Enabled).Wait(0.4);
        else if (StepNode(step).Get<MassageStep>() is MassageToolStep tool) game.Until(() => tool.canInteractive, what: $"step {step}'s tool");
        else game.Wait(2);
    }

    /// <summary>
    /// Takes steps 1 to 9 and turns them into indexes 0 to 8. Step 10 would run off the end, which
    /// is why Ready and PlayTo branch before calling it.
    /// </summary>
    Node StepNode(int step) => ((Node[])[Panel.objStep1, Panel.objStep2, Panel.objStep3, Panel.objStep4, Panel.objStep5, Panel.objStep6,
        Panel.objStep7, Panel.objStep8, Panel.objStep9])[step - 1];

    /// <summary>Does the steps after those already done, up to this one, each as its tool comes ready.</summary>
    void PlayTo(int lastStep)
    {
        // After PlayTo(2), PlayTo(4) does steps 3 and 4; PlayTo(0), as ReachStep(1) calls it, does
        // nothing.
        for (var step = done + 1; step <= lastStep; step++)
        {
            Ready(step);
            Do(step);
            // Steps 9 and 10 have no following node to wait for. After step 9 it is Ready(10) that
            // waits, on the collider.
            if (step < 9) game.Until(() => StepNode(step + 1).IsShown, what: $"step {step + 1}");
            done = step;
        }
    }

    /// <summary>Lays the figure on the bed and plays up to the given step, whose tool is then ready to take.</summary>
    MassageController ReachStep(int step)
    {
        // Leaves done at step - 1: ReachStep(5) has done four steps and the fifth is still to do.
        var panel = LayOnBed();
        PlayTo(step - 1);
        Ready(step);
        return panel;
    }

    static float Alpha(Node layer) => layer.Get<Sprite>()!.Color.A;

    [Fact]
    public void The_panel_shows_the_figure_without_glasses_or_hat_at_the_biggest_size_and_one_restored_on_the_bed_opens_nothing()
    {
        // Dressed before it lies down, so that the panel's copy has something to leave out.
        var look = figure.characterBase.skinHandle;
        (look.skinSlots[(int)SkinType.Glasses], look.skinSlots[(int)SkinType.Hat]) = ("Glasses/Glasses1", "Hat/Hat1");

        var panel = LayOnBed();
        var copy = panel.rigSkinCharacter;
        // Glasses and hat must lie beyond these seven slots, since the copy is expected to have
        // both empty while the figure keeps them.
        Assert.Equal(look.skinSlots[..7], copy.skinSlots[..7]);
        Assert.Equal(look.skinColor, copy.skinColor);
        Assert.Equal(("", "", 2), (copy.skinSlots[(int)SkinType.Glasses], copy.skinSlots[(int)SkinType.Hat], copy.currentSize));
        // Undressing the copy must not reach back into the figure's own slots.
        Assert.Equal(("Glasses/Glasses1", "Hat/Hat1"), (look.skinSlots[(int)SkinType.Glasses], look.skinSlots[(int)SkinType.Hat]));
        // The room's own dragging is off while the panel is up, and on again once it is gone.
        Assert.Equal((false, true), (game.Room.checkObjectDrag.Enabled, panel.Node.Position.Y < 1));

        game.Wait(1).Restart().Wait(3);
        var restored = game.FindByGuid(figure.GuidObject);
        Assert.Equal(game.Find<MassageBed>(), restored.parentCache);
        // The panel is expected to be hidden, so the search has to include hidden ones, or there
        // would be no first entry to take.
        Assert.False(game.Stage.Scenes.All<MassageController>(hiddenToo: true)[0].Node.IsShown);
        Assert.True(game.Room.checkObjectDrag.Enabled);
    }

    // Twice in a row: the second massage starts from the cream with a clean face and goes just the same.
    [Fact]
    public void Each_step_changes_the_face_in_turn_and_the_end_lets_the_figure_hop_off_the_bed_happy()
    {
        for (var round = 0; round < 2; round++)
        {
            var panel = LayOnBed();
            Assert.Equal((false, false, 1), (panel.objCompleteStep2.IsShown, panel.objCompleteStep9.IsShown, panel.currentStep));

            // Step 2 leaves its layer fully opaque; rubbing it away is the work of step 3.
            PlayTo(2);
            Assert.Equal((true, 1f), (panel.objCompleteStep2.IsShown, Alpha(panel.objCompleteStep2)));
            PlayTo(4);
            Assert.False(panel.objCompleteStep2.IsShown);
            Assert.All(panel.spriteRenderListPartStep4, part => Assert.Equal(1f, part.Color.A));
            PlayTo(6);
            Assert.Equal((true, true, 1f), (panel.objCucumber1.IsShown, panel.objCucumber2.IsShown, Alpha(panel.objCompleteStep6)));
            // The spots have faded out by the end of step 6. The test is for zero or less because
            // a fade may overshoot on its last tick.
            Assert.All(panel.spriteRenderListPartStep4, part => Assert.True(part.Color.A <= 0));
            PlayTo(8);
            Assert.Equal((false, false), (panel.objCucumber1.IsShown, panel.objCucumber2.IsShown));
            Assert.True(Alpha(panel.objCompleteStep6) <= 0);
            PlayTo(10);
            Assert.True(panel.Node.IsShown);
            // Holding the layer in step 10 has grown it from 1 to about 1.5; the range allows for
            // the length of a tick.
            Assert.InRange(panel.objCompleteStep9.Scale.X, 1.45f, 1.55f);

            // Nothing is pressed here: finishing step 10 closes the panel, and the figure is
            // already cheering when it goes.
            game.Until(() => !panel.Node.IsShown, within: 4, what: "the panel to rise away");
            Assert.Equal("massage_happy", figure.rig.Current?.Name);
            game.Wait(2.5).UntilLanded();
            Assert.Equal(("idle", false), (figure.rig.Current?.Name, figure.parentCache == bed));
            Assert.Equal((true, false), (game.Room.checkObjectDrag.Enabled, game.Room.IsInputHeld));
        }
    }

    // Closing fires once however fast it is tapped, ends what the steps still had pending, and the next figure
    // starts from the cream with a clean face, the last layer at its own size again.
    [Theory]
    [InlineData(0, "idle")]
    [InlineData(1, "massage_happy")]
    [InlineData(10, "massage_happy")]
    public void Closing_midway_drops_the_figure_off_ends_what_was_pending_and_the_next_opening_starts_afresh(int stepsDone, string cheer)
    {
        // The three cases close at once, straight after the cream while the change to step 2 is
        // still pending, and after half a second of the final press instead of the 1.2 that Do
        // uses.
        var panel = stepsDone == 0 ? LayOnBed() : ReachStep(stepsDone);
        if (stepsDone == 10) game.Press(panel.objCompleteStep9).Wait(0.5).Release();
        else if (stepsDone > 0) Do(stepsDone);
        var close = game.Pin(game.Find<ClosePopupMassage>());
        game.Tap(close).Tap(close).Until(() => !panel.Node.IsShown, within: 2, what: "the panel to close");
        // A figure that had no step done does not cheer. After one step, objStep2 staying hidden
        // shows that the pending change was dropped.
        Assert.Equal((cheer, false), (figure.rig.Current?.Name, panel.objStep2.IsShown));
        // Three more seconds give anything still pending the time to bring the panel back, which
        // the second look at the panel would catch.
        game.Wait(3).UntilLanded();
        Assert.NotEqual(bed, figure.parentCache);
        Assert.False(panel.Node.IsShown);

        LayOnBed();
        var (steps, layers) = (panel.Node.Below<MassageStep>().Select(step => step.Node.Name), new[] { panel.objCompleteStep2, panel.objCompleteStep4,
            panel.objCompleteStep6, panel.objCompleteStep9, panel.objCucumber1, panel.objCucumber2 });
        // A step left showing from the closed massage would turn up here as a second name.
        Assert.Equal(["Step1"], steps);
        Assert.All(layers, layer => Assert.False(layer.IsShown));
        Assert.Equal((1, Vector2.One, 0, 0), (panel.currentStep, panel.objCompleteStep9.Scale, panel.numberStep5Complete, panel.numberStep7Complete));
        Assert.Equal(panel.trnSteps[0].LocalPosition, panel.trnCurrentStepShow.LocalPosition);
        // These colliders belong to steps 5 and 10 and must stay off until then.
        Assert.Equal((false, false, false), (panel.polyEye1.Enabled, panel.polyEye2.Enabled, panel.polygonStep9.Enabled));
    }

    [Fact]
    public void Rubbing_the_foam_a_little_leaves_it_half_there_and_the_face_rests_again_after_a_while()
    {
        var panel = ReachStep(3);
        var rub = panel.objStep3.Get<MassageStep3>()!;
        // A tenth of a second on the face, against the 1.3 that Do uses to finish the step.
        game.Press(game.Find("Sponge")).Move(game.Find("FaceArea")).Wait(0.1).Release().Wait(0.5);
        Assert.InRange(rub.valueFill, 0.2f, 0.9f);
        // The layer's alpha equals the step's valueFill, so the foam seen is the measure of the
        // rubbing still to do.
        Assert.Equal((rub.valueFill, "massage_face3"), (Alpha(panel.objCompleteStep2), panel.skeletonAnimCharacter.Current?.Name));

        game.Wait(4);
        Assert.Equal((rub.valueFill, "massage_face4", false), (Alpha(panel.objCompleteStep2), panel.skeletonAnimCharacter.Current?.Name, rub.isComplete));
    }

    [Fact]
    public void The_wand_lights_each_spot_once_however_often_it_touches_it()
    {
        var panel = ReachStep(4);
        var wand = panel.objStep4.Get<MassageStep4>()!;
        game.Press(game.Find("Wand"));
        // Each of the four spots is touched, left for Bounds and touched again, so a spot that
        // counted twice would show up as a duplicate.
        foreach (var part in panel.spriteRenderListPartStep4.Take(4)) game.Move(part.Node).Move(game.Find("Bounds")).Move(part.Node);
        game.Release();
        Assert.Equal(wand.listPart.Distinct().Count(), wand.listPart.Count);
        // At least the four aimed at; the rest of the range allows for spots the wand meets on its
        // way.
        Assert.InRange(wand.listPart.Count, 4, 8);
        Assert.True(panel.objStep4.IsShown);
    }

    // With a slice on the first eye, that eye takes no other; a slice let go away from the dish stays where it fell.
    [Fact]
    public void Each_eye_takes_one_slice_and_a_slice_lifted_off_is_only_counted_once_it_is_in_the_dish()
    {
        var panel = ReachStep(5);
        game.Drag(game.Find("Slice1")).To(panel.polyEye2);
        Assert.Equal((1, false, true), (panel.numberStep5Complete, panel.polyEye2.Enabled, panel.objCucumber2.IsShown));
        var second = game.Find("Slice2");
        // Aimed at the eye already covered: the count stays at 1 and the slice is still there to
        // be dragged again.
        game.Drag(second).To(panel.objCucumber2);
        Assert.Equal((1, true), (panel.numberStep5Complete, second.IsShown));
        game.Drag(second).To(panel.polyEye1);
        Assert.Equal((2, true), (panel.numberStep5Complete, panel.objCucumber1.IsShown));

        // Step 5 was done by hand, so PlayTo is told to go on from 6.
        done = 5;
        PlayTo(6);
        Ready(7);
        var lift = game.Find("Lift1");
        // Let go away from the dish, the slice has left the eye but is not counted, and it does
        // not spring back to posLocalStart.
        game.Drag(lift).To(game.Find("Bounds")).Wait(0.5);
        Assert.Equal((false, 0, false), (panel.objCucumber1.IsShown, panel.numberStep7Complete, lift.Get<MassageStep7Element>()!.isComplete));
        Assert.NotEqual(lift.Get<MassageStep7Element>()!.posLocalStart, lift.LocalPosition);
        game.Drag(lift).To(game.Find("Dish"));
        Assert.Equal(1, panel.numberStep7Complete);
    }

    // The cream and the spray count only a touch held long enough, from the moment the tool met the face.
    [Theory]
    [InlineData(1, "Cream", 0.5)]
    [InlineData(2, "Sprayer", 1)]
    public void Holding_the_tool_to_the_face_finishes_the_step_only_once_it_has_been_held_there_long_enough(int step, string tool, double hold)
    {
        var panel = ReachStep(step);
        var (cream, spray) = (panel.objStep1.Get<MassageStep1>()!, panel.objStep2.Get<MassageStep2>()!);
        // Time since the step noted its tool meeting the face, so the way there does not count.
        double Held() => game.Stage.Clock.Now - (step == 1 ? cream.timeCollision : spray.timeCollision);

        // Stops a tenth short and then steps over the limit: the cream is looked at near 0.4 and
        // 0.6 seconds, the spray near 0.9 and 1.1.
        game.Press(game.Find(tool)).Move(game.Find("FaceArea")).Until(() => Held() >= hold - 0.1);
        Assert.False(StepNode(step).Get<MassageStep>()!.isComplete);
        game.Wait(0.2);
        Assert.True(StepNode(step).Get<MassageStep>()!.isComplete);
        game.Release().Until(() => StepNode(step + 1).IsShown, within: 3, what: "the next step");
    }
}
