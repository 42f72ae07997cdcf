using System.Text.RegularExpressions;

namespace Bramblo.Engine.Text;

static partial class LineBreaks
{
    /// <summary>Marks where a line may break in Thai, which is written without spaces between its words.</summary>
    public const char ZeroWidthSpace = '\u200B';

    const string Japanese = @"[\u3001-\u30FF\u4E00-\u9FFF\uFF01-\uFF60]";
    const string NeverFirst = @"[\s\u200B,.!?:;)…、。々〜・ーぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ」』】！？），．：]";
    const string NeverLast = "[(「『【（]";

    // French sets a space before its tall marks, which still belong to the word before them.
    [GeneratedRegex($@"(?<=[ \u200B])(?<!« )(?![ !?:;»])|(?<=\w-)(?=\w)"
        + $"|(?:(?<={Japanese})|(?={Japanese}))(?<!{NeverLast})(?!{NeverFirst})")]
    private static partial Regex Chance { get; }

    /// <summary>Cuts a paragraph wherever a line may end. Spaces stay with what they follow.</summary>
    public static IEnumerable<string> Split(string paragraph) => Chance.Split(paragraph)
        .Select(piece => piece.Replace($"{ZeroWidthSpace}", "")).Where(piece => piece != "");
}
