/*
 * Fills a carousel with four panels, moves it by calls, drags, flicks and the wheel, and checks
 * where it comes to rest. Panels stand 4 apart, so at rest the position is the selected index
 * times 4. Each panel is also a button that adds to the shared click count, which shows whether a
 * gesture was taken for a tap. Gliding takes time, so tests wait before they look at the final
 * position.
 */
namespace Bramblo.Engine.Tests.Interface;

public sealed class CarouselTests : IDisposable
{
    readonly TestStage test = Screen.Of("""
        Strip: { Box: { stretch: both }, Carousel: { content: Row, spacing: 4 }, children: { Row: } }
        """, ("panel.things.yaml", """
        Panel: { Box: { size: 3 }, Image: { color: ff0000 }, Button: }
        """));

    int clicks;

    Carousel Strip => test.Named("Strip").Need<Carousel>();

    public CarouselTests()
    {
        for (var i = 0; i < 4; i++)
        {
            var panel = test.Create("Panel");
            panel.Need<Button>().Clicked.Add(Strip, () => clicks++);
            Strip.AddPanel(panel);
        }
        // The tick after adding lets the row settle before a test begins.
        test.Tick();
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void Panels_stand_a_spacing_apart_with_the_selected_one_in_the_middle()
    {
        Assert.Equal(4, Strip.PanelCount);
        Assert.Equal(0, Strip.Selected);
        Assert.Equal([0f, 4, 8, 12], Strip.Panels.Select(panel => MathF.Round(panel.Position.X, 3)));
        Assert.Equal(-1, Strip.OffsetOf(-1));
    }

    /// <summary>
    /// An index beyond the row is held to its ends: 9 leads to panel 3 and -2 to panel 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(9, 3)]
    [InlineData(-2, 0)]
    public void Going_to_a_panel_glides_there_and_one_beyond_the_ends_means_the_end(int asked, int reached)
    {
        var changes = 0;
        Strip.SelectionChanged.Add(Strip, () => changes++);

        Strip.GoToPanel(asked);
        test.Tick(3);
        Assert.True(Strip.IsGliding == (reached != 0));
        test.Wait(2);

        // Gliding from 0 to 3 passes two panels yet tells of one change, and staying at 0 tells of
        // none. The position is compared exactly, so a glide has to end on its target and not just
        // near it.
        Assert.Equal((reached, reached * 4f, reached == 0 ? 0 : 1), (Strip.Selected, Strip.Position, changes));
        Assert.False(Strip.IsGliding);
        Assert.Equal(0, Strip.Panels[reached].Position.X, 0.001f);
    }

    [Theory]
    [InlineData(-1.5f, 0)]   // less than half a panel, slowly: back where it was
    [InlineData(-2.5f, 1)]   // more than half: the next
    [InlineData(-9, 2)]
    [InlineData(5, 0)]       // past the start, it springs back
    public void A_slow_drag_let_go_glides_to_the_nearest_panel(float by, int reached)
    {
        // The drag takes 40 small steps and then rests for 8 ticks, so no speed is left at the
        // release and only the distance decides. For -9 that is 9 / 4 = 2.25 panels, which rounds
        // to 2.
        var points = Enumerable.Range(0, 41).Select(step => new Vector2(by * step / 40, 0));
        test.Stroke([.. points, .. Enumerable.Repeat(new Vector2(by, 0), 8)]);
        test.Wait(2);

        Assert.Equal((reached, reached * 4f), (Strip.Selected, Strip.Position));
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_quick_flick_goes_on_to_the_next_panel_and_the_wheel_turns_one_a_notch()
    {
        // 1.2 is less than half of the spacing, so it is the speed that carries the strip on to
        // the next panel.
        test.Stroke(new(0, 0), new(-0.6f, 0), new(-1.2f, 0));
        Assert.Equal(1, Strip.Selected);

        test.Stage.Pointer.Turn(-1);
        test.Tick();
        // The selection changes at once, while the strip may still be gliding there.
        Assert.Equal(2, Strip.Selected);
        test.Stage.Pointer.Turn(1);
        test.Tick();
        Assert.Equal(1, Strip.Selected);
    }

    [Fact]
    public void A_tap_on_a_panel_at_rest_clicks_it_and_one_while_it_glides_far_does_not()
    {
        Strip.GoToPanel(3);
        test.Tick(2);
        // The strip is still on its way to panel 3, so this tap must not reach a panel's button.
        test.Stroke(Vector2.Zero);
        Assert.Equal(0, clicks);

        test.Wait(2);
        test.Stroke(Vector2.Zero);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Removing_a_panel_closes_the_row_up_and_the_selection_stays_on_a_panel()
    {
        Strip.JumpToPanel(3);
        var last = Strip.Panels[3];

        Strip.RemovePanel(1);
        Assert.Equal(3, Strip.PanelCount);
        // The same panel stays selected: its index drops from 3 to 2 because one before it went
        // away.
        Assert.Equal(2, Strip.Selected);
        test.Wait(2);
        Assert.Equal(0, last.Position.X, 0.001f);

        Strip.RemoveAllPanels();
        test.Wait(2);
        Assert.Equal((0, 0, 0f), (Strip.PanelCount, Strip.Selected, Strip.Position));
        Assert.Empty(test.Named("Row").Children);
    }

    [Fact]
    public void It_glides_while_game_time_is_stopped()
    {
        test.Stage.Clock.Scale = 0;
        Strip.GoToPanel(2);
        test.Wait(2);

        Assert.Equal(8, Strip.Position);
    }
}
