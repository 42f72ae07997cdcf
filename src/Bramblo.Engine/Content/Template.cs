namespace Bramblo.Engine.Content;

/// <summary>
/// An entry of a <c>*.things.yaml</c>, from which any number of copies are made. Its name is its address.
/// </summary>
public sealed class Template(string name, Data body, Reader reader) : Blueprint(name, body, reader), IContent<Template>
{
    internal const string Ending = ".things.yaml";

    public static string Noun => "template";

    public static IEnumerable<Entry<Template>> Index(Library library) =>
        library.Entries(Ending, (name, data, reader) => new Template(name, data, reader));

    /// <summary>Makes a copy and wakes it. <paramref name="at"/> is its position within its parent.</summary>
    public Node Create(Stage stage, Node? parent = null, Vector2? at = null)
    {
        var built = Plan.Build(stage, keepRoot: true);
        if (at is { } position) built[0].LocalPosition = position;
        Node.Place(built, parent);
        return built[0];
    }
}
