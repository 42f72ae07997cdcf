/*
 * Turns the map's dial between day and night and checks the town's colours, its lights, the cars
 * and the value kept in the save. The change takes time, so the tests wait out FadeSeconds before
 * AssertLook, which describes a finished day or night and would fail halfway.
 */
using Bramblo.Game.Core.World.Map;

namespace Bramblo.Game.Tests.Core.World.Map;

public sealed class DayNightTests : OnTheMap
{
    // The night colour's alpha, at 0.3 a second.
    const double FadeSeconds = 2;

    /// <summary>
    /// Looked up anew at each use, so after a restart it gives the map that is there now.
    /// </summary>
    MapDayNight Map => game.Find<MapDayNight>();

    /// <summary>
    /// The default of -1 tells a choice that was never written apart from day, which is kept as 0.
    /// </summary>
    int Kept => game.Stage.Save.Plain.GetInt(DayNight.Key, -1);

    [Fact]
    public void The_map_opens_by_day_and_says_so()
    {
        Assert.Equal(0, Kept);
        AssertLook(isNight: false);
    }

    [Fact]
    public void The_dial_turns_the_town_to_night_and_back_and_the_choice_outlasts_a_restart()
    {
        // Stops halfway. After 1 s at 0.3 a second the alpha is about 0.3, well inside the range
        // below, and the dial is between its two ends. The choice is already kept by then.
        game.Tap("DayNight").Wait(FadeSeconds / 2);
        Assert.Equal(1, Kept);
        Assert.InRange(Map.nightRender[0].Color.A, 0.1f, 0.5f);
        Assert.InRange(Map.dayNightCirlce.Angle, -150, -30);

        game.Wait(FadeSeconds).Restart();
        AssertLook(isNight: true);

        game.Tap("DayNight").Wait(FadeSeconds + 0.5);
        Assert.Equal(0, Kept);
        AssertLook(isNight: false);
    }

    [Fact]
    public void A_second_press_while_the_night_falls_is_refused()
    {
        // The second tap comes 0.5 s into a fade of 2 s. Had it been accepted, the town would be
        // back to day and the kept value 0.
        game.Tap("DayNight").Wait(0.5).Tap("DayNight").Wait(FadeSeconds + 0.5);

        Assert.Equal(1, Kept);
        AssertLook(isNight: true);
    }

    [Fact]
    public void A_room_opened_from_the_map_at_night_shows_its_night_view()
    {
        // The fade is waited out before the house is tapped, so the room is opened from a map that
        // has finished turning to night.
        game.Tap("DayNight").Wait(FadeSeconds + 0.5).Tap("Main")
            .Until(() => game.Stage.Scenes.Active == "GameRoom1").Settle();

        Assert.True(game.Find("Garden").Find("Night")!.IsShown);
        Assert.False(game.Find("Garden").Find("Day")!.IsShown);
    }

    [Fact]
    public void Cars_wear_their_lamps_by_night_and_keep_to_the_right()
    {
        game.Wait(3);
        Assert.All(game.All<Car_InChoosingMap>(), car => Assert.False(car.spriteRendererNight.IsShown));

        game.Tap("DayNight").Wait(6);

        var cars = game.All<Car_InChoosingMap>();
        // Without this check the one after it would pass on an empty map.
        Assert.NotEmpty(cars);
        Assert.All(cars, car =>
        {
            Assert.True(car.spriteRendererNight.IsShown);
            Assert.Equal(car.nightColor, car.spriteRenderer.Color);
        });
        // On the high street, east is on the south side of the middle line and west on the north side.
        foreach (var car in cars.FindAll(car => MathF.Abs(car.Node.Position.Y - 0.2f) < 0.5f))
        {
            var heading = car.spriteRenderer.Drawing!.Name;
            if (heading.EndsWith("-right", StringComparison.Ordinal)) Assert.True(car.Node.Position.Y < 0.2f, heading);
            if (heading.EndsWith("-left", StringComparison.Ordinal)) Assert.True(car.Node.Position.Y > 0.2f, heading);
        }
    }

    void AssertLook(bool isNight)
    {
        var map = Map;
        Assert.Equal(isNight ? map.colorNight.A : 0, map.nightRender[0].Color.A, 0.001f);
        Assert.All(map.nightLightRender, light => Assert.Equal(isNight ? 1 : 0, light.Color.A, 0.001f));
        Assert.Equal(isNight ? 180 : 0, map.dayNightCirlce.Angle);
        Assert.Equal(isNight, map.nightGroup[0].IsShown);
        // The button must accept presses again once the change is over.
        Assert.True(map.buttonChange.Interactable);
    }
}
