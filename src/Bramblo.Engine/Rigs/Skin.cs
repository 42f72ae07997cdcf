namespace Bramblo.Engine.Rigs;

/// <summary>Drawings for some of a rig's slots, in the order they were given.</summary>
public sealed class Skin
{
    /// <summary>The variant that a slot shows unless an animation picks another.</summary>
    internal const string Plain = "";

    internal OrderedDictionary<(string Slot, string Variant), Attachment> Entries { get; } = [];

    /// <summary>The slot of each entry, in order; a slot with variants comes once for each.</summary>
    public IEnumerable<string> Slots => Entries.Keys.Select(key => key.Slot);

    /// <summary>Each drawing it shows, once, in the order they were given.</summary>
    public IEnumerable<Drawing> Drawings => Entries.Values.Select(entry => entry.Drawing).OfType<Drawing>().Distinct();

    /// <summary>Where two have the same entry, the later one's drawing takes the earlier one's place.</summary>
    public static Skin Combine(params IEnumerable<Skin> skins)
    {
        var combined = new Skin();
        foreach (var (key, attachment) in skins.SelectMany(skin => skin.Entries)) combined.Entries[key] = attachment;
        return combined;
    }

    internal Attachment? Find(string slot, string variant) =>
        Entries.TryGetValue((slot, variant), out var attachment) ? attachment : null;
}
