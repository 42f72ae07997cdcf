namespace Bramblo.Game.Core.Objects;

/// <summary>The variants of one kind's picture, from a <c>*.variants.yaml</c> beside its drawings.</summary>
public sealed class SpriteTable(Drawing[] drawings) : IContent<SpriteTable>
{
    public static string Noun => "table of variants";

    public int Length => drawings.Length;

    /// <summary>A saved index that the table does not have shows the first entry.</summary>
    public Drawing this[int index] => drawings[index >= 0 && index < Length ? index : 0];

    public static IEnumerable<Entry<SpriteTable>> Index(Library library) => library.Entries(".variants.yaml", (_, data, reader) =>
    {
        if (data is Sequence { Items.Count: 0 }) reader.Report(data, "expected at least one drawing");
        return new SpriteTable(reader.Read<Drawing[]>(data) ?? []);
    });

    public void Prepare()
    {
        foreach (var drawing in drawings) drawing?.Prepare();
    }
}
