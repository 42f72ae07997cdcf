/*
 * Taps houses on the map and checks which room opens, which events are tracked and when a house
 * loses its stamp. The base class opens the map as a later visit and waits three seconds, so the
 * houses are ready when a test begins. Enter taps a house, waits until the active scene is no
 * longer SelectMap, lets the game settle and returns the scene's name. Tests that enter more than
 * one house go back with BackButton and settle first, because Enter needs the map to be open.
 */
using Bramblo.Game.Core.World.Map;

namespace Bramblo.Game.Tests.Core.World.Map;

public sealed class HouseTests : OnTheMap
{
    [Theory]
    [InlineData("Main", "GameRoom1")]
    [InlineData("Salon", "GameRoom3")]
    [InlineData("Football", "GameRoom4")]
    [InlineData("School", "GameRoom5")]
    [InlineData("Mall", "GameRoom6")]
    [InlineData("Amusement", "GameRoom9")]
    [InlineData("Cafe", "GameRoom10")]
    [InlineData("Makeup", "GameRoom11")]
    [InlineData("Hospital", "GameRoom12")]
    [InlineData("Spa", "GameRoom13")]
    [InlineData("Custom", "GameRoom14")]
    [InlineData("Pumpkin", "GameRoom15")]
    [InlineData("Water", "GameRoom16")]
    [InlineData("Christmas", "GameRoom17")]
    public void A_tap_on_a_house_leads_into_its_room(string house, string room)
    {
        game.Tap(house);

        Assert.Equal(room, game.Until(() => game.Stage.Scenes.Active != "SelectMap").Settle().Stage.Scenes.Active);
    }

    [Theory]
    [InlineData("Main", "GameRoom1", "GameRoom2")]
    [InlineData("Christmas", "GameRoom17", "GameRoom18")]
    public void A_house_with_two_floors_reopens_on_the_floor_last_used(string house, string ground, string upstairs)
    {
        Enter(house);
        game.Tap("Stairs").Settle();
        Assert.Equal(upstairs, game.Stage.Scenes.Active);

        game.Tap("BackButton").Settle();
        Assert.Equal(upstairs, Enter(house));

        // The game stands upstairs again here, so the same stairs now lead down, and leaving from
        // the ground floor must replace the remembered one.
        game.Tap("Stairs").Settle().Tap("BackButton").Settle();
        Assert.Equal(ground, Enter(house));
    }

    [Fact]
    public void A_slow_press_or_a_second_tap_while_the_first_loads_goes_nowhere()
    {
        // Half a second is too long for a tap. The further second gives a load time to show, had
        // one begun.
        game.Press("Salon").Wait(0.5).Release().Wait(1);
        Assert.Equal("SelectMap", game.Stage.Scenes.Active);

        // The second tap comes while the first house is still loading, so the first scene after
        // the map must be Salon's GameRoom3 and not Makeup's GameRoom11.
        game.Tap("Salon").Tap("Makeup");

        Assert.Equal("GameRoom3", game.Until(() => game.Stage.Scenes.Active != "SelectMap").Stage.Scenes.Active);
    }

    [Fact]
    public void A_tap_is_reported_with_the_house_name_where_the_house_has_one()
    {
        List<string> events = [];
        var loading = InstanceLoading.instance;
        loading.Tracked.Add(loading, events.Add);
        var version = loading.version;

        Enter("Main");
        game.Tap("BackButton").Settle();
        Enter("Spa");

        // Main gives the plain tap event and one with its name, Spa only the plain one. The prefix
        // filter drops events that the trip itself may send.
        Assert.Equal([$"house_{version}_tap", $"house_play_{version}_Main", $"house_{version}_tap"],
            events.FindAll(name => name.StartsWith("house", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_new_house_loses_its_stamp_once_entered_and_an_old_house_has_none()
    {
        Assert.True(game.Find("Cafe").Find("New")!.IsShown);
        Assert.Null(game.Find("Main").Find("New"));

        Enter("Cafe");
        // The houses not yet entered build themselves up again.
        game.Tap("BackButton").Settle().Wait(3);

        // The mark is kept under the room's name, not the house's: Cafe leads to GameRoom10. Its
        // stamp node still exists but is hidden, while Main has no such node at all.
        Assert.Equal(1, game.Stage.Save.Plain.GetInt("NewFloorGameRoom10"));
        Assert.False(game.Find("Cafe").Find("New")!.IsShown);
        Assert.True(game.Find("Spa").Find("New")!.IsShown);
    }

    string Enter(string house) =>
        game.Tap(house).Until(() => game.Stage.Scenes.Active != "SelectMap").Settle().Stage.Scenes.Active;
}
