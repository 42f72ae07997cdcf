namespace Bramblo.Engine.Physics;

/// <summary>Lets a node fly and fall. It stops only when the game stops it.</summary>
public sealed class Body : Component
{
    /// <summary>A dynamic body is moved by gravity and its velocity; any other stays where it is put.</summary>
    public bool IsDynamic
    {
        get;
        set
        {
            field = value;
            if (IsRunning) Shown();
        }
    }

    public Vector2 Velocity { get; set; }
    public float GravityScale { get; set; } = 1;

    internal bool IsListed { get; set; }

    /// <summary>An impulse. Every body has a mass of one.</summary>
    public void Push(Vector2 impulse)
    {
        if (IsDynamic) Velocity += impulse;
    }

    public void Stop()
    {
        IsDynamic = false;
        Velocity = Vector2.Zero;
    }

    protected override void Shown()
    {
        if (IsDynamic) Stage.Physics.Add(this);
    }
}
