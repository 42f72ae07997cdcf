/*
 * Moves a node's scale up to 1 or down to 0.8 with one routine at a time. Both public calls go
 * through Start, which stops the running routine before it runs the next, so that growing and
 * shrinking do not pull on the scale together. Each routine begins from the scale it finds after
 * its wait.
 */
namespace Bramblo.Game.Ui.Shell;

/// <summary>Draws the eye to an element by growing it to its full size, and lets it rest a little smaller.</summary>
public sealed class HighlightButton : Component
{
    const float RestingSize = 0.8f;

    public void HighlightCharacter(float time, float speed) => Start(Grow(time, speed));

    public void ResetHighlight() => Start(Shrink());

    void Start(IEnumerable<Wait> steps)
    {
        StopRoutines();
        Run(steps);
    }

    IEnumerable<Wait> Grow(float time, float speed)
    {
        yield return Wait.Seconds(time);
        var size = Node.Scale.X;
        while (size < 1)
        {
            size += Clock.Delta * speed;
            Node.Scale = new Vector2(size);
            yield return Wait.Tick;
        }
        // The last step can go past 1, so the exact size is set here.
        Node.Scale = Vector2.One;
    }

    IEnumerable<Wait> Shrink()
    {
        yield return Wait.Tick;
        var size = Node.Scale.X;
        while (size > RestingSize)
        {
            // No speed is applied: it loses one scale unit a second, so 1 to 0.8 takes about 0.2
            // seconds.
            size -= Clock.Delta;
            Node.Scale = new Vector2(size);
            yield return Wait.Tick;
        }
        Node.Scale = new Vector2(RestingSize);
    }
}
