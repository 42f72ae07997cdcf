using System.Globalization;
using static Bramblo.Game.Characters.Looks.SkinList;

namespace Bramblo.Game.Characters.Looks;

/// <summary>
/// A character's look on its rig: a skin name and a colour index for each of the 23 slots, a size, and an injury laid
/// over them. Every change composes the whole skin again.
/// </summary>
public sealed partial class RigSkinHandle : Component
{
    public const string FaceHurt = "Face/Face_Hurt";
    public const string FaceBruised = "Face/Face_DauDaDay";
    const string HurtMouth = "Mouth/Mouth_DauDaDay";
    const string Pattern = "Fill";

    /// <summary>From this colour index on, the slot shows pattern index − 100 and no tint.</summary>
    public const int FirstPattern = 101;

    /// <summary>Neither tint nor pattern: the item keeps its own colours.</summary>
    public const int OwnColours = 100;

    const float CloseEnough = 0.01f;

    public required Rig rig;

    /// <summary>The look of a figure that has none of its own, and what an emptied garment slot is refilled from.</summary>
    public string[] skinDefault = new string[SlotCount];

    /// <summary>How fast the figure grows or shrinks to its size, each second.</summary>
    public float speedChangeSize = 5;

    public string[] skinSlots = [.. Enumerable.Repeat("", SlotCount)];
    public int[] skinColor = new int[SlotCount];

    /// <summary>Laid over the slots at the next rebuild. Never saved.</summary>
    public string injured = "";

    public int currentSize = 1;

    Routine? sizing;

    /// <summary>The skin last composed from the slots.</summary>
    public Engine.Rigs.Skin? characterSkin { get; private set; }

    /// <summary>The figure has reached its size.</summary>
    public Signal SizeChangeCallBack { get; } = new();

    static SkinList Catalogue => SkinCustom.instance.skinList;

    public override void Check(Inspection inspection)
    {
        inspection.Require(skinDefault.Length == SlotCount, $"a default look needs {SlotCount} slots");
        inspection.NeedsSkins(rig, [.. skinDefault.Where(name => !string.IsNullOrEmpty(name))]);
    }

    public void Equip(string itemSkin, SkinType itemType)
    {
        if (itemType is SkinType.Shirt or SkinType.Jacket or SkinType.Skirt)
        {
            skinSlots[(int)SkinType.Jumpsuit] = "";
            foreach (var garment in (SkinType[])[SkinType.Shirt, SkinType.Jacket, SkinType.Skirt])
            {
                if (skinSlots[(int)garment] == "") skinSlots[(int)garment] = Default(garment);
            }
        }
        else if (itemType == SkinType.Jumpsuit)
        {
            (skinSlots[(int)SkinType.Shirt], skinSlots[(int)SkinType.Jacket], skinSlots[(int)SkinType.Skirt]) = ("", "", "");
            if (itemSkin == "") (skinSlots[(int)SkinType.Skirt], skinSlots[(int)SkinType.Shirt]) = (Default(SkinType.Skirt), Default(SkinType.Shirt));
        }
        skinSlots[(int)itemType] = itemSkin;
        UpdateCharacterSkin(null);
    }

    public void ChangeColor(int colorIndex, SkinType itemType)
    {
        skinColor[(int)itemType] = colorIndex;
        UpdateCharacterSkin(null);
    }

    public int GetIndexColorHair() => skinColor[(int)SkinType.HairFront];

    /// <summary>Whether the item in that slot has the pattern, or the colour list the colour, that the index names.</summary>
    public bool CanShow(int colorIndex, SkinType slot) => colorIndex switch
    {
        >= FirstPattern => skinSlots[(int)slot].Contains(Pattern, StringComparison.Ordinal) && SkinNamed(WithPattern(skinSlots[(int)slot], colorIndex)) is not null,
        OwnColours => true,
        _ => colorIndex >= 0 && colorIndex < Catalogue.colorList.Length,
    };

    /// <summary>Composes the skin from the slots. Each override stands in for its slot this once, and is not kept.</summary>
    public void UpdateCharacterSkin(IReadOnlyDictionary<int, string>? replaceSkin)
    {
        SetCharacterSize(currentSize);
        var working = (string[])skinSlots.Clone();
        foreach (var (slot, name) in replaceSkin ?? new Dictionary<int, string>()) working[slot] = name;
        if (injured is FaceBruised or FaceHurt) working[(int)SkinType.Mouth] = HurtMouth;

        List<Engine.Rigs.Skin> parts = [];
        for (var i = 0; i < SlotCount; i++)
        {
            if (SkinNamed(WithPattern(working[i], skinColor[i])) is { } skin) parts.Add(skin);
        }
        if (SkinNamed(injured) is { } overlay) parts.Add(overlay);
        characterSkin = Engine.Rigs.Skin.Combine(parts);
        rig.Wear(Engine.Rigs.Skin.Combine(characterSkin));
        rig.ResetSlots();

        UpdateColorSkin();
        CheckOverrideLayer();
        if (injured == FaceHurt) ChangeColorOfSlots(injured, skinColor[0], Catalogue.colorBodyList);
    }

    public void SetDefaultSkin()
    {
        currentSize = 1;
        for (var i = 0; i < SlotCount; i++) (skinSlots[i], skinColor[i]) = (Default((SkinType)i), 0);
        UpdateCharacterSkin(null);
    }

    /// <summary>Eases the figure to that size. A figure that is not shown keeps the size it had.</summary>
    public void SetCharacterSize(int size)
    {
        if (!Node.IsLive) return;
        currentSize = size;
        sizing?.Stop();
        sizing = Run(Grow());
    }

    IEnumerable<Wait> Grow()
    {
        var sizes = Catalogue.sizeList;
        var target = sizes[Math.Clamp(currentSize, 0, sizes.Length - 1)];
        var value = rig.Scale.X;
        while (MathF.Abs(target - value) > CloseEnough)
        {
            value += (target - value) * Math.Clamp(speedChangeSize * Clock.Delta, 0, 1);
            rig.Scale = new Vector2(value);
            yield return Wait.Tick;
        }
        rig.Scale = new Vector2(target);
        SizeChangeCallBack.Raise();
    }

    void UpdateColorSkin()
    {
        ChangeColorOfSlots(skinSlots[0], skinColor[0], Catalogue.colorBodyList);
        for (var i = 1; i < SlotCount; i++)
        {
            if (skinSlots[i] != "" && skinColor[i] is >= 0 and < OwnColours && SkinCustom.instance.GetSkin(skinSlots[i]) is { isColorable: true })
                ChangeColorOfSlots(skinSlots[i], skinColor[i], Catalogue.colorList);
        }
    }

    /// <summary>Under a jacket only the shirt's body shows, not its sleeves.</summary>
    void CheckOverrideLayer()
    {
        var (shirt, jacket) = (skinSlots[(int)SkinType.Shirt], skinSlots[(int)SkinType.Jacket]);
        if (shirt == "" || jacket == "" || SkinNamed(WithPattern(shirt, skinColor[(int)SkinType.Shirt])) is not { } skin) return;
        foreach (var slot in skin.Slots.Where(slot => !slot.Contains("Body", StringComparison.Ordinal))) rig.Tint(slot, Color.Clear);
    }

    void ChangeColorOfSlots(string name, int colorIndex, Color[] table)
    {
        if (SkinNamed(name) is not { } skin || colorIndex < 0 || colorIndex >= table.Length) return;
        var slots = skin.Slots.ToList();
        // The tinted parts of an eye are the third and fourth of its skin's slots.
        if (SkinCustom.GetSkinType(name) == SkinType.Eye) slots = [.. slots.Skip(2).Take(2)];
        foreach (var slot in slots) rig.Tint(slot, table[colorIndex]);
    }

    static string WithPattern(string name, int colorIndex) => colorIndex >= FirstPattern
        ? name.Replace(Pattern, (colorIndex - OwnColours).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
        : name;

    /// <summary>A name the rig does not have adds nothing.</summary>
    Engine.Rigs.Skin? SkinNamed(string name) => name == "" ? null : rig.Data.Skins.GetValueOrDefault(name);

    string Default(SkinType type) => (int)type < skinDefault.Length ? skinDefault[(int)type] ?? "" : "";
}
