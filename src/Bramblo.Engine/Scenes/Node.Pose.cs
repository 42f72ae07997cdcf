namespace Bramblo.Engine.Scenes;

// One unit is 100 px of art and y is up. Angles are degrees, anticlockwise.
public sealed partial class Node
{
    Matrix3x2 world;
    bool isWorldStale = true;

    public Vector2 LocalPosition { get; set => Change(ref field, value); }
    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;
    public float Angle { get; set => Change(ref field, value); }

    /// <summary>The turn about the upright axis: 180 mirrors this node and its children.</summary>
    public float Yaw { get; set => Change(ref field, value); }

    /// <summary>The position in the world.</summary>
    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : World.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>Whether this node is seen mirrored, by its own yaw or by those above it.</summary>
    public bool IsMirrored => IsTurned != (Parent?.IsMirrored ?? false);

    public Matrix3x2 World
    {
        get
        {
            if (!isWorldStale) return world;
            world = Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(Angle));
            if (Yaw != 0) world *= Matrix3x2.CreateScale(float.CosPi(Yaw / 180), 1);
            world.Translation = LocalPosition;
            if (Parent is not null) world *= Parent.World;
            isWorldStale = false;
            return world;
        }
    }

    bool IsTurned => float.CosPi(Yaw / 180) < 0;
    Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);
    /// <summary>The angle on the screen, whatever the nodes above are turned by.</summary>
    public float WorldAngle { get => Angle + AngleFromAbove; set => Angle = value - AngleFromAbove; }
    float AngleFromAbove => (Parent?.WorldAngle ?? 0) * (IsTurned ? -1 : 1);

    (Vector2 Position, Vector2 Scale, float Angle, bool IsMirrored) WorldPose
    {
        get => (Position, WorldScale, WorldAngle, IsMirrored);
        set
        {
            if (IsMirrored != value.IsMirrored) Yaw = IsTurned ? 0 : 180;
            Angle = value.Angle - AngleFromAbove;
            var above = Parent?.WorldScale ?? Vector2.One;
            if (above.X != 0 && above.Y != 0) Scale = value.Scale / above;
            Position = value.Position;
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, World);

    /// <summary>A node shrunk to nothing has no inside: every point is its origin.</summary>
    public Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(World, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value)) return;
        part = value;
        Moved();
    }

    void Moved()
    {
        Repaint();
        MarkStale();
    }

    void MarkStale()
    {
        // Reading a node's place freshens all above it, so below a stale node everything is stale already.
        if (isWorldStale) return;
        isWorldStale = true;
        isExtentStale = true;
        foreach (var component in ComponentList) component.Moved();
        foreach (var child in ChildList) child.MarkStale();
    }
}
