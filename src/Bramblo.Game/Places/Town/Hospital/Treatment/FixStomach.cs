namespace Bramblo.Game.Places.Town.Hospital.Treatment;

/// <summary>A finger on the tummy brings the catcher halfway to it, for hands too small to take the catcher itself.</summary>
public sealed class FixStomach : Component, IPressable
{
    public Node? objTarget;

    bool dragging;

    public void Pressed()
    {
        dragging = true;
        IsResting = false;
        GameManager.Present?.HoldRoom(Node, withControls: false);
    }

    public void Released() => Let();

    protected override void Shown() => IsResting = !dragging;

    protected override void Hidden() => Let();

    protected override void Tick()
    {
        if (!dragging || objTarget is null)
        {
            IsResting = true;
            return;
        }
        var halfway = (Node.Position + Pointer.InWorld) / 2;
        objTarget.Position = objTarget.Get<PanelDragTool>()?.ClampPositionToBoundary(halfway) ?? halfway;
    }

    void Let()
    {
        dragging = false;
        GameManager.Present?.ReleaseRoom(Node);
    }
}
