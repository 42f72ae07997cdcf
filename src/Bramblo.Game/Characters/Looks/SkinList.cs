namespace Bramblo.Game.Characters.Looks;

/// <summary>Every item a character can wear, and the tables its colour and size indices point into.</summary>
public sealed class SkinList : Component
{
    /// <summary>The 23 slots of a character's look. A member's number is its slot index in every array and saved key.</summary>
    public enum SkinType
    {
        Skin, Eye, Eyebrow, Mouth, Cheek, HairBack, HairFront, Hat, ItemBack, Shirt, Jacket, Skirt, Jumpsuit, Shoes,
        Collar, Beard, Glasses, Earings, Necklace, HandBag, Eyelid, Face, Sticker,
    }

    public const int SlotCount = 23;

    /// <summary>One item of the catalogue.</summary>
    public sealed class Skin : LookItem<SkinType>;

    /// <summary>The rig whose skins the catalogue lists.</summary>
    public required RigData skeletonData;

    public List<Skin> skinList = [];

    /// <summary>Item tints, by a slot's colour index 0 to 99.</summary>
    public Color[] colorList = [];

    /// <summary>Skin tones, by the body's colour index.</summary>
    public Color[] colorBodyList = [];

    /// <summary>The rig's scale by size index; 1 is the usual size.</summary>
    public float[] sizeList = [0.9f, 1, 1.1f];

    public List<Skin> GetListSkinOfType(SkinType type, bool isGetNullIcon, bool isGetHidedSkin) =>
        skinList.OfType(type, isGetNullIcon, isGetHidedSkin);

    public override void Check(Inspection inspection)
    {
        inspection.Require(sizeList.Length >= 3, "a look's sizes need at least three entries: the random look uses 0 to 2");
        foreach (var skin in skinList)
        {
            inspection.Require(SkinCustom.GetSkinType(skin.skinRig) == skin.type,
                $"the name '{skin.skinRig}' does not tell the slot {skin.type}");
            NeedsSkin(inspection, skin.skinRig);
        }
    }

    internal void NeedsSkin(Inspection inspection, string name) =>
        inspection.Require(name == "" || skeletonData.Skins.ContainsKey(name), $"the rig '{skeletonData}' has no skin '{name}'");
}
