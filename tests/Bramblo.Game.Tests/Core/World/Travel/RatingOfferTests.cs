/*
 * Checks that the rating popup comes from the fourth map visit on and only once. The Test template
 * serves as the popup, so offers are counted as root nodes of that name.
 */
using Bramblo.Game.Tests.Core.World.Map;

namespace Bramblo.Game.Tests.Core.World.Travel;

public sealed class RatingOfferTests
{
    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    public void The_rating_is_offered_once_on_the_map_from_the_fourth_visit_on(int visits, int offers)
    {
        using var game = Play.In("SelectMap", StandIns.Options).AsLaterVisit().Wait(9);
        var loading = InstanceLoading.instance;
        loading.popupRate = game.Stage.Library.Get<Template>("Test");
        // Set after AsLaterVisit, which writes a count of its own, 2, to the same key.
        game.Stage.Save.Plain.Set("FirstTimeBuild", visits);
        int Offered() => game.Stage.Scenes.Roots.Count(root => root.Name == "Test");

        loading.InvokeCallCheckPopupRate();
        game.Wait(3.1);
        Assert.Equal(offers, Offered());
        Assert.Equal(offers == 1, SDKManager.THIS.isBlockRaycast);

        // The first popup is removed so that the second count can only find a new one.
        foreach (var popup in game.Stage.Scenes.Roots.Where(root => root.Name == "Test")) popup.Destroy();
        loading.InvokeCallCheckPopupRate();
        game.Wait(3.1);
        Assert.Equal(0, Offered());
        Assert.False(SDKManager.THIS.isBlockRaycast);
    }
}
