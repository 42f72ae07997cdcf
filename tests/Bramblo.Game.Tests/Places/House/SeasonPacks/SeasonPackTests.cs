/*
 * Wins the Halloween or Christmas pack in a running house, opens the room again and tries what the
 * pack has put there. Won sets up each test, and OpenAll then opens the present, the box inside it
 * and the cupboards wherever a test needs the gifts within reach. What belongs to a pack is known
 * from the guids in its room contents in the library, so tests can compare the room with what was
 * meant to be placed. Many of the tests run once for each pack or thing, with ids given as text
 * and parsed. Restarts check that opened, lit and eaten things stay so.
 */
using Bramblo.Game.Characters;
using Bramblo.Game.Core.World.Saving;
using Bramblo.Game.Places.House.PetCorner;
using Bramblo.Game.Places.House.SeasonPacks;

namespace Bramblo.Game.Tests.Places.House.SeasonPacks;

/// <summary>The Halloween and Christmas packs as a child finds them in the main house after winning them.</summary>
public sealed class SeasonPackTests
{
    public static TheoryData<string> Packs => ["Halloween", "Christmas"];

    /// <summary>The main house on a first run, with the pack won and the room opened again, as the calendar does.</summary>
    static Play Won(string pack)
    {
        // The room is already running when the pack is won, so its things come in only when the
        // room is opened again after a tick.
        var game = Play.In("GameRoom1");
        if (pack == "Halloween") SDKManager.THIS.GetHalloweenDailyPack();
        else SDKManager.THIS.Seeding.Merge(Pack.Christmas);
        return game.Tick().Open("GameRoom1").Settle();
    }

    static Pack Of(string pack) => pack == "Halloween" ? Pack.Halloween : Pack.Christmas;

    /// <summary>
    /// Pairs each item's kind with its state, such as \"C_Keo2:shown\", so comparing two of these
    /// texts also notices a gift that was lost or changed places.
    /// </summary>
    static string Shown(ObjectBase box) =>
        string.Join(" ", box.GetObjectBaseOnlyTrnChild().Select(item => $"{item.objectID}:{(item.Node.IsShown ? "shown" : "hidden")}"));

    /// <summary>
    /// A name that is not in the enum makes the parse throw, so a mistyped kind fails the test at
    /// once.
    /// </summary>
    static ID Kind(string pack, string halloween, string christmas) => Enum.Parse<ID>(pack == "Halloween" ? halloween : christmas);

    [Theory]
    [MemberData(nameof(Packs))]
    public void The_present_opens_at_a_tap_lets_out_its_box_whose_gifts_show_once_it_is_open_and_all_stays_so_after_a_restart(string pack)
    {
        using var game = Won(pack);
        var present = game.Find<SeasonBigBoxGift>();
        Assert.Equal(Kind(pack, "HLW_BigBoxGift", "Christmas_BigBoxGift"), present.objectID);
        // The small box is still inside the shut present, so the search has to include hidden
        // things.
        var small = game.Stage.Scenes.All<SeasonSmallBoxGift>(hiddenToo: true).Single();
        Assert.Same(present, small.parentCache);
        Assert.All(small.GetObjectBaseOnlyTrnChild(), gift => Assert.False(gift.Node.IsShown));

        game.Tap(present).Wait(2).UntilLanded();
        Assert.True(present.IsDestroyed);
        Assert.Equal((null, ""), (small.parentCache, small.Record.guidParent));

        game.Tap(small).Wait(1);
        var gifts = Shown(small);
        Assert.DoesNotContain("hidden", gifts);

        game.Wait(1).Restart().Settle();
        Assert.Empty(game.All<SeasonBigBoxGift>());
        small = (SeasonSmallBoxGift)game.FindByGuid(small.GuidObject);
        // The guid finds the same box after the restart, and the text taken before it shows that
        // the same gifts are in sight in the same order.
        Assert.Equal((true, gifts), (small.IsOn, Shown(small)));
    }

    [Theory]
    [MemberData(nameof(Packs))]
    public void Every_thing_of_a_pack_lies_still_where_it_was_put_and_the_pack_comes_only_once(string pack)
    {
        using var game = Won(pack);
        var placed = game.Stage.Library.Find<RoomContents>(Of(pack).Marker)!.Entries.Select(entry => entry.Record).ToList();
        var things = Things(game, pack);
        // A thing that failed to appear would be missing here, before its position is looked at.
        Assert.Equal(placed.Count, things.Count);

        game.Wait(3);
        // On the floor, not behind its back strip where the room stands its furniture; and where the pack put it.
        foreach (var record in placed)
        {
            var (at, now) = (record.LocalPosition(), game.Room.dictObjectData[record.guidObject]);
            // The search for the floor begins 1 below the thing's own height. With a floor at -4,
            // a thing may lie between -4.05 and -2.95.
            var floor = game.Room.FloorBelow(at with { Y = at.Y - 1 }).Y;
            // Only things without a parent are measured against the floor, since the others lie
            // inside a box or cupboard.
            if (record.guidParent == "") Assert.InRange(at.Y, floor - 0.05f, floor + 1.05f);
            Assert.Equal((record.guidParent, at), (now.guidParent, now.LocalPosition()));
        }

        // A second merge must be refused with false, and opening the room again must still show a
        // single present.
        Assert.False(SDKManager.THIS.Seeding.Merge(Of(pack)));
        game.Tick().Open("GameRoom1").Settle();
        Assert.Single(game.All<SeasonBigBoxGift>());
    }

    [Fact]
    public void Both_packs_won_lie_side_by_side_with_nothing_of_either_lost()
    {
        using var game = Won("Halloween");
        // The second pack is merged into a house that already has the first, so every entry of
        // both must be found afterwards.
        SDKManager.THIS.Seeding.Merge(Pack.Christmas);
        game.Tick().Open("GameRoom1").Settle();

        foreach (var pack in (string[])["Halloween", "Christmas"])
            Assert.Equal(game.Stage.Library.Find<RoomContents>(Of(pack).Marker)!.Entries.Count, Things(game, pack).Count);
        Assert.Equal(2, game.All<SeasonBigBoxGift>().Count);
    }

    [Theory]
    [InlineData("Halloween", "HLW_GiftCabinet")]
    [InlineData("Christmas", "Christmas_GiftCabinet1")]
    [InlineData("Christmas", "Christmas_GiftCabinet2")]
    public void A_cupboard_hides_its_gifts_until_a_tap_opens_it_and_keeps_them_in_sight_after_a_restart(string pack, string kind)
    {
        using var game = Won(pack);
        var cupboard = (ContainBoxObject)game.Find(Enum.Parse<ID>(kind));
        // Says that nothing is in sight, whatever the number of gifts, so the same check suits
        // cupboards of different sizes.
        Assert.DoesNotContain("shown", Shown(cupboard));

        game.Tap(cupboard).Wait(1);
        var gifts = Shown(cupboard);
        Assert.DoesNotContain("hidden", gifts);

        cupboard = (ContainBoxObject)game.Wait(1).Restart().Settle().FindByGuid(cupboard.GuidObject);
        Assert.Equal((true, gifts), (cupboard.IsOn, Shown(cupboard)));
    }

    [Fact]
    public void The_pumpkin_candle_lights_at_a_tap_and_is_still_lit_after_a_restart()
    {
        using var game = Won("Halloween");
        OpenAll(game);
        var candle = game.Find(ID.HLW_Nen);

        game.Tap(candle).Wait(1);
        Assert.True(candle.IsOn);

        // Waits before the restart so that the lit state has reached the save.
        Assert.True(game.Wait(1).Restart().Settle().FindByGuid(candle.GuidObject).IsOn);
    }

    [Theory]
    [InlineData("Halloween", "HLW_Tranh", "halloweenPictureGiggle")]
    [InlineData("Christmas", "C_Chuong1", "christmasBellRing")]
    [InlineData("Christmas", "C_GauBong", "christmasTeddySqueak")]
    public void A_toy_answers_every_tap_with_its_motion_and_sound_but_a_carry_is_only_a_carry(string pack, string kind, string sound)
    {
        using var game = Won(pack);
        OpenAll(game);
        // The toy's behaviour is fetched from the found object's node, because the motion and
        // sound are checked on the TapToy itself.
        var toy = (TapToy)game.Find(Enum.Parse<ID>(kind)).Node.Get<TapToy>()!;
        var heard = Listen(game);

        game.Tap(toy).Wait(0.1);
        Assert.Equal(("tap", 1), (toy.skeletonAnim.Current?.Name, heard.Count(each => each == sound)));
        // The wait lets the first motion end, and the count going from 1 to 2 shows that the sound
        // starts anew at each tap.
        game.Wait(2).Tap(toy).Wait(0.1);
        Assert.Equal(2, heard.Count(each => each == sound));

        game.Wait(2).Drag(toy).To(toy.Node.Position + new Vector2(1, 0.5f)).UntilLanded();
        // The count must stay at 2 and the animation at idle, since a drag also begins with a
        // touch on the toy.
        Assert.Equal(("idle", 2), (toy.skeletonAnim.Current?.Name, heard.Count(each => each == sound)));
    }

    [Theory]
    [InlineData("Halloween", "C_Keo2")]
    [InlineData("Christmas", "C_Keo1")]
    [InlineData("Christmas", "C_Keo3")]
    public void A_sweet_given_to_a_child_is_eaten_and_is_gone_after_a_restart(string pack, string kind)
    {
        using var game = Won(pack);
        OpenAll(game);
        var sweet = game.Find(Enum.Parse<ID>(kind));
        // Takes a child without a parent, so one that is neither seated nor held by something
        // else.
        var figure = game.All<CharacterObject>().First(each => each.parentCache is null);

        // The sweet is let go at the centre of the mouth's collider, and the wait leaves time for
        // it to be eaten.
        game.Drag(sweet).To(figure.Node.Find("Parts")!.Find("Mouth")!.Get<Collider>()!.Bounds.Centre).Wait(2.5);
        Assert.True(sweet.isUsedUp);

        game.Wait(1).Restart().Settle();
        Assert.DoesNotContain(sweet.GuidObject, game.Room.dictObjectData.Keys);
    }

    [Theory]
    [MemberData(nameof(Packs))]
    public void Every_gift_light_enough_for_a_hand_is_held_when_let_go_over_one(string pack)
    {
        using var game = Won(pack);
        OpenAll(game);
        var figure = game.All<CharacterObject>().First(each => each.parentCache is null);
        var hand = figure.hand[0].contentObject!;
        // Gifts heavier than the hand's capacity are left out, as the hand is not expected to hold
        // them.
        var gifts = Gifts(game, pack).Where(each => each.weight <= hand.capacityMax).ToList();
        // Without this, an empty list would let the loop below pass without testing anything.
        Assert.NotEmpty(gifts);

        foreach (var gift in gifts)
        {
            var from = gift.Node.Position;
            game.Drag(gift).To(figure.Node.Find("Parts")!.Find("HandR")!.Get<Collider>()!.Bounds.Centre).Tick(3).UntilLanded();
            Assert.True(figure.HeldIn(0) == gift, $"{gift.objectID} is not held but lies in {gift.parentCache?.objectID}");
            // Puts the gift back just above where it was, which empties the hand for the next one.
            game.Drag(gift).To(from + new Vector2(0, 0.3f)).UntilLanded();
        }
    }

    [Fact]
    public void The_stocking_holds_its_sweet_and_takes_another()
    {
        using var game = Won("Christmas");
        OpenAll(game);
        var stocking = game.Find(ID.C_Tat1);
        Assert.Equal([ID.C_Keo2], stocking.GetObjectBaseOnlyTrnChild().Select(each => each.objectID));

        game.Drag(game.Find(ID.C_Keo1)).Into(stocking).Wait(0.5);
        // The new sweet comes after the one already there, so the stocking adds at the end and
        // gives nothing up.
        Assert.Equal([ID.C_Keo2, ID.C_Keo1], stocking.GetObjectBaseOnlyTrnChild().Select(each => each.objectID));
    }

    /// <summary>What of the pack is in the room, seen or not.</summary>
    static List<ObjectBase> Things(Play game, string pack)
    {
        // Goes by guid and not by kind, because both packs can hold things of the same kind.
        var guids = game.Stage.Library.Find<RoomContents>(Of(pack).Marker)!.Entries.Select(entry => entry.Record.guidObject).ToHashSet();
        return game.Stage.Scenes.All<ObjectBase>(hiddenToo: true).FindAll(thing => guids.Contains(thing.GuidObject));
    }

    /// <summary>What the pack's boxes and cupboards hold.</summary>
    static IEnumerable<ObjectBase> Gifts(Play game, string pack) =>
        Things(game, pack).Where(thing => thing.objectID.ToString() is var kind && !kind.Contains("BoxGift") && !kind.Contains("GiftCabinet"));

    /// <summary>Opens the present, its box and every cupboard, so that every gift can be reached.</summary>
    static void OpenAll(Play game)
    {
        // The order matters: the small box can be tapped only after the present has let it out and
        // it has landed.
        game.Tap(game.Find<SeasonBigBoxGift>()).Wait(2).UntilLanded();
        game.Tap(game.Find<SeasonSmallBoxGift>()).Wait(1);
        // Cupboards that are already open are skipped, because a tap would shut them again.
        foreach (var cupboard in game.All<ContainBoxObject>().Where(each => each.objectID.ToString().Contains("GiftCabinet") && !each.IsOn))
            game.Tap(cupboard).Wait(1);
    }

    static List<string> Listen(Play game)
    {
        // The list is returned empty and grows as sounds start, so tests must read it after their
        // taps; sounds from before this call are not in it.
        List<string> heard = [];
        game.Stage.Mixer.Started.Add(game.Find<InstanceBgm>(), started => heard.Add(started.Sound.Name));
        return heard;
    }
}
