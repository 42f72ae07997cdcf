using Bramblo.Game.Characters.Garments;
using static Bramblo.Game.Characters.Looks.SkinList;

namespace Bramblo.Game.Characters.Parts;

/// <summary>
/// What a hand or the head holds: a holder that goes where its figure goes and is saved with it. Taking a worn
/// hat, glasses or earrings out of the head takes them off the figure.
/// </summary>
public sealed class HandObject : ObjectBase
{
    /// <summary>The part whose holder this is.</summary>
    public CharacterBodyPart? myBodyPart;

    /// <summary>The garment just picked up out of this head.</summary>
    public ClothObject? clothesJustTakeOut;

    public CharacterObject? character => Node.Parent?.Above<CharacterObject>();

    public bool IsHead => Node.Name == CharacterObject.HeadHolderName;

    public override void ActionWhenRemoveChild()
    {
        base.ActionWhenRemoveChild();
        if (character is not { } figure) return;
        figure.animationControl.currentItem = null;
        figure.animationControl.RecheckEmo();
        figure.animationControl.CallIdle();
        SetOrderLayer(100);
        SceneSocialControl.Present?.emoControlView?.emoTabs?.HideEmoTab();
        if (IsHead) TakeOffWorn(figure);
    }

    void TakeOffWorn(CharacterObject figure)
    {
        if (clothesJustTakeOut is not { } cloth) return;
        clothesJustTakeOut = null;
        if (cloth.objectID switch { ID.Earing => SkinType.Earings, ID.Glasses => SkinType.Glasses, ID.Hat => SkinType.Hat, _ => (SkinType?)null }
            is not { } slot)
            return;
        var look = figure.characterBase;
        look.skinHandle.Equip("", slot);
        figure.CallBackCurrentFace();
        look.SaveCharacter();
        figure.CheckCurrentMaterial();
    }
}
