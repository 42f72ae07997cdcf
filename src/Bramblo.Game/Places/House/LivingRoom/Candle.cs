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
}
