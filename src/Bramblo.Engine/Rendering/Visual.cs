namespace Bramblo.Engine.Rendering;

/// <summary>How a visual answers to the masks of the sorting groups it lies in.</summary>
public enum Masking
{
    None,
    Inside,
    Outside,
}

/// <summary>Anything that paints.</summary>
public abstract class Visual : Component
{
    /// <summary>Within its sorting group, higher is in front. Equals go in the order of the tree.</summary>
    public int Order { get; set; }

    public Color Color { get; set; } = Color.White;
    public Masking Masking { get; set; }

    /// <summary>The height in the world below which nothing of it is painted.</summary>
    public float? WaterLine { get; set; }

    /// <summary>Whether the room's light tints it. What shines by itself is not lit.</summary>
    public bool Lit { get; set; } = true;

    /// <summary>All it may paint on, in its node's space. Call <see cref="Repaint"/> when that changes.</summary>
    public abstract Rect Bounds { get; }

    protected internal abstract void Paint(Painter painter);

    protected void Repaint() => Node?.Repaint();

    protected override void Shown() => Repaint();

    protected override void Hidden() => Repaint();
}
