/*
 * Checks how a rig plays, queues, mixes and turns animations, and which events it raises on the
 * way. The constructor adds listeners that write each event's name, and a full stop for each
 * completion, into one string, so a test can compare the whole order at once. The animation "go"
 * moves red and blue evenly from 0 to 10 in one second, so a bone's X also tells the animation's
 * time: 2 means 0.2 seconds.
 */
namespace Bramblo.Engine.Tests.Rigs;

public sealed class PlayingTests : IDisposable
{
    readonly TestStage stage = RigStage.With("""
        Toy:
          art: squares
          pieces: {red: , blue: }
          animations:
            go: {ease: linear, keys: {1: {red blue: {x: 10}}}, events: {0: a, 0.3: [b, c], 1: d}}
            back: {like: go, backwards: true}
            left: {pose: {red: {x: -4}}}
            still: rest
        Twin: {like: Toy, pieces: {red: {at: [100, 0]}}}
        """);

    readonly Rig rig;
    string heard = "";

    public PlayingTests()
    {
        rig = stage.Rig();
        rig.Event.Add(rig, name => heard += name);
        rig.Completed.Add(rig, _ => heard += ".");
    }

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData("go", false, false, "abcd.")]
    [InlineData("go", true, false, "abcd.abcd.abc")]
    [InlineData("go", false, true, "dbca.")]
    [InlineData("go", true, true, "dbca.dbca.d")]
    [InlineData("back", false, false, "dbca.")]
    [InlineData("still", true, false, ".")]
    public void Events_fire_once_each_however_long_the_tick(string name, bool loop, bool reverse, string expected)
    {
        foreach (var ticks in new[] { 150, 7, 1 })
        {
            (heard, rig.TimeScale) = ("", 150f / ticks);
            // Reverse is set after Play but before any tick, and the first event is then d, so
            // Play itself raises none.
            rig.Play(name, loop).Reverse = reverse;
            stage.Tick(ticks);
            Assert.Equal(expected, heard);
        }
    }

    [Fact]
    public void Turning_round_on_an_event_goes_back_from_there_without_raising_it_again()
    {
        var belt = rig.Play("go", loop: true);
        stage.Wait(0.3);
        belt.Reverse = true;
        stage.Wait(0.1);

        // From 0.3 the animation goes back to 0.2, where X is 2; b and c lie on the turning point
        // and are heard only once.
        Assert.Equal(("abc", 2), (heard, rig.X("red")));
    }

    [Fact]
    public void A_listener_may_play_something_else_and_the_rest_of_the_old_one_is_not_heard()
    {
        // The event c shares its moment with b and is still heard after the switch, but d is not.
        rig.Event.Add(rig, name => _ = name == "b" ? rig.Play("left") : null);
        // Queues the very animation that has just ended, yet only one full stop is heard over both
        // ticks.
        rig.Completed.Add(rig, done => rig.Queue(done.Name));
        rig.TimeScale = 600;
        rig.Play("go");
        stage.Tick(2);

        Assert.Equal(("abc.", -4), (heard, rig.X("red")));
    }

    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(true, 0, 1)]
    [InlineData(true, 1.5, 1.5)]
    [InlineData(false, 0.5, 0.5)]
    public void A_queued_animation_follows_at_the_end_or_after_its_delay(bool loop, float delay, float begins)
    {
        rig.Play("go", loop);
        rig.Queue("back", delay: delay);
        stage.Wait(begins + 0.2);

        // With no delay, "back" begins when the round of "go" ends at 1, looped or not. It runs
        // from 10 down to 0, so 0.2 seconds in, X is 8.
        Assert.Equal(("back", 8), (rig.Current!.Name, rig.X("red")));
    }

    [Fact]
    public void A_higher_track_covers_only_what_it_moves_and_fades_away_when_cleared()
    {
        rig.Play("go");
        rig.Play("left", track: 1);
        stage.Wait(1);
        Assert.Equal((-4, 10), (rig.X("red"), rig.X("blue")));

        rig.Clear(track: 1, mix: 0.2f);
        stage.Wait(0.1);
        // Halfway through the fade, red is midway between -4 on the higher track and 10 on the
        // lower one.
        Assert.Equal(3, rig.X("red"));
        stage.Wait(0.2);
        Assert.Equal((10, null), (rig.X("red"), rig.On(1)));
    }

    [Fact]
    public void A_fade_that_is_interrupted_does_not_jump()
    {
        rig.Play("left");
        stage.Tick();
        rig.Play("still").Mix = 1;
        stage.Wait(0.5);
        rig.Play("back").Mix = 1;

        // Half of the fade from -4 to 0 gives -2. The new fade has to start from that mixed pose,
        // not from either animation's own.
        Assert.Equal(-2, rig.X("red"));
    }

    [Fact]
    public void New_data_carries_on_with_the_same_animation()
    {
        rig.Play("go");
        stage.Wait(0.5);
        rig.Data = stage.Stage.Library.Get<RigData>("Twin");
        stage.Wait(0.1);

        // The animation goes on to 0.6 seconds, which gives 6, on top of the 100 where Twin places
        // red.
        Assert.Equal(106, rig.X("red"));
    }

    [Fact]
    public void A_followed_loop_allocates_nothing()
    {
        stage.Node("hand", rig.Node).Add(new BoneFollower { Bone = "red" });
        rig.Play("go", loop: true);
        stage.Wait(0.4);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // The measured stretch runs from 0.4 to 0.9 seconds, between the events at 0.3 and 1,
        // because the listener's string joining would itself allocate.
        stage.Wait(0.5);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
