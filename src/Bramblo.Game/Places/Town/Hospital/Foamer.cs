using Bramblo.Game.Characters.Looks;
using Bramblo.Game.Core.Objects.Carried;

namespace Bramblo.Game.Places.Town.Hospital;

/// <summary>
/// Soap or toothpaste: tilted while it is carried, it foams until it is let go, each variant in its own entry of the
/// figures' colour list. A variant without an entry of its own foams in the first colour.
/// </summary>
public sealed class Foamer : Pourer
{
    /// <summary>The entry of the colour list for each variant.</summary>
    public int[] foamColors = [];

    /// <summary>How solid the bubbles look.</summary>
    public float foamAlpha = 0.85f;

    public int indexColor { get; private set; }

    public int ConvertIndexToColor() => indexSprite >= 0 && indexSprite < foamColors.Length ? foamColors[indexSprite] : 0;

    protected override void OnStart()
    {
        base.OnStart();
        indexColor = ConvertIndexToColor();
        if (parSpice is not { } foam) return;
        var colors = SkinCustom.instance.skinList.colorList;
        if (colors.Length > 0) foam.StartColors = [colors[indexColor < colors.Length ? indexColor : 0] with { A = foamAlpha }];
    }
}
