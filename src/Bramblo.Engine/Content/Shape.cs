namespace Bramblo.Engine.Content;

/// <summary>What <c>like</c> may name: a shape from a <c>*.shapes.yaml</c>, or any thing.</summary>
sealed class Shape(Data body) : IContent<Shape>
{
    public static string Noun => "shape or thing";

    public Data Body => body;

    public static IEnumerable<Entry<Shape>> Index(Library library) =>
        new[] { ".shapes.yaml", Template.Ending }
            .SelectMany(ending => library.Entries(ending, (_, data, _) => new Shape(data)));
}
