/*
 * Taps a bell wired to a counter, first with a blocking panel shown and then with it hidden, to
 * prove that the panel's visibility decides whether presses arrive.
 */
using Bramblo.Game.Ui.Shell;

namespace Bramblo.Game.Tests.Ui.Shell;

public sealed class GateTests
{
    [Fact]
    public void A_thing_that_acts_when_pressed_ignores_presses_while_a_blocking_panel_is_shown()
    {
        using var game = Play.In("GameRoom1");
        var bell = new Node(game.Stage, "Bell") { Position = game.Room.GetCameraPos() + new Vector2(0, 3) };
        bell.Add(new Collider { Shape = Polygon.Box(new(-0.5f, -0.5f, 0.5f, 0.5f)) });
        var trigger = bell.Add(new TriggerEvent());
        var rung = 0;
        trigger.events.Add(trigger, () => rung++);
        var panel = new Node(game.Stage, "Panel");
        panel.Add(new BlockRaycastUI());

        game.Tap(bell);
        Assert.Equal(0, rung);

        // Hiding is enough to lift the block, without destroying the panel; the count of 1 also
        // shows that the earlier press was dropped, not kept for later.
        panel.Hide();
        game.Tap(bell);
        Assert.Equal(1, rung);
        Assert.False(SDKManager.THIS.isBlockRaycast);
    }
}
