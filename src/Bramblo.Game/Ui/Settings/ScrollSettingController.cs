namespace Bramblo.Game.Ui.Settings;

/// <summary>
/// The list of languages with their flags. It fills a recycling list, and each cell that is made listens for the
/// choice, so whichever cells are alive agree on the frame.
/// </summary>
public sealed class ScrollSettingController : Component, IListSource
{
    // The far arrow's cell: from there the list's end is in sight.
    const int NextCell = 6;
    const float CellLength = 1.3f;

    static readonly StageLocal<ScrollSettingController?> Alive = new(() => null);
    static readonly StageLocal<Signal<int>> Selected = new(() => new());

    public required RecyclingList vScroller;
    public required Template vCellViewPrefab;

    /// <summary>Flags by cell.</summary>
    public required Drawing[] sprFlags;

    /// <summary>The list that is alive, if any.</summary>
    public static ScrollSettingController? THIS => Alive.Value.OrNone();

    /// <summary>Raised with the cell that was chosen.</summary>
    public static Signal<int> onSelectedChangeDelegate => Selected.Value;

    public int indexLanguage { get; set; } = -1;

    public List<int> _data { get; } = [];

    public int CellCount => _data.Count;

    public float CellSize(int index) => CellLength;

    public Node CellFor(RecyclingList list, int index)
    {
        var cell = list.Spare() ?? vCellViewPrefab.Create(Stage, list.Content.Node);
        cell.Name = $"Cell {index}";
        cell.Need<CellView>().SetData(_data[index]);
        return cell;
    }

    public void OnButtonClick(int index) => onSelectedChangeDelegate.Raise(index);

    public void ClickNext() => Jump(NextCell);

    public void ClickPrev() => Jump(0);

    /// <summary>Frames the stored language and brings it into sight. A name that no cell has leaves the list alone.</summary>
    public void SetLanguage()
    {
        var cell = Languages.Names.IndexOf(Stage.Save.Plain.GetText(Languages.Key, Words.Fallback));
        if (cell < 0) return;
        indexLanguage = cell;
        OnButtonClick(cell);
        vScroller.JumpTo(cell);
    }

    public override void Check(Inspection inspection) =>
        inspection.Require(sprFlags.Length == Languages.Names.Length, $"expected a flag for each of the {Languages.Names.Length} languages");

    protected override void FirstTick()
    {
        if (THIS is not null) return;
        Alive.Value = this;
        vScroller.Source = this;
        _data.AddRange(Enumerable.Range(0, Languages.Names.Length));
        vScroller.Reload();
        SetLanguage();
    }

    protected override void Destroyed()
    {
        if (THIS != this) return;
        Alive.Value = null;
        vScroller.Source = null;
    }

    void Jump(int cell)
    {
        Log.Info($"Index:{vScroller.FirstInSight}");
        vScroller.JumpTo(cell);
    }
}
