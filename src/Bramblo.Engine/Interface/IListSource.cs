namespace Bramblo.Engine.Interface;

/// <summary>What a <see cref="RecyclingList"/> asks of whoever fills it.</summary>
public interface IListSource
{
    int CellCount { get; }

    /// <summary>The length of a cell along the list.</summary>
    float CellSize(int index);

    /// <summary>
    /// The node that shows cell <paramref name="index"/>: <see cref="RecyclingList.Spare"/> when it has one, else a
    /// new one. The list puts it under its content and in its place.
    /// </summary>
    Node CellFor(RecyclingList list, int index);
}
