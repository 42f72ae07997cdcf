/*
 * Taps, drags and restarts in GameRoom2 to check how the toilet's lid and bowl depend on each
 * other, and what becomes of things put on or into them. Lid, Bowl and BowlTakes look their
 * objects up on each call and so still hold after a restart, while a figure or tissue kept in a
 * variable has to be found again by its guid. A thing out of sight is known by its scale of 0.01
 * and still has its holder as parent.
 */
using Bramblo.Game.Characters;
using Bramblo.Game.Places.House.Bathroom;

namespace Bramblo.Game.Tests.Places.House.Bathroom;

/// <summary>The toilet: its lid, what it flushes away, and who sits on it.</summary>
public sealed class ToiletTests
{
    static ToiletDoor Lid(Play game) => game.Find<ToiletDoor>();

    static Toilet Bowl(Play game) => game.Find<Toilet>();

    /// <summary>
    /// Whether the bowl can receive things is read from its collision object, not from IsOn, which
    /// turns earlier.
    /// </summary>
    static bool BowlTakes(Play game) => Bowl(game).objCollision!.IsLive;

    [Fact]
    public void Lifting_the_lid_throws_off_all_that_lay_on_it_and_the_bowl_opens_only_once_the_lid_is_well_up()
    {
        using var game = Play.In("GameRoom2");
        foreach (var kind in new[] { ID.ToiletTissue, ID.Clothesbrush, ID.CottonBath })
            game.Drag(game.Find(kind)).Into(Lid(game)).Wait(0.3);
        Assert.Equal(3, Lid(game).GetNumberChild);

        game.Tap(Lid(game).Node.Position + new Vector2(0.72f, 1)).Wait(0.2);
        // After 0.2 seconds lid and bowl both count as on, yet the bowl takes nothing; that comes
        // during the longer wait, in which the lid is emptied too.
        Assert.Equal((true, true, false), (Lid(game).IsOn, Bowl(game).IsOn, BowlTakes(game)));
        game.Wait(2);
        Assert.Equal(0, Lid(game).GetNumberChild);
        Assert.True(BowlTakes(game));
    }

    [Fact]
    public void A_lid_shut_again_quickly_keeps_the_bowl_shut_under_it()
    {
        using var game = Play.In("GameRoom2");
        var lid = Lid(game).Node.Position + new Vector2(0, 1.3f);

        // The second tap comes before the bowl has opened. The wait of a second gives the opening
        // that the first tap set going time to happen, so BowlTakes would turn true if shutting
        // the lid did not call it off.
        game.Tap(lid).Wait(0.2).Tap(lid + new Vector2(0, 0.2f)).Wait(1);
        Assert.Equal((false, false, false), (Lid(game).IsOn, Bowl(game).IsOn, BowlTakes(game)));
    }

    [Fact]
    public void A_thing_let_go_into_the_bowl_is_flushed_away_and_a_press_throws_it_back_whole()
    {
        using var game = Play.In("GameRoom2");
        var tissue = game.Find(ID.ToiletTissue);

        game.Tap(Lid(game).Node.Position + new Vector2(0, 1.3f)).Wait(1).Drag(tissue).Into(Bowl(game)).Wait(0.5);
        // The flushed tissue is not destroyed: it stays a child of the bowl, shrunk to a
        // hundredth, which is what lets a press bring it back at scale 1.
        Assert.Equal((Bowl(game), 0.01f), (tissue.parentCache, tissue.Node.Scale.X));
        Assert.Equal("bathFlush", Bowl(game).audioSource?.Sound?.Name);

        game.Press(Bowl(game).Node.Position + new Vector2(0, 0.5f)).Release().Wait(2);
        Assert.Equal((null, 1f), (tissue.parentCache, tissue.Node.Scale.X));
    }

    [Fact]
    public void Someone_on_the_toilet_keeps_the_lid_up_and_the_bowl_from_flushing_and_stays_in_sight_after_a_restart()
    {
        using var game = Play.In("GameRoom2");
        var figure = game.All<CharacterObject>()[0];
        var lid = Lid(game).Node.Position + new Vector2(0, 1.5f);

        game.Tap(lid).Wait(1).Drag(figure).Into(Bowl(game)).Wait(1);
        Assert.Equal(Bowl(game), figure.parentCache);
        game.Tap(lid).Wait(1);
        Assert.True(Lid(game).IsOn);

        // With the source silenced first, anything playing after the press could only be a new
        // flush.
        Bowl(game).audioSource?.Stop();
        game.Press(Bowl(game).Node.Position + new Vector2(0, 0.5f)).Release().Wait(1);
        Assert.Equal((Bowl(game), false), (figure.parentCache, Bowl(game).audioSource?.IsPlaying == true));

        game.Wait(1).Restart().Settle();
        figure = (CharacterObject)game.FindByGuid(figure.GuidObject);
        // A sitter keeps its full scale, unlike a thing in the same bowl.
        Assert.Equal((Bowl(game), 1f), (figure.parentCache, figure.Node.Scale.X));
    }

    [Fact]
    public void Shutting_the_lid_flushes_once_its_own_sound_has_ended()
    {
        using var game = Play.In("GameRoom2");
        var lid = Lid(game).Node.Position + new Vector2(0, 1.5f);

        game.Tap(lid).Wait(1).Tap(lid).Tick();
        Assert.Equal("bathLidClose", Lid(game).audioSource?.Sound?.Name);
        // The flush is heard from the lid's own source, so it must wait for the closing sound to
        // run its full length or it would cut it off.
        game.Wait(Lid(game).audioOff!.Length);
        Assert.Equal("bathFlush", Lid(game).audioSource?.Sound?.Name);
    }

    // Each row: the kind of holder, and whether it is opened before the thing goes in.
    [Theory]
    [InlineData("TrashBin")]
    [InlineData("ToiletBowl")]
    public void A_thing_in_a_bin_or_a_shut_toilet_is_still_out_of_sight_after_a_restart(string holder)
    {
        using var game = Play.In("GameRoom2");
        var tissue = game.Find(ID.ToiletTissue);
        if (holder == "ToiletBowl") game.Tap(Lid(game).Node.Position + new Vector2(0, 1.3f)).Wait(1);

        game.Drag(tissue).Into(holder).Wait(0.5);
        // The bowl takes the tissue only with the lid up, so the lid is shut again here for the
        // restart to find it closed. The bin needs neither step.
        if (holder == "ToiletBowl") game.Tap(Lid(game).Node.Position + new Vector2(0, 1.5f)).Wait(1);

        tissue = game.Wait(1).Restart().Settle().FindByGuid(tissue.GuidObject);
        Assert.Equal((holder, 0.01f), (tissue.parentCache?.Node.Name, tissue.Node.Scale.X));
    }

    [Fact]
    public void What_the_bin_throws_out_lands_clear_of_it_and_can_be_put_back_in()
    {
        using var game = Play.In("GameRoom2");
        var tissue = game.Find(ID.ToiletTissue);
        game.Drag(tissue).Into("TrashBin").Wait(0.5);

        game.Tap("TrashBin").Wait(2);
        // No parent and no longer airborne means that the tissue has come to rest outside, not
        // dropped back into the bin it was thrown from.
        Assert.Equal((null, false), (tissue.parentCache, tissue.dragAndDrop!.IsAirborne));

        game.Drag(tissue).Into("TrashBin").Wait(1);
        Assert.Equal("TrashBin", tissue.parentCache?.Node.Name);
    }
}
