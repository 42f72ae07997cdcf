namespace Bramblo.Game.Core.Activities;

/// <summary>
/// A button in an activity, pressed in the world. It works once each time it is shown, so a second finger or a
/// double tap cannot run a step twice; a button that stays in sight between uses is made ready again by its step.
/// </summary>
public abstract class PanelButton : Component, IPressable
{
    const float DipSeconds = 0.08f;

    public bool IsSpent { get; private set; }

    public void Pressed()
    {
        if (IsSpent || Node.Above<ActivityPanel>() is { IsOpen: false }) return;
        IsSpent = true;
        Log.Info("Here");
        InstanceBgm.instance.PlayClickSFX();
        Node.KillTweens();
        Node.Scale = Vector2.One;
        Node.Punch(new Vector2(-0.15f), 2 * DipSeconds);
        Fire();
    }

    /// <summary>Takes presses again.</summary>
    public void Rearm() => IsSpent = false;

    /// <summary>Takes no more presses until shown again.</summary>
    public void Spend() => IsSpent = true;

    protected abstract void Fire();

    protected override void Shown() => IsSpent = false;
}
