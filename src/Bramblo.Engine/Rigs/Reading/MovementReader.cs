/*
 * Turns the fields of an animation that are named after a shape into a flat list of movements, one
 * for each piece that an entry names. The outer Read finds the fields and lets the PoseReader
 * resolve the pieces; the inner one fills in the strength, times and phase. Fields with other
 * names are passed over without a report.
 */
namespace Bramblo.Engine.Rigs.Reading;

/// <summary>Reads the motion shapes of an animation: <c>swing: {tail: 20, leg: {by: 25, phase: 0.5}}</c>.</summary>
sealed class MovementReader(PoseReader poses, Reader reader)
{
    public static Dictionary<string, Movement.Shape> Shapes { get; } =
        Enum.GetValues<Movement.Shape>().ToDictionary(shape => shape.ToString().ToLowerInvariant());

    public List<Movement> Read(Mapping animation) =>
    [
        .. from field in animation.Entries
           where Shapes.ContainsKey(field.Key)
           from entry in reader.Fields(field.Value).Entries
           from piece in poses.Pieces(entry.Key, entry.Value)
           select Read(Shapes[field.Key], piece, entry.Value),
    ];

    Movement Read(Movement.Shape shape, int piece, Data data)
    {
        // Anything but a map is the strength alone, so "tail: 20" means the same as "tail: {by:
        // 20}".
        var motion = data is Mapping ? reader.ReadMembers<Motion>(data) : new Motion { By = data };
        var by = motion.By is null ? Vector2.Zero : reader.Read<Vector2>(motion.By);
        // A single number moves along one axis: up and down for Bob, sideways for Sway and Slide.
        // A strength written as a vector keeps both.
        if (motion.By is Scalar && shape is Movement.Shape.Bob) by.X = 0;
        if (motion.By is Scalar && shape is Movement.Shape.Sway or Movement.Shape.Slide) by.Y = 0;
        return new Movement(shape, piece, by, motion.Times ?? (shape == Movement.Shape.Wobble ? 3 : 1), motion.Phase);
    }

    sealed class Motion
    {
        public required Data? By { get; init; }
        public float? Times { get; init; }
        public float Phase { get; init; }
    }
}
