using Bramblo.Game.Characters;
using Bramblo.Game.Characters.Parts;
using Bramblo.Game.Core.Objects.Carried;
using Bramblo.Game.Core.Objects.Dispensers;
using Bramblo.Game.Core.Objects.Machines;
using Bramblo.Game.Places.House.Kitchen;
using Bramblo.Game.Places.House.PetCorner;

namespace Bramblo.Game.Tests.Places.House;

/// <summary>
/// What a child tries everywhere in the main house, over whatever the two floors hold: each row that fails is listed,
/// so one run shows every place that lets a child down.
/// </summary>
public sealed class HouseExpectationsTests
{
    public static TheoryData<string> Floors => ["GameRoom1", "GameRoom2"];

    [Theory]
    [MemberData(nameof(Floors))]
    public void Every_seat_bed_bath_and_toilet_gives_a_figure_let_go_over_it_its_pose_and_keeps_it_after_a_restart(string room)
    {
        using var game = Play.In(room);
        var guid = game.Find<CharacterObject>().GuidObject;
        var places = Containers(game).Where(each => each is not CharacterObject && IsFigurePlace(each)).Select(each => each.GuidObject).ToList();
        Assert.NotEmpty(places);

        var failed = Each(places, name => Name(game.FindByGuid(name)), name =>
        {
            var (figure, place) = ((CharacterObject)game.FindByGuid(guid), game.FindByGuid(name));
            foreach (var other in place.GetObjectBaseOnlyTrnChild().OfType<CharacterObject>()) OffToTheFloor(game, other);
            OpenAsAChildWould(game, place);
            game.Drag(figure).Into(place).Wait(1);
            if (Posed(figure, place) is { } wrong) return wrong;
            figure = (CharacterObject)game.Wait(1).Restart().Settle().FindByGuid(guid);
            return Posed(figure, game.FindByGuid(name)) is { } lost ? "after a restart " + lost : null;
        });
        NoneFailed(failed);
    }

    /// <summary>Why the figure is not posed there. With the lid up, one let go over the toilet sits on the bowl: the same place.</summary>
    static string? Posed(CharacterObject figure, ObjectBase place)
    {
        var (at, pose) = (figure.parentCache, figure.animationControl.current_Idle_Type);
        var isThere = at == place || (at?.objectID == place.objectID && at.Node.Parent == place.Node.Parent);
        return isThere && pose != Idle_Type.Stand ? null : $"the figure is in {Name(at)} as {pose}";
    }

    [Theory]
    [MemberData(nameof(Floors))]
    public void Every_shelf_cupboard_drawer_and_box_takes_a_small_thing_and_still_holds_it_after_a_restart(string room)
    {
        using var game = Play.In(room);
        var taken = new List<(ObjectBase Container, string Item)>();
        var used = new HashSet<ObjectBase>();

        // Racks and trays first, while their own things are still in them.
        var containers = Containers(game).Where(each => each is not CharacterObject && !IsFigurePlace(each))
            .OrderBy(each => each.listTranformFixedPosition.Length == 0).ToList();
        var failed = Each(containers, container =>
        {
            OpenAsAChildWould(game, container);
            if (SmallThingFor(game, container, used) is not { } item) return null;
            used.Add(item);
            game.Drag(item).Into(container).Wait(0.5);
            // Let go near an edge it may miss; a child tries again, lowering it into the middle.
            if (!item.Node.IsWithin(container.Node) && container.objCollision is { } opening && Spot.On(item.Node) is { } grip)
                game.Drag(item).To(opening.Below<Collider>()[0].Bounds.Centre + grip.Point - item.Node.Position).Wait(0.5).UntilLanded();
            if (!item.Node.IsWithin(container.Node)) return $"{item.objectID} went to {Name(item.parentCache)}";
            taken.Add((item.parentCache!, item.GuidObject));
            return null;
        });
        Assert.NotEmpty(taken);

        game.Wait(1.5).Restart().Settle();
        failed.AddRange(taken
            .Where(each => game.FindByGuid(each.Item).parentCache?.GuidObject != each.Container.GuidObject)
            .Select(each => $"{Name(each.Container)}: after a restart {game.FindByGuid(each.Item).objectID} is in {Name(game.FindByGuid(each.Item).parentCache)}"));
        NoneFailed(failed);
    }

    [Theory]
    [MemberData(nameof(Floors))]
    public void Every_kind_light_enough_for_a_hand_is_held_when_let_go_over_one(string room)
    {
        using var game = Play.In(room);
        var figure = Standing(game);
        OpenEveryDoor(game);
        var hand = figure.hand[0].contentObject!;
        var kinds = OneOfEachLying(game.All<ObjectBase>().Where(each => each.weight <= hand.capacityMax && each.objectID is not (ID.Player_Obj or ID.Pet_Obj)));
        Assert.NotEmpty(kinds);

        var failed = Each(kinds, thing =>
        {
            ReachFor(game, thing);
            var from = thing.Node.Position;
            DropOn(game, thing, figure, "HandR").UntilLanded();
            var (held, at) = (figure.HeldIn(0) == thing, thing.parentCache);
            // Put back, so that a box held does not carry the next thing to the hand, nor hide it under a pile.
            if (held) game.Drag(thing).To(from + new Vector2(0, 0.3f)).UntilLanded();
            return held ? null : $"it went to {Name(at)}";
        });
        NoneFailed(failed);
    }

    [Theory]
    [MemberData(nameof(Floors))]
    public void All_food_once_ready_is_eaten_and_every_full_glass_is_drunk(string room)
    {
        using var game = Play.In(room);
        var figure = Standing(game);
        OpenEveryDoor(game);
        var (food, glasses) = (OneOfEachLying(game.All<ObjectBase>().Where(each => each.isFood)), OneOfEachLying(game.All<Glass>()));
        Assert.NotEmpty(food.Concat(glasses));

        var failed = Each(food, meal =>
        {
            if (!meal.isCooked && MakeReady(game, meal) is { } why) return why;
            ReachFor(game, meal);
            DropOn(game, meal, figure, "Mouth").Wait(2.5);
            return meal.isUsedUp ? null : $"it is not eaten but lies in {Name(meal.parentCache)}";
        });
        failed.AddRange(Each(glasses, glass =>
        {
            if (!glass.IsOn) glass.ChangeWaterColor(Milk);
            game.Wait(1);
            DropOn(game, glass, figure, "Mouth").Wait(3);
            var drunk = !glass.IsOn;
            OffToTheFloor(game, glass);
            return drunk ? null : $"it is still full, in {Name(glass.parentCache)}";
        }));
        NoneFailed(failed);
    }

    static readonly Color Milk = Color.Parse("fffaf2")!.Value;

    /// <summary>Prepared by a tap where that is its way, else baked in the oven; says why not if it cannot be.</summary>
    static string? MakeReady(Play game, ObjectBase meal)
    {
        if (meal is TwoStateItem { isPreparedByTap: true })
        {
            game.Tap(meal).Wait(0.5);
            return meal.isCooked ? null : "a tap does not prepare it";
        }
        if (game.All<Oven>() is not [var oven, ..]) return "nothing here cooks it";
        if (!oven.IsOn) game.Tap(oven).Wait(1);
        ReachFor(game, meal);
        game.Drag(meal).Into(oven).Wait(0.5);
        if (meal.parentCache != oven) return $"the oven does not take it; it went to {Name(meal.parentCache)}";
        game.Tap(oven).Wait(4).Tap(oven).Wait(1);
        return meal.isCooked ? null : "the oven does not cook it";
    }

    /// <summary>A figure standing on the floor, clear of any seat.</summary>
    static CharacterObject Standing(Play game)
    {
        var figure = game.Find<CharacterObject>();
        if (figure.parentCache is not null) OffToTheFloor(game, figure);
        return figure;
    }

    static Play DropOn(Play game, ObjectBase thing, CharacterObject figure, string part) =>
        game.Drag(thing).To(figure.Node.Find("Parts")!.Find(part)!.Get<Collider>()!.Bounds.Centre).Tick(3);

    static List<ObjectBase> OneOfEachLying(IEnumerable<ObjectBase> things) => [.. things.Where(IsLying).DistinctBy(each => each.objectID)];

    /// <summary>Lies about where a child can reach it, not worn or held by a figure.</summary>
    static bool IsLying(ObjectBase thing) => thing is not HandObject && !thing.isStaticObject && IsWithinReach(thing) && thing.Node.Above<CharacterObject>() is null;

    static void NoneFailed(List<string> failed) => Assert.True(failed.Count == 0, string.Join('\n', failed));

    static List<string> Each(List<ObjectBase> rows, Func<ObjectBase, string?> attempt) => Each(rows, Name, attempt);

    /// <summary>Tries every row and lists those that fail, with why; the label is taken before the attempt changes the room.</summary>
    static List<string> Each<T>(List<T> rows, Func<T, string> label, Func<T, string?> attempt)
    {
        var failed = new List<string>();
        foreach (var row in rows)
        {
            var name = label(row);
            try
            {
                if (attempt(row) is { } why) failed.Add($"{name}: {why}");
            }
            catch (Exception fault)
            {
                failed.Add($"{name}: {fault.Message}");
            }
        }
        return failed;
    }

    /// <summary>Everything of the room that things can be put in, but for the figures' hands and heads.</summary>
    static IEnumerable<ObjectBase> Containers(Play game) =>
        game.All<ObjectBase>().Where(each => each.isHaveChildren && each is not HandObject && each is not PackBox
            && each.Node.Above<CharacterObject>() is null);

    /// <summary>The kinds a child puts a figure on to sit, lie, bathe, dance or pose.</summary>
    static bool IsFigurePlace(ObjectBase container) => container.objectID is ID.Sit_Obj or ID.Cushions or ID.StudyChair1
        or ID.StudyChair2 or ID.Lie_Obj or ID.Sit_Toilet_Obj or ID.Bathub_Lie_Obj or ID.CarpetAudition or ID.BackDropSlot1 or ID.BackDropSlot2;

    /// <summary>Out of whatever held it, onto the front of the floor below.</summary>
    static void OffToTheFloor(Play game, ObjectBase thing) =>
        game.Drag(thing).To(thing.Node.Position with { Y = FrontOfTheFloor }).Wait(1).UntilLanded();

    const float FrontOfTheFloor = -4.6f;

    /// <summary>
    /// A shut door, lid or folded screen is opened first, as a child opens it to put something in: the container's own,
    /// a door that shows its shelf, or the switch of what it is part of.
    /// </summary>
    static void OpenAsAChildWould(Play game, ObjectBase container)
    {
        foreach (var door in game.All<CabinetDoorWithAnimation>().Where(door => door == container || door.listObjectChild.Contains(container)))
        {
            if (!door.IsOn) game.Tap(door).Wait(1);
        }
        OpenUntil(game, container, () => container.objCollision is { IsLive: true } && (!container.isHaveStateOnOff || container.IsOn));
    }

    /// <summary>What lies behind doors is in reach too: a child opens the fridge and the cupboards.</summary>
    static void OpenEveryDoor(Play game)
    {
        foreach (var door in game.All<OnOffMachine>().Where(each => each is CabinetDoorWithAnimation or ContainBoxObject && !each.IsOn))
            game.Tap(door).Wait(1);
    }

    /// <summary>Taps the door, or moves aside the figure, that stands in front of a thing until a press finds the thing itself.</summary>
    static void ReachFor(Play game, ObjectBase thing)
    {
        for (var tries = 0; tries < 3; tries++)
        {
            if (Spot.On(thing.Node) is not { } spot || game.Room.checkObjectDrag.ObjectAt(spot.Point) is not { } found || found == thing) return;
            if (found is CharacterObject) game.Drag(found).To(found.Node.Position + new Vector2(2.5f, 0.3f)).UntilLanded();
            else if (found.isHaveStateOnOff && found.isStaticObject) game.Tap(found).Wait(1);
            else return;
        }
    }

    static void OpenUntil(Play game, ObjectBase container, Func<bool> isOpen)
    {
        var around = container.Node.Parent;
        var switches = game.All<ObjectBase>()
            .Where(each => each.isHaveStateOnOff && each != container
                && (container.Node.IsWithin(each.Node) || each.Node.Parent == around || each.Node.Parent == container.Node))
            .Append(container);
        foreach (var lid in switches)
        {
            if (isOpen()) return;
            if (lid.isHaveStateOnOff && !lid.IsOn) game.Tap(lid).Wait(1);
        }
    }

    /// <summary>
    /// The lightest thing lying about that the rules let in; for a rack or tray of slots, or where nothing else may go,
    /// one of its own, taken out to be put back.
    /// </summary>
    static ObjectBase? SmallThingFor(Play game, ObjectBase container, HashSet<ObjectBase> used)
    {
        if (container.dragAndDrop is not { } opening) return null;
        var lying = container.listTranformFixedPosition.Length > 0 ? null : game.All<ObjectBase>()
            .Where(each => IsLying(each) && !used.Contains(each) && each.objectID is not (ID.Player_Obj or ID.Pet_Obj)
                && each.parentCache != container && !container.Node.IsWithin(each.Node) && each.dragAndDrop is { } item && opening.IsCanDrop(item))
            .OrderBy(each => each.weight).ThenBy(each => each.dragAndDrop!.width).FirstOrDefault();
        if (lying is not null || container.GetItemInside() is not { } own || !IsLying(own)) return lying;
        // What came out of it must go back in.
        OffToTheFloor(game, own);
        return own;
    }

    static bool IsWithinReach(ObjectBase thing) => thing.Node.Below<Collider>().Exists(collider => collider.IsRunning);

    static string Name(ObjectBase? thing) => thing is null ? "nothing" : thing.objectID == ID.None
        ? $"{thing.Node.Parent?.Name}/{thing.Node.Name}"
        : $"{thing.objectID} ({thing.Node.Name} at {thing.Node.Position.X:0.#})";
}
