/*
 * Drags, flicks and wheels a list 4 high over items 4 and 6 high, so it can scroll by 10 - 4 = 6.
 * The first item is a button that hides Flag, which tells a scroll from a click. Stroke plays a
 * gesture and a wait lets the glide or the spring come to rest.
 */
using SkiaSharp;

namespace Bramblo.Engine.Tests.Interface;

public sealed class ScrollViewTests : IDisposable
{
    readonly TestStage test = Screen.Of("""
        Flag: , List: { Box: { size: 4 }, ScrollView: { content: Items }, children: {
          Items: { Box: , Column: { fits: both }, children: {
            A: { Box: { size: 4 }, Image: { color: ff0000 }, Button: { clicked: [Flag.Hide] } },
            B: { Box: { size: [4, 6] }, Image: { color: ff0000 } } } } } }
        """);

    ScrollView List => test.Named("List").Need<ScrollView>();

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_flick_from_a_button_clicks_nothing_and_glides_on_to_rest_at_the_end()
    {
        test.Stroke(new(0, -1), new(0, 0), new(0, 1));
        Assert.InRange(List.Position, 2, 3.5f);

        test.Wait(3);

        Assert.Equal(6, List.Position);
        Assert.True(test.Named("Flag").IsShown);
        // At the end B's bottom meets the list's at -2, so its middle is at 1.
        test.AssertAt("B", 0, 1);
        // B reaches up to 4 but is cut off at the list's top edge, 2.
        Assert.Equal((SKColors.Red, SKColors.White), (test.PixelAt(0, 1.8f), test.PixelAt(0, 2.2f)));
    }

    [Fact]
    public void A_list_pulled_past_its_start_gives_a_little_and_springs_back()
    {
        test.Stroke(new(0, 1), new(0, -4));
        // The pointer pulled by 5, yet the list gives way by 2 at most.
        Assert.InRange(List.Position, -2, -0.3f);

        test.Wait(2);

        Assert.Equal(0, List.Position);
    }

    [Fact]
    public void A_slip_across_the_list_still_clicks()
    {
        // The pointer moves 0.5 across but just 0.1 along the list, too little to turn the tap
        // into a scroll.
        test.Stroke(new(0, 0), new(0.5f, 0.1f));

        Assert.False(test.Named("Flag").IsShown);
    }

    [Fact]
    public void The_wheel_scrolls_and_a_list_that_gets_shorter_comes_back_into_view()
    {
        test.Stage.Pointer.Turn(-100);
        test.Tick();
        Assert.Equal(6, List.Position);

        test.Named("B").Hide();
        test.Wait(2);

        // With B hidden the content is as high as the list, so 0 is the one position left.
        test.AssertAt("A", 0, 0);
    }

    [Fact]
    public void A_list_at_rest_under_the_pointer_allocates_nothing()
    {
        // These ticks come before the count starts, so that work done once is not measured.
        test.Tick(5);
        var before = GC.GetAllocatedBytesForCurrentThread();

        test.Tick(10);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
