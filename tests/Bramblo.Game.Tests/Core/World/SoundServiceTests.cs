/*
 * Checks what the sound service plays, how loudly and at what pitch. The constructor subscribes to
 * the mixer once GameRoom1 is open, so the music that began with the room is not in heard. From
 * then on each started sound is added in order with its volume, and the tests compare that list
 * after setting preferences or calling the service.
 */
namespace Bramblo.Game.Tests.Core.World;

public sealed class SoundServiceTests : IDisposable
{
    readonly Play game = Play.In("GameRoom1");
    readonly List<(string Sound, float Volume)> heard = [];
    readonly InstanceBgm service;

    public SoundServiceTests()
    {
        service = game.Find<InstanceBgm>();
        game.Stage.Mixer.Started.Add(service, started => heard.Add((started.Sound.Name, started.Volume)));
    }

    public void Dispose() => game.Dispose();

    PreferenceStore Preferences => game.Stage.Save.Plain;

    [Fact]
    public void The_music_follows_its_switch_and_the_season_and_starts_again_from_the_beginning()
    {
        Preferences.Set("Music", 0);
        service.ChangeBgMusic();
        // Switched off, the music still runs at volume 0, so playing and being audible are two
        // different things here.
        Assert.True(service.BGM.IsPlaying);

        Preferences.Set("Music", 1);
        game.Find<SDKManager>().isChrismasEvent = true;
        service.ChangeBgMusic();
        game.Find<SDKManager>().isChrismasEvent = false;
        service.ChangeBgMusic();

        // Three calls give three starts, so each call begins a track anew, even when only the
        // volume or the season has changed.
        Assert.Equal([("musicNormal", 0), ("musicChristmas", 1), ("musicNormal", 1)], heard);
    }

    /// <summary>
    /// With no stored switch the two differ: effects count it as on, clicks as off. The sounds are
    /// started either way and only their volume changes.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(0, 0, 0)]
    [InlineData(null, 1, 0)]
    public void Effects_and_clicks_follow_the_sound_switch(int? soundFX, float effect, float click)
    {
        if (soundFX is { } value) Preferences.Set("SoundFX", value);
        else Preferences.Delete("SoundFX");

        service.PlaySoundFX(service.buttonPop, loop: false);
        service.PlayClickSFX();

        Assert.Equal([("buttonPop", effect), ("click", click)], heard);
    }

    [Fact]
    public void An_effect_is_never_repeated_and_effects_started_together_stop_together()
    {
        // A loop is asked for on purpose. The second half of the test shows that the clip still
        // ends after its own length.
        service.PlaySoundFX(service.popupRewardClip, loop: true);
        service.PlaySoundFX(service.playerSpawn, loop: false);
        game.Tick();
        Assert.Equal(["popupReward", "playerSpawn"], heard.Select(sound => sound.Sound));
        service.StopSound();
        Assert.False(service.fxPickItem.IsPlaying);

        service.PlaySoundFX(service.popupRewardClip, loop: true);
        game.Wait(service.popupRewardClip.Length + 0.1);
        Assert.False(service.fxPickItem.IsPlaying);
    }

    [Fact]
    public void A_rising_run_keeps_its_pitch_until_an_ordinary_effect_sets_it_back()
    {
        service.PlaySoundFX(service.buttonPop, pitch: 1.5f);
        service.PlaySoundFX(service.buttonPop, pitch: 1.25f);
        // The later pitch replaces the earlier one. Were they multiplied, it would be 1.875.
        Assert.Equal(1.25f, service.fxPickItem.Pitch);

        service.PlayPickSound();
        Assert.Equal(1, service.fxPickItem.Pitch);
        Assert.StartsWith("pick", heard[^1].Sound);
    }

    [Fact]
    public void The_next_scenes_copy_of_the_service_goes_and_the_music_plays_on()
    {
        game.Open("GameRoom2");

        // The service found in the first room must be the only one left, so references to it stay
        // good across scenes.
        Assert.Same(service, Assert.Single(game.All<InstanceBgm>()));
        Assert.DoesNotContain(heard, sound => sound.Sound.StartsWith("music", StringComparison.Ordinal));
        Assert.True(service.BGM.IsPlaying);
    }

    [Fact]
    public void Music_hushed_on_the_way_into_a_room_comes_back_by_itself_through_the_next_door()
    {
        // Entering by this call is what hushes the music. The stairs are then enough to start it
        // again at full volume, with no call to the service.
        game.Find<SDKManager>().LoadGameRoom1();
        game.Settle();
        Assert.False(service.BGM.IsPlaying);

        game.Tap("Stairs").Settle();

        Assert.True(service.BGM.IsPlaying);
        Assert.Contains(("musicNormal", 1), heard);
    }
}
