using Bramblo.Game.Characters;
using Bramblo.Workbench.Driver;

namespace Bramblo.Workbench.Roaming;

// With an activity open, a child mostly works at it: takes a tool and rubs it about, drops it somewhere, taps the
// panel's buttons, and now and then gives up by its close button.
public sealed partial class Monkey
{
    /// <summary>Moves made with an activity open.</summary>
    public int ActivitySteps { get; private set; }

    /// <summary>Whether a move was made in an open activity.</summary>
    bool MoveInPanel(Play game, float roll)
    {
        var panel = game.All<ActivityPanel>().Find(shown => shown.IsOpen);
        if (panel is null || roll >= (panel.holdsRoom ? 92 : 45)) return false;
        ActivitySteps++;

        var tools = Spots(panel.Node.Below<PanelDragTool>().Where(tool => tool.IsRunning).Select(tool => tool.Node));
        var buttons = panel.Node.Below<PanelButton>().Where(button => !button.IsSpent).Select(button => button.Node).ToList();
        var closes = Spots(buttons.Where(button => button.Name.StartsWith("Close", StringComparison.Ordinal)));
        var others = Spots(buttons.Where(button => !button.Name.StartsWith("Close", StringComparison.Ordinal)));
        var places = Spots(panel.Node.Below<Collider>().Select(collider => collider.Node).Distinct());
        var choice = dice.Between(0, 100);

        if (choice < 8 && closes.Count > 0) Do(game, $"tap {Text(dice.Pick(closes))}");
        else if (choice < 62 && tools.Count > 0 && places.Count > 0) Rub(game, dice.Pick(tools), places);
        else if (choice < 78 && others.Count > 0) Do(game, $"tap {Text(dice.Pick(others))}");
        else if (choice < 92 && places.Count > 0) Do(game, $"tap {Text(dice.Pick(places))}");
        else Do(game, $"wait {Seconds(dice.Whole(6, 90))}");
        return true;
    }

    /// <summary>
    /// Whether a friend was taken to something that begins an activity, or the room slid towards one: a child who
    /// has found the massage bed lays friends on it again and again.
    /// </summary>
    bool TakeToActivity(Play game)
    {
        var figures = game.All<CharacterObject>();
        // The fewer friends a thing takes, the likelier it is the goal: an injured patient goes to the operating bed.
        var openers = (from thing in game.All<ObjectBase>()
                       let opener = thing as IActivityOpener
                       where opener is not null
                       let takes = figures.Count(figure => opener.Begins(figure))
                       where takes > 0
                       select (Thing: thing, Weight: 1f / takes)).ToList();
        if (openers.Count == 0) return false;
        var pick = dice.Between(0, openers.Sum(each => each.Weight));
        var goal = openers.First(each => (pick -= each.Weight) <= 0 || each == openers[^1]).Thing;
        var begins = (IActivityOpener)goal;
        var near = Spots([goal.Node]).FindAll(spot => IsFit(game, spot));
        var friends = Figures(game, begins.Begins);
        if (near.Count > 0 && friends.Count > 0)
        {
            Do(game, $"drag {Text(dice.Pick(friends))} {Text(dice.Pick(near))}");
            return true;
        }
        var reach = HalfWidth(game) - Reach * Shrink(game);
        if (friends.Count > 0)
        {
            // Held at the window's edge, the room slides along under the friend until the goal comes in reach. A
            // point names a place in the room, so the finger is moved on to the new edge each time.
            var towards = MathF.Sign(goal.Node.Position.X - Centre(game).X);
            Do(game, $"press {Text(dice.Pick(friends))}");
            for (var wait = 0; wait < 24 && Spots([goal.Node]) is var spots && !spots.Exists(spot => IsFit(game, spot)); wait++)
            {
                Do(game, $"move {Text(Round(new Vector2(Centre(game).X + towards * (HalfWidth(game) - 0.3f), Centre(game).Y)))}");
                Do(game, "wait 0.5");
            }
            if (Spots([goal.Node]).Find(spot => IsFit(game, spot)) is var spot && spot != default) Do(game, $"move {Text(spot)}");
            Do(game, "wait 0.3");
            Do(game, "release");
            return true;
        }
        // No friend it would take is in sight: the room slides towards the nearest one.
        var sought = figures.Where(begins.Begins).MinBy(figure => MathF.Abs(figure.Node.Position.X - Centre(game).X))!;
        var way = MathF.Sign(sought.Node.Position.X - Centre(game).X) is var side and not 0 ? side : 1;
        if (FreePoint(game) is not { } wall) return false;
        Do(game, $"drag {Text(wall with { X = Centre(game).X + way * reach })} {Text(wall with { X = Centre(game).X - way * reach })}");
        return true;
    }

    /// <summary>Takes a tool and works it over a few places, lingering on each, as a child scrubbing a face does.</summary>
    void Rub(Play game, Vector2 tool, List<Vector2> places)
    {
        Do(game, $"press {Text(tool)}");
        var strokes = dice.Whole(1, 6);
        for (var stroke = 0; stroke < strokes; stroke++)
        {
            Do(game, $"move {Text(dice.Pick(places))}");
            Do(game, $"wait {Seconds(dice.Whole(3, 45))}");
        }
        Do(game, "release");
    }

    List<Vector2> Spots(IEnumerable<Node> nodes) =>
    [
        .. from node in nodes
           let spot = Spot.On(node)
           where spot is { IsOnInterface: false }
           select Round(spot.Value.Point),
    ];
}
