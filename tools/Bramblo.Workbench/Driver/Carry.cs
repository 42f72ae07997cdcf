namespace Bramblo.Workbench.Driver;

/// <summary>
/// A drag that has begun. It is the pointer that goes to the goal; the thing hangs where it was held.
/// </summary>
public sealed class Carry(Play game)
{
    public Play To(Target goal) => game.Move(goal).Release();

    public Play To(float x, float y) => To(new Vector2(x, y));

    public Play Into(Target goal) => To(goal);

    public Play Into<T>(int nth = 1) where T : Component => To(game.Find<T>(nth));
}
