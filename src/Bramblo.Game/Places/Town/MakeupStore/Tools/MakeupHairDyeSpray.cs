using Bramblo.Game.Characters;
using Bramblo.Game.Characters.Looks;

namespace Bramblo.Game.Places.Town.MakeupStore.Tools;

/// <summary>
/// A can of hair dye. Held at a head it sprays, and dyes the hair after half a second of spraying and again every
/// half second, whoever the figure is; its mist is the colour it dyes.
/// </summary>
public sealed class MakeupHairDyeSpray : ObjectBase
{
    public const float DyeSeconds = 0.5f;

    /// <summary>The hair colour of each bottle, by its variant.</summary>
    static readonly int[] Colors = [103, 101, 102, 104, 105, 106, 27, 17, 4, 9, 25, 13, 21, 2, 11];

    /// <summary>The mist's fade, as (alpha, share of its life).</summary>
    static readonly (float Alpha, float At)[] AlphaKeys = [(0, 0), (0.5019608f, 0.129f), (0.5529412f, 0.594f), (0, 1)];

    const float PlainMistAlpha = 0.2f;

    public Sound? audioOn;
    public TagEnum tagHead = TagEnum.Head;

    /// <summary>The spray's reach, out while it is in use.</summary>
    public required Node objInteract;

    public required Particles parHairDyeSpray;

    public required SpriteTable sprBottle;

    public int indexColor;

    /// <summary>Spraying time toward the next dye, kept between contacts.</summary>
    public float timeStay;

    public int ConvertIndexToColor() => indexSprite >= 0 && indexSprite < Colors.Length ? Colors[indexSprite] : 0;

    protected override void OnStart()
    {
        base.OnStart();
        indexColor = ConvertIndexToColor();
        TintMist();
        spriteRender?.Drawing = sprBottle[indexSprite];
        isNotInteractive = false;
    }

    public override void StartDrag()
    {
        base.StartDrag();
        objInteract.Show();
    }

    public override void OffChangeStateDrag()
    {
        base.OffChangeStateDrag();
        objInteract.Hide();
        if (parentCache is null) StopSpraying();
    }

    public override void PlayAnimObject(bool isLoop)
    {
        base.PlayAnimObject(isLoop);
        StartSpraying();
        objInteract.Show();
    }

    public override void StopAnimObject()
    {
        base.StopAnimObject();
        StopSpraying();
        objInteract.Hide();
    }

    protected override void TriggerEnter(Collider collision)
    {
        if (collision.Is(tagHead)) StartSpraying();
    }

    protected override void TriggerStay(Collider collision)
    {
        if (Makeup.HeadOf(collision, tagHead) is not { } character) return;
        if (timeStay < DyeSeconds)
        {
            timeStay += Clock.Delta;
            return;
        }
        SkinCustom.SetHairColor(character, ColorFor(character));
        timeStay = 0;
    }

    /// <summary>
    /// The dye's colour where the hair can show it. Hair without that pattern takes the list's colour nearest the
    /// pattern's first, and a colour past the end of the list comes round to its start, so hair never goes blank.
    /// </summary>
    public int ColorFor(CharacterBase character)
    {
        if (character.skinHandle.CanShow(indexColor, SkinList.SkinType.HairFront)) return indexColor;
        var list = SkinCustom.instance.skinList.colorList;
        if (list.Length == 0) return RigSkinHandle.OwnColours;
        if (indexColor < RigSkinHandle.FirstPattern) return indexColor % list.Length;
        var start = Pick(Room.colorStart, indexColor - RigSkinHandle.FirstPattern);
        return Array.IndexOf(list, list.MinBy(each => Distance(each, start)));
    }

    static float Distance(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B);

    protected override void TriggerExit(Collider collision)
    {
        if (collision.Is(tagHead) && parentCache is null) StopSpraying();
    }

    void StartSpraying()
    {
        parHairDyeSpray.Play();
        if (audioOn is { } sound) PlaySound(sound, isLoop: true);
    }

    void StopSpraying()
    {
        parHairDyeSpray.Stop();
        StopSound();
    }

    // A plain colour mists faintly in that colour; a pattern's mist runs from its first colour to its last.
    void TintMist()
    {
        if (indexColor < RigSkinHandle.FirstPattern)
        {
            var list = SkinCustom.instance.skinList.colorList;
            var colour = indexColor >= 0 && indexColor < list.Length ? list[indexColor] : Color.White;
            parHairDyeSpray.ColorOverLife = [];
            parHairDyeSpray.StartColors = [colour.WithAlpha(PlainMistAlpha)];
            return;
        }
        var pattern = indexColor - RigSkinHandle.FirstPattern;
        parHairDyeSpray.StartColors = [Color.White];
        parHairDyeSpray.ColorOverLife = [Pick(Room.colorStart, pattern), Pick(Room.colorEnd, pattern)];
        parHairDyeSpray.AlphaOverLife = new Curve([.. Enumerable.Range(0, 11).Select(step => AlphaAt(step / 10f))]);
    }

    static Color Pick(Color[] colours, int index) => index < colours.Length ? colours[index] : Color.White;

    static float AlphaAt(float share)
    {
        for (var i = 1; i < AlphaKeys.Length; i++)
        {
            var (from, to) = (AlphaKeys[i - 1], AlphaKeys[i]);
            if (share <= to.At) return float.Lerp(from.Alpha, to.Alpha, (share - from.At) / (to.At - from.At));
        }
        return AlphaKeys[^1].Alpha;
    }
}
