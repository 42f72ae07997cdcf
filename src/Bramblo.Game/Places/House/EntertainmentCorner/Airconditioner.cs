namespace Bramblo.Game.Places.House.EntertainmentCorner;

/// <summary>An air conditioner whose flap opens while it hums.</summary>
public sealed class Airconditioner : AnimatedMachine
{
    // Its switching-on sound is the hum itself, which the sound of switching off ends.
    protected override void PlaySwitchSound(bool on)
    {
        if (!on) base.PlaySwitchSound(on);
        else if (audioOn is { } hum) PlaySound(hum, isLoop: true);
    }

    protected override void Restore()
    {
        base.Restore();
        if (IsOn && audioOn is { } hum) PlaySound(hum, isLoop: true);
    }
}
