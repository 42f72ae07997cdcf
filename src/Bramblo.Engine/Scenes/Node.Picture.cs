namespace Bramblo.Engine.Scenes;

// What the renderer asks of a node.
public sealed partial class Node
{
    Rect extent;
    bool isExtentStale = true;

    /// <summary>Fades everything on and below this node.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Something else paints this branch, at a moment of its choosing.</summary>
    internal bool IsPaintedApart { get; set; }

    /// <summary>
    /// The part of the world that this branch can paint on, kept so that what is off screen costs one test.
    /// </summary>
    public Rect Extent
    {
        get
        {
            if (!isExtentStale) return extent;
            extent = Rect.Nothing;
            foreach (var component in ComponentList)
            {
                if (component is Visual { IsRunning: true } visual) extent = extent.Join(visual.Bounds.Through(World));
            }
            foreach (var child in ChildList)
            {
                if (child.IsLive) extent = extent.Join(child.Extent);
            }
            isExtentStale = false;
            return extent;
        }
    }

    internal void Repaint()
    {
        for (var node = this; node is not null; node = node.Parent) node.isExtentStale = true;
    }
}
