using System.Globalization;
using System.Text.RegularExpressions;

namespace Bramblo.Engine.Audio;

/// <summary>
/// A list of notes such as <c>C5 F#5:2 - | C4+E4+G4:3 x</c>: a colon gives the counts, <c>+</c> joins a chord,
/// <c>-</c> rests, <c>x</c> strikes the voice's own pitch and <c>o</c> does so softly. Bars must be equally long.
/// </summary>
sealed partial class Phrase(Note[] notes) : IReadable<Phrase>
{
    /// <summary>The pitch of A4.</summary>
    public const float ConcertPitch = 440;

    const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    /// <summary>With their times in counts.</summary>
    public Note[] Notes => notes;

    [GeneratedRegex(
        @"^(?:-|(?<key>[xo]|[A-G][#b]?[0-8])(?:\+(?<key>[A-G][#b]?[0-8]))*)(?::(?<counts>[0-9]*\.?[0-9]+))?$")]
    private static partial Regex Form { get; }

    public static Phrase Read(Data data, Reader reader)
    {
        List<Note> notes = [];
        var (now, firstBar) = (0f, 0f);
        foreach (var bar in (reader.Read<string>(data) ?? "").Split('|', Tidy))
        {
            var start = now;
            foreach (var word in bar.Split([' ', '\n'], Tidy))
            {
                var match = Form.Match(word);
                if (!match.Success) reader.Report(data, $"expected a note like C5, F#4:2 or -, but found '{word}'");
                var given = match.Groups["counts"];
                var counts = given.Success ? float.Parse(given.Value, CultureInfo.InvariantCulture) : 1;
                foreach (Capture key in match.Groups["key"].Captures)
                    notes.Add(new Note(now, counts, RatioOf(key.Value), key.Value == "o" ? 0.5f : 1));
                now += counts;
            }

            if (start == 0) firstBar = now;
            if (MathF.Abs(now - start - firstBar) > 0.02f)
                reader.Report(data, $"the bar '{bar}' is not as long as the first");
        }
        return new Phrase([.. notes]);
    }

    static float RatioOf(string key)
    {
        if (key.Length == 1) return 1;
        var semitones = "C D EF G A B".IndexOf(key[0]) - 9 + key[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return MathF.Pow(2, key[^1] - '4' + semitones / 12f);
    }
}
