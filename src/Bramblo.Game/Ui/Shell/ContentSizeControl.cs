using Bramblo.Game.Characters.Looks;

namespace Bramblo.Game.Ui.Shell;

/// <summary>One layout of the item grid, and the look slots that use it. Sizes are in interface units, 100 to a unit.</summary>
public sealed class ContentSizeSet
{
    public Vector2 cellSize;
    public Vector2 spacing;

    /// <summary>The number of columns.</summary>
    public int constraintCount = 1;

    public SkinList.SkinType[] types = [];
}

/// <summary>Gives the look editor's grid the cells that suit the slot it shows: big for figures, small for faces.</summary>
public sealed class ContentSizeControl : Component
{
    const float InterfaceUnitsPerUnit = 100;

    public ContentSizeSet[] contentSizeSets = [];

    public required CellGrid grid;

    /// <summary>The first layout that lists the slot. A slot that none lists keeps the grid as it is.</summary>
    public void SetSizeContent(int skinType)
    {
        var found = Array.FindIndex(contentSizeSets, set => set.types.Contains((SkinList.SkinType)skinType));
        if (found >= 0) SetSize(found);
    }

    public void SetSize(int contentSizeSetIndex)
    {
        var set = contentSizeSets[contentSizeSetIndex];
        grid.Cell = set.cellSize / InterfaceUnitsPerUnit;
        grid.Spacing = set.spacing / InterfaceUnitsPerUnit;
        grid.Columns = set.constraintCount;
    }
}
