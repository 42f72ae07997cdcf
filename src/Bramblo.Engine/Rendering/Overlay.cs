namespace Bramblo.Engine.Rendering;

/// <summary>
/// A branch that is painted over the world, in the view's coordinates, in the order of its tree and unlit.
/// </summary>
public class Overlay : SortingGroup
{
    protected override void Shown()
    {
        Node.IsPaintedApart = true;
        Stage.Renderer.Overlays.Add(this);
    }

    protected override void Hidden() => Stage.Renderer.Overlays.Remove(this);
}
