/*
 * Fills skins, which map a piece and a variant to the attachment shown there. Drawings from the
 * frame and from poses go to Own through Give and Variant, while Read builds the named skins,
 * first from the wardrobe and then from the written ones. Read must come before Variant, which
 * needs to know the variants that skins bring. The number Variant returns is what a pose stores,
 * so entries of Variants must not move.
 */
namespace Bramblo.Engine.Rigs.Reading;

/// <summary>Finds a rig's drawings: its own, those of its <c>skins</c>, and the skins in its <c>wardrobe</c>.</summary>
sealed class SkinReader(RigSource source, Reader reader)
{
    readonly OrderedDictionary<string, Skin> skins = [];
    /// <summary>
    /// Variants that some skin other than Own has; these need no drawing of the rig's own.
    /// </summary>
    readonly HashSet<string> skinVariants = [];

    public Skin Own { get; } = new();

    /// <summary>The variants that animations ask for, by the number that stands for each in a pose.</summary>
    public List<string> Variants { get; } = [Skin.Plain];

    public OrderedDictionary<string, Skin> Read(Frame frame)
    {
        foreach (var (family, folder) in source.Wardrobe) ReadFamily(frame, family, folder);
        foreach (var (name, data) in source.Skins)
        {
            var body = reader.Fields(data);
            // Combines the skins it is like, in their order, with a wardrobe skin of the same name
            // last. Its own entries are then given on top.
            skins[name] =
                Skin.Combine(body["like"].Items().Select(Earlier).Append(skins.GetValueOrDefault(name) ?? new()));
            foreach (var (key, value) in body.Entries.Where(entry => entry.Key != "like"))
                Give(skins[name], frame, key, value);
        }
        return skins;
    }

    /// <summary>Unless a skin has it, a variant is the rig's own drawing, with or without the piece's name.</summary>
    public int Variant(Frame.Piece piece, Scalar name)
    {
        // For the piece "eye" and the variant "shut", tries "eye-shut" and then "shut" under each
        // art prefix. If neither is there but a skin has the variant, Own gets no entry for it.
        var own = Short($"{piece.Name}-{name.Text}") ?? Short(name.Text);
        if (own is not null || !skinVariants.Contains(name.Text))
            Give(Own, piece, name.Text, name with { Text = own?.Name ?? name.Text });
        if (!Variants.Contains(name.Text)) Variants.Add(name.Text);
        return Variants.IndexOf(name.Text);
    }

    public void Give(Skin skin, Frame.Piece piece, string variant, Data data)
    {
        var fields = data is Scalar ? new Placed { Drawing = data } : reader.ReadMembers<Placed>(data);
        // Scales and mirrors first, then turns, then moves, and at last applies the piece's own
        // fit, so the offset is not turned by the angle here.
        var fit = Matrix3x2.CreateScale(fields.Scale * new Vector2(fields.Mirror ? -1 : 1, 1))
            * Matrix3x2.CreateRotation(float.DegreesToRadians(fields.Angle))
            * Matrix3x2.CreateTranslation(fields.Offset);
        var attachment = new Attachment(fields.Drawing is null ? null : DrawingOf(fields.Drawing), fit * piece.Fit);
        skin.Entries[(piece.Name, variant)] = attachment;
        if (skin != Own) skinVariants.Add(variant);
    }

    /// <summary><c>Coat.Sleeve.torn</c> is the variant "torn" of whatever wears Sleeve in the skin Coat.</summary>
    void ReadFamily(Frame frame, string family, Data folder)
    {
        var prefix = folder.IsBlank ? "" : reader.Read<string>(folder) + "/";
        var drawings = reader.Library.Names<Drawing>()
            .Where(name => name.StartsWith(family + "/", StringComparison.Ordinal) && name.Contains('.')).ToList();
        if (drawings.Count == 0) reader.Report(folder, $"there are no drawings named like '{family}/Skin.piece'");

        HashSet<string> own = [];
        foreach (var drawing in drawings)
        {
            // Splits at the first dot only: "clothes/Coat.Sleeve.torn" of the family "clothes"
            // gives the skin "Coat" and the key "Sleeve.torn", which Give splits again.
            var parts = drawing[(family.Length + 1)..].Split('.', 2);
            var (name, data) = (prefix + parts[0], new Scalar(reader.Library.PlaceOf<Drawing>(drawing), drawing));
            // Checks a name only when this family first brings it, so a clash with another family
            // is reported once. The drawings still go into the skin that is there.
            if (own.Add(name) && !skins.TryAdd(name, new Skin()))
                reader.Report(data, $"there is a skin '{name}' already");
            Give(skins[name], frame, parts[^1], data);
        }
    }

    void Give(Skin skin, Frame frame, string key, Data data)
    {
        var (slot, variant) = key.Split('.', 2) is [var first, var second] ? (first, second) : (key, Skin.Plain);
        // One entry can dress several pieces, as when both arms wear "Sleeve".
        var pieces = frame.Pieces.Values.Where(piece => piece.Name == slot || piece.Wears == slot).ToList();
        if (pieces.Count == 0) reader.Unknown(data, "piece", slot, frame.Pieces.Values.Select(p => p.Wears ?? p.Name));
        foreach (var piece in pieces) Give(skin, piece, variant, data);
    }

    /// <summary>
    /// Finds only skins read so far, so skins cannot form a ring. An unknown name counts as an
    /// empty skin.
    /// </summary>
    Skin Earlier(Data like)
    {
        var name = reader.Read<string>(like) ?? "";
        if (!skins.ContainsKey(name)) reader.Unknown(like, "earlier skin", name, skins.Keys);
        return skins.GetValueOrDefault(name) ?? new Skin();
    }

    /// <summary>
    /// A name with a slash is taken as it stands, a short one goes through the art prefixes. If
    /// none fits, the reader is asked for it under the first prefix and deals with the missing
    /// drawing.
    /// </summary>
    Drawing? DrawingOf(Data data) => reader.Read<string>(data) switch
    {
        null or "none" => null,
        var name when name.Contains('/') => reader.Read<Drawing>(data),
        var name => Short(name) ?? reader.Read<Drawing>(new Scalar(data.Place, source.Art.FirstOrDefault() + name)),
    };

    Drawing? Short(string name) =>
        source.Art.Select(art => reader.Library.Find<Drawing>(art + name)).FirstOrDefault(found => found is not null);

    sealed class Placed
    {
        public required Data? Drawing { get; init; }
        public Vector2 Offset { get; init; }
        public float Angle { get; init; }
        public Vector2 Scale { get; init; } = Vector2.One;
        public bool Mirror { get; init; }
    }
}
