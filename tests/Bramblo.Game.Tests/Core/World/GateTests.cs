/*
 * Checks that the gates of SDKManager, which hold input back while some node holds them, are let
 * go when a reward cannot open and when the room of the holding nodes is left.
 */
using Bramblo.Game.Places.House;

namespace Bramblo.Game.Tests.Core.World;

public sealed class GateTests : IDisposable
{
    readonly Play game = Play.In("GameRoom1");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_daily_reward_that_cannot_open_gives_the_room_back()
    {
        var (global, blocker, loading) = (SDKManager.THIS, new Node(game.Stage, "Blocker"), new Node(game.Stage, "Loading"));
        global.isLoadScene.Hold(loading);

        global.InvokeDailyReward(0.5f, blocker);
        Assert.True(global.isBlockRaycast.IsSet);
        // Runs past the 0.5 s delay while the loading gate is still held, so the reward comes due
        // at a moment when it cannot open.
        game.Wait(0.6);
        global.isLoadScene.Release(loading);

        Assert.False(global.isBlockRaycast.IsSet);
        Assert.False(blocker.IsShown);
        Assert.True(game.Tap("DiningLamp").Find<LightObject>().IsOn);
    }

    [Fact]
    public void A_room_that_is_left_lets_go_of_the_gates_it_held()
    {
        var global = SDKManager.THIS;
        global.isBlockRaycast.Hold(game.Room.Node);
        // A second node of the same room holds this gate, so leaving must clear holds beyond those
        // of the room's own node.
        global.isLoadScene.Hold(game.Find("Kitchen"));

        game.Open("GameRoom2");

        Assert.False(global.isBlockRaycast.IsSet);
        Assert.False(global.isLoadScene.IsSet);
    }
}
