/*
 * Leaves the radio on or off, restarts the game and checks that IsOn, objOn and the sound come
 * back together: the tuning sound looped if it was on, the switching-off sound unlooped if it was
 * not.
 */
using Bramblo.Game.Places.House.Bathroom;

namespace Bramblo.Game.Tests.Places.House.Bathroom;

/// <summary>The radio is heard switching as the room opens, as it was left.</summary>
public sealed class RadioTests
{
    [Theory]
    [InlineData(true, "bathRadioTune", true)]
    [InlineData(false, "bathRadioOff", false)]
    public void The_radio_sounds_as_it_was_left_when_the_room_opens_again(bool isOn, string heard, bool isLooped)
    {
        using var game = Play.In("GameRoom2");
        if (isOn) game.Tap<Radio>().Wait(0.5);

        game.Wait(1).Restart().Wait(2);
        var radio = game.Find<Radio>();
        Assert.Equal((isOn, isOn, heard, isLooped), (radio.IsOn, radio.objOn.IsLive, radio.audioSource?.Sound?.Name, radio.audioSource?.Loop));
    }
}
