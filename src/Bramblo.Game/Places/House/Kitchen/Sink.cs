namespace Bramblo.Game.Places.House.Kitchen;

/// <summary>The kitchen tap: while it runs, its stream fills a glass held under it.</summary>
public sealed class Sink : AnimatedMachine
{
    public required Node objWaterCollision;
    public Particles? parSmoke;

    bool isStarted;

    protected override void PlaySwitchSound(bool on)
    {
        if (on) StartRunningSound(audioOn);
        else base.PlaySwitchSound(on);
    }

    protected override void ShowState(bool initState)
    {
        base.ShowState(initState);
        objWaterCollision.Show(IsOn);
        parSmoke?.Emit(IsOn);
        if (initState && IsOn && audioLoop is not null) PlaySound(audioLoop, isLoop: true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        isStarted = true;
    }

    // Coming back into view, it runs or stands as it was left.
    protected override void Shown()
    {
        base.Shown();
        if (isStarted) Restore();
    }
}
