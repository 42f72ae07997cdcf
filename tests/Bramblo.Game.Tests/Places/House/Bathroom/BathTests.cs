/*
 * Runs, drains and restarts the bath in GameRoom2 and checks that tap, tub, water and sound agree.
 * State and Heard gather these into tuples, so each step compares them together; State looks its
 * objects up on every call and so still holds after a restart.
 */
using Bramblo.Game.Characters;
using Bramblo.Game.Places.House.Bathroom;

namespace Bramblo.Game.Tests.Places.House.Bathroom;

/// <summary>Running a bath from its tap, bathing in it, and letting it out.</summary>
public sealed class BathTests
{
    static (bool Tap, bool Tub, bool Wet) State(Play game) =>
        (game.Find<BathtubWaterTap>().IsOn, game.Find<Bathtub>().IsOn, game.Find<Bathtub>().water.Enabled);

    /// <summary>
    /// A machine without a source or a sound gives null and false instead of throwing.
    /// </summary>
    static (string?, bool) Heard(ObjectBase machine) => (machine.audioSource?.Sound?.Name, machine.audioSource?.Loop == true);

    [Fact]
    public void The_tap_fills_the_tub_which_will_not_drain_while_it_runs_and_a_bather_is_still_in_it_after_a_restart()
    {
        using var game = Play.In("GameRoom2");
        var figure = game.All<CharacterObject>()[0];

        game.Tap<BathtubWaterTap>().Wait(0.2);
        Assert.Equal((true, true, true), State(game));
        Assert.Equal(("bathTapOn", false), Heard(game.Find<BathtubWaterTap>()));
        Assert.Equal(("bathWaterRun", true), Heard(game.Wait(1).Find<BathtubWaterTap>()));

        game.Drag(figure).Into<Bathtub>().Wait(1);
        // This is the spot that lets the water out, as the last step shows; while the tap runs,
        // the same touch must change nothing.
        game.Tap(game.Find<Bathtub>().Node.Position + new Vector2(-1.9f, 0.3f)).Wait(0.5);
        Assert.Equal((true, true, true), State(game));

        game.Wait(1).Restart().Settle();
        Assert.Equal((true, true, true), State(game));
        Assert.Equal("Bathtub", game.FindByGuid(figure.GuidObject).parentCache?.Node.Name);
        // Restored on, the tap is heard running at once, without its start.
        Assert.Equal(("bathWaterRun", true), Heard(game.Find<BathtubWaterTap>()));

        game.Tap<BathtubWaterTap>().Wait(0.5).Tap(game.Find<Bathtub>().Node.Position + new Vector2(-1.9f, 0.3f)).Wait(0.5);
        Assert.Equal((false, false, false), State(game));
    }

    [Fact]
    public void A_tap_turned_off_before_its_start_has_ended_never_goes_on_to_run()
    {
        using var game = Play.In("GameRoom2");
        var basin = game.Find<WashStand>();

        // Two ticks leave the starting sound unfinished, so a change to the running sound is still
        // due when the tap is turned off. The two seconds would let it be heard if it were not
        // called off.
        game.Tap(basin).Tick(2).Tap(basin).Wait(2);
        Assert.Equal((false, ("bathTapOff", false)), (basin.IsOn, Heard(basin)));
    }
}
