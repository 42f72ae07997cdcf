using SkiaSharp;

namespace Bramblo.Engine.Rendering;

/// <summary>
/// Shows a paintable texture with its origin on the node, in the world or on a canvas, as a sprite shows a drawing.
/// While <see cref="Paintable"/> holds, the decal painters paint on it.
/// </summary>
public sealed class PaintableSprite : Visual
{
    static readonly StageLocal<List<PaintableSprite>> Running = new(() => []);

    bool isOnCanvas;

    // The texture whose changes of size it listens for, which the link may have left since.
    PaintableTexture? heard;

    /// <summary>By default, the one on its own node.</summary>
    public PaintableTexture? Texture
    {
        get => field.OrNone() ?? Node.Get<PaintableTexture>();
        set;
    }

    public bool Paintable { get; set; } = true;

    public override Rect Bounds => Texture?.Bounds ?? Rect.Nothing;

    /// <summary>
    /// The one in front that can be painted on and that the pointer's way between two points of the view crosses.
    /// </summary>
    internal static PaintableSprite? Under(Stage stage, Vector2 from, Vector2 to)
    {
        PaintableSprite? best = null;
        foreach (var sprite in Running.Value)
        {
            if (!sprite.Paintable || sprite.Texture is not { } texture) continue;
            if (!sprite.isOnCanvas && stage.IsInterfaceAt(to)) continue;
            if (!Crosses(texture.Bounds, sprite.ToLocal(from), sprite.ToLocal(to))) continue;
            if (best is null || (sprite.isOnCanvas, sprite.Order).CompareTo((best.isOnCanvas, best.Order)) >= 0)
                best = sprite;
        }
        return best;
    }

    /// <summary>Where a point of the view lies on its texture, in pixels.</summary>
    internal Vector2 ToPixels(Vector2 inView) => Texture!.ToPixels(ToLocal(inView));

    protected internal override void Paint(Painter painter)
    {
        if (Texture is not { } texture) return;
        var surface = texture.Surface;
        painter.Draw(surface, SKRect.Create(surface.Width, surface.Height), texture.PixelsToUnits * Node.World,
            Color.White);
    }

    protected override void Shown()
    {
        isOnCanvas = Node.Above<Overlay>() is not null;
        Running.Value.Add(this);
        heard = Texture;
        if (heard is not null) heard.Resized += Repaint;
        base.Shown();
    }

    protected override void Hidden()
    {
        Running.Value.Remove(this);
        if (heard is not null) heard.Resized -= Repaint;
        heard = null;
        base.Hidden();
    }

    /// <summary>Whether any of the way from one point to the other lies in the area.</summary>
    static bool Crosses(Rect area, Vector2 from, Vector2 to)
    {
        var (enter, leave) = (0f, 1f);
        var way = to - from;
        ReadOnlySpan<(float Way, float Room)> sides =
        [
            (-way.X, from.X - area.Left), (way.X, area.Right - from.X),
            (-way.Y, from.Y - area.Bottom), (way.Y, area.Top - from.Y),
        ];
        foreach (var (along, room) in sides)
        {
            if (along == 0)
            {
                if (room < 0) return false;
                continue;
            }
            var share = room / along;
            if (along < 0) enter = MathF.Max(enter, share);
            else leave = MathF.Min(leave, share);
        }
        return enter <= leave;
    }

    Vector2 ToLocal(Vector2 inView)
    {
        var point = isOnCanvas ? inView : Stage.View.ToWorld(inView);
        return Matrix3x2.Invert(Node.World, out var inverse) ? Vector2.Transform(point, inverse) : new(float.NaN);
    }
}
