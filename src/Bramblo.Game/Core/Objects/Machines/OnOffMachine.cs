namespace Bramblo.Game.Core.Objects.Machines;

/// <summary>
/// Something that a tap switches, with a sound each way, and that comes back as it was left. A member says how it
/// shows its state; the running sound, the pair of shapes and the guard are here for those that have them.
/// </summary>
public abstract class OnOffMachine : ObjectBase
{
    public Sound? audioOn, audioOff;

    /// <summary>Looped while on, once the start sound has ended.</summary>
    public Sound? audioLoop;

    /// <summary>The shape while off (or shut), then the shape while on (or open).</summary>
    public Collider[] arrayPoly = [];

    /// <summary>A tapped switch is under way and its rig has not yet raised an event. Only switching on waits for it.</summary>
    protected bool waitCompleteAnimation;

    Routine? corountineSoundLoop;
    bool isStarted;

    /// <summary>Whether a tap that switches on must wait for the last transition's event.</summary>
    protected virtual bool HasGuard => false;

    /// <summary>Whether <see cref="audioLoop"/> runs all the while the machine is on: after the start sound when it is
    /// switched on, and at once when it is restored on.</summary>
    protected virtual bool RunsWhileOn => false;

    /// <summary>Whether it goes back to its state each time it is shown again, as a put-away clock rings again.</summary>
    protected virtual bool RestoresWhenShown => false;

    public override void OnState(bool initState)
    {
        if (HasGuard && waitCompleteAnimation) return;
        Switch(true, initState);
    }

    public override void OffState(bool initState) => Switch(false, initState);

    /// <summary>Shows the state that <see cref="ObjectBase.IsOn"/> has now; on a restore, without the way there.</summary>
    protected abstract void ShowState(bool initState);

    /// <summary>Goes to the saved state when the room opens. A member whose state depends on what it holds waits for
    /// <see cref="ObjectBase.OnRoomRestored"/> instead.</summary>
    protected virtual void Restore()
    {
        ShowState(initState: true);
        if (IsOn && RunsWhileOn) StartRunningSound(null);
    }

    /// <summary>The sound of switching, which also ends a running sound.</summary>
    protected virtual void PlaySwitchSound(bool on)
    {
        if (on && RunsWhileOn) StartRunningSound(audioOn);
        else if ((on ? audioOn : audioOff) is { } sound) PlaySound(sound, isLoop: false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Restore();
        isStarted = true;
    }

    protected override void Shown()
    {
        base.Shown();
        if (RestoresWhenShown && isStarted) Restore();
    }

    protected override void OnPartRestored() => Restore();

    /// <summary>Plays <paramref name="start"/>, if any, and the running sound after it, if the machine is still on.</summary>
    protected void StartRunningSound(Sound? start)
    {
        StopRunningSound();
        if (start is not null) PlaySound(start, isLoop: false);
        if (audioLoop is { } loop) corountineSoundLoop = After(start?.Length ?? 0, () =>
        {
            corountineSoundLoop = null;
            if (IsOn) PlaySound(loop, isLoop: true);
        });
    }

    /// <summary>Forgets a running sound that has not started yet, so that a quick on and off never starts it.</summary>
    protected void StopRunningSound()
    {
        corountineSoundLoop?.Stop();
        corountineSoundLoop = null;
    }

    /// <summary>Takes the open shape or the shut one. A machine without exactly two shapes keeps what it has.</summary>
    protected void SetPair(bool open)
    {
        if (arrayPoly.Length != 2) return;
        (arrayPoly[0].Enabled, arrayPoly[1].Enabled) = (!open, open);
    }

    void Switch(bool on, bool initState)
    {
        if (!on) StopRunningSound();
        IsOn = on;
        if (!initState)
        {
            if (HasGuard) waitCompleteAnimation = true;
            PlaySwitchSound(on);
        }
        ShowState(initState);
    }
}
