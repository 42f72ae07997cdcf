/*
 * Opens rooms with day or night already stored in the save, and checks the light, the ambience and
 * the scenery that follow from it. OpenAt does the preparation: it starts a game, writes the
 * choice and opens the room again, so that the room opens with the choice in place. The tests for
 * sound and snow use the same order, first the setting and then Open.
 */
namespace Bramblo.Game.Tests.Core.World;

public sealed class DayNightTests
{
    const string Park = "GameRoom9";

    /// <summary>
    /// Builds the cases from RoomNames.All, so a room added there is tested by day and by night
    /// without a change here.
    /// </summary>
    public static TheoryData<string, bool> RoomsByDayAndNight
    {
        get
        {
            TheoryData<string, bool> cases = [];
            foreach (var room in RoomNames.All) cases.Add(room, false);
            foreach (var room in RoomNames.All) cases.Add(room, true);
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(RoomsByDayAndNight))]
    public void Each_room_is_lit_and_sounds_as_the_time_of_day_chosen_on_the_map(string room, bool isNight)
    {
        using var game = OpenAt(room, isNight);
        var daylight = game.Find("Daylight");
        var ambience = daylight.Need<Speaker>();
        // The park is dimmer by day than the other rooms (0.45 against 1) and a little dimmer by
        // night (0.3 against 0.4). The level is read from the alpha of the light's colour.
        var (dayLevel, nightLevel) = room == Park ? (0.45f, 0.3f) : (1f, 0.4f);

        Assert.Equal(isNight ? nightLevel : dayLevel, daylight.Need<Light>().Color.A);
        Assert.True(ambience.IsPlaying && ambience.Loop, $"{room} plays no ambience");
        // A room without a ControlDayNight passes this loop unchecked. Where there is one, its day
        // and night objects must never show together.
        foreach (var view in game.Stage.Scenes.All<ControlDayNight>())
        {
            Assert.All(view.listObjectDay, day => Assert.Equal(!isNight, day.IsShown));
            Assert.All(view.listObjectNight, night => Assert.Equal(isNight, night.IsShown));
        }
    }

    [Theory]
    [InlineData("GameRoom1", false, "ambienceDay")]
    [InlineData("GameRoom1", true, "ambienceNight")]
    [InlineData("GameRoom4", true, "ambienceNight")]
    [InlineData(Park, true, "ambienceFair")]
    public void The_house_hears_birds_by_day_and_crickets_by_night_while_the_fair_plays_on(string room, bool isNight, string sound)
    {
        using var game = OpenAt(room, isNight);

        Assert.Equal(sound, game.Find("Daylight").Need<Speaker>().Sound?.Name);
    }

    [Fact]
    public void The_parks_far_scenery_darkens_by_night_but_not_its_lights()
    {
        using var game = OpenAt(Park, isNight: true);

        Assert.NotEqual(Color.White, game.Find("Walls").Need<Sprite>().Color);
        // The light stays pure white and only its alpha drops to 0.3, while the tint of the
        // scenery changes on the sprite of Walls.
        Assert.Equal(Color.White.WithAlpha(0.3f), game.Find("Daylight").Need<Light>().Color);
    }

    [Fact]
    public void With_the_sound_switched_off_the_ambience_plays_on_unheard()
    {
        using var game = Play.In("GameRoom1");
        game.Stage.Save.Plain.Set("SoundFX", 0);
        game.Open("GameRoom1");

        var ambience = game.Find("Daylight").Need<Speaker>();
        // Silence comes from the volume and not from stopping, so IsPlaying must stay true.
        Assert.Equal((true, 0), (ambience.IsPlaying, ambience.Volume));
    }

    [Fact]
    public void At_Christmas_the_places_outdoors_lie_under_snow()
    {
        using var game = Play.In("GameRoom4");
        // The search takes in hidden sprites, but IsSnowShown also asks for a live node, so snow
        // that is present and hidden does not count.
        Assert.False(game.Stage.Scenes.All<Sprite>(hiddenToo: true).Exists(IsSnowShown));

        game.Find<SDKManager>().isChrismasEvent = true;
        game.Open("GameRoom4");

        Assert.Contains(game.All<Sprite>(), IsSnowShown);

        static bool IsSnowShown(Sprite sprite) => sprite.Node is { Name: "Snow", IsLive: true };
    }

    /// <summary>A room opened from the map at that time of day. By day the map may never have said which it is.</summary>
    static Play OpenAt(string room, bool isNight)
    {
        var game = Play.In(room);
        if (isNight) game.Stage.Save.Plain.Set(DayNight.Key, 1);
        else game.Stage.Save.Plain.Delete(DayNight.Key);
        return game.Open(room);
    }
}
