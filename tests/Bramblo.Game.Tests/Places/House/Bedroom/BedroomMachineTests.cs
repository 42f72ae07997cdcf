/*
 * Switches, carries and restarts the machines of GameRoom2 and checks that what they show and play
 * agrees with IsOn. xUnit builds the class anew for each case, so the game field is a fresh game
 * that Dispose ends. LooksOn turns each kind of machine into one answer, which lets a single
 * theory cover them all; the other tests follow the timing of one machine. After a restart the
 * machine is fetched again by guid, as the old variable still holds the one from before.
 */
using Bramblo.Game.Places.House.Bedroom;
using Bramblo.Game.Places.House.LivingRoom;

namespace Bramblo.Game.Tests.Places.House.Bedroom;

/// <summary>The bedroom's machines as a child switches them, carries them about and finds them again after a restart.</summary>
public sealed class BedroomMachineTests : IDisposable
{
    readonly Play game = Play.In("GameRoom2");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A name that is also an ID, such as LoudSpeaker, is found by its kind; any other is taken as
    /// the name of a node, which must carry an ObjectBase.
    /// </summary>
    ObjectBase Machine(string name) =>
        Enum.TryParse<ID>(name, out var kind) ? game.Find(kind) : game.Find(name).Need<ObjectBase>();

    /// <summary>What a child sees, or hears, of each machine being on.</summary>
    static bool LooksOn(ObjectBase machine) => machine switch
    {
        AlarmClock clock => clock.skeletonAnim.On(1)?.Name == clock.alarm && clock.audioSource!.Sound == clock.audioAlarm,
        RigMachine { isRunningWhileOn: true } speaker => speaker.skeletonAnim.Current?.Name == speaker.on && speaker.audioSource!.Sound == speaker.audioLoop,
        RigMachine lamp => lamp.skeletonAnim.Current?.Name == lamp.on,
        RobotVacuumCleaner robot => robot.skeletonAnim.Current?.Name == robot.on && robot.audioSource!.Sound == robot.audioLoop,
        StudyDeskLamp lamp => lamp.objLightOn.IsLive,
        Candle candle => candle.skeletonAnim.Current?.Name == candle.openAnimIdle,
        LampBedRoom lamp => lamp.objLight.IsLive,
        Curtain curtain => curtain.light2D.Color.A == curtain.alphaLightOn,
        _ => throw new ArgumentException($"{machine} is not a bedroom machine"),
    };

    [Theory]
    [InlineData("AlarmClock")]
    [InlineData("LampGalaxy")]
    [InlineData("LoudSpeaker")]
    [InlineData("RobotVacuumCleaner")]
    [InlineData("StudyDeskLamp")]
    [InlineData("CandleBedroom")]
    [InlineData("BedLamp")]
    [InlineData("Curtain")]
    public void A_tap_switches_a_machine_and_a_restart_finds_it_as_it_was_left(string name)
    {
        var machine = Machine(name);
        // Not every machine starts off: the curtain begins open with its light on. The expected
        // values are therefore taken from the first state, so for the curtain they run on, off,
        // still off after the restart, and on again.
        var wasOn = machine.IsOn;
        Assert.Equal(wasOn, LooksOn(machine));

        game.Tap(machine).Wait(1);
        Assert.Equal((!wasOn, !wasOn), (machine.IsOn, LooksOn(machine)));

        machine = game.Restart().Settle().Wait(0.5).FindByGuid(machine.GuidObject);
        Assert.Equal((!wasOn, !wasOn), (machine.IsOn, LooksOn(machine)));

        game.Tap(machine).Wait(1);
        Assert.Equal((wasOn, wasOn), (machine.IsOn, LooksOn(machine)));
    }

    [Fact]
    public void The_speaker_plays_its_music_only_after_its_whole_jingle_and_not_at_all_when_switched_off_first()
    {
        var speaker = (RigMachine)game.Find(ID.LoudSpeaker);
        var jingle = speaker.audioOn!.Length;
        Sound? Heard() => speaker.audioSource!.Sound;

        // On, off and on again: a third, a third and a half make 7/6 of the jingle since the first
        // tap but only half since the last. Music still due from the first tap would have started
        // by now, so hearing audioOn shows that it was dropped.
        game.Tap(speaker).Wait(jingle / 3).Tap(speaker).Wait(jingle / 3).Tap(speaker).Wait(jingle / 2);
        Assert.Same(speaker.audioOn, Heard());

        game.Wait(jingle);
        Assert.Equal((speaker.audioLoop, true), (Heard(), speaker.audioSource!.Loop));

        // Two whole jingles pass after switching off, long enough for any music still due to
        // replace the closing sound.
        game.Tap(speaker).Wait(jingle * 2);
        Assert.Same(speaker.audioOff, Heard());
    }

    [Fact]
    public void The_robot_cleaner_pauses_while_held_and_runs_on_where_it_is_put_down_but_a_stopped_one_stays_still()
    {
        var robot = game.Find<RobotVacuumCleaner>();
        game.Tap(robot).Wait(0.5);

        // Holding alone makes it look and sound off; the landing after the release sets it going
        // again without another tap.
        game.Press(robot).Wait(0.1);
        Assert.Equal((robot.off, false), (robot.skeletonAnim.Current?.Name, robot.audioSource!.IsPlaying));
        game.Move((8f, -4.6f)).Release().UntilLanded();
        Assert.True(LooksOn(robot));

        // A long press that carries it nowhere lets it run on.
        game.Press(robot).Wait(1).Release().Wait(0.1);
        // A press held for a second does not count as a tap, so IsOn must not have turned.
        Assert.Equal((true, true), (robot.IsOn, LooksOn(robot)));

        game.Tap(robot).Wait(0.1);
        Assert.Same(robot.audioEnd, robot.audioSource!.Sound);
        // The wait lets the closing sound end, so that silence after the landing shows that
        // carrying did not start the robot again.
        game.Wait(2).Drag(robot).To(10f, -4.6f).UntilLanded();
        Assert.Equal((false, robot.off, false), (robot.IsOn, robot.skeletonAnim.Current?.Name, robot.audioSource!.IsPlaying));
    }

    [Fact]
    public void The_desk_lamp_turned_while_carried_moves_its_light_only_while_it_is_on()
    {
        var lamp = game.Find<StudyDeskLamp>();
        (bool Left, bool Right) Cones() => (lamp.objLightLeft.IsShown, lamp.objLightRight.IsShown);
        // Which cones are shown while the lamp is off is left to the content, so it is noted here
        // and only has to stay unchanged when the lamp turns.
        var unlit = Cones();

        game.Drag(lamp).To(22f, -4.6f).UntilLanded();
        Assert.Equal((true, unlit), (lamp.Node.IsMirrored, Cones()));

        game.Tap(lamp).Wait(0.5);
        // Lighting the lamp picks the cone for the way it already faces: mirrored gives the right
        // one, and carrying it back gives the left.
        Assert.Equal((false, true), Cones());

        game.Drag(lamp).To(18f, -4.6f).UntilLanded();
        Assert.Equal((false, (true, false)), (lamp.Node.IsMirrored, Cones()));
    }

    [Fact]
    public void The_bedside_lamp_lights_when_its_cord_is_pulled_down_and_at_once_when_the_room_opens()
    {
        var lamp = game.Find<LampBedRoom>();

        game.Tap(lamp);
        // IsOn turns with the tap, while the light waits for the cord and must follow within half
        // a second.
        Assert.Equal((true, false), (lamp.IsOn, lamp.objLight.IsLive));
        game.Until(() => lamp.objLight.IsLive, within: 0.5);

        // Two ticks leave no time for the pull of the cord, so the light has to be restored
        // directly.
        lamp = (LampBedRoom)game.Restart().Tick(2).FindByGuid(lamp.GuidObject);
        Assert.True(lamp.objLight.IsLive);
    }

    [Fact]
    public void The_curtain_drawn_and_opened_again_quickly_lets_the_light_back_in_from_where_it_had_faded()
    {
        var curtain = game.Find<Curtain>();
        float Daylight() => curtain.light2D.Color.A;
        Assert.Equal(curtain.alphaLightOn, Daylight());

        game.Tap(curtain).Wait(0.2);
        var faded = Daylight();
        Assert.InRange(faded, 0.2f, 0.45f);

        // The light is read while the press is still held, just before the release that opens the
        // curtain. Two ticks later it may be only 0.01 to 0.05 brighter, which rules out a jump to
        // full light or a new start from dark.
        game.Press(curtain).Tick(2);
        var reached = Daylight();
        game.Release().Tick(2);
        Assert.InRange(Daylight(), reached + 0.01f, reached + 0.05f);
        game.Wait(1);
        Assert.Equal(curtain.alphaLightOn, Daylight());

        game.Tap(curtain).Wait(1);
        Assert.Equal(0, Daylight());
        // Already dark after two ticks, so the restart does not play the fade again.
        curtain = (Curtain)game.Restart().Tick(2).FindByGuid(curtain.GuidObject);
        Assert.Equal(0, Daylight());
    }
}
