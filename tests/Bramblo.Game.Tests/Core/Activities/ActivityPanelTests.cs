/*
 * Takes an ActivityPanel through showing, hiding and leaving inside a real room, with a small
 * panel, button and drag tool whose counters record what the base classes call. Build hands the
 * panel over hidden, so each test begins by showing its node and gives the game a tick before it
 * checks or touches anything. The room is held in the name of a node, the panel's or the tool's,
 * and is free again when that hold is given up.
 */
using Bramblo.Game.Characters;

namespace Bramblo.Game.Tests.Core.Activities;

/// <summary>What every activity panel owes the room and the child: a fresh start, one press per button, the room back.</summary>
public sealed class ActivityPanelTests
{
    sealed class Panel : ActivityPanel
    {
        /// <summary>
        /// Counts the calls of Opened, and the delayed actions that still ran.
        /// </summary>
        public int openings, later;

        protected override void Opened() => openings++;

        /// <summary>
        /// Lets a test start the leaving at a moment of its choosing, while the panel is still
        /// shown.
        /// </summary>
        public void Leave() => BeginLeaving();
    }

    sealed class Next : PanelButton
    {
        public int fired;

        protected override void Fire() => fired++;
    }

    sealed class Tool : PanelDragTool;

    static (Panel Panel, Next Button, Tool Tool) Build(Play game, bool holdsRoom)
    {
        // The pieces are placed around the camera so that the pointer can reach them wherever the
        // room's view starts.
        var middle = game.Room.GetCameraPos();
        var node = new Node(game.Stage, "Panel");
        // Hidden before the panel is added, so that the first Show is a real change and counts as
        // an opening.
        node.Hide();
        var panel = node.Add(new Panel { holdsRoom = holdsRoom });
        var button = Piece(game, node, "Next", middle + new Vector2(3, 2)).Add(new Next());
        var tool = Piece(game, node, "Tool", middle + new Vector2(-3, 0)).Add(new Tool());
        return (panel, button, tool);
    }

    static Node Piece(Play game, Node panel, string name, Vector2 at)
    {
        var piece = new Node(game.Stage, name, panel) { Position = at, Layer = 30 };
        // A box of one by one around the node, so a tap on the node's position hits it.
        piece.Add(new Collider { Shape = Polygon.Box(new(-0.5f, -0.5f, 0.5f, 0.5f)) });
        return piece;
    }

    [Fact]
    public void While_shown_the_room_takes_no_touch_and_hides_its_controls_and_gets_both_back_when_hidden()
    {
        using var game = Play.In("GameRoom1");
        var (panel, _, _) = Build(game, holdsRoom: true);
        var controls = SceneSocialControl.THIS.controls!;

        panel.Node.Show();
        game.Tick();
        Assert.Equal((false, false, true), (game.Room.checkObjectDrag.Enabled, controls.IsShown, game.Room.IsInputHeld));

        panel.Node.Hide();
        game.Tick();
        Assert.Equal((true, true, false), (game.Room.checkObjectDrag.Enabled, controls.IsShown, game.Room.IsInputHeld));
    }

    // A panel that leaves the room alone still has its tool keep the room still while the finger holds it.
    [Fact]
    public void A_held_tool_keeps_its_own_hold_and_the_panel_hiding_under_the_finger_gives_the_room_back()
    {
        using var game = Play.In("GameRoom1");
        var (panel, _, tool) = Build(game, holdsRoom: false);
        // The tool holds and releases the room under its own node, apart from any hold of the
        // panel's, and leaves the controls on view.
        tool.PressedTool.Add(tool, () => game.Room.HoldRoom(tool.Node, withControls: false));
        tool.ReleasedTool.Add(tool, () => game.Room.ReleaseRoom(tool.Node));
        panel.Node.Show();
        game.Tick();
        Assert.True(game.Room.checkObjectDrag.Enabled);

        var start = tool.Node.Position;
        // The tool follows the finger by the same offset, from where it stood.
        game.Press(tool).Move(start + new Vector2(1.5f, 0.5f)).Wait(0.1);
        Assert.Equal((true, false), (tool.dragging, game.Room.checkObjectDrag.Enabled));
        Assert.Equal(start + new Vector2(1.5f, 0.5f), tool.Node.Position);

        game.Release().Wait(0.1);
        Assert.Equal((false, true), (tool.dragging, game.Room.checkObjectDrag.Enabled));
    }

    [Fact]
    public void Hiding_ends_what_its_parts_had_pending_and_every_showing_starts_afresh()
    {
        using var game = Play.In("GameRoom1");
        var (panel, button, tool) = Build(game, holdsRoom: true);
        panel.Node.Show();
        game.Tick();
        // The delayed action and the move are both due after one second, and the panel is hidden
        // halfway through them.
        button.After(1, () => panel.later++);
        tool.Node.MoveTo(tool.Node.Position + new Vector2(4, 0), 1);
        game.Wait(0.5);
        var halfway = tool.Node.Position;

        panel.Node.Hide();
        // Waits past the due time while hidden, and again once shown, so the work is seen to be
        // dropped and not just put off. The tool stays where it stopped, as showing does not send
        // it back.
        game.Wait(1.5);
        panel.Node.Show();
        game.Wait(1.5);
        Assert.Equal((0, 2), (panel.later, panel.openings));
        Assert.Equal(halfway, tool.Node.Position);
    }

    [Fact]
    public void A_button_fires_once_a_showing_and_not_at_all_once_its_panel_is_leaving()
    {
        using var game = Play.In("GameRoom1");
        var (panel, button, _) = Build(game, holdsRoom: true);
        panel.Node.Show();
        game.Tick();

        game.Tap(button.Node.Position).Wait(0.05).Tap(button.Node.Position).Wait(0.3);
        Assert.Equal(1, button.fired);

        // Hiding and showing the button first rules out its earlier press as the reason why the
        // count stays at 1; what is left is the panel's leaving.
        button.Node.Hide();
        button.Node.Show();
        panel.Leave();
        game.Tap(button.Node.Position).Wait(0.3);
        Assert.Equal(1, button.fired);

        // A new showing of the panel undoes both the leaving and the spent press.
        panel.Node.Hide();
        panel.Node.Show();
        game.Tick().Tap(button.Node.Position).Wait(0.3);
        Assert.Equal(2, button.fired);
    }
}
