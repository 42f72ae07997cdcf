/*
 * Checks that the spa's candles, seats, tray, hot spring, perfume and hair dryer react to taps and
 * drags and are found again as they were left. Each test opens the room anew, acts as a child
 * would, and often restarts the game partway. Objects held from before a restart are looked up
 * again, the figure by its guid, because the checks must read the room as it was loaded.
 */
using Bramblo.Game.Characters;
using Bramblo.Game.Core.Objects.Carried;
using Bramblo.Game.Core.Objects.Machines;
using Bramblo.Game.Places.Leisure.Spa;
using Bramblo.Game.Ui.Shell;

namespace Bramblo.Game.Tests.Places.Leisure.Spa;

/// <summary>The spa as a child plays with it: the candles keep what they were left as, and the seats take a figure.</summary>
public sealed class SpaTests : IDisposable
{
    /// <summary>
    /// The idCharacter of the figure these tests put on the seats and into the bath.
    /// </summary>
    const int Guest = 112;

    readonly Play game = Play.In("GameRoom13");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Gives null if the room has no such figure, which then shows at its first use.
    /// </summary>
    CharacterObject Figure() => game.All<CharacterObject>().Find(each => each.characterBase.idCharacter == Guest)!;

    // A candle left out must not light itself when the room opens, and one tap is one switch.
    [Theory]
    [InlineData(ID.SpaCandle1, true)]
    [InlineData(ID.SpaCandle2, false)]
    public void A_candle_keeps_the_state_it_was_left_in_and_one_tap_switches_it_once(ID kind, bool isLitAtFirst)
    {
        var candle = game.Find(kind);
        Assert.Equal(isLitAtFirst, candle.IsOn);

        // The first restart comes before any tap, so it tests the state the room began with; the
        // one further down tests the state the tap left.
        candle = game.Wait(1).Restart().Wait(1).FindByGuid(candle.GuidObject);
        Assert.Equal(isLitAtFirst, candle.IsOn);

        game.Tap(candle).Wait(1);
        // A tap that switched twice would bring the candle back to where it began and fail here.
        Assert.Equal(!isLitAtFirst, candle.IsOn);

        candle = game.Wait(1).Restart().Wait(1).FindByGuid(candle.GuidObject);
        Assert.Equal(!isLitAtFirst, candle.IsOn);
    }

    [Theory]
    [InlineData("NailChair", Idle_Type.Sit_Nail)]
    [InlineData("MassageBed", Idle_Type.Lie_NoEmo)]
    public void A_figure_on_the_nail_chair_or_massage_bed_takes_its_pose_and_nothing_opens_then_or_after_a_restart(string place, Idle_Type pose)
    {
        // Counted before the figure is moved, so that a panel opened by sitting down, or by the
        // restart, shows as a different number.
        var panels = game.All<UIBase>().Count;
        var figure = Figure();

        game.Drag(figure).Into(place).Wait(1);
        // A figure that missed the seat has no parent or another one, and the null or wrong name
        // fails the comparison.
        Assert.Equal((place, pose, panels), (figure.parentCache?.Node.Name, figure.animationControl.current_Idle_Type, game.All<UIBase>().Count));

        figure = (CharacterObject)game.Wait(1).Restart().Wait(1).FindByGuid(figure.GuidObject);
        Assert.Equal((place, pose, panels), (figure.parentCache?.Node.Name, figure.animationControl.current_Idle_Type, game.All<UIBase>().Count));
    }

    [Fact]
    public void The_tray_takes_a_cream_but_not_a_towel()
    {
        var tray = game.Find(ID.SpaTray1);
        var (cream, towel) = (game.Find(ID.SpaCream2), game.Find(ID.SpaTowel));

        // The towel is tried on a tray that has just taken a cream, so its refusal is not the tray
        // refusing everything.
        game.Drag(cream).Into(tray).Wait(1).Drag(towel).Into(tray).Wait(1);
        Assert.Equal((true, false), (cream.parentCache == tray, towel.parentCache == tray));
    }

    [Fact]
    public void The_hot_spring_stirs_while_a_figure_bathes_also_after_a_restart_and_goes_still_when_it_climbs_out()
    {
        var figure = Figure();
        game.Drag(figure).Into("Onsen").Wait(1);
        var onsen = game.Find<SpaOnsen>();
        // For the bath, idle is the stirring motion and stop the still one.
        Assert.Equal((Idle_Type.Spa_Onsen, "idle"), (figure.animationControl.current_Idle_Type, onsen.skeletonAnim.Current?.Name));

        figure = (CharacterObject)game.Wait(1).Restart().Wait(1).FindByGuid(figure.GuidObject);
        onsen = game.Find<SpaOnsen>();
        // The bath must stir again by itself after loading, with the figure already in it and no
        // drag to set it off.
        Assert.Equal("idle", onsen.skeletonAnim.Current?.Name);

        // Dragged to a spot in the room outside the bath, which must notice that its bather has
        // gone.
        game.Drag(figure).To(26, -4.4f).Wait(1);
        Assert.Equal((false, "stop"), (figure.parentCache == onsen, onsen.skeletonAnim.Current?.Name));
    }

    [Fact]
    public void A_perfume_sprays_its_scent_with_a_hiss_while_carried_and_stops_when_let_go()
    {
        var perfume = (Pourer)game.Find(ID.SpaPerfume2);
        // The press is kept in carried and not released, so the checks below see the bottle still
        // in the hand.
        var carried = game.Press(perfume).Move(perfume.Node.Position + new Vector2(-1, 1)).Wait(0.5);
        // The hiss loops, so it would not end by itself; letting go has to stop it.
        Assert.Equal((true, "spaPerfumeSpray", true), (perfume.parSpice!.IsPlaying, perfume.audioSource?.Sound?.Name, perfume.audioSource?.Loop));

        carried.Release().Wait(1.5);
        Assert.Equal((false, false), (perfume.parSpice.IsPlaying, perfume.audioSource?.IsPlaying ?? false));
    }

    [Fact]
    public void The_hair_dryer_blows_and_hums_after_a_tap_still_after_a_restart_and_stops_at_the_next_tap()
    {
        var dryer = (RigMachine)game.Find(ID.SpaHairDryer);
        game.Tap(dryer).Wait(1);
        Assert.Equal(("on", "spaDryerRun"), (dryer.skeletonAnim.Current?.Name, dryer.audioSource?.Sound?.Name));

        dryer = (RigMachine)game.Wait(1).Restart().Wait(1).FindByGuid(dryer.GuidObject);
        // Both motion and sound must start again on loading, with no tap to set them off.
        Assert.Equal(("on", "spaDryerRun"), (dryer.skeletonAnim.Current?.Name, dryer.audioSource?.Sound?.Name));

        // The tap after the restart must turn the dryer off, which shows that it knows it was on.
        game.Tap(dryer).Wait(1);
        Assert.Equal(("off", false), (dryer.skeletonAnim.Current?.Name, dryer.audioSource?.IsPlaying ?? false));
    }
}
