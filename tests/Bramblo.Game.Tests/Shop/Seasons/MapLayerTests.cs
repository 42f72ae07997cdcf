/*
 * Checks the seasonal layers on the map and how their lights follow day and night. OpenMap sets
 * the season flags and the saved time of day, then opens the map, which keeps or drops its layers
 * accordingly. A kept layer's night lists are joined to those of MapDayNight, so the one
 * "DayNight" button fades them all. The waits after a tap must outlast that fade.
 */
using Bramblo.Game.Core.World.Map;
using Bramblo.Game.Shop.Seasons;
using Bramblo.Game.Tests.Core.World.Map;

namespace Bramblo.Game.Tests.Shop.Seasons;

public sealed class MapLayerTests : IDisposable
{
    // The night's fade, and the last sparks' flight.
    const double FadeSeconds = 2.5, SparkSeconds = 2.5;

    readonly Play game = Play.In("SelectMap");

    public void Dispose() => game.Dispose();

    MapDayNight Map => game.Find<MapDayNight>();

    /// <summary>
    /// The three settings live in different places (remote settings, global flags and the save) and
    /// must be written before the map opens.
    /// </summary>
    Play OpenMap(bool isLunar, bool isChristmas, bool isNight = false)
    {
        RemoteSettingsController.instance.tetHoliday = isLunar;
        SDKManager.THIS.isChrismasEvent = isChristmas;
        game.Stage.Save.Plain.Set(DayNight.Key, isNight ? 1 : 0);
        return game.AsLaterVisit().Wait(1);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void A_season_keeps_its_layer_and_its_lights_join_the_maps_and_a_season_that_is_off_loses_it(bool isLunar, bool isChristmas)
    {
        OpenMap(isLunar, isChristmas);

        Assert.Equal(isLunar, IsThere("LunarLayer"));
        Assert.Equal(isChristmas, IsThere("ChristmasLayer"));
        var layers = game.All<EventMapControl>();
        // With both seasons off no layer may bring lights, and with either on at least one must.
        Assert.Equal(isLunar || isChristmas, layers.Exists(layer => layer.nightLightRender.Count > 0));
        Assert.All(layers, layer =>
        {
            // Assert.Subset takes the larger set first: the map's lists must hold everything the
            // layer has.
            Assert.Subset(Map.nightLightRender.ToHashSet(), layer.nightLightRender.ToHashSet());
            Assert.Subset(Map.nightRender.ToHashSet(), layer.nightRender.ToHashSet());
            Assert.Subset(Map.nightGroup.ToHashSet(), layer.nightGroup.ToHashSet());
            Assert.All(layer.eventObject, node => Assert.True(node.IsShown));
        });
    }

    /// <summary>
    /// A root that is destroyed but still listed counts as gone.
    /// </summary>
    bool IsThere(string layer) => game.Stage.Scenes.Roots.Any(root => root.Name == layer && !root.IsDestroyed);

    [Fact]
    public void The_lunar_lanterns_throw_sparks_by_night_and_not_by_day()
    {
        OpenMap(isLunar: true, isChristmas: false, isNight: true);
        var sparks = game.Find("LunarLayer").Below<Particles>();
        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(sparks);
        Assert.All(sparks, each => Assert.True(each.IsPlaying));

        // Going to day takes the fade and then the flight of sparks already thrown, 2.5 + 2.5 = 5
        // seconds.
        game.Tap("DayNight").Wait(FadeSeconds + SparkSeconds);
        Assert.All(sparks, each => Assert.False(each.IsPlaying));

        game.Tap("DayNight").Wait(FadeSeconds);
        Assert.All(sparks, each => Assert.True(each.IsPlaying));
    }

    [Fact]
    public void The_christmas_lights_shine_only_by_night()
    {
        OpenMap(isLunar: false, isChristmas: true);
        var lights = game.Find<EventMapControl>().nightLightRender;
        Assert.All(lights, light => Assert.Equal(0, light.Color.A));

        game.Tap("DayNight").Wait(FadeSeconds);

        Assert.All(lights, light => Assert.Equal(1, light.Color.A));
    }
}
