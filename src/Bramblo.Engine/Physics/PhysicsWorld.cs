/*
 * Keeps the grid in step with the colliders lazily. A move just queues the collider; CatchUp files
 * the queue into the grid, and runs before each query and once in each Step. Step moves the bodies
 * first, then catches up, then lets the triggers query the result, so triggers judge positions
 * after the fall.
 */
namespace Bramblo.Engine.Physics;

/// <summary>
/// Gravity, queries and triggers. A query refills the list it is given, sees every move made before it, and gives
/// its hits in the order their colliders were created.
/// </summary>
public sealed class PhysicsWorld
{
    public const float Gravity = 9.81f;

    readonly Grid grid = new();
    readonly List<Collider> moved = [];
    readonly List<Body> bodies = [];
    readonly Triggers triggers;

    internal PhysicsWorld()
    {
        triggers = new Triggers(this);
        Presses = new Presses(this);
    }

    internal Presses Presses { get; }

    public List<Collider> At(Vector2 point, Layers layers, List<Collider> hits) => Touching([point], layers, hits);

    /// <summary>What the ray crosses, and what contains its origin.</summary>
    public List<Collider> Ray(Vector2 origin, Vector2 reach, Layers layers, List<Collider> hits) =>
        Touching([origin, origin + reach], layers, hits);

    public List<Collider> Touching(ReadOnlySpan<Vector2> shape, Layers layers, List<Collider> hits)
    {
        CatchUp();
        hits.Clear();
        grid.Gather(Geometry.Bounds(shape), layers, hits);
        for (var i = hits.Count - 1; i >= 0; i--)
        {
            // Bounds can overlap where the shapes do not, so the exact test follows. Going
            // backwards, RemoveAt shifts just the entries already checked.
            if (!Geometry.Overlap(hits[i].Corners, shape)) hits.RemoveAt(i);
        }
        hits.Sort(static (a, b) => a.Id.CompareTo(b.Id));
        return hits;
    }

    internal void Add(Collider collider)
    {
        Queue(collider);
        triggers.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        // An empty rect takes it out of all its squares. It may still be in the queue, where
        // CatchUp skips it unless it is running again.
        grid.Put(collider, Rect.Nothing);
        triggers.Remove(collider);
    }

    internal void Queue(Collider collider)
    {
        // The flag keeps a collider that moves many times between two queries to one entry.
        if (!collider.IsQueued) moved.Add(collider);
        collider.IsQueued = true;
    }

    internal void Add(Body body)
    {
        if (!body.IsListed) bodies.Add(body);
        body.IsListed = true;
    }

    internal void Step(float seconds)
    {
        if (seconds == 0) return;
        // The test also writes IsListed, so a body dropped here can be listed again by a later
        // Add.
        bodies.RemoveAll(static body => !(body.IsListed = body.IsDynamic && body.IsRunning));
        foreach (var body in bodies)
        {
            // Velocity changes before position: from rest, with a scale of 1 and a step of 0.1, it
            // becomes -0.981 and the body drops 0.0981.
            body.Velocity -= new Vector2(0, Gravity * body.GravityScale * seconds);
            body.Node.Position += body.Velocity * seconds;
        }
        CatchUp();
        triggers.Step();
    }

    void CatchUp()
    {
        foreach (var collider in moved)
        {
            collider.IsQueued = false;
            // Reading Bounds places the collider anew, which also refreshes the PlacedBounds that
            // Gather reads.
            if (collider.IsRunning) grid.Put(collider, collider.Bounds);
        }
        moved.Clear();
    }
}
