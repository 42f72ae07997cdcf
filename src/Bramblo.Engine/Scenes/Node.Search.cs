namespace Bramblo.Engine.Scenes;

// Searches go depth first, self first.
public sealed partial class Node
{
    /// <summary>The first component of that type on this node.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in ComponentList)
        {
            if (component is T found) return found;
        }
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that the template must have.</summary>
    public T Need<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest component of that type on this node or above it.</summary>
    public T? Above<T>() where T : class => Get<T>() ?? Parent?.Above<T>();

    /// <summary>
    /// Every component of that type on this node and below it. Hidden branches count only if asked for.
    /// </summary>
    public List<T> Below<T>(bool hiddenToo = false) where T : class
    {
        List<T> found = [];
        Gather(found, hiddenToo);
        return found;
    }

    /// <summary>The first node of that name, from this one down, hidden or not.</summary>
    public Node? Find(string name)
    {
        if (Name == name) return this;
        foreach (var child in ChildList)
        {
            if (child.Find(name) is { } found) return found;
        }
        return null;
    }

    /// <summary>Whether this is <paramref name="other"/> or lies below it.</summary>
    public bool IsWithin(Node other) => this == other || (Parent?.IsWithin(other) ?? false);

    internal void Gather<T>(List<T> found, bool hiddenToo) where T : class
    {
        foreach (var component in ComponentList)
        {
            if (component is T match) found.Add(match);
        }
        foreach (var child in ChildList)
        {
            if (hiddenToo || child.IsShown) child.Gather(found, hiddenToo);
        }
    }
}
