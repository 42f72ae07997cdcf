/*
 * Taps the study's computer, monitor and speakers in GameRoom2 and checks how their on and off
 * states hang together. Switches reads the three flags in the order case, screen, speaker, while
 * Music reads the speaker's sound, its looping, its notes and its cone animation. Each test opens
 * its own room, and the two that check what is kept wait a second, restart and read the new room
 * through the same helpers.
 */
using Bramblo.Game.Places.House.Study;

namespace Bramblo.Game.Tests.Places.House.Study;

/// <summary>The computer, its screen and its speakers, as a child switches them through the pointer.</summary>
public sealed class ComputerTests
{
    static (bool Case, bool Screen, bool Speaker) Switches(Play game) =>
        (game.Find<ComputerCase>().IsOn, game.Find("StudyMonitor").Need<ObjectBase>().IsOn, game.Find<StudySpeaker>().IsOn);

    /// <summary>
    /// A missing audio source or sound gives null and false here, so an assertion reports a
    /// differing tuple instead of a null error.
    /// </summary>
    static (string? Heard, bool Looped, bool Notes, string? Cone) Music(Play game)
    {
        var speaker = game.Find<StudySpeaker>();
        return (speaker.audioSource?.Sound?.Name, speaker.audioSource?.Loop == true, speaker.parMusic1.IsPlaying, speaker.skeletonAnim2.Current?.Name);
    }

    [Fact]
    public void Started_the_computer_lights_its_screen_lets_its_speakers_play_and_all_of_it_is_on_after_a_restart()
    {
        using var game = Play.In("GameRoom2");
        // The computer is still off, so this tap must leave the speakers off.
        game.Tap("StudySpeakers").Wait(1);
        Assert.Equal((false, false, false), Switches(game));

        game.Tap("StudyComputer").Wait(0.5);
        Assert.Equal((true, true, false), Switches(game));

        // At 0.2 s only the unlooped switch-on sound may be heard; one second later the looped
        // music has replaced it.
        game.Tap("StudySpeakers").Wait(0.2);
        Assert.Equal(("studySpeakerOn", false), (Music(game).Heard, Music(game).Looped));
        game.Wait(1);
        Assert.Equal(("studySpeakerMusic", true, true, "on"), Music(game));

        game.Wait(1).Restart().Wait(1);
        Assert.Equal((true, true, true), Switches(game));
        Assert.Equal(("studySpeakerMusic", true, true, "on"), Music(game));
    }

    [Fact]
    public void Stopping_the_computer_silences_the_speakers_but_leaves_the_screen_and_a_quick_on_and_off_never_starts_the_music()
    {
        using var game = Play.In("GameRoom2");
        // The second tap comes 0.1 s after the first, before the music has begun, and the two
        // seconds that follow would expose a start that was still pending.
        game.Tap("StudyComputer").Wait(0.5).Tap("StudySpeakers").Wait(0.1).Tap("StudySpeakers").Wait(2);
        Assert.Equal(("studySpeakerOff", false, false, "off"), Music(game));

        // The last notes drift away before the test looks.
        game.Tap("StudySpeakers").Wait(2).Tap("StudyComputer").Wait(2);
        Assert.Equal((false, true, false), Switches(game));
        Assert.Equal(("studySpeakerOff", false, false, "off"), Music(game));
    }

    [Fact]
    public void A_screen_switched_off_beside_a_running_computer_is_still_off_when_the_room_opens_and_lights_at_the_next_start()
    {
        using var game = Play.In("GameRoom2");
        game.Tap("StudyComputer").Wait(0.5).Tap("StudyMonitor").Wait(0.5);
        Assert.Equal((true, false, false), Switches(game));

        game.Wait(1).Restart().Wait(1);
        Assert.Equal((true, false, false), Switches(game));

        // The first tap stops the running computer, and the second starts it again, which lights
        // the screen.
        game.Tap("StudyComputer").Wait(0.5).Tap("StudyComputer").Wait(0.5);
        Assert.Equal((true, true, false), Switches(game));
    }
}
