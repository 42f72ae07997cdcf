namespace Bramblo.Game.DevTests;

/// <summary>Trails another node, once that has made its move for the tick.</summary>
public sealed class CameraFollow : Component
{
    public float smoothSpeed = 5;
    public Vector2 offset;

    public Node? objectToFollow { get => field.OrNone(); set; }

    protected override void LateTick()
    {
        if (objectToFollow is not { } leader) return;
        var share = Math.Clamp(smoothSpeed * Clock.Delta, 0, 1);
        Node.Position = Vector2.Lerp(Node.Position, leader.Position + offset, share);
    }
}
