namespace Bramblo.Game.Places.House;

/// <summary>Something that a tap switches, with a sound each way, and that comes back as it was left.</summary>
public abstract class OnOffMachine : ObjectBase
{
    public Sound? audioOn, audioOff;

    public override void OnState(bool initState) => Switch(true, initState);

    public override void OffState(bool initState) => Switch(false, initState);

    /// <summary>Shows the state that <see cref="ObjectBase.IsOn"/> has now; on a restore, without the way there.</summary>
    protected abstract void ShowState(bool initState);

    protected override void OnStart()
    {
        base.OnStart();
        ShowState(initState: true);
    }

    protected override void OnPartRestored() => ShowState(initState: true);

    void Switch(bool on, bool initState)
    {
        IsOn = on;
        if (!initState && (on ? audioOn : audioOff) is { } sound) PlaySound(sound, isLoop: false);
        ShowState(initState);
    }
}
