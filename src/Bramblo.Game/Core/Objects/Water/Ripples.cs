namespace Bramblo.Game.Core.Objects.Water;

/// <summary>Breathes a ring of ripples: it widens and fades, and comes back.</summary>
public sealed class Ripples : Component
{
    public required Node ring;
    public float seconds = 1.6f;

    protected override void Tick()
    {
        var wave = (1 - MathF.Cos((float)(Clock.Now / seconds % 1) * MathF.Tau)) / 2;
        ring.Scale = new Vector2(1 + wave * 0.25f, 1 + wave * 0.1f);
        if (ring.Get<Sprite>() is { } sprite) sprite.Color = Color.White.WithAlpha(1 - wave * 0.5f);
    }
}
