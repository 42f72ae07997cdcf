using Bramblo.Game.Characters;
using Bramblo.Game.Places.House.Study;

namespace Bramblo.Game.Tests.Places.House.Study;

public sealed class StudyGlassTests
{
    [Fact]
    public void The_glass_of_juice_let_go_over_a_mouth_is_drunk_up_and_stays_empty_after_a_restart()
    {
        using var game = Play.In("GameRoom2");
        var glass = game.Find<StudyGlass>();
        Assert.True(glass.IsOn);
        Assert.NotSame(glass.empty, glass.spriteRender!.Drawing);

        // The neighbour asleep in the small bed gets up to drink.
        var figure = game.All<CharacterObject>().Find(each => each.characterBase.idCharacter == 104)!;
        game.Drag(figure).To(31, -3.5f).UntilLanded().Wait(1);
        var mouth = figure.Node.Find("Parts")!.Find("Mouth")!.Get<Collider>()!.Bounds.Centre;
        game.Drag(glass).To(mouth).Wait(3);
        Assert.Equal((false, glass.empty), (glass.IsOn, glass.spriteRender.Drawing));

        glass = (StudyGlass)game.Wait(1).Restart().Wait(1).FindByGuid(glass.GuidObject);
        Assert.Equal((false, glass.empty), (glass.IsOn, glass.spriteRender!.Drawing));
    }
}
