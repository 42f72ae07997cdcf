namespace Bramblo.Game.Core.World.Map;

/// <summary>A way through the town, as indices into the map's waypoints, driven from first to last.</summary>
public sealed class Road
{
    public List<int> point = [];
}
