using Bramblo.Game.Characters;
using Bramblo.Game.Characters.Parts;
using Bramblo.Game.Ui.Settings;
using Bramblo.Workbench.Driver;

namespace Bramblo.Workbench.Roaming;

// What the child does next, by chance. A press lands where the camera need not move, so it is seen where it was aimed.
public sealed partial class Monkey
{
    // The driver brings whatever lies further out into view first.
    const float Reach = 2.6f;
    const float Lift = 0.6f;
    const float Ceiling = 5;
    const float Floor = -5.2f;
    const int Tries = 20;

    void Move(Play game)
    {
        var roll = dice.Between(0, 100);
        // A pop-up that holds the room waits for one of its buttons, also one that holds scene changes back meanwhile.
        if (!game.Stage.Scenes.IsChanging && SDKManager.Present?.isBlockRaycast.IsSet == true && roll < 90
            && InFront(ButtonNodes(game, toPress: true)) is { Count: > 0 } panel)
        {
            // A child who has seen enough closes the pop-up; one who never did could wander its sub-pop-ups for ever.
            var ways = panel.FindAll(node => node.Name.StartsWith("Close", StringComparison.Ordinal) || node.Name is "No" or "Back");
            // Held there long, a child looks for the way out in earnest.
            var isImpatient = blockage.Oldest is { } since && game.Seconds - since > 8;
            var button = ways.Count > 0 && dice.Between(0, 1) < (isImpatient ? 0.8f : 0.3f) ? dice.Pick(ways) : dice.Pick(panel);
            Do(game, $"tap {game.NameOf(button)}");
            // Mostly a pause after, as a child's: a button pressed within a quarter second of another is refused, so a
            // monkey that never paused could tap a pop-up's close button for ever in vain.
            if (roll < 65) Do(game, $"wait {Seconds(dice.Whole(18, 40))}");
            if (button.Name != "Yes" || button.Above<ResetWorldCanvas>() is null) return;
            // A world put back as it first was is a new world to count, once the button has done its work.
            Do(game, "wait 0.5");
            census = new Census();
            return;
        }

        // Behind any pop-up in front, an open activity is what the child works at.
        if (!IsLeaving(game) && (MoveInPanel(game, roll) || (dice.Between(0, 100) < 6 && TakeToActivity(game)))) return;

        // The scene may change under a drag, and leave its end outside the next room.
        if (IsLeaving(game))
        {
            if (roll < 5) Cut(game, roll < 2.5f ? "restart" : "kill");
            else if (roll < 30 && PressPoint(game) is { } anywhere) Do(game, $"tap {Text(anywhere)}");
            else if (roll < 40 && ThingSpots(game) is { Count: > 0 } near)
            {
                // Still held as the scene goes.
                Do(game, $"press {Text(dice.Pick(near))}");
                Do(game, $"wait {Seconds(dice.Whole(6, 60))}");
                Do(game, "release");
            }
            else Do(game, $"wait {Seconds(dice.Whole(6, 60))}");
            return;
        }

        // With the friends' strip open, a child calls friends in and sends them home.
        if (roll < 15 && Buttons(game, toPress: true).FindAll(name => name.StartsWith("Contact", StringComparison.Ordinal)) is { Count: > 0 } cards)
        {
            Do(game, $"tap {dice.Pick(cards)}");
            return;
        }

        var spots = ThingSpots(game);
        if (roll < 28 && spots.Count > 0) Do(game, $"tap {Text(dice.Pick(spots))}");
        else if (roll < 54 && spots.Count > 0) Do(game, $"drag {Text(dice.Pick(spots))} {Text(Goal(game, spots))}");
        else if (roll < 56 && spots.Count > 0 && Buttons(game, toPress: false) is { Count: > 0 } buttons)
            Do(game, $"drag {Text(dice.Pick(spots))} {dice.Pick(buttons)}");
        // A child sits a friend on whatever is at hand: a chair, a bed, a scanner.
        else if (roll < 59 && spots.Count > 0 && Figures(game) is { Count: > 0 } friends)
            Do(game, $"drag {Text(dice.Pick(friends))} {Text(dice.Pick(spots))}");
        else if (roll < 62 && FreePoint(game) is { } wall) Do(game, $"drag {Text(wall)} {Text(InView(game, wall))}");
        else if (roll < 67 && PressPoint(game) is { } point) Do(game, $"tap {Text(point)}");
        else if (roll < 72 && spots.Count > 0) Hold(game, dice.Pick(spots), thenRestart: false);
        else if (roll < 74 && spots.Count > 0) Hold(game, dice.Pick(spots), thenRestart: true);
        else if (roll < 77) RestartOrFail(game);
        else if (roll < 78) Cut(game, dice.Between(0, 1) < 0.5f ? "restart" : "kill");
        else if (roll < 82 && Doors(game) is { Count: > 0 } doors) Do(game, $"tap {Text(dice.Pick(doors))}");
        else if (roll < 83 && Buttons(game, toPress: true) is { Count: > 0 } pressable) Do(game, $"tap {dice.Pick(pressable)}");
        else if (roll < 84 || (roll < 90 && game.Stage.Scenes.Active != home)) Do(game, $"open {OtherScene(game)}");
        else if (roll < 93 && spots.Count > 0)
        {
            // Quicker than any tap.
            Do(game, $"press {Text(dice.Pick(spots))}");
            Do(game, "release");
        }
        else if (roll < 96 && spots.Count > 0 && FigureParts(game) is { Count: > 0 } parts)
            Do(game, $"drag {Text(dice.Pick(spots))} {Text(dice.Pick(parts))}");
        else if (roll < 98 && Figures(game) is { Count: > 0 } figures && Doors(game) is { Count: > 0 } ways)
            Do(game, $"drag {Text(dice.Pick(figures))} {Text(dice.Pick(ways))}");
        else Do(game, $"wait {Seconds(dice.Whole(6, 180))}");
    }

    /// <summary>Where things may be dropped on a figure to be worn, held, eaten or drunk.</summary>
    List<Vector2> FigureParts(Play game) =>
    [
        .. from part in game.All<CharacterBodyPart>()
           let touch = part.Node.Get<Collider>()
           where touch is { Enabled: true } && touch.Node.IsLive
           let point = Round(touch.Bounds.Centre)
           where IsFit(game, point)
           select point,
    ];

    List<Vector2> Figures(Play game, Func<ObjectBase, bool>? which = null) =>
    [
        .. from figure in game.All<CharacterObject>()
           where which?.Invoke(figure) != false
           let spot = Spot.On(figure.Node)
           where spot is { IsOnInterface: false } && IsFit(game, Round(spot.Value.Point))
           select Round(spot.Value.Point),
    ];

    static bool IsLeaving(Play game) =>
        game.Stage.Scenes.IsChanging || SDKManager.Present?.isLoadScene.IsSet == true || GameManager.Present is { isLoadedAllObject: false };

    void Hold(Play game, Vector2 thing, bool thenRestart)
    {
        Do(game, $"press {Text(thing)}");
        Do(game, $"move {Text(Goal(game, []))}");
        if (thenRestart)
        {
            Cut(game, dice.Between(0, 1) < 0.5f ? "restart" : "kill");
            return;
        }
        Do(game, $"wait {Seconds(dice.Whole(6, 180))}");
        Do(game, "release");
    }

    /// <summary>Ends the game a few ticks on, whatever it is doing: closed as a window is, or killed.</summary>
    void Cut(Play game, string how)
    {
        Do(game, $"wait {Seconds(dice.Whole(0, 30))}");
        Do(game, how);
        Restarts++;
        // A kill may take back what came into the world in its last two seconds.
        if (how == "kill") census = new Census();
    }

    void RestartOrFail(Play game)
    {
        if (RestartAndCompare(game) is { } difference) throw new WorkbenchException(difference);
    }

    /// <summary>Where each thing in easy reach would be pressed.</summary>
    List<Vector2> ThingSpots(Play game)
    {
        List<Vector2> spots = [];
        foreach (var thing in game.All<ObjectBase>())
        {
            if (Spot.On(thing.Node) is { IsOnInterface: false, Point: var point } && IsFit(game, Round(point)))
                spots.Add(Round(point));
        }
        return spots;
    }

    /// <summary>The doors and stairs that lead to a scene that is there.</summary>
    static List<Vector2> Doors(Play game) =>
    [
        .. from door in game.All<DoorMainController>()
           where door.Node.Above<Overlay>() is null && Leads(game, door)
           let spot = Spot.On(door.Node)
           where spot is { IsOnInterface: false }
           select Round(spot.Value.Point),
    ];

    /// <summary>The interface's buttons by the names that a script finds them by. Any may be let go over.</summary>
    static List<string> Buttons(Play game, bool toPress) => ButtonNodes(game, toPress).ConvertAll(game.NameOf);

    static List<Node> ButtonNodes(Play game, bool toPress) =>
    [
        // A name with a space in it is not one a script can say.
        .. from button in game.All<Button>()
           where button.Node.Above<Overlay>() is not null && !button.Node.Name.Contains(' ')
           where IsSeen(button.Node) && IsInReach(game, button.Node)
           where !toPress || button.Node.Get<DoorMainController>() is not { } door || Leads(game, door)
           select button.Node,
    ];

    /// <summary>Those of the pop-up in front, which covers the others.</summary>
    static List<Node> InFront(List<Node> buttons) => buttons.Count == 0 ? buttons
        : buttons.FindAll(button => Order(button) == buttons.Max(Order));

    static int Order(Node button) => button.Above<Overlay>()!.Order;

    static bool IsSeen(Node node) => node.Opacity > 0 && (node.Parent is not { } parent || IsSeen(parent));

    /// <summary>Where a tap meets it lies in the view, and not in the part of a list that is slid out of sight.</summary>
    static bool IsInReach(Play game, Node node)
    {
        var point = node.Extent.Centre;
        if (!game.Stage.View.Area.Contains(point)) return false;
        for (Node? above = node; above is not null; above = above.Parent)
        {
            if (above.Get<SortingGroup>()?.Clip is { } clip
                && !(Matrix3x2.Invert(above.World, out var inverse) && clip.Contains(Vector2.Transform(point, inverse)))) return false;
        }
        return true;
    }

    static bool Leads(Play game, DoorMainController door) => game.Stage.Library.Find<Scene>(door.sceneName) is not null;

    string OtherScene(Play game)
    {
        if (game.Stage.Scenes.Active != home) return home;
        var rooms = RoomNames.All.Where(room => game.Stage.Library.Find<Scene>(room) is not null).ToList();
        return dice.Pick(rooms);
    }

    /// <summary>Into what another thing is, or anywhere in the room.</summary>
    Vector2 Goal(Play game, List<Vector2> spots)
    {
        var (left, right) = Width(game);
        var (low, high) = (Centre(game).Y + Floor * Shrink(game), Centre(game).Y + Ceiling * Shrink(game));
        if (spots.Count > 0 && dice.Between(0, 1) < 0.4f) return Round(Vector2.Min(dice.Pick(spots) + new Vector2(0, Lift), new(right, high)));
        return Round(new Vector2(dice.Between(left, right), dice.Between(low, high)));
    }

    /// <summary>Somewhere the finger lands on no thing, to move the camera from.</summary>
    Vector2? FreePoint(Play game)
    {
        for (var i = 0; i < Tries; i++)
        {
            if (PressPoint(game) is { } point && GameManager.Present?.checkObjectDrag.ObjectAt(point) is null) return point;
        }
        return null;
    }

    Vector2? PressPoint(Play game)
    {
        var (centre, half) = (Centre(game), HalfWidth(game) - Reach * Shrink(game));
        for (var i = 0; i < Tries; i++)
        {
            var point = Round(new Vector2(centre.X + dice.Between(-half, half), centre.Y + dice.Between(Floor, Ceiling) * Shrink(game)));
            if (IsFit(game, point)) return point;
        }
        return null;
    }

    Vector2 InView(Play game, Vector2 from)
    {
        var (centre, half) = (Centre(game), HalfWidth(game) - Reach * Shrink(game));
        return Round(new Vector2(centre.X + dice.Between(-half, half), Math.Clamp(from.Y + dice.Between(-1, 1), centre.Y + Floor * Shrink(game), centre.Y + Ceiling * Shrink(game))));
    }

    /// <summary>In easy reach, and not on a way to a scene that is not there.</summary>
    static bool IsFit(Play game, Vector2 point)
    {
        if (MathF.Abs(point.X - Centre(game).X) > HalfWidth(game) - Reach * Shrink(game) || (point.Y - Centre(game).Y) / Shrink(game) is > Ceiling or < Floor)
            return false;
        var inView = game.Stage.View.FromWorld(point);
        foreach (var door in game.All<DoorMainController>())
        {
            if (Leads(game, door)) continue;
            if (door.Node.Above<Overlay>() is not null ? door.Node.Extent.Grown(0.2f).Contains(inView)
                : door.Node.Below<Collider>().Exists(collider => collider.Contains(point)))
                return false;
        }
        return true;
    }

    static (float Left, float Right) Width(Play game) => GameManager.Present?.checkObjectDrag is { } room
        ? (room.minPosX + 0.5f, room.maxPosX - 0.5f)
        : (Centre(game).X - HalfWidth(game) + Reach, Centre(game).X + HalfWidth(game) - Reach * Shrink(game));

    static Vector2 Centre(Play game) => game.Stage.View.Camera?.Node.Position ?? Vector2.Zero;

    // A camera zoomed in, as the map's is on its way into a house, sees less above and below.
    static float Shrink(Play game) => game.Stage.View.Camera is { } camera ? camera.HalfHeight / (View.Height / 2) : 1;

    static float HalfWidth(Play game) => game.Stage.View.Camera?.HalfWidth ?? game.Stage.View.Width / 2;

    static Vector2 Round(Vector2 point) => new(MathF.Round(point.X, 2), MathF.Round(point.Y, 2));

    static string Text(Vector2 point) => Census.At(point);
}
