/*
 * Moves the manicure from cutting to the last decoration tray. The CompleteStep methods apply a
 * result to one nail, while the NextStep methods change what is on show. Steps 1 to 4 run once per
 * opening, but the four trays of step 5 come again for a zoomed nail, and CompleteStep5 then
 * returns to the chooser through HandNormal.
 */
namespace Bramblo.Game.Places.Leisure.Spa.Manicure;

// Each step hands over to the next here; the steps themselves only say which nail they finished.
public sealed partial class NailController
{
    public void CompleteStep1(int nail)
    {
        // From here on ClosePopup plays nail_happy for the customer rather than just the chair
        // pose.
        doNothing = false;
        SetShape(nail, 0);
        // Comes after SetShape, because the reset has to work on the new shape's size.
        arrayZorpSpriteTexture[nail].Reset();
        parCompletes[nail].Play();
    }

    public void NextStep2() => GoOn(from: 0, progress: 1);

    public void CompleteStep2(int nail)
    {
        dustObject[nail].Show();
        parCompletes[nail].Play();
    }

    public void NextStep3() => GoOn(from: 1, progress: 2);

    public void CompleteStep3(int nail)
    {
        dustObject[nail].Hide();
        parCompletes[nail].Play();
    }

    public void NextStep4()
    {
        PlaySound(audioDoneNailStep);
        GoOn(from: 2, progress: 3);
    }

    public void CompleteStep4(int nail, int shape)
    {
        // NailElement parses the nail from a node's name, so any integer may come. As uint, -1
        // becomes 4294967295 and fails the same comparison as 5.
        if ((uint)nail >= Nails || (uint)shape >= textureNormalNail.Length) return;
        SetShape(nail, shape);
        parCompletes[nail].Play();
        // HandNail reads this to give the zoomed copy the same shape.
        dictNailData[nail] = shape;
        arrayZorpSpriteTexture[nail].Reset();
        arrayZorpSpriteTexture[nail].Save();
    }

    /// <summary>The shapes are chosen: the tray leaves and the child picks a nail to decorate.</summary>
    public void NextStep5()
    {
        foreach (var sprite in arrayZorpPaintableSprite) sprite.Paintable = true;
        PlaySound(audioAppear);
        nailStep4.Hide();
        // The marker stays at place 3 until NextStep5_1 moves it to 4.
        objStep[4].Show();
    }

    public void NextStep5_1()
    {
        PlaySound(audioAppear);
        SetProgress(4);
        nailStep5_1.Node.Show();
    }

    public void NextStep5_2() => NextTray(nailStep5_1, nailStep5_2, progress: 5);

    public void NextStep5_3() => NextTray(nailStep5_2, nailStep5_3, progress: 6);

    public void NextStep5_4() => NextTray(nailStep5_3, nailStep5_4, progress: 7);

    /// <summary>The last tray is confirmed: the zoomed nail's decoration goes back onto the small nail.</summary>
    public void CompleteStep5()
    {
        PlaySound(audioDoneNailStep);
        // HandNail gave this texture the nail's own SaveName, so the save must come before the
        // small nail's Load below.
        zorpSpriteTextureNailFake.Save();
        var nail = indexNailMakeup;
        nailStep5_4.Leave(() =>
        {
            arrayZorpSpriteTexture[nail].Load();
            HandNormal();
        });
    }

    void GoOn(int from, int progress)
    {
        PlaySound(audioAppear);
        SetProgress(progress);
        objStep[from].Hide();
        objStep[from + 1].Show();
    }

    void NextTray(NailTray leaving, NailTray coming, int progress)
    {
        PlaySound(audioAppear);
        PlaySound(audioDoneNailStep);
        // The next tray shows only once the leaving one has slid out and hidden, so the two never
        // overlap.
        leaving.Leave(() =>
        {
            SetProgress(progress);
            coming.Node.Show();
        });
    }

    void SetShape(int nail, int shape)
    {
        arrayZorpSpriteTexture[nail].Source = textureNormalNail[shape];
        spriteRenderOutline[nail].Drawing = sprNailNormalOutline[shape];
    }
}
