/*
 * Copies a bone's place to the node when it is shown, on each late tick, and at once when the
 * bone's name changes while running. Follow brings the bone's matrix into the space of the node's
 * parent and takes it apart into position, scale and angle.
 */
namespace Bramblo.Engine.Rigs;

/// <summary>Keeps its node on a bone of a rig.</summary>
public sealed class BoneFollower : Component
{
    /// <summary>Unless given, the nearest rig above.</summary>
    public Rig? Rig { get => field.OrNone() ?? Node?.Parent?.Above<Rig>(); set; }

    public required string Bone
    {
        get;
        set
        {
            field = value;
            if (IsRunning) Follow();
        }
    }

    public bool FollowsAngle { get; set; } = true;
    public bool FollowsScale { get; set; }

    // Those that read the node's place late in the tick find it up to date.
    protected internal override int RunOrder => -1;

    public override void Check(Inspection inspection)
    {
        inspection.Require(Rig is not null, "there is no rig to follow");
        inspection.NeedsPieces(Rig, Bone);
    }

    protected override void Shown() => Follow();

    protected internal override void LateTick() => Follow();

    void Follow()
    {
        if (Rig is not { } rig) return;
        var place = rig.Bone(Bone);
        if (Node.Parent != rig.Node)
        {
            // The bone's matrix leads to the rig's node, so it goes on through the world to this
            // node's parent. A parent scaled to zero has no inverse; the node then keeps its last
            // place.
            if (!Matrix3x2.Invert(Node.Parent?.World ?? Matrix3x2.Identity, out var toParent)) return;
            place *= rig.Node.World * toParent;
        }

        var (across, up) = (new Vector2(place.M11, place.M12), new Vector2(place.M21, place.M22));
        Node.LocalPosition = place.Translation;
        if (FollowsScale) Node.Scale = new Vector2(across.Length(), up.Length());
        if (!FollowsAngle) return;

        // A mirrored bone becomes a half turn of yaw, with the angle measured from the flipped
        // axis: across (-1, 0) gives yaw 180 and angle 0.
        var isMirrored = place.GetDeterminant() < 0;
        Node.Yaw = isMirrored ? 180 : 0;
        Node.Angle = float.RadiansToDegrees(MathF.Atan2(across.Y, isMirrored ? -across.X : across.X));
    }
}
