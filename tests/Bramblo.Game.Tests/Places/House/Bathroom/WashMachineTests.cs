using Bramblo.Game.Places.House.Bathroom;

namespace Bramblo.Game.Tests.Places.House.Bathroom;

/// <summary>Washing what is shut in the washer, also after a restart.</summary>
public sealed class WashMachineTests
{
    static (string?, string?) Washing(WashMachine washer) => (washer.skeletonAnim.Current?.Name, washer.audioSource?.Sound?.Name);

    static ObjectBase Shirt(Play game) => game.Find("Basket").Need<ObjectBase>().GetItemInside()!;

    [Fact]
    public void A_shirt_shut_in_the_washer_is_washed_until_the_door_opens_and_picked_first_then()
    {
        using var game = Play.In("GameRoom2");
        var (washer, shirt) = (game.Find<WashMachine>(), Shirt(game));

        game.Tap(washer).Wait(0.5).Drag(shirt).Into(washer.objBaseBottom).Wait(0.5);
        Assert.Equal(washer.objBaseBottom, shirt.parentCache);

        // The guard: the door cannot be opened again before it has shut.
        game.Tap(washer).Tap(washer);
        Assert.Equal((false, "close_start", "bathWasherClose"), (washer.IsOn, washer.skeletonAnim.Current?.Name, washer.audioSource?.Sound?.Name));
        game.Wait(1);
        Assert.Equal(("wash", "bathWasherRun"), Washing(washer));

        game.Tap(washer).Wait(0.1);
        Assert.Equal(("open_start", "bathWasherOpen"), Washing(washer));
        game.Wait(0.5).Drag(washer.Node.Position + new Vector2(0, 1.06f)).To(-22, -4).UntilLanded();
        Assert.Null(shirt.parentCache);
    }

    // Each row: whether the drum held something when the room was left, and what the washer does on the return.
    [Theory]
    [InlineData(true, "wash", "bathWasherRun")]
    [InlineData(false, "close", null)]
    public void A_washer_left_shut_washes_on_after_a_restart_only_if_something_is_in_it(bool isLoaded, string anim, string? sound)
    {
        using var game = Play.In("GameRoom2");
        var washer = game.Find<WashMachine>();
        game.Tap(washer).Wait(0.5);
        if (isLoaded) game.Drag(Shirt(game)).Into(washer.objBaseBottom).Wait(0.5);
        game.Tap(washer).Wait(1);

        game.Wait(1).Restart().Settle();
        washer = game.Find<WashMachine>();
        Assert.Equal((false, anim, sound), (washer.IsOn, washer.skeletonAnim.Current?.Name, washer.audioSource?.Sound?.Name));
    }
}
