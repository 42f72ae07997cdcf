namespace Bramblo.Workbench.Driver;

/// <summary>
/// A drag that has begun. It is the pointer that goes to the goal; the thing hangs where it was held.
/// </summary>
public sealed class Carry(Play game)
{
    public Play To(Target goal) => game.Move(goal).Release();

    public Play To(float x, float y) => To(new Vector2(x, y));

    /// <summary>Lets go over a container's opening, clear of what lies in it, and waits for the landing.</summary>
    public Play Into(Target goal)
    {
        var opening = goal.NodeIn(game)?.Get<ObjectBase>()?.objCollision;
        return To(opening is { IsLive: true } ? opening : goal).UntilLanded();
    }

    public Play Into<T>(int nth = 1) where T : Component => Into(game.Find<T>(nth));
}
