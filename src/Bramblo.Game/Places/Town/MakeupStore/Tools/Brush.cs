namespace Bramblo.Game.Places.Town.MakeupStore.Tools;

/// <summary>A makeup brush: it takes a colour off an open palette and lays it on a face, one stroke a colour.</summary>
public class Brush : ObjectBase
{
    public const int EyeShadowLoaded = 0, BlushLoaded = 1, Clean = 2;

    /// <summary>0 the brush lying, 1 the brush in use.</summary>
    public required Node[] objOnOff;

    /// <summary>The colours on the bristles, by palette colour.</summary>
    public required SpriteTable sprEyes, sprBlushs;

    public required Sprite sprColorBrush1, sprColorBrush2;

    /// <summary>The bristles' trigger, out only while the brush is carried.</summary>
    public required Node objBrushCollision;

    public bool IsLoaded => indexSprite != -1 && indexProgress != Clean;

    public override void Check(Inspection inspection) => inspection.Require(objOnOff.Length == 2, "a brush needs its resting and its working look");

    protected override void OnStart()
    {
        base.OnStart();
        objBrushCollision.Hide();
        ShowBristles();
        objOnOff[0].Show();
        objOnOff[1].Hide();
    }

    public override void StartDrag()
    {
        base.StartDrag();
        objBrushCollision.Show();
        objOnOff[0].Hide();
        objOnOff[1].Show();
    }

    public override void OffChangeStateDrag()
    {
        base.OffChangeStateDrag();
        objBrushCollision.Hide();
        objOnOff[0].Show();
        objOnOff[1].Hide();
    }

    /// <summary>Takes the colour of that kind, saved.</summary>
    public void Load(int kind, int colorIndex)
    {
        IndexProgress = kind;
        IndexSprite = colorIndex;
        ShowBristles();
    }

    public void Clear()
    {
        IndexProgress = Clean;
        IndexSprite = -1;
        ShowBristles();
    }

    void ShowBristles()
    {
        var table = indexProgress switch
        {
            EyeShadowLoaded => sprEyes,
            BlushLoaded => sprBlushs,
            _ => null,
        };
        var colour = table is not null && indexSprite >= 0 ? table[indexSprite] : null;
        sprColorBrush1.Drawing = colour;
        sprColorBrush2.Drawing = colour;
    }
}
