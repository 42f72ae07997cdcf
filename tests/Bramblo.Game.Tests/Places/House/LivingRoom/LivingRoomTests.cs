/*
 * Plays with the living room's things in GameRoom1 and compares their state, the animation their
 * rig runs and the sound from their speaker, often together as one tuple so that a failure shows
 * them side by side. Phonograph and Stove are searched for at each use and so stay valid after a
 * restart, while things held in locals must be fetched again by guid. Sounding tells what a thing
 * is playing at this moment; Listen instead collects the sounds that start after it is called, so
 * where it is called decides what a test hears.
 */
using Bramblo.Game.Characters;
using Bramblo.Game.Places.House.LivingRoom;
using Bramblo.Game.Tests.Characters.Emotes;

namespace Bramblo.Game.Tests.Places.House.LivingRoom;

/// <summary>The living room as a child plays with it: records, the stove, the game pad and what a tap switches.</summary>
public sealed class LivingRoomTests : IDisposable
{
    readonly Play game = Play.In("GameRoom1");

    public void Dispose() => game.Dispose();

    Phonograph Phonograph => game.Find<Phonograph>();

    WoodStove Stove => game.Find<WoodStove>();

    static string? Playing(Rig rig) => rig.Current?.Name;

    /// <summary>
    /// Gives the sound's name and whether it loops, or null and false both when the thing has no
    /// speaker and when the speaker is silent.
    /// </summary>
    static (string? Sound, bool Looped) Sounding(ObjectBase thing) =>
        thing.audioSource is { IsPlaying: true } speaker ? (speaker.Sound?.Name, speaker.Loop) : (null, false);

    /// <summary>
    /// Records are told apart by IndexSprite, which also selects their drawings, the phonograph's
    /// skin and the tune.
    /// </summary>
    ObjectBase Record(int variant) => game.All<PhonographDisk>().Find(disk => disk.IndexSprite == variant)!;

    /// <summary>What is heard, at what volume, from now on; the sound service stays from room to room.</summary>
    List<(string Sound, float Volume)> Listen()
    {
        List<(string, float)> heard = [];
        // The returned list keeps growing through this callback after the method has returned, so
        // a test calls Listen first, acts, and then reads the list.
        game.Stage.Mixer.Started.Add(game.Find<InstanceBgm>(), started => heard.Add((started.Sound.Name, started.Volume)));
        return heard;
    }

    [Fact]
    public void A_record_on_the_phonograph_waits_for_a_tap_plays_its_own_tune_and_still_plays_after_a_restart()
    {
        var record = Record(2);
        game.Drag(record).Into(Phonograph).Wait(0.5);
        Assert.Same(Phonograph, record.parentCache);
        // The variant number runs through the whole test: record 2 selects the skin disk2 here and
        // the tune phonoTune2 after the tap.
        Assert.Same(Phonograph.skeletonAnim.Data.Skins["disk2"], Phonograph.skeletonAnim.Skin);
        Assert.Equal(("off", false, (string?)null), (Playing(Phonograph.skeletonAnim), Phonograph.IsOn, Sounding(Phonograph).Sound));
        // The phonograph's rig draws the record now, so the record's own sprites must all be off
        // or it would be seen twice.
        Assert.DoesNotContain(((PhonographDisk)record).sprOnOff, sprite => sprite.Enabled);

        game.Tap(Phonograph).Wait(0.5);
        Assert.Equal(("on", true, ("phonoTune2", true)), (Playing(Phonograph.skeletonAnim), Phonograph.IsOn, Sounding(Phonograph)));

        game.Wait(1).Restart();
        Assert.Equal(("on", true, ("phonoTune2", true)), (Playing(Phonograph.skeletonAnim), Phonograph.IsOn, Sounding(Phonograph)));
        Assert.True(Phonograph.parMusic.IsPlaying);

        // Listening begins only after the restart has started the tune again, so the single sound
        // starting with phono must be the stop.
        var heard = Listen();
        game.Drag(game.FindByGuid(record.GuidObject)).To(33, -4).UntilLanded();
        Assert.Equal(("noDisk", false, (string?)null), (Playing(Phonograph.skeletonAnim), Phonograph.IsOn, Sounding(Phonograph).Sound));
        Assert.Equal([("phonoStop", 1f)], heard.FindAll(each => each.Sound.StartsWith("phono")));
        Assert.False(Phonograph.parMusic.IsPlaying);
    }

    [Fact]
    public void A_record_lies_flat_on_the_floor_stands_in_its_box_and_hides_on_the_phonograph_whose_rig_shows_it()
    {
        var record = (PhonographDisk)Record(1);
        var box = record.parentCache!;
        (bool Upright, bool Flat, bool Fixed) Pose() => (record.sprOnOff[0].Enabled, record.sprOnOff[1].Enabled, record.IsFixedWithInteractOther);
        // Pose reads the sprites anew at each call. The record is upright and fixed in its box,
        // flat and loose on the floor, and fixed with no sprite of its own on the phonograph.
        Assert.Equal((true, false, true), Pose());
        Assert.Same(record.sprVerticle[1], record.sprOnOff[0].Drawing);

        game.Drag(record).To(33, -4).UntilLanded();
        Assert.Equal((false, true, false), Pose());
        Assert.Same(record.sprHorizontal[1], record.sprOnOff[1].Drawing);

        game.Drag(record).Into(Phonograph).Wait(0.5);
        Assert.Equal((false, false, true), Pose());

        game.Drag(record).Into(box).Wait(0.5);
        Assert.Equal((true, false, true), Pose());
    }

    [Fact]
    public void A_tap_on_the_phonograph_without_a_record_does_nothing_and_a_second_record_does_not_go_on()
    {
        game.Tap(Phonograph).Wait(0.5);
        Assert.Equal(("noDisk", false), (Playing(Phonograph.skeletonAnim), Phonograph.IsOn));

        game.Drag(Record(0)).Into(Phonograph).Wait(0.5).Drag(Record(3)).Into(Phonograph).Wait(0.5);
        // Record 3 is refused while record 0 is on, so the phonograph has just the one child.
        Assert.Equal([Record(0)], Phonograph.GetObjectBaseOnlyTrnChild());
    }

    [Fact]
    public void The_stove_burns_exactly_while_wood_lies_in_it_and_a_restart_finds_it_as_it_was()
    {
        var (first, second) = (game.Find(ID.Wood, 1), game.Find(ID.Wood, 2));
        Assert.False(Stove.IsOn);

        game.Drag(first).Into(Stove).Wait(0.3);
        // After 0.3 seconds the fire is still in its starting animation, which gives way to the
        // steady one later, while the looped sound is there from the beginning.
        Assert.Equal((true, "on_start", ("fireBurning", true)), (Stove.IsOn, Playing(Stove.skeletonAnim), Sounding(Stove)));

        // The first log is taken out while the second remains, so the fire must depend on whether
        // any wood is left and not on the log that lit it.
        game.Drag(second).Into(Stove).Wait(1).Drag(first).To(25f, -4.5f).UntilLanded();
        Assert.Equal((true, "on"), (Stove.IsOn, Playing(Stove.skeletonAnim)));

        game.Wait(1).Restart();
        Assert.Equal((true, "on", ("fireBurning", true)), (Stove.IsOn, Playing(Stove.skeletonAnim), Sounding(Stove)));

        var heard = Listen();
        game.Drag(game.FindByGuid(second.GuidObject)).To(25f, -4.5f).UntilLanded().Wait(1);
        Assert.Equal((false, "off", (string?)null), (Stove.IsOn, Playing(Stove.skeletonAnim), Sounding(Stove).Sound));
        // Taking out the last log must sound exactly once, and no other fire sound may start.
        Assert.Equal([("fireOut", 1f)], heard.FindAll(each => each.Sound.StartsWith("fire")));

        // The second restart checks the other direction: a stove that went out must not be lit
        // again on loading.
        game.Wait(1).Restart();
        Assert.Equal((false, "off", (string?)null), (Stove.IsOn, Playing(Stove.skeletonAnim), Sounding(Stove).Sound));
    }

    [Fact]
    public void A_log_only_tapped_in_its_box_is_saved_as_it_lies_there()
    {
        var log = game.Find(ID.Wood);
        game.Tap(log).Wait(0.5);
        var saved = log.Record;

        // The tap lifts the log for a moment, and it must still be marked as fixed in its box when
        // it is saved, or it would come back lying loose.
        Assert.True(saved.fixedWithInteractOther);
        Assert.Equal(saved, game.Wait(1).Restart().FindByGuid(log.GuidObject).Record);
    }

    [Fact]
    public void A_friend_handed_a_game_pad_plays_with_it_and_the_pad_lights_up_until_its_hands_are_reset()
    {
        var friend = game.All<CharacterObject>().Find(each => each.characterBase.idCharacter == 110)!;
        var pad = game.Find<GamingHandle>();
        var hand = friend.Node.Find("Parts")!.Find("HandR")!.Get<Collider>()!;

        game.Drag(pad).To(hand.Bounds.Centre).Wait(0.3);
        // The emote is picked by its animation name among the buttons that the panel offers once
        // the pad is in the hand.
        game.Tap(EmotePanelTests.Buttons(game).Find(button => button.emo.animationName == "play_game")!).Wait(0.5);
        // The pad has two renderers that swap: the one for use is on while the friend plays, the
        // ordinary one otherwise.
        Assert.Equal(("play_game", true, false), (friend.currentAnim, pad.spriteUsingRender.Enabled, pad.spriteRender!.Enabled));

        friend.eventHandle!.SetHandDefault();
        Assert.Equal((false, true), (pad.spriteUsingRender.Enabled, pad.spriteRender.Enabled));
    }

    // Each row: what is tapped, the sound of its switching on, and whether that is heard again when the room opens.
    [Theory]
    [InlineData("Television", "tvOn", true)]
    [InlineData("Octopus", "octopusSqueak", true)]
    [InlineData("FloorLamp", "switchOn", false)]
    [InlineData("CandleLiving1", "candleLight", false)]
    public void A_tap_switches_it_on_and_it_is_still_on_when_the_room_opens_again(string thing, string sound, bool isHeardOnOpening)
    {
        game.Tap(thing).Wait(1);
        Assert.True(game.Find(thing).Need<ObjectBase>().IsOn);

        game.Open("GameRoom2");
        // Called once the other room is open, so it catches the sounds of GameRoom1 opening and
        // not the one made by the tap.
        var heard = Listen();
        game.Open("GameRoom1");

        Assert.True(game.Find(thing).Need<ObjectBase>().IsOn);
        // The television and the octopus must be heard exactly once at full volume, the lamp and
        // the candle not at all, although all four come back switched on.
        Assert.Equal(isHeardOnOpening ? [(sound, 1f)] : [], heard.FindAll(each => each.Sound == sound));
    }

    [Fact]
    public void A_jar_candle_crackles_while_it_burns_also_after_a_restart_and_stops_when_blown_out()
    {
        var candle = game.Find(ID.CandleLiving3);
        game.Tap(candle).Wait(1);
        Assert.Equal(("candleFlicker", true), Sounding(candle));

        candle = game.Wait(1).Restart().FindByGuid(candle.GuidObject);
        Assert.Equal(("candleFlicker", true), Sounding(candle));

        game.Tap(candle).Wait(1);
        Assert.Equal((false, (string?)null), (candle.IsOn, Sounding(candle).Sound));
    }

    [Fact]
    public void The_octopus_turns_into_its_other_look_at_each_tap_with_the_same_squeak_and_keeps_it()
    {
        var octopus = (Octopus)game.Find(ID.Octopus);
        var heard = Listen();

        game.Tap(octopus).Wait(1);
        // The first tap brings skin 1 and the second skin 2, while the squeak and the idle
        // animation afterwards are the same for both.
        Assert.Same(octopus.skeletonAnim.Data.Skins["1"], octopus.skeletonAnim.Skin);
        game.Tap(octopus).Wait(1);
        Assert.Same(octopus.skeletonAnim.Data.Skins["2"], octopus.skeletonAnim.Skin);
        Assert.Equal(2, heard.Count(each => each.Sound == "octopusSqueak"));
        Assert.Equal("animIdle", Playing(octopus.skeletonAnim));
    }
}
