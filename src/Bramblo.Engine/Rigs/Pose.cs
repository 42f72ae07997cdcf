namespace Bramblo.Engine.Rigs;

/// <summary>The traits of all of a rig's pieces, laid out piece by piece.</summary>
readonly ref struct Pose(Span<float> cells)
{
    public const int Traits = (int)Trait.Order + 1;

    public Span<float> Cells { get; } = cells;

    public ref float this[int piece, Trait trait] => ref Cells[Cell(piece, trait)];

    public static int Cell(int piece, Trait trait) => piece * Traits + (int)trait;

    /// <summary>Such a trait has no values in between.</summary>
    public static bool Jumps(int cell) => (Trait)(cell % Traits) >= Trait.Show;

    public Color ColorOf(int piece) =>
        new(this[piece, Trait.Red], this[piece, Trait.Green], this[piece, Trait.Blue],
            Math.Clamp(this[piece, Trait.Alpha], 0, 1));

    /// <summary>Leads from the piece to its parent.</summary>
    public Matrix3x2 MatrixOf(int piece)
    {
        var (angle, x, y) = (this[piece, Trait.Angle], this[piece, Trait.ScaleX], this[piece, Trait.ScaleY]);
        var (sin, cos) = angle == 0 ? (0, 1) : float.SinCosPi(angle / 180);
        return new Matrix3x2(cos * x, sin * x, -sin * y, cos * y, this[piece, Trait.X], this[piece, Trait.Y]);
    }

    /// <summary>Keeps that share of this pose and takes the rest from an earlier one.</summary>
    public void FadeInOver(Pose earlier, float share)
    {
        for (var cell = 0; cell < Cells.Length; cell++)
        {
            var back = earlier.Cells[cell] - Cells[cell];
            if (back == 0 || Jumps(cell)) continue;
            // A wheel that stops must not unwind all its turns.
            if ((Trait)(cell % Traits) == Trait.Angle) back = MathF.IEEERemainder(back, 360);
            Cells[cell] += back * (1 - share);
        }
    }
}
