using Bramblo.Game.Characters.Garments;
using Bramblo.Game.Characters.Looks;
using static Bramblo.Game.Characters.Looks.SkinList;

namespace Bramblo.Game.Characters.Parts;

// Garments dropped on the chest or the legs are worn; what they replace drops out as garments of its own.
public partial class CharacterBodyPart
{
    /// <summary>What a figure wears when it wears nothing else there; it never drops out.</summary>
    static readonly string[] BaseGarments = ["Shirt/Shirt1", "Skirt/Skirt1"];

    /// <summary>Which kind of garment a dropped-out skin becomes, by a word of its name.</summary>
    static readonly (string Word, ID Kind)[] GarmentKinds =
    [
        ("Shoe", ID.Shoe), ("Bag", ID.HandBag), ("Necklace", ID.Necklace), ("Hat", ID.Hat), ("Glasses", ID.Glasses), ("Earing", ID.Earing),
    ];

    RigSkinHandle Look => character.skinHandle;

    public virtual bool CheckReplaceCostume(ObjectBase item)
    {
        if (item is not ClothObject cloth || cloth.IsContainChildren || cloth.skin is not { } skin || !CheckType(skin.type)) return false;
        ReplaceCostume(cloth);
        return true;
    }

    public bool CheckType(SkinType skin) => bodyPart switch
    {
        BodyPart.Head => skin is SkinType.Hat or SkinType.Glasses or SkinType.Earings or SkinType.Necklace or SkinType.HandBag,
        BodyPart.Chest => skin is SkinType.ItemBack or SkinType.Shirt or SkinType.Jacket or SkinType.Jumpsuit or SkinType.Necklace or SkinType.HandBag,
        BodyPart.Leg => skin is SkinType.Skirt or SkinType.Jumpsuit or SkinType.Shoes,
        _ => false,
    };

    public virtual void ReplaceCostume(ClothObject cloth)
    {
        if (justChanged || cloth.skin is not { } skin) return;
        justChanged = true;
        var replaced = Replaced(skin.type);
        SkinCustom.instance.SetSkin(character, cloth.skinName);
        character.SaveCharacter();
        RemoveCostumeOut(replaced);
        SettleAfter(CostumeSettleSeconds);
        // Its record goes with it, and so do its own tweens; those of other things keep running.
        cloth.Node.Destroy();
        Figure.CheckCurrentMaterial();
    }

    /// <summary>Drops the skins that a new garment took the place of, as garments that fall beside the figure.</summary>
    public virtual void RemoveCostumeOut(List<string> holdingSkin)
    {
        character.parChangeClose?.Play();
        foreach (var name in holdingSkin.Where(CheckIfValidCostume))
        {
            var kind = GarmentKinds.FirstOrDefault(each => name.Contains(each.Word, StringComparison.Ordinal)).Kind;
            var at = Node.Position + new Vector2(Dice.Between(-0.5f, 0.5f), 1);
            Room.CreateNewObject(kind == ID.None ? ID.Shirt : kind, null, at, isForce: true, name, 0, isDrag: false, ObjectBase.OrderOnTop, indexProgress: -1);
        }
    }

    public static bool CheckIfValidCostume(string skinID) => skinID != "" && !BaseGarments.Contains(skinID);

    List<string> Replaced(SkinType type)
    {
        var slots = Look.skinSlots;
        string Worn(SkinType slot) => slots[(int)slot];
        if (bodyPart is not (BodyPart.Chest or BodyPart.Leg)) return [Worn(type)];
        return type switch
        {
            SkinType.Shirt or SkinType.Jacket or SkinType.Skirt => [Worn(SkinType.Jumpsuit), Worn(type)],
            SkinType.Jumpsuit => [Worn(SkinType.Jumpsuit), Worn(SkinType.Shirt), Worn(SkinType.Skirt), Worn(SkinType.Jacket)],
            _ => [Worn(type)],
        };
    }
}
