/*
 * Checks that strokes of the pointer paint a texture, and that the result is shown, saved and
 * loaded. Each test builds a Bench, which opens a one-scene stage from the Nail and Brush
 * snippets, drives the pointer tick by tick through Hold or Stroke, and reads pixels back through
 * At and All. Everything the library and stage report gathers in Bench.Lines, and disposing of the
 * bench fails the test if a fault or problem is among them. Sizes in the art are pixels and
 * pointer positions are units, 100 pixels to the unit, so the nail has a radius of 0.4.
 */
using SkiaSharp;

namespace Bramblo.Engine.Tests.Rendering;

public sealed class PaintingTests
{
    // A round nail of 80 px on a square surface, so that the corners lie outside its shape, and a square dot of 10.
    const string Art = """
        <svg xmlns="http://www.w3.org/2000/svg">
          <g id="nail"><circle r="40" fill="#ffccdd"/></g>
          <g id="big"><rect x="-60" y="-60" width="120" height="120" fill="#ccddff"/></g>
          <g id="dot"><rect x="-5" y="-5" width="10" height="10" fill="#fff"/></g>
        </svg>
        """;

    const string Nail = "Nail: { PaintableTexture: { source: nails/nail, saveName: Nail0 }, PaintableSprite: }";
    /// <summary>
    /// The dot is white, so the tint alone decides the colour and a painted pixel is exactly
    /// SKColors.Red.
    /// </summary>
    const string Brush = "Brush: { DecalPainter: { decal: nails/dot, tint: ff0000 } }";

    static readonly SKColor Pink = SKColor.Parse("ffccdd");

    sealed class Bench : IDisposable
    {
        public Bench(string children)
        {
            var files = new[] { ("nails.svg", Art), ("Test.scene.yaml", $"children: {{ {children} }}") };
            var library = new Library(files.Select(file => ContentFile.OfText(file.Item1, file.Item2)),
                typeof(PaintingTests).Assembly);
            // Lines is set by its initializer before this body runs, so the handlers here and in
            // the stage options can write to it at once.
            library.Problems.Found += problem => Lines.Add($"problem: {problem}");
            Stage = new Stage(library, SaveFile.InMemory(), new StageOptions
            {
                WriteLog = (level, line) => Lines.Add($"{level}: {line}"),
            });
            Stage.Scenes.Open("Test");
            Tick(2);
        }

        public Stage Stage { get; }
        public List<string> Lines { get; } = [];
        public PaintableTexture Texture => Stage.Scenes.All<PaintableTexture>()[0];

        public void Tick(int count = 1)
        {
            for (var i = 0; i < count; i++) Stage.Tick();
        }

        /// <summary>Presses at the first point and goes through the others, a tick apart, without letting go.</summary>
        public void Hold(params Vector2[] points)
        {
            Stage.Pointer.Press(points[0]);
            // The first point is visited again after the press, so the press gets a tick of its
            // own before the pointer travels, and a single point still gets one tick.
            foreach (var point in points)
            {
                Stage.Pointer.Move(point);
                Tick();
            }
        }

        public void Stroke(params Vector2[] points)
        {
            Hold(points);
            Stage.Pointer.Release();
            Tick(2);
        }

        /// <summary>The surface's pixel under a point of the nail's node, in units.</summary>
        public SKColor At(float x, float y)
        {
            // The cast drops the fraction, which picks the pixel that holds the point.
            var pixel = Texture.ToPixels(new Vector2(x, y));
            return Texture.PixelAt((int)pixel.X, (int)pixel.Y);
        }

        /// <summary>
        /// Goes row by row: with a width of 80, i = 81 is the pixel (1, 1). The array is a copy
        /// that later painting cannot change, so tests can compare before and after.
        /// </summary>
        public SKColor[] All() => [.. Enumerable.Range(0, Texture.Width * Texture.Height)
            .Select(i => Texture.PixelAt(i % Texture.Width, i / Texture.Width))];

        public void Dispose()
        {
            Stage.Dispose();
            // Lines that begin with "Error" pass, which the test of damaged paintings relies on.
            Assert.DoesNotContain(Lines, line => line.StartsWith("Fault") || line.StartsWith("problem"));
        }
    }

    /// <summary>
    /// Hangs the children under a node with a Canvas; without this wrapper they stand in the world.
    /// </summary>
    static string OnCanvas(string children) => $"Root: {{ Canvas: , children: {{ {children} }} }}";

    [Theory]
    [InlineData("held on the canvas", "", true, true)]
    [InlineData("held in the world", "world", true, true)]
    [InlineData("only passing over", "", false, false)]
    [InlineData("switched off", "off", true, false)]
    [InlineData("painter hidden", "hidden", true, false)]
    public void A_nail_takes_paint_only_while_the_pointer_is_held_on_it_and_it_is_switched_on(
        string why, string setup, bool isHeld, bool isPainted)
    {
        using var bench = new Bench(setup == "world" ? $"{Nail}, {Brush}" : OnCanvas($"{Nail}, {Brush}"));
        if (setup == "off") bench.Stage.Scenes.All<PaintableSprite>()[0].Paintable = false;
        if (setup == "hidden") bench.Stage.Scenes.All<DecalPainter>()[0].Node.Hide();

        // A held stroke and a mere pass go through the same two points, so only the press tells
        // them apart.
        if (isHeld) bench.Stroke(Vector2.Zero, new(0.1f, 0));
        else
        {
            bench.Stage.Pointer.Move(Vector2.Zero);
            bench.Tick();
            bench.Stage.Pointer.Move(new(0.1f, 0));
            bench.Tick();
        }

        // The case's name is put on both sides so that a failure shows which case it was.
        Assert.Equal((why, isPainted ? SKColors.Red : Pink), (why, bench.At(0, 0)));
    }

    [Fact]
    public void A_stroke_begun_off_the_nail_paints_where_it_crosses_and_never_outside_the_shape()
    {
        using var bench = new Bench(OnCanvas($"{Nail}, {Brush}"));

        // From beyond the surface's corner, through the middle, to beyond the opposite corner.
        bench.Stroke(new(-0.6f, -0.6f), new(0.6f, 0.6f));

        Assert.Equal(SKColors.Red, bench.At(0, 0));
        Assert.Equal(SKColors.Red, bench.At(-0.2f, -0.2f));
        // This point is on the stroke's path and within the square surface, which reaches 0.4 each
        // way, but about 0.52 from the centre and so outside the circle. It must stay transparent.
        Assert.Equal(SKColors.Empty, bench.At(-0.37f, -0.37f));
        Assert.Equal(SKColors.Empty, bench.At(0.37f, 0.37f));
        Assert.Equal(SKColors.Empty, bench.Texture.PixelAt(0, 0));
    }

    [Fact]
    public void A_fast_stroke_between_two_far_samples_leaves_no_gap()
    {
        using var bench = new Bench(OnCanvas($"{Nail}, {Brush}"));

        bench.Stroke(new(-0.35f, 0), new(0.35f, 0));

        // Looks at 71 points from -0.35 to 0.35, one for each pixel along the stroke. The pointer
        // was sampled only at the two ends, so what lies between has to be filled in by the
        // painter.
        var gaps = Enumerable.Range(-35, 71).Select(x => x / 100f).Where(x => bench.At(x, 0) != SKColors.Red);
        Assert.Empty(gaps);
        // The dot reaches only 0.05 to either side of the line, so 0.2 away must be untouched.
        Assert.Equal(Pink, bench.At(0, 0.2f));
    }

    [Fact]
    public void What_is_painted_shows_on_screen_in_the_same_tick()
    {
        using var bench = new Bench(OnCanvas($"{Nail}, {Brush}"));
        // Drawing the clean nail first means that the later snapshot has to replace a picture
        // already shown. The pixel (192, 108) is the middle of the screen, where the nail stands.
        using (var before = bench.Stage.Renderer.Snapshot(384, 216))
        using (var shown = SKBitmap.FromImage(before))
            Assert.Equal(Pink, shown.GetPixel(192, 108));

        // Hold with one point runs a single tick, and no other follows before the snapshot.
        bench.Hold(Vector2.Zero);

        using var after = bench.Stage.Renderer.Snapshot(384, 216);
        using var painted = SKBitmap.FromImage(after);
        Assert.Equal(SKColors.Red, painted.GetPixel(192, 108));
    }

    [Fact]
    public void A_nail_at_rest_costs_nothing_to_tick_or_draw()
    {
        using var bench = new Bench(OnCanvas($"{Nail}, {Brush}"));
        bench.Stroke(Vector2.Zero, new(0.2f, 0));
        using var screen = SKSurface.Create(new SKImageInfo(384, 216));
        // These rounds let one-time work finish, so that the measured rounds below show only what
        // a resting nail costs. The count is kept per thread, so other threads do not disturb it.
        for (var i = 0; i < 20; i++)
        {
            bench.Tick();
            bench.Stage.Renderer.Draw(screen.Canvas, 384, 216);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            bench.Tick();
            bench.Stage.Renderer.Draw(screen.Canvas, 384, 216);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_saved_nail_loads_back_pixel_for_pixel_and_clear_and_reset_refill_it_from_its_source()
    {
        using var bench = new Bench(OnCanvas($"{Nail}, {Brush}"));
        bench.Stroke(new(-0.3f, 0.1f), new(0.3f, -0.1f));
        var painted = bench.All();

        bench.Texture.Save();
        var kept = bench.Stage.Save.Plain.GetText("Nail0");
        Assert.StartsWith("iVBORw0KGgo", kept);

        // Clear changes the surface but not the stored text, so Load can still bring back the
        // painting. The transparent corner shows that the source's shape is restored, not just its
        // colour.
        bench.Texture.Clear();
        Assert.Equal(Pink, bench.At(0, 0));
        Assert.Equal(SKColors.Empty, bench.Texture.PixelAt(0, 0));

        bench.Texture.Load();
        Assert.Equal(painted, bench.All());

        // The new source is larger than the nail, so Reset has to change the surface's size as
        // well as its pixels. The big square fills its surface, hence one colour everywhere.
        bench.Texture.Source = bench.Stage.Library.Get<Drawing>("nails/big");
        bench.Texture.Reset();
        Assert.Equal((120, 120), (bench.Texture.Width, bench.Texture.Height));
        Assert.All(bench.All(), pixel => Assert.Equal(SKColor.Parse("ccddff"), pixel));
    }

    [Fact]
    public void A_texture_without_a_save_name_keeps_nothing()
    {
        using var bench = new Bench(OnCanvas(Nail));
        // The Nail snippet comes with a save name, which has to be taken away first.
        bench.Texture.SaveName = "";

        bench.Texture.Save();

        Assert.Empty(bench.Stage.Save.Plain.Entries);
    }

    [Theory]
    [InlineData("not Base64", "no picture here")]
    [InlineData("not a PNG", "R0lGODlhAQABAAAAACw=")]
    [InlineData("a PNG cut short", "iVBORw0KGgoAAAANSUhEUgAAAFAAAABQCAYAAACOEfKtAAAA")]
    public void A_damaged_stored_painting_is_told_once_and_changes_nothing(string why, string stored)
    {
        using var bench = new Bench(OnCanvas($"{Nail}, {Brush}"));
        // Paints first, so that a failed Load which fell back to the clean source would be
        // noticed.
        bench.Stroke(Vector2.Zero);
        var painted = bench.All();
        bench.Stage.Save.Plain.Set("Nail0", stored);
        // Drops what was logged before, so that the single line expected below can only come from
        // Load.
        bench.Lines.Clear();

        bench.Texture.Load();

        Assert.True(painted.SequenceEqual(bench.All()), why);
        Assert.Single(bench.Lines, line => line.StartsWith("Error") && line.Contains("Nail0"));
    }
}
