/*
 * Checks that a house not yet entered stays hidden on the map until its build-up animation raises
 * it, while one whose floor key is already stored stands from the start.
 */
using Bramblo.Game.Tests.Core.World.Map;
using Bramblo.Game.Ui.Map;

namespace Bramblo.Game.Tests.Ui.Map;

public sealed class BuildingTests
{
    [Fact]
    public void A_new_house_is_hidden_until_its_build_up_raises_it_and_one_entered_before_stands_at_once()
    {
        using var game = Play.In("SelectMap");
        // Marks the cafe as entered; the spa has no such key and so gets the build-up.
        game.Stage.Save.Plain.Set("NewFloorGameRoom10", 1);
        game.AsLaterVisit();
        var (cafe, spa) = (game.Find("Cafe"), game.Find("Spa"));
        var build = spa.Find("Build")!.Need<BuildingFirstTime>();
        List<string> events = [];
        build.skeletonAnimation.Event.Add(build, events.Add);

        Assert.Null(cafe.Find("Build"));
        Assert.True(cafe.Find("Art")!.IsShown);
        Assert.False(spa.Find("Art")!.IsShown || spa.Find("New")!.IsShown);

        game.Wait(3);
        Assert.Equal(["building_pop", "building_wood", "building_wood", "building_wood", "House_Up", "building_complete"], events);
        Assert.True(spa.Find("Art")!.IsShown && spa.Find("New")!.IsShown);

        game.Wait(3);
        Assert.Null(spa.Find("Build"));
    }
}
