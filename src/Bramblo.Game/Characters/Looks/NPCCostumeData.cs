namespace Bramblo.Game.Characters.Looks;

/// <summary>The look of a neighbour or other preset figure, until the player changes it.</summary>
public sealed class NPCCostumeData
{
    public string[] skinSlots = [.. Enumerable.Repeat("", SkinList.SlotCount)];
    public int[] skinColor = new int[SkinList.SlotCount];
    public int currentSize = 1;

    /// <summary>Not listed among the neighbours one can call.</summary>
    public bool isHideFromSocial;

    /// <summary>The items joined by '+', each in the slot that its name tells.</summary>
    public string look
    {
        get => string.Join('+', skinSlots.Where(name => name != ""));
        set
        {
            skinSlots = [.. Enumerable.Repeat("", SkinList.SlotCount)];
            foreach (var name in value.Split('+', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
                skinSlots[(int)SkinCustom.GetSkinType(name)] = name;
        }
    }
}
