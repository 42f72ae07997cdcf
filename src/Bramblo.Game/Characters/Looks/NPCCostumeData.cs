namespace Bramblo.Game.Characters.Looks;

/// <summary>The look of a neighbour or other preset figure, until the player changes it.</summary>
public sealed class NPCCostumeData
{
    public string[] skinSlots = [.. Enumerable.Repeat("", SkinList.SlotCount)];
    public int[] skinColor = new int[SkinList.SlotCount];
    public int currentSize = 1;

    /// <summary>Not listed among the neighbours one can call.</summary>
    public bool isHideFromSocial;

    /// <summary>The parts of <see cref="colors"/> that name no slot or give no number, for the check to tell.</summary>
    public IReadOnlyList<string> UnreadColors { get; private set; } = [];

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

    /// <summary>
    /// The colour indices that are not 0, as slot and index joined by '+': "Skin 3+Hair 10+Shirt 101". "Hair" colours
    /// the front and the back alike, as the look editor does.
    /// </summary>
    public string colors
    {
        get => string.Join('+', Enumerable.Range(0, SkinList.SlotCount).Where(slot => skinColor[slot] != 0)
            .Select(slot => $"{(SkinList.SkinType)slot} {skinColor[slot]}"));
        set
        {
            skinColor = new int[SkinList.SlotCount];
            List<string> unread = [];
            foreach (var part in value.Split('+', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                var words = part.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (words.Length != 2 || !int.TryParse(words[1], out var index) || index < 0) unread.Add(part);
                else if (words[0] == "Hair") skinColor[(int)SkinList.SkinType.HairBack] = skinColor[(int)SkinList.SkinType.HairFront] = index;
                else if (char.IsLetter(words[0][0]) && Enum.TryParse<SkinList.SkinType>(words[0], out var type)) skinColor[(int)type] = index;
                else unread.Add(part);
            }
            UnreadColors = unread;
        }
    }
}
