namespace Bramblo.Game.Core.World;

/// <summary>Holds input back for as long as any of its owners wants. An owner that is destroyed lets go.</summary>
public sealed class Gate
{
    readonly List<Node> owners = [];

    public bool IsSet
    {
        get
        {
            owners.RemoveAll(static owner => owner.IsDestroyed);
            return owners.Count > 0;
        }
    }

    public static implicit operator bool(Gate gate) => gate.IsSet;

    /// <summary>Who holds it, for telling why the world is still.</summary>
    public string Holders => IsSet ? string.Join(", ", owners) : "";

    public void Hold(Node owner)
    {
        if (!owners.Contains(owner)) owners.Add(owner);
    }

    public void Release(Node owner) => owners.Remove(owner);

    public override string ToString() => IsSet.ToString();
}
