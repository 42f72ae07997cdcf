/*
 * Drives the printer of GameRoom12 with simulated taps and counts the sheets in the scenes, hidden
 * ones included. The waits carry the meaning: a tap half a second into a print is ignored, while
 * one after Printed seconds counts as the next switch.
 */
using Bramblo.Game.Places.Town.Hospital;
using Painter = Bramblo.Game.Places.Town.Hospital.Painter;

namespace Bramblo.Game.Tests.Places.Town.Hospital;

/// <summary>The printer: taps alternate between printing a sheet and switching it off, and none counts mid-print.</summary>
public sealed class PrinterTests
{
    const double Printed = 2;

    static int Sheets(Play game) => game.Stage.Scenes.All<HosPaper>(hiddenToo: true).Count;

    [Fact]
    public void A_tap_prints_one_sheet_and_leaves_it_on_a_tap_mid_print_is_ignored_and_the_next_switches_it_off()
    {
        using var game = Play.In("GameRoom12");
        var printer = game.Find<Painter>();

        game.Tap(printer).Wait(0.5).Tap(printer).Wait(Printed);
        Assert.Equal(1, Sheets(game));
        Assert.True(printer.IsOn);

        game.Tap(printer).Wait(0.5);
        Assert.False(printer.IsOn);
        Assert.Equal(1, Sheets(game));

        game.Tap(printer).Wait(Printed);
        Assert.Equal(2, Sheets(game));
        Assert.True(game.Wait(1).Restart().Settle().Find<Painter>().IsOn);
    }

    [Fact]
    public void At_its_cap_the_printer_gives_out_the_oldest_sheet_again()
    {
        using var game = Play.In("GameRoom12");
        var printer = game.Find<Painter>();
        // Each round prints a sheet and then switches the printer off, so the loop ends with
        // maxInstantiate sheets and the next tap prints again.
        for (var i = 0; i < printer.maxInstantiate; i++) game.Tap(printer).Wait(Printed).Tap(printer).Wait(0.5);
        var oldest = game.Stage.Scenes.All<HosPaper>(hiddenToo: true)[0];
        // Moved far off first, so that finding it near the printer later shows it was given out
        // again.
        game.Drag(oldest).To(-10, 0).Wait(2);

        game.Tap(printer).Wait(Printed).UntilLanded();
        Assert.Equal(printer.maxInstantiate, Sheets(game));
        Assert.InRange(oldest.Node.Position.X - printer.Node.Position.X, 0, 1.5);
    }
}
