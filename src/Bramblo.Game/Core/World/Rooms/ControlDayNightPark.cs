namespace Bramblo.Game.Core.World.Rooms;

/// <summary>The amusement park stays brightly lit by night; only its far scenery darkens.</summary>
public sealed class ControlDayNightPark : SnowInSeason
{
    public Sprite[] sprBgDayNight = [];
    public required Light light2D;
    public Color colorNight = Color.White;

    protected override void Created()
    {
        light2D.Color = Color.White.WithAlpha(Stage.IsNight() ? 0.3f : 0.45f);
        foreach (var sprite in Stage.IsNight() ? sprBgDayNight : []) sprite.Color = colorNight;
        LetItSnow();
    }
}
