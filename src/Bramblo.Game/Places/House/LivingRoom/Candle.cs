namespace Bramblo.Game.Places.House.LivingRoom;

/// <summary>A candle to carry about and light with a tap. Some go on crackling softly while they burn.</summary>
public sealed class Candle : Lamp
{
    public bool isLoopSoundOn;

    protected override void PlaySwitchSound(bool on)
    {
        if (on && isLoopSoundOn && audioOn is { } sound) PlaySound(sound, isLoop: true);
        else base.PlaySwitchSound(on);
    }

    // A candle that crackles while it burns crackles again when the room opens with it still lit.
    protected override void OnRoomRestored()
    {
        if (IsOn && isLoopSoundOn) PlaySwitchSound(true);
    }
}
