namespace Bramblo.Engine.Rendering;

/// <summary>
/// Paints its branch as one piece. Groups nest; among groups of equal order in the world, the one that stands lower is
/// in front.
/// </summary>
public class SortingGroup : Component
{
    public int Order { get; set; }

    /// <summary>Nothing of the branch shows outside this part of the node's space.</summary>
    public Rect? Clip { get; set; }
}
