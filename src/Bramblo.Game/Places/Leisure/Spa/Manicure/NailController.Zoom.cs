/*
 * Takes a tapped nail from the chooser to the magnifying glass and back. HandNail prepares the
 * large copy, moves the hand, then the glass, and ends in NextStep5_1; HandNormal undoes this in
 * reverse order once the last tray is confirmed. In between, ShowDecal and HideDecal choose which
 * painters are active. The two halves share nailStep5.listNailFocus, whose count decides whether
 * the chooser returns or the manicure ends.
 */
namespace Bramblo.Game.Places.Leisure.Spa.Manicure;

// One nail at a time is brought under the magnifying glass, where the trays' items paint on its large copy.
public sealed partial class NailController
{
    const float HandSeconds = 1, GlassSeconds = 0.2f, EndAfter = 2;

    public void HandNail(int nail)
    {
        if ((uint)nail >= Nails) return;
        foreach (var sprite in arrayZorpPaintableSprite) sprite.Paintable = false;
        indexNailMakeup = nail;
        objNailZoom.Show();
        // Added only once, so the count means distinct nails even when a decorated nail is tapped
        // again.
        if (!nailStep5.listNailFocus.Contains(nail)) nailStep5.listNailFocus.Add(nail);

        var shape = dictNailData.GetValueOrDefault(nail);
        var zoomed = zorpSpriteTextureNailFake;
        // Set before Has and Load below, which look up this nail's earlier decoration; a nail not
        // yet decorated keeps the bare shape.
        zoomed.SaveName = SaveNameOf(nail);
        zoomed.Source = textureNormalNail[shape];
        spriteRenderNailFakeOutline.Drawing = sprNailNormalOutline[shape];
        // Reset rather than clear: another shape has another size.
        zoomed.Reset();
        if (Stage.Save.Plain.Has(zoomed.SaveName)) zoomed.Load();
        zorpPaintableSpriteNailFake.Paintable = true;

        // Also switches off the tap areas, so no second nail can be chosen while the hand moves.
        nailStep5.HideAllFocus();
        trnHand.TurnTo(handRotate[nail], HandSeconds).Eased(Ease.InOutSine);
        // Turn and move run together for 1 second; only the move carries the continuation, so the
        // tray comes after about 1.2 seconds.
        trnHand.MoveLocallyTo(handMove[nail], HandSeconds).Eased(Ease.InOutSine).Then(() =>
            trnMagnifyingGlass.MoveLocallyTo(posMagnifyingGlassZoom, GlassSeconds).Eased(Ease.OutBack).Then(NextStep5_1));
    }

    /// <summary>Back from the zoom: the next nail is chosen, or after the fifth the manicure is over.</summary>
    public void HandNormal()
    {
        // Place 3 is where the marker stood while the chooser was first open.
        SetProgress(3);
        HideAllDecals();
        zorpPaintableSpriteNailFake.Paintable = false;
        trnMagnifyingGlass.MoveLocallyTo(posMagnifyingGlassStart, GlassSeconds).Then(() =>
        {
            trnHand.TurnTo(0, HandSeconds).Eased(Ease.InOutSine);
            trnHand.MoveLocallyTo(posStartHand, HandSeconds).Eased(Ease.InOutSine).Then(() =>
            {
                objNailZoom.Hide();
                // After the fourth distinct nail the count is 4, so the chooser returns; at 5 the
                // effect plays and the panel leaves 2 seconds later.
                if (nailStep5.listNailFocus.Count < Nails)
                {
                    nailStep5.ShowOnlyNailNotInteract();
                    return;
                }
                parComplete.Play();
                BeginLeaving();
                After(EndAfter, CompleteMakupNail);
            });
        });
    }

    public void ShowDecal(TypeBrush typeBrush, int indexElement)
    {
        switch (typeBrush)
        {
            case TypeBrush.BrushColor:
                zorpPaintDecal.Decal = textureBrush;
                // The colour brush keeps one texture and varies its tint; the other brushes pick a
                // drawing by index.
                ChangeColorDecal(indexElement);
                zorpPaintDecal.Node.Show();
                break;
            case TypeBrush.BrushPaint:
                Use(zorpPaintStick, textureBrushDecalPaint, indexElement);
                break;
            case TypeBrush.BrushStone:
                Use(zorpPaintStone, textureBrushDecalStone, indexElement);
                // Stone and sticker hide each other here because HideDecal leaves both showing
                // after a stroke.
                zorpPaintSticker.Node.Hide();
                break;
            case TypeBrush.BrushSticker:
                Use(zorpPaintSticker, textureBrushDecalSticker, indexElement);
                zorpPaintStone.Node.Hide();
                break;
        }
    }

    /// <summary>The colour and pattern end with their stroke; a stone or sticker stays until another is chosen.</summary>
    public void HideDecal()
    {
        zorpPaintDecal.Node.Hide();
        zorpPaintStick.Node.Hide();
    }

    public void ChangeColorDecal(int indexColor)
    {
        if ((uint)indexColor < colorBrush.Length) zorpPaintDecal.Tint = colorBrush[indexColor];
    }

    static void Use(DecalPainter painter, Drawing[] decals, int index)
    {
        // An index outside the list leaves the painter as it was, neither changed nor shown.
        if ((uint)index >= decals.Length) return;
        painter.Decal = decals[index];
        painter.Tint = Color.White;
        painter.Node.Show();
    }

    void HideAllDecals()
    {
        foreach (var painter in (DecalPainter[])[zorpPaintDecal, zorpPaintStick, zorpPaintStone, zorpPaintSticker])
            painter.Node.Hide();
    }
}
