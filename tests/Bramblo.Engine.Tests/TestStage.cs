using SkiaSharp;

namespace Bramblo.Engine.Tests;

/// <summary>A stage over a few lines of content. A fault that the test does not take fails it.</summary>
public sealed class TestStage : IDisposable
{
    /// <summary>A red square of one unit standing on its origin, and a blue one.</summary>
    public static readonly (string, string) Squares = ("squares.svg", """
        <svg xmlns="http://www.w3.org/2000/svg">
          <g id="red"><rect x="-50" y="-100" width="100" height="100" fill="#f00"/></g>
          <g id="blue"><rect x="-50" y="-100" width="100" height="100" fill="#00f"/></g>
        </svg>
        """);

    readonly List<string> faults = [];

    public TestStage(params (string Path, string Text)[] files)
    {
        var library = new Library(files.Select(file => ContentFile.OfText(file.Path, file.Text)),
            typeof(TestStage).Assembly);
        library.Problems.Found += problem => Note(problem.ToString());
        Stage = new Stage(library, SaveFile.InMemory(), new StageOptions
        {
            WriteLog = (level, line) =>
            {
                if (level == LogLevel.Fault) Note(line);
            },
        });
    }

    public Stage Stage { get; }

    public Node Node(string name = "node", Node? parent = null) => new(Stage, name, parent);

    public Node Create(string address) => Stage.Library.Get<Template>(address).Create(Stage);

    public void Tick(int count = 1)
    {
        for (var i = 0; i < count; i++) Stage.Tick();
    }

    public void Wait(double seconds) => Tick((int)Math.Round(seconds * Clock.TicksPerSecond));

    /// <summary>The colour on screen at a point of the view.</summary>
    public SKColor PixelAt(float x, float y)
    {
        using var image = Stage.Renderer.Snapshot(384, 216);
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixel((int)(192 + x * 20), (int)(108 - y * 20));
    }

    public string[] TakeFaults()
    {
        string[] taken = [.. faults];
        faults.Clear();
        return taken;
    }

    public void Dispose()
    {
        Stage.Dispose();
        if (faults.Count > 0) Assert.Fail(string.Join('\n', faults));
    }

    void Note(string fault)
    {
        lock (faults) faults.Add(fault);
    }
}
