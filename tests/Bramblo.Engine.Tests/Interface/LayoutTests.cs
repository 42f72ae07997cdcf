/*
 * Lays out boxes on a canvas and checks the resulting positions and pixels. The view is 10.8 high
 * and at first 19.2 wide, with its middle at zero, so its edges lie at 5.4 and 9.6. Expected
 * numbers follow from these edges.
 */
using SkiaSharp;

namespace Bramblo.Engine.Tests.Interface;

public sealed class LayoutTests
{
    [Fact]
    public void Boxes_follow_the_view_and_keep_what_a_tween_did()
    {
        using var test = Screen.Of("""
            Panel: { Box: { stretch: both, margins: [0, 0, 1, 0] }, children: {
              A: { Box: { size: 2, anchor: topRight, offset: [0, -1] } } } }
            """);
        // 9.6 less the margin of 1 and half the box gives 7.6; 5.4 less half the box and the
        // offset of 1 gives 3.4.
        test.AssertAt("A", 7.6f, 3.4f);

        test.Named("A").MoveTo(new Vector2(7.6f, 0), 0.1f);
        test.Wait(1);
        test.Stage.View.Resize(4f / 3);

        // At 4:3 the right edge moves to 7.2, so x becomes 5.2, while y stays where the tween left
        // it.
        test.AssertAt("A", 5.2f, 0);
    }

    /// <summary>
    /// Expected is the middle of B. In the first row the widths 2 and 1 with a gap of 1 take up 4,
    /// from -2 to 2, so B lies between 1 and 2. The hidden child takes no room.
    /// </summary>
    [Theory]
    [InlineData("Row: { spacing: 1 }", 1.5f, 0)]
    [InlineData("Column: { align: topLeft, padding: [1, 0, 0, 1] }", -3.5f, 1.5f)]
    [InlineData("Row: { fits: both, align: bottom }", 1, -0.5f)]
    [InlineData("CellGrid: { cell: 3, spacing: 1, columns: 1 }", 0, -2)]
    public void Shown_children_are_laid_out(string layout, float x, float y)
    {
        using var test = Screen.Of($$"""
            All: { Box: { size: 10 }, {{layout}}, children: {
              A: { Box: { size: 2 } }, Hidden: { shown: false, Box: { size: 5 } }, B: { Box: { size: 1 } } } }
            """);

        test.AssertAt("B", x, y);
    }

    /// <summary>
    /// The box reaches from -2 to 2, so a fill of 0.25 ends at -1, between the two sampled points.
    /// Fitted to the height of 2, a square ends at 1; covering reaches the box's edge at 2.
    /// </summary>
    [Theory]
    [InlineData("color: ff0000, fill: 0.25", -1.2f, -0.8f)]
    [InlineData("drawing: squares/red, fill: 0.75", 0.8f, 1.2f)]
    [InlineData("drawing: squares/red, mode: fitted", 0.8f, 1.2f)]
    [InlineData("drawing: squares/red, mode: covering", 1.8f, 2.2f)]
    [InlineData("drawing: squares/red, mode: sliced", 1.8f, 2.2f)]
    [InlineData("drawing: squares/red, mode: tiled, part: [-0.5, 0, 1.5, 1], offset: [0.25, 0]", 0.3f, 0.7f)]
    public void An_image_ends_where_its_mode_says(string image, float inside, float outside)
    {
        using var test = Screen.Of($"A: {{ Box: {{ size: [4, 2] }}, Image: {{ {image} }} }}");

        Assert.Equal((SKColors.Red, SKColors.White), (test.PixelAt(inside, 0.5f), test.PixelAt(outside, 0.5f)));
    }

    [Fact]
    public void A_state_moves_a_node_from_its_anchor_and_leads_to_the_next()
    {
        using var test = Screen.Of("""
            Flag: , A: { Box: { anchor: top }, StatePlayer: { first: In, states: {
              In: { seconds: 1, then: Out, changes: [{ node: A, at: [[0, 3], [0, -1]] }] },
              Out: { seconds: 1, entered: [Flag.Hide], changes: [{ node: A, opacity: [0] }] } } } }
            """);

        test.Wait(2.5);

        // The first state ends 1 below the top edge, 5.4 - 1 = 4.4, and the second leaves that
        // place alone.
        test.AssertAt("A", 0, 4.4f);
        Assert.Equal((0, false), (test.Named("A").Opacity, test.Named("Flag").IsShown));
    }
}
