/*
 * Makes up a spa guest with the room's own blush and lipstick and checks that the face wears the
 * matching looks.
 */
using Bramblo.Game.Characters;
using Bramblo.Game.Places.Town.MakeupStore.Tools;
using Bramblo.Game.Tests.Places.Town.MakeupStore;
using static Bramblo.Game.Characters.Looks.SkinList;

namespace Bramblo.Game.Tests.Places.Leisure.Spa;

/// <summary>The spa's makeup set works as the store's does, in its own cases.</summary>
public sealed class SpaMakeupTests
{
    [Fact]
    public void The_spa_guest_takes_blush_from_the_spa_compact_and_lipstick_from_the_spa_lipstick()
    {
        using var game = Play.In("GameRoom13");
        // Find gives null when no figure has this id, and the test would then stop at the guest's
        // first use.
        var guest = game.All<CharacterObject>().Find(each => each.characterBase.idCharacter == 112)!;
        var (brush, blush, lipstick) = ((Brush)game.Find(ID.Brush), game.Find(ID.MakeupBlush1), game.Find(ID.MakeupLipStick1));
        Assert.Equal("makeup-tools/spa-lipstick2", lipstick.spriteRender!.Drawing!.Name);

        // The bristles rest in the compact before they go to the head, all in one carry that ends
        // at Release.
        game.Bring(brush, "Bristles", blush.BrushArea()).Wait(0.5).Bring(brush, "Bristles", guest.Head()).Move(new Vector2(9, 0)).Release().Wait(1);
        game.Bring(lipstick, "Tip", guest.Head()).Move(new Vector2(4, 0)).Release().Wait(1);

        Assert.Equal(("Cheek/Cheek_MakeupStore5", "Mouth/Mouth_Lipstick_MakupStore2"), (guest.Worn(SkinType.Cheek), guest.Worn(SkinType.Mouth)));
    }
}
