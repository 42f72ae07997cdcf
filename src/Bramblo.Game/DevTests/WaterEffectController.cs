namespace Bramblo.Game.DevTests;

/// <summary>Sinks its node's sprite into water.</summary>
public sealed class WaterEffectController : Component
{
    Sprite? sprite;

    /// <param name="level">0 leaves all of the sprite dry, and 1 none of it.</param>
    public void SetWaterLevel(float level)
    {
        if (sprite is null) return;
        var area = sprite.Bounds.Through(Node.World);
        sprite.WaterLine = float.Lerp(area.Bottom, area.Top, level);
    }

    protected override void FirstTick() => sprite = Node.Need<Sprite>();
}
