using Bramblo.Engine.Rigs;

namespace Bramblo.Game.Characters.Looks;

/// <summary>
/// Builds a look catalogue from the skins of its rig, so that a new garment is one drawing: its slot is told by its
/// name, its icon is found among the drawings, and a few hand-kept lists of exact names say the rest.
/// </summary>
public static class LookCatalogue
{
    /// <summary>A garment with sleeves or legs is drawn once more laid flat, so that trousers look like trousers.</summary>
    public const string Flat = "-flat";

    /// <summary>How a garment looks lying in a room, where that differs from its icon.</summary>
    public const string Outside = "-outside";

    const string Pattern = "_Fill";

    /// <summary>
    /// One record for each skin that <paramref name="isListed"/> keeps, slot by slot and in the rig's order within
    /// each slot. Conditions are laid on in their order, so a name in two lists ends with the later one's.
    /// </summary>
    public static List<T> Build<T, TSlot>(RigData rig, Library library, Func<string, TSlot> slotOf,
        Func<string, bool> isListed, Lists lists)
        where T : LookItem<TSlot>, new() where TSlot : struct, Enum
    {
        HashSet<string> colorable = [.. lists.Colorable];
        var items = rig.Skins
            .Where(skin => isListed(skin.Key) && !IsPatternVariant(skin.Key, rig))
            .Select(skin => Item<T, TSlot>(skin.Key, skin.Value, library, slotOf(skin.Key), colorable.Contains(skin.Key)))
            .OrderBy(item => item.type)
            .ToList();

        Dictionary<string, T> first = [];
        foreach (var item in items) first.TryAdd(item.skinRig, item);
        foreach (var (condition, names) in lists.Conditions)
        {
            foreach (var name in names)
            {
                if (first.TryGetValue(name, out var item)) item.condition = condition;
            }
        }
        foreach (var name in lists.Hidden)
        {
            if (first.TryGetValue(name, out var item)) item.isHide = true;
        }
        return items;
    }

    /// <summary>A pattern's variants ("Hair1_2") are worn through its "_Fill" item, and are not offered themselves.</summary>
    public static bool IsPatternVariant(string name, RigData rig)
    {
        var cut = name.LastIndexOf('_');
        return cut > 0 && cut < name.Length - 1 && name[(cut + 1)..].All(char.IsAsciiDigit)
            && rig.Skins.ContainsKey(name[..cut] + Pattern);
    }

    static T Item<T, TSlot>(string name, Skin skin, Library library, TSlot slot, bool isColorable)
        where T : LookItem<TSlot>, new() where TSlot : struct, Enum
    {
        var drawing = skin.Drawings.FirstOrDefault();
        return new T
        {
            type = slot,
            isColorable = isColorable,
            skinRig = name,
            icon = Beside(Flat) ?? drawing,
            outsideIcon = Beside(Outside),
        };

        // "Shirt/Star" worn from character-shirts/Star.ShirtBody lies flat as character-shirts/Star-flat.
        Drawing? Beside(string ending) => drawing is null ? null
            : library.Find<Drawing>($"{drawing.Name[..drawing.Name.IndexOf('/')]}/{name[(name.IndexOf('/') + 1)..]}{ending}");
    }

    /// <summary>The hand-kept lists of names: which items take a tint, which are hidden, and what unlocks which.</summary>
    public sealed record Lists(
        IEnumerable<string> Colorable, IEnumerable<string> Hidden, IEnumerable<(string Condition, string[] Names)> Conditions)
    {
        /// <summary>Each list with what being in it means, for a check that every name is an item.</summary>
        public IEnumerable<(string Meaning, IEnumerable<string> Names)> All =>
            [("colourable", Colorable), ("hidden", Hidden), .. Conditions.Select(list => ($"'{list.Condition}'", (IEnumerable<string>)list.Names))];
    }
}
