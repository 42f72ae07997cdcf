namespace Bramblo.Engine.Content;

/// <summary>A text that the game asks for by path, from any <c>*.texts.yaml</c>.</summary>
public sealed record TextResource(string Text) : IContent<TextResource>
{
    public static string Noun => "text";

    public static IEnumerable<Entry<TextResource>> Index(Library library) =>
        library.Entries(".texts.yaml", (_, data, reader) => new TextResource(reader.Read<string>(data) ?? ""));
}
