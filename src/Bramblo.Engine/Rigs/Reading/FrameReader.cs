/*
 * Turns the bones and pieces written for a rig into a Frame: an ordered list of pieces with
 * parents and fits, and one array of set-up values. Read puts the entries into written behind the
 * root, moves those with a Behind, and only then looks up parents, since these are indexes into
 * the final order. That order is also the depth at which pieces are painted. On the way it hands
 * the plain drawings to the SkinReader, whose own skin fills as the frame is read.
 */
namespace Bramblo.Engine.Rigs.Reading;

/// <summary>Reads a rig's <c>bones</c> and <c>pieces</c>.</summary>
sealed class FrameReader(RigSource source, Reader reader)
{
    readonly OrderedDictionary<string, (Piece Fields, Data Data)> written = [];

    public Frame Read(SkinReader skins)
    {
        written[Frame.Root] = (new Piece(), new Mapping(default, []));
        foreach (var (name, data) in source.Bones.Concat(source.Pieces))
        {
            if (!written.TryAdd(name, (reader.ReadMembers<Piece>(data), data)))
                reader.Report(data, $"there is a bone '{name}' already");
        }
        // Walks a copy, since MoveBack takes entries out of the dictionary and puts them back.
        foreach (var (name, piece) in written.ToArray()) MoveBack(name, piece);

        var parents = Parents();
        var setUp = new float[written.Count * Pose.Traits];
        OrderedDictionary<string, Frame.Piece> pieces = [];
        foreach (var (index, (name, (piece, data))) in written.Index())
        {
            var fit = Matrix3x2.CreateScale(piece.Mirror ? -1 : 1, 1);
            fit.Translation = piece.Offset - (piece.Pivot ?? Vector2.Zero);
            pieces[name] = new Frame.Piece(name, parents[index], piece.Wears, fit);

            // A pivot is a place in the rig, but the set-up holds the step from the parent's
            // joint: with that at (10, 0), a pivot of (30, 5) and no At give (20, 5).
            var (at, color) = (Joint(index, parents) - Joint(parents[index], parents), piece.Color);
            // Copied as one block from Trait.X on, so the values must stand in the order of the
            // traits.
            ReadOnlySpan<float> traits =
            [
                at.X, at.Y, piece.Angle, piece.Scale.X, piece.Scale.Y,
                color.R, color.G, color.B, color.A * piece.Alpha, piece.Show ? 0 : -1, index,
            ];
            traits.CopyTo(setUp.AsSpan(Pose.Cell(index, Trait.X)));

            // An entry of pieces that wears nothing shows the drawing of its own name, unless it
            // writes a drawing, be it "none".
            var isNamesake = source.Art.Count > 0 && piece.Wears is null && source.Pieces.ContainsKey(name);
            if ((piece.Drawing ?? (isNamesake ? new Scalar(data.Place, name) : null)) is { } drawing)
                skins.Give(skins.Own, pieces[name], Skin.Plain, drawing);
        }
        return new Frame(pieces, setUp);
    }

    /// <summary>Where the joint lies in the rig, before anything is turned or scaled.</summary>
    Vector2 Joint(int index, int[] parents) => index == 0 ? Vector2.Zero
        : (written.GetAt(index).Value.Fields.Pivot ?? Joint(parents[index], parents))
            + written.GetAt(index).Value.Fields.At;

    void MoveBack(string name, (Piece Fields, Data Data) piece)
    {
        // The root must stay at index 0, so nothing goes behind it, nor behind an unknown name,
        // which counts as the root.
        if (piece.Fields.Behind is not { } other || other == name || IndexOf(other, piece.Data) == 0) return;
        // Taken out before the index is looked up, as that may shift it: in root, a, b, c, putting
        // c behind a gives root, c, a, b.
        written.Remove(name);
        written.Insert(written.IndexOf(other), name, piece);
    }

    int[] Parents()
    {
        int[] parents = [.. written.Values.Select(piece => IndexOf(piece.Fields.On, piece.Data))];
        // With a on b and b on a, the walk up from a returns to a, which is reported and put on
        // the root; b may then stay on a. Joint would never end on such a ring.
        for (var piece = 1; piece < parents.Length; piece++)
        {
            var above = parents[piece];
            for (var steps = 0; above != piece && steps < parents.Length; steps++) above = parents[above];
            if (above != piece) continue;
            reader.Report(written.GetAt(piece).Value.Data, "this is on itself in the end");
            parents[piece] = 0;
        }
        return parents;
    }

    int IndexOf(string name, Data use)
    {
        if (!written.ContainsKey(name)) reader.Unknown(use, "piece", name, written.Keys);
        return Math.Max(0, written.IndexOf(name));
    }

    sealed class Piece
    {
        public string On { get; init; } = Frame.Root;
        public Vector2 At { get; init; }
        public Vector2? Pivot { get; init; }
        public float Angle { get; init; }
        public Vector2 Scale { get; init; } = Vector2.One;
        public Data? Drawing { get; init; }
        public string? Wears { get; init; }
        public Vector2 Offset { get; init; }
        public bool Mirror { get; init; }
        public Color Color { get; init; } = Color.White;
        public float Alpha { get; init; } = 1;
        public bool Show { get; init; } = true;
        public string? Behind { get; init; }
    }
}
