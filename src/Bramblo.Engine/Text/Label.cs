using SkiaSharp;

namespace Bramblo.Engine.Text;

/// <summary>Text in its node's box or, without one, at its node. It is set anew only after a change.</summary>
public sealed class Label : Visual, ICanvasWork
{
    // Marks above and below can reach out of their line by this share of the size.
    const float Overhang = 0.25f;

    // A word that must shrink below this share of its size to fit its box is too small to read.
    const float Readable = 0.6f;

    // What a parameter is taken to say when the check tries a word in its box.
    const string SampleParameter = "000";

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
        if (Word is not null)
        {
            CheckWord(inspection, Word);
            return;
        }
        if (WordTable.Unprintable(Text, inspection.Library) is var letters)
            inspection.Require(letters == "", $"no font has '{letters}'");
        // Children read in eleven languages: what a label shows from its content must be a word.
        inspection.Require(!Text.Any(char.IsLetter), $"the label shows '{Text}', which is no word");
    }

    /// <summary>Every language has the word, and it fits the box at a size that can still be read.</summary>
    void CheckWord(Inspection inspection, string word)
    {
        var library = inspection.Library;
        var languages = library.Names<WordTable>().Select(library.Get<WordTable>).ToList();
        if (languages.All(language => language[word] is null))
        {
            Words.Check(inspection, word);
            return;
        }
        var box = Box.AreaOf(Node);
        foreach (var language in languages)
        {
            if (language[word] is not { } text)
            {
                inspection.Require(false, $"the word '{word}' is missing in {language.Name}");
                continue;
            }
            if (box is null) continue;
            var sample = WordTable.Parameter.Replace(text, SampleParameter);
            var block = new TextBlock(new TextBlock.Request(sample, Size, box, Align, Wraps, Shrinks), library);
            if (!Shrinks)
                inspection.Require(box.Value.Join(block.Area) == box.Value, $"in {language.Name} the word '{word}' overflows its box");
            else
                inspection.Require(block.Size >= Size * Readable,
                    $"in {language.Name} the word '{word}' must shrink to {100 * block.Size / Size:0}% of its size to fit its box");
        }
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
