/*
 * Scrolls a list that makes nodes just for the cells in sight and checks which cells it shows,
 * where they lie and how many nodes it took. The list asks its source for the count, the sizes and
 * the cells, and the source asks the list for a spare node before it makes one. The list is 4 long
 * and cells start out 1 long, so four fit. With 20 cells the farthest position is 20 - 4 = 16.
 */
namespace Bramblo.Engine.Tests.Interface;

public sealed class RecyclingListTests : IDisposable
{
    readonly TestStage test = Screen.Of("List: { Box: { size: 4 }, RecyclingList: { content: Cells, spacing: 0 }, children: { Cells: { Box: } } }");
    readonly Cells source = new();

    public RecyclingListTests()
    {
        // The source has to be set before Reload, which asks it for the cells.
        List.Source = source;
        List.Reload();
        test.Tick();
    }

    RecyclingList List => test.Named("List").Need<RecyclingList>();

    public void Dispose() => test.Dispose();

    /// <summary>Cells a unit long, that count how many nodes were ever made for them.</summary>
    sealed class Cells : IListSource
    {
        public int CellCount { get; set; } = 20;
        public float Long { get; set; } = 1;
        public int Made { get; private set; }

        public float CellSize(int index) => Long;

        public Node CellFor(RecyclingList list, int index)
        {
            // Spare gives null when no used node is free, and that alone raises Made. A reused
            // node still bears its former cell's name, so the name is set each time.
            var cell = list.Spare();
            if (cell is null) Made++;
            cell ??= new Node(list.Stage, "", list.Content.Node);
            cell.Name = $"Cell {index}";
            return cell;
        }
    }

    /// <summary>
    /// Sorted by index, since a dictionary promises no order.
    /// </summary>
    string[] InSight() => [.. List.InSight.OrderBy(pair => pair.Key).Select(pair => pair.Value.Name)];

    void AssertCellAt(int index, float y)
    {
        var at = List.InSight[index].Position;
        Assert.True(Vector2.Distance(at, new Vector2(0, y)) < 0.01f, $"cell {index} is at {at}");
    }

    [Fact]
    public void Only_the_cells_in_sight_are_made_and_each_lies_in_its_place()
    {
        Assert.Equal(["Cell 0", "Cell 1", "Cell 2", "Cell 3"], InSight());
        Assert.Equal(4, source.Made);
        // The list's top edge is at 2, so the first cell's middle lies half a cell below it.
        AssertCellAt(0, 1.5f);
        AssertCellAt(3, -1.5f);
    }

    [Fact]
    public void A_long_scroll_reuses_the_cells_that_went_out_of_sight()
    {
        // Eight strokes of 3 come to 24, more than the 16 there is to scroll.
        for (var i = 0; i < 8; i++) test.Stroke(new(0, -1.5f), new(0, -0.5f), new(0, 0.5f), new(0, 1.5f));
        test.Wait(2);

        Assert.Equal(16, List.Position);
        Assert.Equal(["Cell 16", "Cell 17", "Cell 18", "Cell 19"], InSight());
        AssertCellAt(16, 1.5f);
        // Between two resting places five cells can be partly in sight, so a few more than four
        // nodes are allowed.
        Assert.InRange(source.Made, 4, 6);
        Assert.Equal(source.Made, test.Named("Cells").Children.Count);
    }

    /// <summary>
    /// Cell 19 cannot come to the top, as the list stops at 16, so it ends up at the bottom. An
    /// index of 40 is taken for the last cell.
    /// </summary>
    [Theory]
    [InlineData(6, 6, 1.5f)]
    [InlineData(0, 0, 1.5f)]
    [InlineData(19, 19, -1.5f)]
    [InlineData(40, 19, -1.5f)]
    public void A_jump_brings_the_cell_to_the_top_as_far_as_the_end_allows(int to, int cell, float y)
    {
        List.JumpTo(to);

        Assert.Contains(cell, List.InSight.Keys);
        AssertCellAt(cell, y);
        Assert.Equal(4, List.InSight.Count);
    }

    [Fact]
    public void A_reload_asks_again_for_the_count_and_the_sizes()
    {
        List.JumpTo(12);
        (source.CellCount, source.Long) = (3, 2);

        List.Reload(position: 12);
        test.Tick();

        // Three cells of 2 make 6, so the farthest position is 6 - 4 = 2 and the 12 asked for is
        // cut down to it.
        Assert.Equal(2, List.Position);
        Assert.Equal(["Cell 1", "Cell 2"], InSight());
        AssertCellAt(1, 1);
        // Two of the four nodes made at the start serve again, so none is added.
        Assert.Equal(4, source.Made);
    }

    [Fact]
    public void A_list_across_lays_its_cells_from_the_left_and_slides_to_the_left()
    {
        using var across = Screen.Of("List: { Box: { size: 4 }, RecyclingList: { content: Cells, isHorizontal: true }, children: { Cells: { Box: } } }");
        var list = across.Named("List").Need<RecyclingList>();
        list.Source = new Cells();
        list.Reload();
        across.Tick();
        Assert.Equal(-1.5f, list.InSight[0].Position.X, 0.01f);

        across.Stroke(new(1.5f, 0), new(0.5f, 0), new(-0.5f, 0), new(-1.5f, 0));
        across.Wait(2);

        Assert.InRange(list.FirstInSight, 3, 16);
        var first = list.FirstInSight;
        // The first cell may be partly out of sight: its middle lies left of -1.5 by as much as
        // the position has gone past its index.
        Assert.Equal(-1.5f - (list.Position - first), list.InSight[first].Position.X, 0.01f);
    }

    [Fact]
    public void An_empty_list_makes_nothing_and_does_not_scroll()
    {
        source.CellCount = 0;
        List.Reload();
        // There is nothing to scroll, so the drag must leave the position at 0.
        test.Stroke(new(0, -1.5f), new(0, 1.5f));

        Assert.Empty(List.InSight);
        Assert.Equal(0, List.Position);
    }
}
