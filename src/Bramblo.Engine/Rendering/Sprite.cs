/*
 * Paints its drawing, untinted, at the node's world matrix. Setting another asks for a repaint;
 * without one the bounds are nothing and nothing is painted.
 */
namespace Bramblo.Engine.Rendering;

/// <summary>Shows one drawing with its origin on the node.</summary>
public sealed class Sprite : Visual
{
    public Drawing? Drawing
    {
        get;
        set
        {
            field = value;
            Repaint();
        }
    }

    public override Rect Bounds => Drawing?.Extent ?? Rect.Nothing;

    protected internal override void Paint(Painter painter)
    {
        if (Drawing is not null) painter.Draw(Drawing, Node.World, Color.White, crisp: true);
    }
}
