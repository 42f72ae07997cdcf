/*
 * Works out the height and time of one jump from the distance to its target, with ready-made
 * limits for different occasions.
 */
namespace Bramblo.Game.Core.Objects;

/// <summary>A single jump whose height and time grow with its length, within limits.</summary>
public readonly record struct Hop(float Highest, float Shortest, float Longest)
{
    const float Lowest = 0.1f;
    const float UnitsPerSecond = 10;

    public static Hop AfterRelease => new(1, 0.3f, 0.7f);
    public static Hop WhileFalling => new(1, 0.1f, 0.3f);
    public static Hop Tiny => new(Lowest, 0.1f, 0.1f);
    public static Hop AtOnce => new(Lowest, 0, 0);

    public Tween Start(Node node, Func<Vector2> target)
    {
        var distance = Vector2.Distance(node.Position, target());
        // With AfterRelease, a target 5 units away gives height 1 and time 0.5. Math.Clamp throws
        // if Highest is under 0.1.
        return node.JumpTo(target, Math.Clamp(distance, Lowest, Highest), Math.Clamp(distance / UnitsPerSecond, Shortest, Longest));
    }
}
