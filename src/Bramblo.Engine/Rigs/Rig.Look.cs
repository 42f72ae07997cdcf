namespace Bramblo.Engine.Rigs;

// What the slots show.
public sealed partial class Rig
{
    readonly Dictionary<string, Color> tints = [];
    string? skinName;
    Rect? bounds;

    // Looked up once for each change of skin, not for each frame.
    (Attachment? Plain, Color Tint)[] slots = [];
    Attachment?[]?[] variants = [];

    /// <summary>Stands for a variant looked up and found to show nothing.</summary>
    static readonly Attachment Blank = new(null, Matrix3x2.Identity);

    public Skin? Skin { get; private set; }

    /// <summary>Sizes the whole rig, and moves what follows its bones, without scaling its node.</summary>
    public Vector2 Scale
    {
        get;
        set
        {
            (field, isPoseStale) = (value, true);
            Repaint();
        }
    } = Vector2.One;

    public override Rect Bounds => (bounds ??= Measure()).Through(Matrix3x2.CreateScale(Scale));

    public void Wear(string name)
    {
        Wear(Data.Skins.GetValueOrDefault(name) ?? throw Data.Missing("skin", name));
        skinName = name;
    }

    public void Wear(Skin? skin)
    {
        Begin();
        (Skin, skinName) = (skin, null);
        Dress();
    }

    /// <summary>Multiplies whatever the slot shows by a colour, until the slots are reset.</summary>
    public void Tint(string slot, Color color) => slots[Data.IndexOf(slot)].Tint = tints[slot] = color;

    public Color TintOf(string slot) => slots[Data.IndexOf(slot)].Tint;

    /// <summary>Takes off every tint.</summary>
    public void ResetSlots()
    {
        tints.Clear();
        foreach (ref var slot in slots.AsSpan()) slot.Tint = Color.White;
    }

    /// <summary>The drawing that the slot shows just now.</summary>
    public Drawing? DrawingIn(string slot) => Showing(Data.IndexOf(slot), Posed())?.Drawing;

    Attachment? Showing(int slot, Pose pose) => (int)pose[slot, Trait.Show] switch
    {
        < 0 => null,
        0 => slots[slot].Plain,
        var variant => Variant(slot, variant),
    };

    /// <summary>A blink shows the closed eyes for a few frames every few seconds: they are looked up once per skin.</summary>
    Attachment? Variant(int slot, int variant)
    {
        variants[slot] ??= new Attachment?[Data.Variants.Count];
        var found = variants[slot]![variant];
        if (found is null)
            variants[slot]![variant] = found = Find(Data.Pieces[slot], Data.Variants[variant]) ?? slots[slot].Plain ?? Blank;
        return found == Blank ? null : found;
    }

    Attachment? Find(string slot, string variant) => Skin?.Find(slot, variant) ?? Data.OwnSkin.Find(slot, variant);

    void Dress()
    {
        slots = [.. Data.Pieces.Select(slot => (Find(slot, Skin.Plain), tints.GetValueOrDefault(slot, Color.White)))];
        variants = new Attachment?[]?[slots.Length];
        bounds = null;
        Repaint();
    }

    Rect Measure()
    {
        // Fades, stacked tracks and the moments between those measured reach a little further than any one pose.
        const float Spare = 0.1f;

        var all = Rect.Nothing;
        foreach (var (key, attachment) in Data.OwnSkin.Entries.Concat(Skin?.Entries ?? []))
        {
            if (Data.Frame.Pieces.IndexOf(key.Slot) is >= 0 and var bone)
                all = all.Join(Data.Reach.Of(bone, attachment.Extent));
        }
        return all.IsNothing ? all : all.Grown(Spare * MathF.Max(all.Width, all.Height));
    }
}
