using Bramblo.Game.Characters;

namespace Bramblo.Game.Places.Leisure.Spa.Manicure;

/// <summary>
/// The spa's manicure: one hand with five nails, led through cutting, filing, dusting, shaping and decorating, each
/// nail zoomed under the magnifying glass in turn. Every opening starts the hand afresh.
/// </summary>
public sealed partial class NailController : ActivityPanel
{
    public const int Nails = 5;
    const string SaveNamePrefix = "Nail";
    const float ShownHeight = 0.5f, HiddenHeight = 15;

    // The customer goes back to the chair's own way of sitting, the pose a restart finds it in.
    const string ChairPose = "sit_spa";

    static readonly StageLocal<NailController?> Current = new(() => null);

    readonly Dictionary<int, int> dictNailData = [];
    readonly Vector2 posStartHand = new(-0.14f, -1.09f);
    readonly Vector2 posMagnifyingGlassStart = new(-0.14f, 15);
    readonly Vector2 posMagnifyingGlassZoom = new(-0.14f, -0.48f);

    public required NailStep4 nailStep4;
    public required NailStep5 nailStep5;
    public required NailTray nailStep5_1, nailStep5_2, nailStep5_3, nailStep5_4;

    /// <summary>The untidy nail every manicure starts from.</summary>
    public required Drawing textureFail;

    /// <summary>Per shape index (0 the plain cut nail): the nail, its ink outline, and its picture in the tray.</summary>
    public required Drawing[] textureNormalNail, sprNailNormalOutline, sprCompleteNail;

    public required Sprite[] spriteRenderOutline;
    public required PaintableTexture[] arrayZorpSpriteTexture;
    public required PaintableSprite[] arrayZorpPaintableSprite;
    public required Sprite spriteRenderNailFakeOutline;
    public required PaintableTexture zorpSpriteTextureNailFake;
    public required PaintableSprite zorpPaintableSpriteNailFake;

    public required Node[] objStep, dustObject;
    public required Particles[] parCompletes;
    public required Particles parComplete;

    public required DecalPainter zorpPaintDecal, zorpPaintStick, zorpPaintStone, zorpPaintSticker;
    public required Drawing textureBrush;
    public required Drawing[] textureBrushDecalStone, textureBrushDecalPaint, textureBrushDecalSticker;
    public required Color[] colorBrush;

    public required Sound audioDoneNailStep, audioAppear, audioStone_Sticker;
    public Node? onboard;

    public required Node trnHand, trnMagnifyingGlass, objNailZoom;

    /// <summary>Per nail: where the hand goes, and how far it turns, to bring that nail under the glass.</summary>
    public required Vector2[] handMove;
    public required float[] handRotate;

    public required Node[] trnProgess;
    public required Node trnProgessing;

    public int indexProgress, indexNailMakeup;

    /// <summary>The chair that opened the panel; its figure is the customer.</summary>
    public SpaNailChair? baseChair { get => field.OrNone(); set; }

    /// <summary>No nail has been cut yet this time.</summary>
    bool doNothing;

    public static NailController? THIS => Current.Value.OrNone();

    public IReadOnlyDictionary<int, int> Shapes => dictNailData;

    public static string SaveNameOf(int nail) => SaveNamePrefix + nail;

    public override void Check(Inspection inspection)
    {
        inspection.Require(textureNormalNail.Length > 0 && textureNormalNail.Length == sprNailNormalOutline.Length
            && textureNormalNail.Length == sprCompleteNail.Length, "every nail shape needs a nail, an outline and a tray picture");
        foreach (var (count, what) in new[]
                 {
                     (spriteRenderOutline.Length, "outlines"), (arrayZorpSpriteTexture.Length, "paintable nails"),
                     (arrayZorpPaintableSprite.Length, "painted nails"), (dustObject.Length, "dusts"),
                     (parCompletes.Length, "done effects"), (handMove.Length, "hand places"), (handRotate.Length, "hand turns"),
                 })
        {
            inspection.Require(count == Nails, $"the manicure needs {Nails} {what}, one for each nail, but has {count}");
        }
        inspection.Require(objStep.Length == 5, "the manicure has five steps");
        inspection.Require(trnProgess.Length == 8, "the progress marker has eight places");
    }

    protected override void Created() => Current.Value = this;

    protected override void Opened()
    {
        doNothing = true;
        SetProgress(0);
        foreach (var step in objStep) step.Hide();
        foreach (var tray in Trays) tray.Node.Hide();
        nailStep4.Node.Hide();
        onboard?.Hide();
        Stage.Save.Plain.Set("Onboard_Nail", 1);

        // Whatever the last manicure left on the hand, the glass or the painters goes.
        trnHand.LocalPosition = posStartHand;
        trnHand.Angle = 0;
        trnMagnifyingGlass.LocalPosition = posMagnifyingGlassStart;
        objNailZoom.Hide();
        nailStep5.listNailFocus.Clear();
        HideAllDecals();

        for (var nail = 0; nail < Nails; nail++)
        {
            arrayZorpSpriteTexture[nail].Source = textureFail;
            arrayZorpSpriteTexture[nail].Reset();
            spriteRenderOutline[nail].Drawing = null;
            arrayZorpPaintableSprite[nail].Paintable = false;
            Stage.Save.Plain.Delete(SaveNameOf(nail));
            dustObject[nail].Hide();
            parCompletes[nail].Clear();
        }
        Stage.Save.Plain.Commit();
        parComplete.Clear();

        dictNailData.Clear();
        for (var nail = 0; nail < Nails; nail++) dictNailData[nail] = 0;

        // Nothing of it can be touched on the way down, while it is still out of sight.
        SetTouchable(false);
        Node.LocalPosition = Node.LocalPosition with { Y = HiddenHeight };
        Node.MoveLocallyTo(Node.LocalPosition with { Y = ShownHeight }, 1).Eased(Ease.OutBack).Then(() =>
        {
            SetTouchable(true);
            objStep[0].Show();
            PlaySound(audioAppear);
        });
    }

    /// <summary>The way out, by the close button: the customer sits on, pleased only if something was done.</summary>
    public void ClosePopup()
    {
        BeginLeaving();
        // Nothing under way may finish while the panel rises: no tray comes in, no nail zooms.
        CancelPending();
        var customer = Customer;
        var wasDone = !doNothing;
        Node.MoveLocallyTo(Node.LocalPosition with { Y = HiddenHeight }, 1).Eased(Ease.InBack).Then(() =>
        {
            PlaySound(audioDoneNailStep);
            for (var nail = 0; nail < Nails; nail++)
            {
                Stage.Save.Plain.Delete(SaveNameOf(nail));
                arrayZorpSpriteTexture[nail].Clear();
            }
            Stage.Save.Plain.Commit();
            if (wasDone) customer?.CallAnimWithTransaction("nail_happy", ChairPose, 4, isResetFace: true, isLoop: true);
            else customer?.CallAnimWithTransaction(ChairPose, ChairPose, 0, isResetFace: true, isLoop: true);
            Node.Hide();
        });
    }

    /// <summary>All five nails are done: the panel rises and the customer admires them.</summary>
    void CompleteMakupNail()
    {
        BeginLeaving();
        var customer = Customer;
        Node.MoveLocallyTo(Node.LocalPosition with { Y = HiddenHeight }, 1).Eased(Ease.InBack).Then(() =>
        {
            customer?.CallAnimWithTransaction("nail_happy", ChairPose, 4, isResetFace: true, isLoop: true);
            Node.Hide();
        });
    }

    void SetTouchable(bool isTouchable)
    {
        foreach (var collider in Node.Below<Collider>(hiddenToo: true)) collider.Enabled = isTouchable;
    }

    CharacterAnimationHandle? Customer => baseChair?.characterObject?.animationControl;

    NailTray[] Trays => [nailStep5_1, nailStep5_2, nailStep5_3, nailStep5_4];

    void SetProgress(int index)
    {
        indexProgress = index;
        trnProgessing.KillTweens();
        var place = trnProgess[index].LocalPosition;
        if (index == 0) trnProgessing.LocalPosition = place;
        else trnProgessing.MoveLocallyTo(place, 0.4f).Eased(Ease.OutBack);
    }

    static void PlaySound(Sound clip) => InstanceBgm.instance.PlaySoundFX(clip, loop: false);
}
