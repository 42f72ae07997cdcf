namespace Bramblo.Game.Core.World;

// A character carried through a door keeps its records here until the next room has placed it.
public sealed partial class SDKManager
{
    /// <summary>The carried records by GUID, the figure first.</summary>
    public OrderedDictionary<string, ObjectData> dictObjectChangeScene { get; } = [];

    /// <summary>The figure carried through a door, until it has arrived.</summary>
    public string guidCharacterTransition = "";
}
