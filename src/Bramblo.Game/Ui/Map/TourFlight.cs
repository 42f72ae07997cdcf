namespace Bramblo.Game.Ui.Map;

/// <summary>
/// The end of the town's tour: a camera of its own swoops down onto a house, where the mascot says hello, and rises
/// back out. It flies each time it is shown.
/// </summary>
public sealed class TourFlight : Component
{
    public required Camera cam;

    /// <summary>What it closes in on.</summary>
    public required Node target;

    public float closeHalfHeight = 3.3f;
    public float swoopSeconds = 1.6f, holdSeconds = 3, riseSeconds = 1.2f;

    /// <summary>Shown while it is close.</summary>
    public Node? greeting;

    public Sound? hello;

    public Signal Finished { get; } = new();

    protected override void Shown() => Run(Fly());

    IEnumerable<Wait> Fly()
    {
        var wide = cam.HalfHeight;
        // Closing in, the view stays below the top of the sky.
        var house = target.Extent.Centre with { Y = MathF.Min(target.Extent.Centre.Y, Node.Position.Y + wide - closeHalfHeight) };
        foreach (var wait in Zoom(house, closeHalfHeight, swoopSeconds, Ease.OutQuart)) yield return wait;
        greeting?.Show();
        if (hello is not null) InstanceBgm.instance.PlaySoundFX(hello, loop: false);
        yield return Wait.Seconds(holdSeconds);
        greeting?.Hide();
        foreach (var wait in Zoom(new Vector2(house.X, 0), wide, riseSeconds, Ease.InOutSine)) yield return wait;
        Finished.Raise();
    }

    IEnumerable<Wait> Zoom(Vector2 to, float halfHeight, float seconds, Ease ease)
    {
        var move = Node.MoveTo(to, seconds).Eased(ease);
        Node.Vary(() => cam.HalfHeight, halfHeight, seconds, value => cam.HalfHeight = value).Eased(ease);
        while (move.IsRunning) yield return Wait.Tick;
    }
}
