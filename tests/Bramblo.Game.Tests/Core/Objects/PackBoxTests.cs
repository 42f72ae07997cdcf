namespace Bramblo.Game.Tests.Core.Objects;

/// <summary>A present that a pack brings: it opens once, lets out what it holds, and is gone for good.</summary>
public sealed class PackBoxTests
{
    [Fact]
    public void A_present_closed_while_it_opens_finishes_opening_when_the_room_comes_back_and_what_it_held_is_kept()
    {
        using var game = Play.In("GameRoom1");
        var box = game.Settle().Wait(1).Find(ID.LunarBigBoxGiftPremium);
        var gift = box.GetObjBaseInChild()[0];

        // Tapped, then the game closes before the present has let anything out.
        game.Tap(box).Wait(0.2);
        Assert.True(box.IsOn);
        game.Restart().Settle().Wait(1);

        Assert.DoesNotContain(box.GuidObject, game.Room.dictObjectData.Keys);
        var kept = game.FindByGuid(gift.GuidObject);
        Assert.Equal(("", true), (kept.Record.guidParent, kept.Node.IsShown));

        game.Wait(1).Restart().Settle().Wait(1);
        Assert.Equal("", game.FindByGuid(gift.GuidObject).Record.guidParent);
    }
}
