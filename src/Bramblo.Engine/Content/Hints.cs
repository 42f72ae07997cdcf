namespace Bramblo.Engine.Content;

public static class Hints
{
    /// <summary>The tail of a message that offers the likeliest name, if any is close to the wrong one.</summary>
    public static string Near(string wrong, IEnumerable<string> names)
    {
        var best = names.MinBy(name => Edits(wrong, name));
        return best is not null && Edits(wrong, best) <= Math.Max(2, wrong.Length / 4)
            ? $"; did you mean '{best}'?"
            : "";
    }

    static int Edits(string a, string b)
    {
        var row = Enumerable.Range(0, b.Length + 1).ToArray();
        foreach (var letter in a)
        {
            var diagonal = row[0]++;
            for (var j = 1; j <= b.Length; j++)
            {
                var swapped = diagonal + (letter == b[j - 1] ? 0 : 1);
                (diagonal, row[j]) = (row[j], Math.Min(swapped, Math.Min(row[j], row[j - 1]) + 1));
            }
        }
        return row[^1];
    }
}
