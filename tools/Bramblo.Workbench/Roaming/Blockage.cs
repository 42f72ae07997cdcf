using Bramblo.Workbench.Driver;

namespace Bramblo.Workbench.Roaming;

/// <summary>
/// How long each blocker has been seen without a break. A look that misses it ends its run, and so does a finger
/// carrying it: a thing in hand is not stuck, however often it is caught again just after each release.
/// </summary>
sealed class Blockage
{
    readonly Dictionary<string, double> since = [];

    /// <summary>When the longest run so far began.</summary>
    public double? Oldest => since.Count > 0 ? since.Values.Min() : null;

    public void Clear() => since.Clear();

    public void Look(Play game)
    {
        if (game.Stage.Pointer.IsHeld)
        {
            foreach (var drag in game.All<DragAndDrop2D>().Where(drag => drag.IsDragging))
                since.Remove(Blockers.Airborne(drag));
            return;
        }
        var seen = Blockers.In(game).ToHashSet();
        foreach (var gone in since.Keys.Where(blocker => !seen.Contains(blocker)).ToList()) since.Remove(gone);
        foreach (var blocker in seen) since.TryAdd(blocker, game.Seconds);
    }

    /// <summary>The blockers seen without a break for longer than that.</summary>
    public List<string> Longer(Play game, double seconds) =>
        [.. since.Where(run => game.Seconds - run.Value > seconds).Select(run => run.Key)];
}
