using System.Globalization;

namespace Bramblo.Game.Places.House.Kitchen;

/// <summary>A drinking glass: it fills with what is poured into it, keeps that colour, and is emptied by a sip.</summary>
public sealed class Glass : ObjectBase
{
    const float BlendSeconds = 0.5f;

    public required Rig skeletonAnim;
    public string off = "off", off_start = "off_start", on = "on", on_start = "on_start";

    /// <summary>The piece of the rig that draws the drink.</summary>
    public string slotWater = "drink";

    public Color currentColor = new(0, 0, 0);
    public Sound? audioOn;

    Routine? blend;

    public override void Check(Inspection inspection)
    {
        inspection.NeedsAnimations(skeletonAnim, off, off_start, on, on_start);
        inspection.NeedsPieces(skeletonAnim, slotWater);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (IsOn)
        {
            if (CurrentAnim != "") Paint(currentColor = ConvertStringToColor(CurrentAnim));
            skeletonAnim.Play(on);
        }
        else skeletonAnim.Play(off);
    }

    public override void ChangeWaterColor(Color waterColor)
    {
        base.ChangeWaterColor(waterColor);
        if (IsOn)
        {
            blend?.Stop();
            blend = Run(ChangeColorOverTime(currentColor, waterColor, BlendSeconds));
            currentColor = waterColor;
            return;
        }
        IsOn = true;
        if (audioOn is not null) PlaySound(audioOn, isLoop: false);
        currentColor = waterColor;
        skeletonAnim.Clear();
        Paint(waterColor);
        skeletonAnim.PlayThen(on_start, on);
        CurrentAnim = ConvertColorToString(waterColor);
    }

    /// <summary>Emptied by a sip or a tap. The colour stays in the record until the next pour replaces it.</summary>
    public override void OffState(bool initState)
    {
        base.OffState(initState);
        blend?.Stop();
        IsOn = false;
        skeletonAnim.PlayThen(off_start, off);
    }

    public IEnumerable<Wait> ChangeColorOverTime(Color from, Color to, float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Clock.Delta)
        {
            Paint(Color.Lerp(from, to, Math.Clamp(elapsed / seconds, 0, 1)));
            yield return Wait.Tick;
        }
        Paint(to);
        CurrentAnim = ConvertColorToString(to);
    }

    /// <summary>"#" and eight upper-case hexadecimal digits: red, green, blue and alpha.</summary>
    public static string ConvertColorToString(Color color) =>
        $"#{Channel(color.R):X2}{Channel(color.G):X2}{Channel(color.B):X2}{Channel(color.A):X2}";

    public Color ConvertStringToColor(string text)
    {
        if (text.StartsWith('#') && text.Length == 9 &&
            uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out _) &&
            Color.Parse(text) is { } color)
            return color;
        Log.Error("Failed to parse color.");
        return Color.White;
    }

    static byte Channel(float share) => (byte)MathF.Round(Math.Clamp(share, 0, 1) * 255);

    void Paint(Color color) => skeletonAnim.Tint(slotWater, color);
}
