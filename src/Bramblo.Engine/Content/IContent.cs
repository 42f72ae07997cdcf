namespace Bramblo.Engine.Content;

/// <summary>Something that content files define and name. Stages share it, so it never changes once read.</summary>
public interface IContent
{
    /// <summary>Does the slow work that would otherwise fall on first use. Called off the frame loop.</summary>
    void Prepare() { }
}

/// <summary>A kind of content. A field of such a type is filled from a name, and a dangling name is an error.</summary>
public interface IContent<TSelf> : IContent where TSelf : class, IContent<TSelf>
{
    /// <summary>What messages call one of these.</summary>
    static abstract string Noun { get; }

    /// <summary>Lists all there are, without reading any of them yet.</summary>
    static abstract IEnumerable<Entry<TSelf>> Index(Library library);
}

public sealed record Entry<T>(string Name, Place Place, Func<T> Read);

/// <summary>A value with its own way of being written in content.</summary>
public interface IReadable<TSelf> where TSelf : IReadable<TSelf>
{
    static abstract TSelf Read(Data data, Reader reader);
}
