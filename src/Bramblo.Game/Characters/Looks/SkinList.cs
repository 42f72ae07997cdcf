namespace Bramblo.Game.Characters.Looks;

/// <summary>Every item a character can wear, and the tables its colour and size indices point into.</summary>
public sealed class SkinList : LookList<SkinList.Skin, SkinList.SkinType>
{
    /// <summary>The 23 slots of a character's look. A member's number is its slot index in every array and saved key.</summary>
    public enum SkinType
    {
        Skin, Eye, Eyebrow, Mouth, Cheek, HairBack, HairFront, Hat, ItemBack, Shirt, Jacket, Skirt, Jumpsuit, Shoes,
        Collar, Beard, Glasses, Earings, Necklace, HandBag, Eyelid, Face, Sticker,
    }

    public const int SlotCount = 23;

    public const string Daily = "Daily";

    /// <summary>The editor's body page offers skin tones for the white body, not the body itself.</summary>
    static readonly string[] NotOffered = ["default", "Body/Body"];

    // Outfits of a trade, which the editor keeps on a tab of their own.
    static readonly string[] Jobs = ["Student", "Teacher", "Hospital"];

    /// <summary>One item of the catalogue.</summary>
    public sealed class Skin : LookItem<SkinType>;

    /// <summary>Drawn in white and light greys, so that the slot's colour tints them.</summary>
    public string[] listColorable = [];

    /// <summary>Given by the first daily reward.</summary>
    public string[] listDaily = [];

    /// <summary>Item tints, by a slot's colour index 0 to 99.</summary>
    public Color[] colorList = [];

    /// <summary>Skin tones, by the body's colour index.</summary>
    public Color[] colorBodyList = [];

    /// <summary>The rig's scale by size index; 1 is the usual size.</summary>
    public float[] sizeList = [0.9f, 1, 1.1f];

    private protected override IEnumerable<string> Colorable => listColorable;

    private protected override IEnumerable<(string Condition, string[] Names)> DailyRewards =>
        [(Daily, listDaily), (Daily2, listDaily2)];

    /// <summary>Only the job outfits, or only the others, in catalogue order.</summary>
    public List<Skin> GetListSkinOfTypeWithJobFilter(SkinType type, bool isJobBelong, bool isGetNullIcon, bool isGetHidedSkin) =>
        GetListSkinOfType(type, isGetNullIcon, isGetHidedSkin)
            .FindAll(skin => IsJob(skin.skinRig) == isJobBelong);

    /// <summary>A work outfit: the school's, the teachers' and the hospital's.</summary>
    public static bool IsJob(string skinName) => Jobs.Any(job => skinName.Contains(job, StringComparison.Ordinal));

    private protected override SkinType SlotOf(string name) => SkinCustom.GetSkinType(name);

    private protected override bool IsListed(string name) => !NotOffered.Contains(name);

    public override void Check(Inspection inspection)
    {
        base.Check(inspection);
        inspection.Require(sizeList.Length >= 3, "a look's sizes need at least three entries: the random look uses 0 to 2");
    }
}
