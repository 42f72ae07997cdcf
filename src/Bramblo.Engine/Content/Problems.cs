namespace Bramblo.Engine.Content;

public sealed record Problem(Place Place, string Message)
{
    public override string ToString() => $"{Place}: {Message}";
}

/// <summary>What is wrong with the content. Reading goes on after a problem, so that one run finds them all.</summary>
public sealed class Problems
{
    readonly HashSet<Problem> found = [];

    /// <summary>Raised once for each problem, on whichever thread met it.</summary>
    public event Action<Problem>? Found;

    public int Count => found.Count;

    public IReadOnlyList<Problem> All
    {
        get
        {
            lock (found)
            {
                var byFile = found.OrderBy(problem => problem.Place.File, StringComparer.Ordinal);
                return [.. byFile.ThenBy(problem => problem.Place.Line)];
            }
        }
    }

    public void Add(Place place, string message)
    {
        var problem = new Problem(place, message);
        lock (found)
        {
            if (!found.Add(problem)) return;
        }
        Found?.Invoke(problem);
    }
}
