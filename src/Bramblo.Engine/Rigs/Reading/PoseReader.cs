/*
 * Works out a pose as a sparse map from cell to value, holding just the cells that the pose speaks
 * of. Read goes through the items of a pose, takes named ones from Named, and lays the fields of a
 * map over what it is like. Named reads each written pose once and keeps the result, which also
 * lets it notice a pose that leads back to itself. The values are final ones, already joined with
 * the frame's set-up, and new variants get their numbers from the SkinReader.
 */
namespace Bramblo.Engine.Rigs.Reading;

/// <summary>Reads a pose as the values it gives, by their cells.</summary>
sealed class PoseReader(RigSource source, Frame frame, SkinReader skins, Reader reader)
{
    /// <summary>
    /// Null marks a pose that is still being read. The pose "rest" gives no values, so it leaves
    /// the set-up as it is.
    /// </summary>
    readonly Dictionary<string, Dictionary<int, float>?> named = new() { ["rest"] = [] };

    public float[] SetUp => frame.SetUp;

    /// <summary>Also a pose that no animation uses has its mistakes reported.</summary>
    public void ReadAll()
    {
        foreach (var (name, data) in source.Poses) Named(name, data);
    }

    /// <summary>A name, a map of pieces, or a list of either in which the later ones win.</summary>
    public Dictionary<int, float> Read(Data? data, params string[] otherFields)
    {
        Dictionary<int, float> values = [];
        foreach (var item in data.Items())
        {
            var under = item is Mapping map ? Read(map["like"]) : Named(reader.Read<string>(item) ?? "", item);
            // Copied into a fresh map, because a named pose is kept and shared by all who use it.
            foreach (var (cell, value) in under) values[cell] = value;
            foreach (var (key, value) in (item as Mapping)?.Entries ?? [])
            {
                if (key == "like" || otherFields.Contains(key)) continue;
                foreach (var piece in Pieces(key, value)) Read(piece, value, values);
            }
        }
        return values;
    }

    /// <summary>Several pieces are named with spaces between them.</summary>
    public IEnumerable<int> Pieces(string names, Data use)
    {
        foreach (var name in names.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (frame.Pieces.IndexOf(name) is >= 0 and var index) yield return index;
            else reader.Unknown(use, "piece", name, frame.Pieces.Keys);
        }
    }

    Dictionary<int, float> Named(string name, Data use)
    {
        // Marked with null before reading: if a is like b and b is like a, the second request for
        // a finds the null, reports it and gets an empty pose.
        if (source.Poses.TryGetValue(name, out var data) && named.TryAdd(name, null)) named[name] = Read(data);
        if (!named.TryGetValue(name, out var pose)) reader.Unknown(use, "pose", name, source.Poses.Keys);
        else if (pose is null) reader.Report(use, "this is like itself in the end");
        return pose ?? [];
    }

    /// <summary>
    /// Changes count from the set-up, not from what the pose is like: with a set-up angle of 10,
    /// "arm: 20" gives 30 whatever was there before. Scale multiplies the set-up, while colour and
    /// alpha replace it. A field left out stays null through the sums, and Set then skips its cell.
    /// </summary>
    void Read(int piece, Data data, Dictionary<int, float> values)
    {
        var change = data is Scalar
            ? new Change { Angle = reader.Read<float>(data) } : reader.ReadMembers<Change>(data);
        Set(Trait.X, Rest(Trait.X) + (change.X ?? change.At?.X));
        Set(Trait.Y, Rest(Trait.Y) + (change.Y ?? change.At?.Y));
        Set(Trait.Angle, Rest(Trait.Angle) + change.Angle);
        Set(Trait.ScaleX, Rest(Trait.ScaleX) * change.Scale?.X);
        Set(Trait.ScaleY, Rest(Trait.ScaleY) * change.Scale?.Y);
        Set(Trait.Red, change.Color?.R);
        Set(Trait.Green, change.Color?.G);
        Set(Trait.Blue, change.Color?.B);
        // An opaque colour leaves the alpha alone, so that tinting a faded piece does not bring it
        // back.
        Set(Trait.Alpha, change.Alpha ?? (change.Color is { A: < 1 } color ? color.A : null));
        Set(Trait.Show, change.Show switch
        {
            null => null,
            "true" => 0,
            "false" => -1,
            var variant => skins.Variant(frame[piece], new Scalar(data.Place, variant)),
        });
        // In the set-up the order is the piece's index, so 0.4 lands between neighbours: over
        // piece 3 is 3.4, still below 3.6, which is behind piece 4. The last one named wins, and
        // Over wins against Behind.
        foreach (var other in Pieces(change.Behind, data)) Set(Trait.Order, other - 0.4f);
        foreach (var other in Pieces(change.Over, data)) Set(Trait.Order, other + 0.4f);

        float Rest(Trait trait) => SetUp[Pose.Cell(piece, trait)];

        void Set(Trait trait, float? value)
        {
            if (value is { } given) values[Pose.Cell(piece, trait)] = given;
        }
    }

    sealed class Change
    {
        public Vector2? At { get; init; }
        public float? X { get; init; }
        public float? Y { get; init; }
        public float? Angle { get; init; }
        public Vector2? Scale { get; init; }
        public Color? Color { get; init; }
        public float? Alpha { get; init; }
        public string? Show { get; init; }
        public string Behind { get; init; } = "";
        public string Over { get; init; } = "";
    }
}
