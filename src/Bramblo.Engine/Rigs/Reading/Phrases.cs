namespace Bramblo.Engine.Rigs.Reading;

/// <summary>Ways of writing that all parts of a rig share.</summary>
static class Phrases
{
    /// <summary>A list, one thing standing for a list of one, or nothing.</summary>
    public static IReadOnlyList<Data> Items(this Data? data) =>
        data is Sequence list ? list.Items : data is null or { IsBlank: true } ? [] : [data];

    public static IEnumerable<string> Words(this Reader reader, Data? data) =>
        data.Items().Select(item => reader.Read<string>(item) ?? "");

    public static void Unknown(this Reader reader, Data data, string noun, string name, IEnumerable<string> known) =>
        reader.Report(data, $"there is no {noun} '{name}'{Hints.Near(name, known)}");
}
