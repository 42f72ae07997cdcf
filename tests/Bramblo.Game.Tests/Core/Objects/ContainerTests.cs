/*
 * Plays GameRoom1 through drags, taps and restarts, and checks which container ends up as a
 * thing's parent, where in it the thing rests and what is still true once the game has been
 * reopened. xUnit makes a new instance of the class for each test case, so a case has a game of
 * its own and Dispose ends it. After a restart a thing or tray is looked up again, by GuidObject
 * or ID, instead of being read through the old reference. The last two tests ask the rule table
 * and a picture table directly, without moving anything.
 */
namespace Bramblo.Game.Tests.Core.Objects;

public sealed class ContainerTests : IDisposable
{
    readonly Play game = Play.In("GameRoom1");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A row gives the thing, the container it is let go over and the one that must hold it in the
    /// end. The two differ where the goal does not take the thing: Milk2 let go over Bowl ends in
    /// DiningTable, and a Cookie over EggTray ends in Counter.
    /// </summary>
    [Theory]
    [InlineData(ID.Cookie, "Bowl", "Bowl")]
    [InlineData(ID.Cookie, "DiningTable", "DiningTable")]
    [InlineData(ID.Cookie, "PotShelf", "PotShelf")]
    [InlineData(ID.Milk2, "Bowl", "DiningTable")]
    [InlineData(ID.Cookie, "EggTray", "Counter")]
    public void A_thing_let_go_over_a_container_rests_in_it_or_falls_to_what_takes_it(ID kind, string goal, string holder)
    {
        var thing = game.Find(kind);

        game.Drag(thing).Into(goal).Restart();
        thing = game.FindByGuid(thing.GuidObject);

        Assert.Equal(holder, thing.parentCache?.Node.Name);
        // The place must be the one the holder itself works out for this thing, so the right
        // parent with a wrong resting place still fails.
        Assert.True(Vector2.Distance(thing.Node.Position, thing.parentCache!.dragAndDrop!.GetPosDrop(thing.dragAndDrop!)) < 0.01f);
    }

    [Fact]
    public void A_thing_that_falls_onto_a_table_from_high_up_stands_on_its_top()
    {
        var milk = game.Find(ID.Milk2);

        game.Drag(milk).To(62.2f, 5).UntilLanded();

        Assert.Equal("PotShelf", milk.parentCache?.Node.Name);
        // LocalPosition is measured from the parent, so a height near 0 means the milk stands
        // level with the shelf's own origin, however high it fell from.
        Assert.InRange(milk.Node.LocalPosition.Y, -0.05f, 0.06f);
    }

    [Fact]
    public void A_plate_is_carried_with_what_lies_on_it()
    {
        var bread = game.Find(ID.Bread);
        var plate = bread.parentCache!;

        game.Drag(plate).To(36, -4).UntilLanded().Restart();
        bread = game.FindByGuid(bread.GuidObject);

        Assert.Equal(plate.GuidObject, bread.parentCache?.GuidObject);
        // Only the plate was dragged to x = 36, so the bread can be there only if it moved along
        // with it.
        Assert.Equal(36, bread.Node.Position.X, 0.1f);
    }

    [Fact]
    public void The_slots_in_use_are_those_of_the_eggs_that_are_there()
    {
        var (tray, egg) = (game.Find(ID.EggTray), game.Find(ID.Egg));
        // Slot 2 is the free one, which is why the egg is aimed at it below.
        Assert.Equal([0, 1, 3], tray.listIndexFixedPosition);

        game.Drag(egg).To(tray.GetPositionFixed(2) + new Vector2(0, 0.6f)).UntilLanded();
        // The moved egg gave up slot 0, and its new slot 2 was added at the end: [0, 1, 3] becomes
        // [1, 3, 2].
        Assert.Equal([1, 3, 2], tray.listIndexFixedPosition);

        tray = game.Restart().Find(ID.EggTray);
        // Sorted first, because the order of the list after a restart is not part of what is
        // checked.
        Assert.Equal([1, 2, 3], tray.listIndexFixedPosition.Order());

        var taken = tray.DropItemInside(isDrop: true)!;
        Assert.Equal(2, tray.listIndexFixedPosition.Count);
        Assert.Equal(-1, taken.Record.indexPosFixed);
    }

    [Fact]
    public void The_later_of_two_equally_near_slots_is_claimed_and_a_full_container_has_none()
    {
        var holder = game.Find(ID.KnifeHolder);
        holder.Node.Position = Vector2.Zero;
        holder.listIndexFixedPosition.Clear();
        holder.listIndexFixedPosition.Add(1);

        // The call claims the slot it returns, so the same point gives a new answer each time.
        // With slot 1 taken, slots 0 and 2 are equally near: the first call takes 2, the second 0,
        // and the third finds nothing free and gives -1.
        Assert.Equal([2, 0, -1], Enumerable.Range(0, 3).Select(_ => holder.GetIndexNearestPosFixed(Vector2.Zero)));
    }

    [Fact]
    public void Picking_a_thing_up_stops_its_jump_into_a_container()
    {
        var cookie = game.Find(ID.Cookie);
        game.Drag(cookie).To(game.Find(ID.Bowl).Node.Position + new Vector2(0, 1)).Tick(2);
        // Guards the test: two ticks after the release the cookie must still be in the air, or the
        // press below would interrupt nothing.
        Assert.True(cookie.IsInFlight);

        game.Press(cookie);
        game.Stage.Pointer.Move(game.Stage.Pointer.InView + new Vector2(0, 2));
        game.Wait(1);

        Assert.True(cookie.dragAndDrop!.IsDragging);
        Assert.Null(cookie.parentCache);
    }

    [Fact]
    public void A_thing_on_its_way_into_a_container_when_the_game_closes_is_found_in_it()
    {
        var cookie = game.Find(ID.Cookie);
        var bowl = game.Find(ID.Bowl);
        game.Drag(cookie).To(bowl.Node.Position + new Vector2(0, 1)).Tick(2);
        Assert.True(cookie.IsInFlight);

        var found = game.Restart().FindByGuid(cookie.GuidObject);

        Assert.Equal(bowl.GuidObject, found.parentCache?.GuidObject);
        Assert.InRange(found.Node.Position.X, bowl.Node.Position.X - 0.5f, bowl.Node.Position.X + 0.5f);
    }

    [Fact]
    public void The_cupboard_takes_things_only_while_its_door_is_open_and_hides_them_when_shut()
    {
        var (cookie, shelf) = (game.Find(ID.Cookie), game.Find("Lower"));
        // The point is given relative to the shelf and turned into world coordinates once, so both
        // drags aim at the same place and only the door differs.
        var inside = shelf.ToWorld(new Vector2(-0.9f, 0.5f));

        game.Drag(cookie).To(inside).UntilLanded();
        Assert.Null(cookie.parentCache);

        game.Tap("CupboardDoor").Wait(0.5).Drag(cookie).To(inside).UntilLanded();
        Assert.Same(shelf, cookie.parentCache?.Node);

        game.Restart();
        Assert.True(game.FindByGuid(cookie.GuidObject).Node.IsLive);
        // The first restart left the door open, so this tap shuts it, and the cookie comes back
        // not live.
        game.Tap("CupboardDoor").Wait(0.5).Restart();
        Assert.False(game.FindByGuid(cookie.GuidObject).Node.IsLive);
    }

    [Fact]
    public void Only_a_containers_first_rule_admits_while_all_its_rules_say_how()
    {
        // A small table of its own keeps the expected answers independent of the game's content.
        // Bowl has two rules, Egg has one, and Bread and Plate have none.
        var table = new ObjectInteractWithOther(new Library([ContentFile.OfText("test.pairs.yaml", """
            Bowl:
              - { listObjectIDInteract: [Egg, Plate], eventInteract: FixedPosition, requireObjectNotContainChild: true }
              - { isCanInterWithOther: true, eventInteractOther: None }
            Egg: [{ listObjectIDInteract: [Bowl], eventInteract: InteractSurfacePosition }]
            """)], typeof(ObjectBase).Assembly));
        var bowl = game.Find(ID.Bowl);

        Assert.Equal(EventInteract.None, table.GetInteractObject(ID.Bowl, ID.Bread));
        // Bread has no rules, so the answer comes from Bowl's second rule. With Egg and Bowl both
        // sides have one, and the kind named first decides: FixedPosition from Bowl,
        // InteractSurfacePosition from Egg.
        Assert.Equal(EventInteract.None, table.GetInteractEitherWay(ID.Bread, ID.Bowl));
        Assert.Equal(EventInteract.FixedPosition, table.GetInteractEitherWay(ID.Bowl, ID.Egg));
        Assert.Equal(EventInteract.InteractSurfacePosition, table.GetInteractEitherWay(ID.Egg, ID.Bowl));
        Assert.Equal(EventInteract.NotInteractive, table.GetInteractEitherWay(ID.Bread, ID.Plate));
        Assert.True(table.IsCanInteract(bowl, game.Find(ID.Egg)));
        Assert.False(table.IsCanInteract(bowl, game.Find(ID.Bread)));
        // Plate is listed in Bowl's first rule, but this one has the bread on it, and
        // requireObjectNotContainChild turns it away.
        Assert.False(table.IsCanInteract(bowl, game.Find(ID.Bread).parentCache!));
    }

    [Fact]
    public void A_saved_variant_outside_its_table_shows_the_first_picture()
    {
        var table = game.Find<SpriteManager>().iconReward_Ticket;

        Assert.NotSame(table[0], table[1]);
        // The indexes lie just outside 0 and 1 on either side. The check before this one makes
        // sure that the two pictures differ, so that a match with the first means something.
        Assert.All([-1, 2], index => Assert.Same(table[0], table[index]));
    }
}
