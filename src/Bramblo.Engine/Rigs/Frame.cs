namespace Bramblo.Engine.Rigs;

/// <summary>
/// A rig's pieces as they are set up. Each is a bone and a slot at once, so one index serves for both; they are
/// numbered back to front, after the root.
/// </summary>
sealed class Frame
{
    public const string Root = "root";

    readonly int[] parentsFirst;

    public Frame(OrderedDictionary<string, Piece> pieces, float[] setUp)
    {
        (Pieces, SetUp) = (pieces, setUp);
        parentsFirst = [.. Enumerable.Range(0, Count).OrderBy(Depth)];

        int Depth(int piece) => piece == 0 ? 0 : 1 + Depth(this[piece].Parent);
    }

    public OrderedDictionary<string, Piece> Pieces { get; }
    public float[] SetUp { get; }
    public int Count => Pieces.Count;

    public Piece this[int index] => Pieces.GetAt(index).Value;

    /// <summary>Works out the matrix that leads from each bone to the rig's node.</summary>
    public void Place(Pose pose, Vector2 scale, Span<Matrix3x2> bones)
    {
        foreach (var piece in parentsFirst)
            bones[piece] = pose.MatrixOf(piece)
                * (piece == 0 ? Matrix3x2.CreateScale(scale) : bones[this[piece].Parent]);
    }

    /// <param name="Wears">A name it shares with other pieces, by which a skin gives all of them one drawing.</param>
    /// <param name="Fit">How whatever it shows sits on its bone.</param>
    public sealed record Piece(string Name, int Parent, string? Wears, Matrix3x2 Fit);
}
