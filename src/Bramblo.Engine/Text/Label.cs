using SkiaSharp;

namespace Bramblo.Engine.Text;

/// <summary>Text in its node's box or, without one, at its node. It is set anew only after a change.</summary>
public sealed class Label : Visual, ICanvasWork
{
    // Marks above and below can reach out of their line by this share of the size.
    const float Overhang = 0.25f;

    [ThreadStatic] static SKPaint? paint;

    readonly Dictionary<string, string> parameters = [];
    string? translated;
    TextBlock? block;

    public Label() => Color = Ink;

    public static Color Ink { get; } = Color.Parse("5a3d4a")!.Value;

    /// <summary>What it says. Setting this replaces the <see cref="Word"/>.</summary>
    public string Text
    {
        get => Word is null ? field : translated ??= Stage.Words.Get(Word, parameters);
        set => (field, Word) = (value, null);
    } = "";

    /// <summary>The key of a word, shown in whichever language is chosen.</summary>
    public string? Word { get; set => Change(ref field, value); }

    /// <summary>The size of the type, in units.</summary>
    public float Size { get; set => Change(ref field, value); } = 0.4f;

    public Anchor Align { get; init; } = Anchor.Centre;
    public bool Wraps { get; init; } = true;

    /// <summary>Whether the type gets smaller until the text fits its box.</summary>
    public bool Shrinks { get; init; } = true;

    public Color? Outline { get; set; }

    /// <summary>As a share of the size.</summary>
    public float OutlineWidth { get; init; } = 0.1f;

    /// <summary>What its lines take up in the node's space.</summary>
    public Rect Area => Block.Area;

    public override Rect Bounds => Area.Grown(Block.Size * (Overhang + OutlineWidth));

    internal TextBlock Block
    {
        get
        {
            var request = new TextBlock.Request(Text, Size, Box.AreaOf(Node), Align, Wraps, Shrinks);
            return block = block?.Asked == request ? block : new TextBlock(request, Stage.Library);
        }
    }

    /// <summary>Says what <c>{name}</c> in the word stands for.</summary>
    public void SetParameter(string name, string value)
    {
        parameters[name] = value;
        Forget();
    }

    public override void Check(Inspection inspection)
    {
        if (Word is not null) Words.Check(inspection, Word);
        else if (WordTable.Unprintable(Text, inspection.Library) is var letters)
            inspection.Require(letters == "", $"no font has '{letters}'");
    }

    void ICanvasWork.Paint(SKCanvas canvas, SKColor tint)
    {
        if (block?.Glyphs is not { } glyphs) return;
        paint ??= new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (Outline is { } outline)
        {
            paint.Color = outline.WithAlpha(outline.A * tint.Alpha / byte.MaxValue).ToSkia();
            (paint.IsStroke, paint.StrokeWidth) = (true, 2 * OutlineWidth * Font.Em);
            canvas.DrawText(glyphs, 0, 0, paint);
        }
        (paint.IsStroke, paint.Color) = (false, tint);
        canvas.DrawText(glyphs, 0, 0, paint);
    }

    protected internal override void Paint(Painter painter) => painter.Do(this,
        Matrix3x2.CreateScale(Block.Size) * Matrix3x2.CreateTranslation(Area.Left, Area.Top) * Node.World);

    protected override void Created() => Stage.Words.Changed.Add(this, Forget);

    void Change<T>(ref T setting, T value)
    {
        setting = value;
        Forget();
    }

    void Forget()
    {
        translated = null;
        Repaint();
    }
}
