/*
 * Checks what the renderer puts on screen, what it skips and what it keeps in memory. Most tests
 * build a stage from a line of scene YAML through Showing, then read single pixels of the result;
 * the others count paints, allocated bytes or spare tile bytes. The red and blue squares span -0.5
 * to 0.5 across and 0 to 1 upwards from their node, so the point (0, 0.5) is the middle of one
 * that stands at the origin.
 */
using SkiaSharp;

namespace Bramblo.Engine.Tests.Rendering;

public sealed class RendererTests
{
    /// <summary>
    /// Opens the scene and ticks once, so the stage is ready to be drawn. The caller owns the stage
    /// and has to dispose of it.
    /// </summary>
    static TestStage Showing(string children)
    {
        var test = new TestStage(TestStage.Squares, ("Test.scene.yaml", $"children: {{ {children} }}"));
        test.Stage.Scenes.Open("Test");
        test.Tick();
        return test;
    }

    /// <summary>
    /// The brace is left open so that a case can add settings: in an interpolated string, Red
    /// followed by ", order: 1 }} }}" closes first the sprite and then its node.
    /// </summary>
    const string Red = "Sprite: { drawing: squares/red";
    const string Blue = "Sprite: { drawing: squares/blue";

    /// <summary>
    /// Expected colours are written alpha first, as SKColor.Parse reads them. Both squares cover
    /// the tested point in the sorting cases, so the colour tells which is in front: the group with
    /// order 9 inside still loses to a sprite of order 1 beside it. The masks reach up to 1 or 0.2
    /// and the water lines stand at 0.8 or 0.2, on either side of the point's height of 0.5. In the
    /// lit case, dark 808080 takes the red from ff to 80.
    /// </summary>
    [Theory]
    [InlineData("tree order", $"A: {{ {Red} }} }}, B: {{ {Blue} }} }}", "ff0000ff")]
    [InlineData("order", $"A: {{ {Red}, order: 1 }} }}, B: {{ {Blue} }} }}", "ffff0000")]
    [InlineData("lower in front",
        $"A: {{ SortingGroup: , {Red} }} }}, B: {{ at: [0, 0.2], SortingGroup: , {Blue} }} }}", "ffff0000")]
    [InlineData("a group keeps its own",
        $"A: {{ SortingGroup: , {Red}, order: 9 }} }}, B: {{ {Blue}, order: 1 }} }}", "ff0000ff")]
    [InlineData("inside a mask", $"A: {{ Mask: {{ shape: [-1, 0, 1, 1] }}, {Red}, masking: inside }} }}", "ffff0000")]
    [InlineData("beside a mask", $"A: {{ Mask: {{ shape: [-1, 0, 1, 0.2] }}, {Red}, masking: inside }} }}", "ffffffff")]
    [InlineData("outside a mask", $"A: {{ Mask: {{ shape: [-1, 0, 1, 1] }}, {Red}, masking: outside }} }}", "ffffffff")]
    [InlineData("under water", $"A: {{ {Red}, waterLine: 0.8 }} }}", "ffffffff")]
    [InlineData("above water", $"A: {{ {Red}, waterLine: 0.2 }} }}", "ffff0000")]
    [InlineData("lit", $"A: {{ Light: {{ color: ffffff00, dark: 808080 }}, {Red} }} }}", "ff800000")]
    [InlineData("overlay",
        $"A: {{ Overlay: , {Red} }} }}, B: {{ at: 40, Camera: , Light: {{ color: ffffff00 }}, {Blue}, order: 9 }} }}",
        "ffff0000")]
    public void What_shows_at_a_point(string why, string children, string colour)
    {
        using var test = Showing(children);

        Assert.Equal((why, SKColor.Parse(colour)), (why, test.PixelAt(0, 0.5f)));
    }

    [Fact]
    public void What_lies_off_screen_is_not_even_asked_to_paint()
    {
        using var test = new TestStage(TestStage.Squares);
        var (near, far, farBelow) = (new Counted(), new Counted(), new Counted());
        test.Node("near").Add(near);
        var group = test.Node("far");
        group.Position = new Vector2(50, 0);
        group.Add(far);
        // This node has no offset of its own and is off screen only through the group at 50, two
        // levels up.
        test.Node("child", test.Node("inner", group)).Add(farBelow);

        test.Stage.Renderer.Snapshot(384, 216).Dispose();

        // The near visual is painted exactly once for the one snapshot, which shows that the zeros
        // are not due to nothing being drawn.
        Assert.Equal((1, 0, 0), (near.Paints, far.Paints, farBelow.Paints));
    }

    sealed class Counted : Visual
    {
        public int Paints { get; private set; }

        /// <summary>
        /// A unit square around the node, from which the renderer can tell whether the visual is in
        /// view.
        /// </summary>
        public override Rect Bounds => Rect.Around(Vector2.Zero, Vector2.One);

        protected internal override void Paint(Painter painter) => Paints++;
    }

    [Fact]
    public void A_still_lit_frame_allocates_nothing()
    {
        using var test = Showing($"A: {{ Light: {{ color: ffffff00, dark: 808080 }}, {Red} }} }}, B: {{ at: 1, {Blue} }} }}");
        using var screen = SKSurface.Create(new SKImageInfo(384, 216));
        // Long enough for the art to be baked and for the renderer to take the size as settled.
        for (var i = 0; i < 20; i++) test.Stage.Renderer.Draw(screen.Canvas, 384, 216);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Draws to the same surface at the same size as the rounds before, so nothing has to be
        // made anew.
        for (var i = 0; i < 10; i++) test.Stage.Renderer.Draw(screen.Canvas, 384, 216);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_branch_that_was_off_screen_shows_once_any_part_of_it_comes_into_view()
    {
        using var test = Showing($"A: {{ at: 50, children: {{ B: {{ {Red} }} }} }} }}");
        var root = test.Stage.Scenes.Roots[0];
        Assert.Equal(SKColors.White, test.PixelAt(0, 0.5f));

        // Position is in world space: the child comes to the origin while its parent stays at 50,
        // so the parent's place must not decide whether the branch is drawn.
        root.Children[0].Position = Vector2.Zero;
        Assert.Equal(SKColors.Red, test.PixelAt(0, 0.5f));

        // The root goes from 50 to 53 and carries the child from 0 to 3.
        root.Position += new Vector2(3, 0);
        Assert.Equal(SKColors.Red, test.PixelAt(3, 0.5f));
    }

    [Fact]
    public void A_picture_taken_by_a_camera_can_be_shown_as_a_drawing()
    {
        using var test = Showing($"A: {{ at: 50, Camera: {{ onlyTakesPictures: true, halfHeight: 1 }}, {Red} }} }}");

        // The picture is 200 pixels high for a view of 2 units, so it is shown at its true size.
        // The square fills the upper half of the view, and the check at -0.5 would catch a picture
        // that is upside down.
        test.Node().Add(new Sprite { Drawing = test.Stage.Scenes.All<Camera>()[0].TakePicture(200, 200) });

        Assert.Equal(SKColors.Red, test.PixelAt(0, 0.5f));
        Assert.NotEqual(SKColors.Red, test.PixelAt(0, -0.5f));
    }

    [Fact]
    public void Art_that_has_passed_out_of_sight_is_let_go_however_few_the_frames()
    {
        const string Wall = """
            <svg xmlns="http://www.w3.org/2000/svg">
              <g id="wall"><rect x="-20000" y="-600" width="40000" height="600" fill="#f00"/></g>
            </svg>
            """;
        using var test = new TestStage(("wide.svg", Wall), ("Test.scene.yaml", "children: { A: { Sprite: { drawing: wide/wall } } }"));
        test.Stage.Scenes.Open("Test");
        test.Tick();
        var wall = test.Stage.Scenes.Roots[0];

        // A frame for each stretch of it: every tile is seen, but well within the frames a tile is kept for.
        for (var x = 200; x >= -200; x -= 10)
        {
            wall.Position = new Vector2(x, 0);
            test.Stage.Renderer.Snapshot(1920, 1080).Dispose();
        }

        // The lower bound of 1 makes sure that some tiles really were set aside; without it, a
        // renderer that kept none would pass too.
        Assert.InRange(test.Stage.Renderer.SpareTileBytes, 1, Atlas.MostSpareTileBytes);
    }

    [Fact]
    public void A_drawing_knows_its_outline()
    {
        using var test = new TestStage(TestStage.Squares);

        var bounds = test.Stage.Library.Get<Drawing>("squares/red").Outline.Bounds;

        // The two corners' errors are added up, so together they may be off by less than 0.03.
        Assert.True(Vector2.Distance(bounds.Min, new(-0.5f, 0)) + Vector2.Distance(bounds.Max, new(0.5f, 1)) < 0.03f,
            $"{bounds}");
    }
}
