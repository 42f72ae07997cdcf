/*
 * Carries the massage forward as the step pieces report in. The CompleteStep methods answer a
 * tool's work by fading face layers, changing the figure's animation or counting cucumber slices.
 * The NextStep methods change which step is shown; those up to NextStep8 are passed as callbacks
 * that run once the tool, tray, dish or clock has gone back down. All of it relies on Opened
 * having run first, since that fetches the layer sprites, zeroes the two counters and switches the
 * eye colliders off.
 */
namespace Bramblo.Game.Places.Leisure.Spa.Massage;

// What each step changes on the face, and how one step hands over to the next.
public sealed partial class MassageController
{
    public void CompleteStep1()
    {
        // From here on ClosePopup makes the figure cheer instead of going back to idle.
        doNothing = false;
        skeletonAnimCharacter.Play("massage_face4", loop: true);
        FaceRoutine(2);
        skeletonAnimBubble.Clear();
        skeletonAnimBubble.PlayThen("appear", "idle", loop: true);
    }

    public void NextStep2() => Swap(objStep1, objStep2, 2);

    public void CompleteStep2()
    {
        skeletonAnimBubble.Play("disappear");
        objCompleteStep2.Show();
    }

    public void NextStep3() => Swap(objStep2, objStep3, 3);

    public void CompleteStep3(float valueFill)
    {
        // The fill falls from 1 to 0, so the foam thins with it; Faded clamps the last value,
        // which can dip below 0.
        sprCompleteStep2.Color = Faded(valueFill);
        Rub("massage_face3", 4);
    }

    public void NextStep4()
    {
        objCompleteStep2.Hide();
        objCompleteStep4.Show();
        Swap(objStep3, objStep4, 4);
    }

    public void NextStep5()
    {
        Swap(objStep4, objStep5, 5);
        (polyEye1.Enabled, polyEye2.Enabled) = (true, true);
    }

    public void CompleteStep5(int eye)
    {
        PlaySound(audioCucumber);
        numberStep5Complete++;
        // Any value but 1 counts as the second eye.
        if (eye == 1)
        {
            objCucumber1.Show();
            // A covered eye stops taking slices, so a count of two means one slice on each eye.
            polyEye1.Enabled = false;
        }
        else
        {
            objCucumber2.Show();
            polyEye2.Enabled = false;
        }
        if (numberStep5Complete == 2) massageStep5.Complete();
    }

    public void NextStep6()
    {
        Swap(objStep5, objStep6, 6);
        objCompleteStep6.Show();
    }

    public void CompleteStep6(float valueFill)
    {
        // The lit parts give way to the mask: at a fill of 0.75 they show at 0.75 and the mask at
        // 0.25.
        foreach (var part in spriteRenderListPartStep4) part.Color = Faded(valueFill);
        sprCompleteStep6.Color = Faded(1 - valueFill);
    }

    public void NextStep7() => Swap(objStep6, objStep7, 7);

    /// <summary>
    /// Only the number of slices matters here, not which eye one came from; each slice reports
    /// once, guarded by its own isComplete.
    /// </summary>
    public void CompleteStep7(int eye)
    {
        PlaySound(audioCucumber);
        numberStep7Complete++;
        if (numberStep7Complete == 2) massageStep7.Complete();
    }

    public void NextStep8() => Swap(objStep7, objStep8, 8);

    public void CompleteStep8(float valueFill)
    {
        sprCompleteStep6.Color = Faded(valueFill);
        Rub("massage_face1", 2.6f);
    }

    public void NextStep9()
    {
        Swap(objStep8, objStep9, 9);
        objCompleteStep9.Show();
    }

    public void CompleteStep9(float valueFill)
    {
        sprCompleteStep9.Color = Faded(valueFill);
        Rub("massage_face2", 1.3f);
    }

    /// <summary>
    /// There is no tenth step node, so Swap is not used and the marker stays on the ninth place;
    /// the final layer itself becomes the thing to work on.
    /// </summary>
    public void NextStep10()
    {
        PlaySound(audioAppear);
        objCompleteStep9.ScaleTo(1.3f, 0.1f).Eased(Ease.InBounce).Looped(3, backAndForth: true)
            .Then(() => objCompleteStep9.Scale = Vector2.One);
        polygonStep9.Enabled = true;
        objCompleteStep9.Get<MassageStep10>()?.Begin();
        objStep9.Hide();
        skeletonAnimCharacter.Play("massage_idle", loop: true);
    }

    /// <summary>Each stroke keeps the rubbing face on, and the face rests again a while after the last one.</summary>
    void Rub(string face, float restAfter)
    {
        // Strokes report every tick, so the animation is only started when another one is playing.
        if (skeletonAnimCharacter.Current?.Name != face) skeletonAnimCharacter.Play(face, loop: true);
        FaceRoutine(restAfter);
    }

    /// <summary>
    /// Steps count from 1, so step 3 puts the marker at trnSteps[2].
    /// </summary>
    void Swap(Node done, Node next, int step)
    {
        PlaySound(audioAppear);
        done.Hide();
        next.Show();
        SetPosStep(step);
    }
}
