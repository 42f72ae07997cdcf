/*
 * Covers the timing of the Home scene's popping panels and buttons, and of a caller that creates
 * copies of a template. The tests step game time in small amounts and sample scale or counters
 * between steps, so the lengths of the waits are part of what is tested.
 */
using Bramblo.Game.Ui.Shell;

namespace Bramblo.Game.Tests.Ui.Shell;

public sealed class PopUpTests : IDisposable
{
    readonly Play game = Play.In("Home");

    public void Dispose() => game.Dispose();

    UIPopInOut Logo => game.Find("Logo").Need<UIPopInOut>();

    UIPopInOut PlayButton => game.Find("Play").Need<UIPopInOut>();

    [Fact]
    public void A_panel_grows_past_its_size_and_settles_and_on_its_way_out_takes_its_parent_with_it()
    {
        // Opening the scene again catches the logo at the very start of its entrance, at scale
        // 0.01.
        game.Open("Home");
        var logo = Logo;
        Assert.Equal(0.01f, logo.Node.Scale.X);
        var largest = 0f;
        game.Until(() =>
        {
            largest = Math.Max(largest, logo.Node.Scale.X);
            // Scale 1 is also passed on the way up, so the end is accepted only once a larger
            // scale has been seen.
            return largest > 1 && logo.Node.Scale.X == 1;
        });
        Assert.Equal(logo.maxSize, largest);

        logo.isOffParent = true;
        logo.GoOut();
        game.Wait(1);

        Assert.False(logo.Node.Parent!.IsShown);
        Assert.True(logo.Node.IsShown);
        Assert.Equal(new Vector2(logo.minSize), logo.Node.Scale);
    }

    [Fact]
    public void Panels_told_to_wait_their_turn_appear_one_after_another()
    {
        game.Wait(2);
        Logo.StartPop(0.5f);
        PlayButton.StartPop(1);

        game.Wait(0.3);
        // The checks fall at 0.3, 0.7 and 1.2 after the calls, around the delays of 0.5 and 1:
        // none has appeared, then the logo alone, then both.
        Assert.Equal((0, 0), (Logo.Node.Scale.X, PlayButton.Node.Scale.X));
        game.Wait(0.4);
        Assert.Equal((true, 0), (Logo.Node.Scale.X > 0, PlayButton.Node.Scale.X));
        game.Wait(0.5);
        Assert.True(PlayButton.Node.Scale.X > 0);
    }

    [Fact]
    public void A_second_press_during_the_bounce_does_nothing_and_the_first_acts_once_the_bounce_is_over()
    {
        var acted = 0;
        game.Wait(1.5).Find<ButtonPopEffect>().eventButton.Add(InstanceLoading.instance, () => acted++);

        // Neither tap has acted after 0.1, one has by 0.2, and the long wait afterwards would
        // reveal a late second action.
        game.Tap("Play").Tap("Play").Wait(0.1);
        Assert.Equal(0, acted);
        game.Wait(0.1);
        Assert.Equal(1, acted);
        game.Wait(0.5);
        Assert.Equal(1, acted);
    }

    /// <summary>
    /// Ten presses 0.1 apart span 1 in all. With no wait each makes a copy; with a wait of 0.5 the
    /// presses during it are dropped, which leaves room for 2.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(0.5f, 2)]
    public void A_caller_makes_a_copy_a_press_but_none_while_it_waits(float waitTime, int copies)
    {
        var caller = new Node(game.Stage, "Caller").Add(new CallObject
        {
            objectCall = game.Stage.Library.Get<Template>("Test"),
            waitTime = waitTime,
        });

        game.Wait(0.05);
        for (var press = 0; press < 10; press++)
        {
            caller.CallOutObjectWithoutAdsOnThis();
            game.Wait(0.1);
        }

        Assert.Equal(copies, game.Stage.Scenes.Roots.Count(root => root.Name == "Test"));
    }
}
