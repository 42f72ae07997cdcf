namespace Bramblo.Game.Places.Town.Hospital.Treatment;

/// <summary>A piece of a treatment that the finger moves. While it is held, the room's things stay where they are.</summary>
public sealed class TargetMove : PanelDragTool
{
    // Heard through its treatment's speaker unless it has one of its own.
    protected override void Created() => audioSource ??= Node.Above<Speaker>();

    protected override void Took() => GameManager.Present?.HoldRoom(Node, withControls: false);

    protected override void Let() => GameManager.Present?.ReleaseRoom(Node);

    protected override void Hidden()
    {
        base.Hidden();
        GameManager.Present?.ReleaseRoom(Node);
    }
}
