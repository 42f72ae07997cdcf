/*
 * Keeps the changing state of one drawing in flight, from birth until Share reaches 1.
 */
namespace Bramblo.Engine.Rendering;

struct Particle
{
    public Drawing Drawing;
    public Color Color;
    public Vector2 Position;
    public Vector2 Velocity;
    public float Angle;
    public float Spin;
    public float Size;
    public float Age;
    public float Lifetime;

    public readonly float Share => Age / Lifetime;
}
