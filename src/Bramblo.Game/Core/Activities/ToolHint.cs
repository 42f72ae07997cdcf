namespace Bramblo.Game.Core.Activities;

/// <summary>
/// Shows a child who cannot read what to do next: the tool swells now and then, and a hand slides from it to where
/// it should go, until the finger takes the tool. A tool let go of starts hinting again after a while.
/// </summary>
public sealed class ToolHint : Component
{
    const float PulseSeconds = 0.45f;
    const float HandSeconds = 1.1f;

    /// <summary>Where the tool should go; without it the tool only swells, for things that are tapped.</summary>
    public Node? towards;

    /// <summary>The hand that shows the way. It is kept hidden whenever the hint is not running.</summary>
    public Node? hand;

    /// <summary>Seconds before the first hint, and between hints.</summary>
    public float first = 1.2f, every = 2.6f;

    public float pulse = 0.18f;

    PanelDragTool? tool;
    Routine? hinting;

    /// <summary>Starts the hints over, as when a step comes in.</summary>
    public void Restart()
    {
        Stop();
        if (IsRunning) hinting = Run(Hinting());
    }

    /// <summary>No more hints until <see cref="Restart"/>.</summary>
    public void Stop()
    {
        hinting?.Stop();
        hinting = null;
        hand?.Hide();
    }

    protected override void Created()
    {
        tool = Node.Get<PanelDragTool>();
        tool?.PressedTool.Add(this, Stop);
        tool?.ReleasedTool.Add(this, Restart);
        hand?.Hide();
    }

    protected override void Shown() => Restart();

    protected override void Hidden() => Stop();

    IEnumerable<Wait> Hinting()
    {
        yield return Wait.Seconds(first);
        while (true)
        {
            if (tool is not { dragging: true })
            {
                Node.Punch(new Vector2(pulse), PulseSeconds);
                if (hand is not null && towards is not null) Slide(hand, towards);
            }
            yield return Wait.Seconds(every);
        }
    }

    void Slide(Node shown, Node goal)
    {
        shown.KillTweens();
        shown.Position = Node.Position;
        shown.Opacity = 0;
        shown.Show();
        shown.FadeTo(1, 0.2f);
        shown.MoveTo(goal.Position, HandSeconds).Eased(Ease.InOutSine).Then(() => shown.FadeTo(0, 0.3f).Then(shown.Hide));
    }
}
