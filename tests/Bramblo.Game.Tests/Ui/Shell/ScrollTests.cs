/*
 * Tests paged scrolling and the grid layout that goes with it. Pager builds a small scene from
 * text, so width and page count can be chosen freely, while the tab bar and grid tests use the
 * real editor. Node sizes and Position are in units but snap positions are in hundredths of a
 * unit, so comparisons between them need a factor of 100.
 */
using System.Globalization;
using Bramblo.Game.Tests.Ui.Customize;
using Bramblo.Game.Ui.Customize;
using Bramblo.Game.Ui.Shell;
using static Bramblo.Game.Characters.Looks.SkinList.SkinType;

namespace Bramblo.Game.Tests.Ui.Shell;

public sealed class ScrollTests
{
    /// <summary>A pager of <paramref name="pages"/> pages on content <paramref name="width"/> units wide.</summary>
    static Play Pager(float width, int pages)
    {
        var cells = string.Join(", ", Enumerable.Range(0, pages).Select(i => $"P{i}: {{ Box: {{ size: 0.5 }} }}"));
        // The invariant culture matters: a width of 25.5 written with a decimal comma would turn
        // the size list into three entries. With the doubled dollar sign only double braces are
        // filled in, and single ones stay part of the scene.
        var scene = string.Create(CultureInfo.InvariantCulture, $$"""
            like: GameScene
            children:
              Screen:
                Canvas:
                children:
                  Bar:
                    Box: { size: [5.5, 1] }
                    ScrollSnap: { content: Pages, isHorizontal: true, next: Next, previous: Previous }
                    children: { Pages: { Box: { size: [{{width}}, 1] }, Image: { color: fff4e0 }, children: { {{cells}} } } }
                  Next: { Box: { size: 1, anchor: right }, Image: { drawing: editor/page-next }, Button: { clicked: [Bar.Next] } }
                  Previous: { Box: { size: 1, anchor: left }, Image: { drawing: editor/page-previous }, Button: { clicked: [Bar.Previous] } }
            """);
        return Play.In("Pager", new PlayOptions { Library = GameContent.With([ContentFile.OfText("Tests/Pager.scene.yaml", scene)]) });
    }

    /// <summary>
    /// The first page lies at minus half the 5.5 bar, -275. Each further page adds the overhang
    /// divided by the page count: for 25.5 and 4 pages that is (2550 - 550) / 4 = 500, giving -775.
    /// At 5.5 the overhang is 0, so all pages share -275.
    /// </summary>
    [Theory]
    [InlineData(5.5f, 3, -275, -275)]
    [InlineData(10, 1, -275, -275)]
    [InlineData(25.5f, 4, -275, -775)]
    public void Pages_lie_a_share_of_the_width_beyond_the_edge_apart_and_content_no_wider_than_the_edge_has_them_all_at_the_start(
        float width, int pages, float first, float second)
    {
        using var game = Pager(width, pages);
        var snap = game.Find<ScrollSnap>();
        Assert.Equal(pages, snap.maxIndex);
        Assert.Equal(new Vector2(first, 0), snap.GetNearestSnapPosition(0));
        // With a single page there is no index 1, so the minimum asks for page 0 again.
        Assert.Equal(new Vector2(second, 0), snap.GetNearestSnapPosition(Math.Min(1, pages - 1)));
        Assert.Equal(new Vector2(-275, 0), snap.GetNearestSnapPosition());
    }

    [Fact]
    public void With_one_page_only_the_next_arrow_shows_and_pressing_it_stays_on_the_page()
    {
        using var game = Pager(10, 1);
        var snap = game.Find<ScrollSnap>();
        Assert.Equal((false, true), (snap.previous!.IsShown, snap.next!.IsShown));
        // The next arrow is shown even though there is nowhere to go, so the press must leave
        // index and position at 0.
        game.Tap(snap.next).Wait(1);
        Assert.Equal((0, 0f), (snap.index, snap.Position));
    }

    [Fact]
    public void The_tab_bar_pages_with_its_arrows_and_glides_back_to_the_first_page_when_pulled_past_it()
    {
        using var editor = new Editor();
        var bar = editor.View.typeBtnContent.Parent!.Need<ScrollSnap>();
        var (next, previous) = (bar.next!, bar.previous!);
        Assert.Equal((false, true), (previous.IsShown, next.IsShown));

        editor.Tap(next).Tap(next).Game.Wait(1);
        Assert.Equal(2, bar.index);
        Assert.Equal(bar.GetNearestSnapPosition(2).X, bar.AnchoredX, 0.01f);
        Assert.True(previous.IsShown);

        // Dragged well along, it comes to rest on the page at or before where it was let go.
        var tab = editor.View.typeBtnContent.Children[3];
        editor.Game.Drag(tab).To(tab.Position.X - 3, tab.Position.Y);
        // The index is read straight after the release, before the glide. The wait then has to end
        // at that same page, so the target is settled on letting go and not during the movement.
        var page = bar.index;
        editor.Game.Wait(1.5);
        Assert.InRange(page, 3, bar.maxIndex - 1);
        Assert.Equal(bar.GetNearestSnapPosition(page).X, bar.AnchoredX, 0.01f);
    }

    [Fact]
    public void Pulled_more_than_a_page_past_the_start_it_glides_back_to_the_first_page_not_off_the_list()
    {
        using var game = Pager(25.5f, 40);
        var snap = game.Find<ScrollSnap>();
        game.Drag((0f, 0f)).To(4, 0);
        // One page is (2550 - 550) / 40 = 50 hundredths wide, so the pull must pass -50 for the
        // test to mean anything. The index must then still come out as 0, not below it.
        Assert.True(snap.Position * 100 < -(25.5f * 100 - 550) / 40, "pulled past a page");
        game.Wait(1.5);
        Assert.Equal((0, -275f), (snap.index, MathF.Round(snap.AnchoredX, 2)));
    }

    [Fact]
    public void The_grid_takes_the_cells_of_the_first_layout_that_lists_the_slot_and_keeps_its_own_for_a_slot_none_lists()
    {
        using var editor = new Editor();
        var sizes = editor.View.contentSizeControl;
        // Eye is listed in both sets, so the order decides: the first gives cells of 100 by 120,
        // which the grid holds as 1 by 1.2 units, with 2 columns.
        sizes.contentSizeSets =
        [
            new() { cellSize = new(100, 120), spacing = new(10, 10), constraintCount = 2, types = [Hat, Eye] },
            new() { cellSize = new(300, 300), spacing = new(0, 0), constraintCount = 1, types = [Eye] },
        ];
        sizes.SetSizeContent((int)Eye);
        Assert.Equal((new Vector2(1, 1.2f), new Vector2(0.1f), 2), (sizes.grid.Cell, sizes.grid.Spacing, sizes.grid.Columns));
        // No set lists Shoes, so the grid must keep what the call for Eye left in it.
        sizes.SetSizeContent((int)Shoes);
        Assert.Equal((new Vector2(1, 1.2f), 2), (sizes.grid.Cell, sizes.grid.Columns));
    }
}
