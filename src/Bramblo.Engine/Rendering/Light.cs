namespace Bramblo.Engine.Rendering;

/// <summary>
/// A light whose level is its colour's alpha. Without a beam it tints everything lit; with one it shines only there.
/// </summary>
public sealed class Light : Visual
{
    public Drawing? Beam { get; init; }

    /// <summary>What the level is multiplied by.</summary>
    public float Intensity { get; init; } = 1;

    /// <summary>The tint at level 0: a dusk that a child can still play in.</summary>
    public Color Dark { get; init; } = new(0.42f, 0.45f, 0.72f);

    public override Rect Bounds => Beam?.Extent ?? Rect.Nothing;

    internal Color Tint => Color.Lerp(Dark, Color, Math.Clamp(Color.A * Intensity, 0, 1)).WithAlpha(1);

    protected internal override void Paint(Painter painter)
    {
        if (Beam is not null) painter.Shine(Beam, Node.World, Color.White.WithAlpha(Intensity));
    }

    protected override void Shown()
    {
        base.Shown();
        Lit = false;
        if (Beam is null) Stage.Renderer.Lights.Add(this);
    }

    protected override void Hidden()
    {
        base.Hidden();
        Stage.Renderer.Lights.Remove(this);
    }
}
