namespace Bramblo.Engine.Content;

/// <summary>Takes down what one component needs beyond what the types of its fields already demand.</summary>
public sealed class Inspection(Library library, Place place, ISet<string> makes)
{
    public Library Library => library;

    public void Require(bool isMet, string problem)
    {
        if (!isMet) library.Problems.Add(place, problem);
    }

    /// <summary>The component names this content in its code.</summary>
    public void Needs<T>(string name) where T : class, IContent<T> =>
        Require(library.Find<T>(name) is not null,
            $"there is no {T.Noun} '{name}'{Hints.Near(name, library.Names<T>())}");

    /// <summary>The component brings this template into play, so a child can reach it.</summary>
    public void Makes(string address)
    {
        Needs<Template>(address);
        makes.Add(address);
    }
}
