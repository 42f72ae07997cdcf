using System.Text;

namespace Bramblo.Engine.Text;

/// <summary>A stretch of text that stays on one line, shaped. Widths are in art pixels at a size of one unit.</summary>
sealed class Piece
{
    public Piece(string text, Library library)
    {
        var letters = text.TrimEnd(' ');
        Runs = Shape(letters, library);
        Width = Runs.Sum(run => run.Width);
        Advance = Width + Shape(text[letters.Length..], library).Sum(run => run.Width);
    }

    public List<Font.Run> Runs { get; }
    public float Width { get; }

    /// <summary>With the spaces after it, which do not count at the end of a line.</summary>
    public float Advance { get; }

    static List<Font.Run> Shape(string text, Library library)
    {
        List<(Font Font, StringBuilder Letters)> runs = [];
        foreach (var letter in text.EnumerateRunes())
        {
            if (Font.For(letter, library) is not { } font) continue;
            if (runs.Count == 0 || runs[^1].Font != font) runs.Add((font, new StringBuilder()));
            runs[^1].Letters.Append(letter.ToString());
        }
        return runs.ConvertAll(run => run.Font.Shape(run.Letters.ToString()));
    }
}
