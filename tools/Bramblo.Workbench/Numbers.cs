using System.Globalization;

namespace Bramblo.Workbench;

/// <summary>Reads the numbers of command lines and scripts.</summary>
static class Numbers
{
    public static float? Any(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : null;

    public static int? Whole(string word) =>
        int.TryParse(word, CultureInfo.InvariantCulture, out var whole) ? whole : null;

    /// <summary><c>16:9</c> or <c>1.78</c>.</summary>
    public static float? Ratio(string word) =>
        word.Split(':') is [var width, var height] ? Any(width) / Any(height) : Any(word);

    /// <summary>A ratio that the view can take.</summary>
    public static float? ViewRatio(string word) =>
        Ratio(word) is > View.NarrowestRatio - 0.01f and < View.WidestRatio + 0.01f and var ratio ? ratio : null;
}
