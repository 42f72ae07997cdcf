namespace Bramblo.Engine.Scenes;

/// <summary>A <c>NAME.scene.yaml</c>: written like a template, whose children become the roots of the stage.</summary>
public sealed class Scene(string name, Data body, Reader reader)
    : Blueprint(name, body, reader, isScene: true), IContent<Scene>
{
    public static string Noun => "scene";

    public static IEnumerable<Entry<Scene>> Index(Library library) =>
        library.Files(".scene.yaml").Select(file => new Entry<Scene>(
            file.Name, new Place(file.Path, 1), () => new Scene(file.Name, library.Parse(file), new Reader(library))));

    internal void Build(Stage stage) => Node.Place(Plan.Build(stage, keepRoot: false), null);
}
