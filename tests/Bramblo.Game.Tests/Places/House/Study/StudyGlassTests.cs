/*
 * Lets a seated-up figure drink the study's glass of juice and checks that the glass turns from on
 * to off and stays so after a restart. The figure has to land first, because the drop point is
 * read from its mouth's collider.
 */
using Bramblo.Game.Characters;
using Bramblo.Game.Places.House.Kitchen;

namespace Bramblo.Game.Tests.Places.House.Study;

public sealed class StudyGlassTests
{
    [Fact]
    public void The_study_s_glass_of_juice_let_go_over_a_mouth_is_drunk_up_and_stays_empty_after_a_restart()
    {
        using var game = Play.In("GameRoom2");
        var glass = (Glass)game.Find(ID.StudyGlass);
        Assert.Equal((true, "#FFB36BFF", "on"), (glass.IsOn, glass.CurrentAnim, glass.skeletonAnim.Current?.Name));

        // The neighbour asleep in the small bed gets up to drink.
        var figure = game.All<CharacterObject>().Find(each => each.characterBase.idCharacter == 104)!;
        game.Drag(figure).To(31, -3.5f).UntilLanded().Wait(1);
        var mouth = figure.Node.Find("Parts")!.Find("Mouth")!.Get<Collider>()!.Bounds.Centre;
        game.Drag(glass).To(mouth).Wait(3);
        Assert.Equal((false, "off"), (glass.IsOn, glass.skeletonAnim.Current?.Name));

        glass = (Glass)game.Wait(1).Restart().Wait(1).FindByGuid(glass.GuidObject);
        Assert.Equal((false, "off"), (glass.IsOn, glass.skeletonAnim.Current?.Name));
    }
}
