using Bramblo.Game.Characters.Looks;
using Bramblo.Game.Characters.Parts;
using static Bramblo.Game.Characters.Looks.PetSkinList;

namespace Bramblo.Game.Characters.Pets;

/// <summary>
/// A place on a pet that takes what is dropped on it: the chest wears shirts, necklaces and shoes, and the head eats
/// cooked food and puts on hats and glasses, which it keeps hidden in its holder so that they can be taken off again.
/// What a new garment replaces drops beside the pet as a garment of its own.
/// </summary>
public sealed class PetBodyPart : CharacterBodyPart
{
    const float HeadSettleSeconds = 0.1f, CostumeSettleSeconds = 0.01f, SettleOnHeadSeconds = 0.25f;

    public PetObject petObject => field ??= Node.Above<PetObject>() ?? throw new InvalidOperationException("a pet's body part needs its pet");

    PetBase Pet => petObject.petBase;

    public override bool CheckInteractWithBodyPart(ObjectBase item)
    {
        if (bodyPart == BodyPart.Chest) return CheckReplaceCostume(item);
        if (bodyPart != BodyPart.Head) return false;
        if (CheckEatingItem(item)) return true;
        Log.Info("CheckInteractWithBodyPart - Head");
        return CheckInstanceAnimOnHead(item);
    }

    public bool CheckTypePet(SkinType type) => bodyPart switch
    {
        BodyPart.Chest => type is SkinType.Shirt or SkinType.Necklace or SkinType.Shoes,
        BodyPart.Head => type is SkinType.Hat or SkinType.Glasses or SkinType.Necklace,
        _ => false,
    };

    /// <summary>Only a pet standing about eats, and only what is cooked; it is gone at once.</summary>
    public override bool CheckEatingItem(ObjectBase item)
    {
        if (petObject.animationControl.current_Idle_Type != Idle_Type.Stand || !item.isFood || !item.isCooked) return false;
        petObject.animationControl.Eat(item);
        return true;
    }

    public override bool CheckInstanceAnimOnHead(ObjectBase item)
    {
        if (justChanged) return false;
        justChanged = true;
        SettleAfter(HeadSettleSeconds);
        var anchors = petObject.animationControl.petEvent;
        switch (item.objectID)
        {
            case ID.Pet_Glasses or ID.Pet_Hat when item is PetClothObject { skin: { } skin } cloth && CheckTypePet(skin.type):
                Run(ChangeObjectOnHeadPet(cloth, item.objectID == ID.Pet_Hat ? anchors.hatPos : anchors.glassesPos, item.objectID));
                return true;
            case ID.Pet_Shoe:
                justChanged = false;
                return CheckReplaceCostume(item);
            default:
                return false;
        }
    }

    public override bool CheckReplaceCostume(ObjectBase item)
    {
        if (item is not PetClothObject cloth || cloth.IsContainChildren || cloth.skin is not { } skin || !CheckTypePet(skin.type)) return false;
        PetReplaceCostume(cloth);
        return true;
    }

    public void PetReplaceCostume(PetClothObject cloth)
    {
        if (justChanged || cloth.skin is not { } skin) return;
        justChanged = true;
        var replaced = petObject.Look.skinSlots[(int)skin.type];
        SkinCustom.instance.SetSkin(Pet, cloth.skinName);
        Pet.SavePet();
        RemoveCostumeOut([replaced]);
        SettleAfter(CostumeSettleSeconds);
        // Its record goes with it, and so do its own tweens; those of other things keep running.
        cloth.UseUp();
    }

    /// <summary>Shoes and necklaces drop out as one kind of garment, anything else as a shirt.</summary>
    public override void RemoveCostumeOut(List<string> holdingSkin)
    {
        Pet.parChangeClose?.Play();
        foreach (var name in holdingSkin.Where(name => name != ""))
        {
            var kind = name.Contains("Shoe", StringComparison.Ordinal) || name.Contains("Necklace", StringComparison.Ordinal) ? ID.Pet_Shoe : ID.Pet_Shirt;
            var at = Node.Position + new Vector2(Dice.Between(-0.5f, 0.5f), 1);
            Room.CreateNewObject(kind, null, at, isForce: true, name, 0, isDrag: false, ObjectBase.OrderOnTop, indexProgress: -1);
        }
    }

    /// <summary>Takes off what the new hat or glasses replace, wears them, and lets them settle hidden at their anchor.</summary>
    public IEnumerable<Wait> ChangeObjectOnHeadPet(PetClothObject cloth, Node defaultPos, ID kind)
    {
        if (contentObject is not { } holder) yield break;
        CharacterObject.CheckTypeOfObjectInside(holder, kind)?.DropThisObjectOutside(true);
        SkinCustom.instance.SetSkin(Pet, cloth.skinName);
        Pet.SavePet();

        cloth.dragAndDrop?.SetFixPosition(holder);
        cloth.parentCache = holder;
        cloth.spriteRender?.Node.Hide();
        Pet.parChangeClose?.Play();
        petObject.animationControl.CallIdle();

        yield return Wait.Seconds(SettleOnHeadSeconds);
        if (cloth.IsDestroyed || cloth.parentCache != holder) yield break;
        cloth.WearAt(defaultPos);
        Log.Info($"Local Scale {cloth.Node.Scale}");
    }
}
