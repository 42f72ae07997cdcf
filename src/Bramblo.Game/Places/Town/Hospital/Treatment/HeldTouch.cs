namespace Bramblo.Game.Places.Town.Hospital.Treatment;

/// <summary>A trigger of a treatment that acts once what it looks for has stayed half a second since one last came.</summary>
public abstract class HeldTouch : Component, ITriggerListener
{
    const double HoldSeconds = 0.5;

    public double timeCollision;

    public void Entered(Collider other)
    {
        if (!IsSought(other)) return;
        timeCollision = Clock.Now;
        Came();
    }

    public void Stayed(Collider other)
    {
        if (IsSought(other) && Clock.Now - timeCollision > HoldSeconds) Held(other);
    }

    public void Left(Collider other)
    {
        if (IsSought(other)) Went();
    }

    protected abstract bool IsSought(Collider other);

    protected virtual void Came() { }

    protected abstract void Held(Collider other);

    protected virtual void Went() { }
}
