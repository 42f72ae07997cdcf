/*
 * Sorts a thing dropped on the head by its object ID and reports whether the head took it. Hats,
 * glasses and earrings run a routine that swaps the garment and poses it after a short wait.
 * Headphones and makeup are applied within the call, while bags and necklaces go through the
 * costume path that chest and legs use. These routes share justChanged, which blocks a second drop
 * until the timer from SettleAfter clears it.
 */
using System.Globalization;
using Bramblo.Game.Characters.Events;
using Bramblo.Game.Characters.Garments;
using Bramblo.Game.Characters.Looks;
using static Bramblo.Game.Characters.Looks.SkinList;

namespace Bramblo.Game.Characters.Parts;

// Hats, glasses and earrings are worn on the head and kept in its holder, hidden, so that they can be taken off again.
public partial class CharacterBodyPart
{
    /// <summary>From this id on, figures are dummies that wear no bags or necklaces on the head, nor makeup.</summary>
    const int FirstDummy = 1000;

    const float SettleOnHeadSeconds = 0.25f;
    const float WornScale = 1.65f;

    public virtual bool CheckInstanceAnimOnHead(ObjectBase item)
    {
        if (justChanged) return false;
        // Set before the item is examined, so even a refused one keeps the head busy until the 0.1
        // second timer ends.
        justChanged = true;
        SettleAfter(HeadSettleSeconds);
        var anchors = Events;
        switch (item.objectID)
        {
            case ID.Hat when item is ClothObject { skin: { } skin } cloth && CheckType(skin.type):
                Run(ChangeObjectOnHead(cloth, anchors?.Grip("hatPos"), ID.Hat));
                return true;
            case ID.Glasses or ID.Earing when item is ClothObject { skin: { } skin } cloth && CheckType(skin.type):
                Run(ChangeObjectOnHead(cloth, anchors?.Grip("glassesPos"), item.objectID));
                return true;
            case ID.HandBag or ID.Necklace:
                if (character.idCharacter >= FirstDummy) return false;
                // ReplaceCostume does nothing while justChanged is set, so the guard taken above
                // is released first; it sets the guard again when it wears the item.
                justChanged = false;
                return CheckReplaceCostume(item);
            case ID.StudyHeadPhone:
                PutOnHeadphones(item);
                return true;
            case ID.MakeupEyeItem or ID.MakeupFaceItem or ID.MakeupStickerItem:
                if (character.idCharacter >= FirstDummy) return false;
                PutOnMakeup(item);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Takes off what the new head garment replaces, wears it, and lets it settle hidden in the head.</summary>
    public IEnumerable<Wait> ChangeObjectOnHead(ClothObject cloth, HeldGrip? defaultPos, ID idObject)
    {
        if (contentObject is not { } holder) yield break;
        // Searched before the new garment joins the holder, so the search cannot find that garment
        // itself. A hat also displaces headphones, while glasses displace only glasses and
        // earrings only earrings.
        var old = holder.GetObjectBaseOnlyTrnChild().Find(each => idObject switch
        {
            ID.Hat => each.objectID is ID.Hat or ID.StudyHeadPhone,
            _ => each.objectID == idObject,
        });
        old?.DropThisObjectOutside(true);

        SkinCustom.instance.SetSkin(character, cloth.skinName);
        Figure.CallBackCurrentFace();
        character.SaveCharacter();

        cloth.dragAndDrop?.SetFixPosition(holder);
        cloth.parentCache = holder;
        cloth.spriteRender?.Node.Hide();
        character.parChangeClose?.Play();
        characterAnimation.CallIdle();
        Figure.CheckCurrentMaterial();

        yield return Wait.Seconds(SettleOnHeadSeconds);
        // During the wait the garment may have been destroyed or moved to another holder; its
        // position, angle and scale are then left alone.
        if (cloth.IsDestroyed || cloth.parentCache != holder) yield break;
        if (defaultPos is not null) (cloth.Node.LocalPosition, cloth.Node.Angle) = (defaultPos.at, defaultPos.angle);
        cloth.Node.Scale = new Vector2(WornScale);
    }

    void PutOnHeadphones(ObjectBase headphones)
    {
        if (contentObject is not { } holder) return;
        CharacterObject.CheckTypeOfObjectInside(holder, ID.Hat)?.DropThisObjectOutside(true);
        SetFixItemOnHand(headphones);
        // Headphones stay an object in the holder and put on no skin, so the Hat slot is cleared
        // before the save to keep the old hat out of the look.
        Look.Equip("", SkinType.Hat);
        character.SaveCharacter();
        Figure.CallBackCurrentFace();
        characterAnimation.currentItem = null;
        Events?.PlayGrab();
        character.parChangeClose?.Play();
        Figure.CheckCurrentMaterial();
    }

    void PutOnMakeup(ObjectBase item)
    {
        var set = item.objectID switch
        {
            ID.MakeupEyeItem => "Eye/Eye_MakeupStore",
            ID.MakeupFaceItem => "Face/Face_MakeupStore",
            _ => "Sticker/Sticker_MakeupStore",
        };
        // indexSprite counts from 0 but shades from 1, so an eye item with index 2 puts on
        // Eye/Eye_MakeupStore3.
        SkinCustom.instance.SetSkin(character, set + (item.indexSprite + 1).ToString(CultureInfo.InvariantCulture));
        character.SaveCharacter();
        character.parChangeClose?.Play();
        Events?.PlayGrab();
        item.Node.Destroy();
        Figure.CheckCurrentMaterial();
    }
}
