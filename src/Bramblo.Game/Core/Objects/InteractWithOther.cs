namespace Bramblo.Game.Core.Objects;

/// <summary>One rule of the pair table, written under the kind it belongs to.</summary>
public sealed class InteractWithOther
{
    public ID[] listObjectIDInteract = [];
    public EventInteract eventInteract;
    public bool requireObjectNotContainChild;
    public bool requireSelfObjectNotOn;
    public bool requireSelfNotContainChild;

    /// <summary>The rule also covers every kind it does not name, with <see cref="eventInteractOther"/>.</summary>
    public bool isCanInterWithOther;

    public EventInteract eventInteractOther;
}

/// <summary>A kind's rules in their order, from a <c>*.pairs.yaml</c> beside its template.</summary>
public sealed record PairRules(InteractWithOther[] Rules) : IContent<PairRules>
{
    public static string Noun => "list of pair rules";

    public static IEnumerable<Entry<PairRules>> Index(Library library) => library.Entries(".pairs.yaml", (kind, data, reader) =>
    {
        reader.Read<ID>(new Scalar(data.Place, kind));
        return new PairRules(reader.Read<InteractWithOther[]>(data) ?? []);
    });
}
