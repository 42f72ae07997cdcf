namespace Bramblo.Game.Places.House.Bathroom;

/// <summary>A radio to carry about. It is heard switching as the room opens, and plays its tune while it is on.</summary>
public sealed class Radio : OnOffMachine
{
    public required Node objOn;
    public required Particles parMusic;

    bool hasStarted;

    protected override bool RunsWhileOn => true;

    protected override void OnStart()
    {
        base.OnStart();
        hasStarted = true;
    }

    protected override void Shown()
    {
        base.Shown();
        if (hasStarted) Restore();
    }

    protected override void Restore()
    {
        if (IsOn) OnState(false);
        else OffState(false);
    }

    protected override void ShowState(bool initState)
    {
        objOn.Show(IsOn);
        parMusic.Emit(IsOn);
    }
}
