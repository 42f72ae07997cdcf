/*
 * Queues presses, moves and releases on the stage's pointer and checks what it shows tick by tick.
 * Input given between two ticks is not lost: edges are spread over the ticks that follow, in
 * order. A second test checks how long a press may last and still be a tap.
 */
namespace Bramblo.Engine.Tests.Input;

public sealed class PointerTests : IDisposable
{
    readonly TestStage test = new();

    Pointer Pointer => test.Stage.Pointer;

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_click_and_a_flick_within_one_tick_are_seen_edge_by_edge_and_within_the_view()
    {
        // A release with nothing held and a second press while held both have to leave no trace.
        Pointer.Release();
        Pointer.Press(new(1, 0));
        Pointer.Press(new(7, 0));
        Pointer.Release();
        Pointer.Press(new(2, 0));
        Pointer.Move(new(3, 0));
        Pointer.Move(new(99, 0));
        Pointer.Release();
        Pointer.Move(new(4, 0));

        var seen = Enumerable.Range(0, 6).Select(_ =>
        {
            test.Tick();
            var state = Pointer.WasPressed ? "down" : Pointer.WasReleased ? "up" : Pointer.IsHeld ? "held" : "free";
            return FormattableString.Invariant($"{state} {Pointer.InView.X:0.#}");
        });

        // Join draws on the lazy query, so the six ticks run here. The moves to 3 and 99 share one
        // tick, and 99 is held to the view's edge at 9.6.
        Assert.Equal("down 1, up 1, down 2, held 9.6, up 9.6, free 4", string.Join(", ", seen));
    }

    [Theory]
    [InlineData(true, 0, 12, 0.2f, true)]
    [InlineData(true, 0, 13, 0.2f, false)]
    [InlineData(false, 0.1f, 21, 0.2f, true)]
    [InlineData(false, 0, 22, 0.2f, false)]
    [InlineData(false, 1, 13, 0.2f, false)]
    [InlineData(false, 0, 30, 0.5f, true)]
    public void Only_a_mouse_that_has_not_travelled_gets_longer_to_tap(
        bool byTouch, float travel, int ticks, float limit, bool isTap)
    {
        Pointer.Press(default, byTouch);
        test.Tick();
        var since = test.Stage.Clock.Now;
        Pointer.Move(new(travel, 0));
        // Coming back to the start shows that the way travelled counts, not the distance at the
        // end.
        Pointer.Move(default);
        test.Tick(ticks - 1);
        Pointer.Release();
        test.Tick();

        Assert.Equal(isTap, Pointer.IsTap(since, limit));
    }
}
