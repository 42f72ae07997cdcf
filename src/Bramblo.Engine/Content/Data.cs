namespace Bramblo.Engine.Content;

/// <summary>Where something is written.</summary>
public readonly record struct Place(string File, int Line)
{
    public override string ToString() => $"{File}:{Line}";
}

/// <summary>A piece of a content file that remembers where it stands.</summary>
public abstract record Data(Place Place)
{
    /// <summary>Nothing was written, or <c>~</c>.</summary>
    public bool IsBlank => this is Scalar { IsQuoted: false, Text: "" or "~" };
}

public sealed record Scalar(Place Place, string Text, bool IsQuoted = false) : Data(Place);

public sealed record Sequence(Place Place, IReadOnlyList<Data> Items) : Data(Place);

public sealed record Mapping(Place Place, OrderedDictionary<string, Data> Entries) : Data(Place)
{
    public Data? this[string key] => Entries.GetValueOrDefault(key);
}
