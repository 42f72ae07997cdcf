/*
 * Plays "GameRoom2" through a scripted Play game and checks the television, carpet, window and
 * headphones by their state, what they show and what they sound like. Each test opens its own game
 * and disposes of it at the end. Gestures such as Tap and Drag chain on the game, and Wait or Tick
 * lets game time pass before the next assertion. After a Restart the objects are looked up again,
 * by type or by GUID, instead of reusing the earlier references.
 */
using Bramblo.Game.Characters;
using Bramblo.Game.Characters.Emotes;
using Bramblo.Game.Places.House.EntertainmentCorner;

namespace Bramblo.Game.Tests.Places.House.EntertainmentCorner;

/// <summary>The media wall and the dance carpet as a child switches them, and the window and headphones.</summary>
public sealed class EntertainmentCornerTests
{
    static EntertainmentTV Tv(Play game) => game.Find<EntertainmentTV>();

    /// <summary>
    /// Takes the first figure that is not 104, the one found asleep in the small bed of this room.
    /// The `!` means a room without another figure fails only where the result is used.
    /// </summary>
    static CharacterObject Dancer(Play game) => game.All<CharacterObject>().Find(each => each.characterBase.idCharacter != 104)!;

    /// <summary>Lets a figure go over the carpet and has it dance there.</summary>
    static CharacterObject Dance(Play game)
    {
        var figure = Dancer(game);
        var carpet = game.Find<CarpetAudition>();
        // Two seconds let the figure come to rest on the carpet before the emote starts.
        game.Drag(figure).To(carpet.Node.Position + new Vector2(0, 1.2f)).Wait(2);
        // The emote is called directly on the figure, so it lasts until a test ends it, for
        // example with CallIdle.
        figure.animationControl.CallEmo(new Emo("dance", 0, eventName: "dance"), null);
        return figure;
    }

    [Fact]
    public void The_television_shows_dancing_while_the_carpet_plays_the_game_while_the_controller_is_on_and_its_own_programme_otherwise()
    {
        using var game = Play.In("GameRoom2");
        var tv = Tv(game);
        game.Settle();
        Assert.False(tv.IsOn);

        game.Tap<ConsoleController>().Tap<CarpetAudition>().Wait(0.5);
        // Nobody tapped the television: the controller and the carpet brought it on.
        Assert.True(tv.IsOn);
        Assert.StartsWith("carpet", tv.Showing);

        // Switching the controller off while the carpet plays leaves the dancing on.
        game.Tap<ConsoleController>().Wait(0.5).Tap<ConsoleController>().Wait(0.5);
        Assert.StartsWith("carpet", tv.Showing);

        // Two taps left the controller on again, so with the carpet off the television falls back
        // to "console", and only with both off to "normal".
        game.Tap<CarpetAudition>().Wait(0.5);
        Assert.Equal("console", tv.Showing);
        game.Tap<ConsoleController>().Wait(0.5);
        Assert.Equal("normal", tv.Showing);

        game.Tap(tv).Wait(0.5);
        Assert.False(tv.objVideoPlay.Node.IsShown);
    }

    [Fact]
    public void After_a_restart_a_television_left_on_shows_what_the_carpet_left_on_calls_for()
    {
        using var game = Play.In("GameRoom2");
        // Only the carpet is tapped, so the television is on after the restart because of the
        // carpet alone.
        game.Settle().Tap<CarpetAudition>().Wait(1.5).Restart().Settle();

        Assert.True(game.Find<CarpetAudition>().IsOn);
        Assert.True(Tv(game).objVideoPlay.Node.IsShown);
        Assert.StartsWith("carpet", Tv(game).Showing);
    }

    [Fact]
    public void A_figure_dancing_on_the_carpet_switches_it_on_and_it_cannot_be_switched_off_until_the_dance_ends()
    {
        using var game = Play.In("GameRoom2");
        var carpet = game.Settle().Find<CarpetAudition>();
        var figure = Dance(game);
        game.Wait(1);
        Assert.Same(carpet, figure.parentCache);
        Assert.True(carpet.IsOn);

        game.Tap(carpet).Wait(0.5);
        Assert.True(carpet.IsOn);

        figure.animationControl.CallIdle();
        // If the end of the dance had already switched the carpet off, this tap would switch it on
        // and the assertion would fail.
        game.Wait(1).Tap(carpet).Wait(0.5);
        Assert.False(carpet.IsOn);
    }

    [Fact]
    public void The_window_lets_the_light_in_at_once_when_tapped_fades_it_in_when_restored_and_a_tap_stops_the_fade()
    {
        using var game = Play.In("GameRoom2");
        var window = game.Settle().Find<Window>();
        var headphones = game.Find(ID.StudyHeadPhone);
        // A jump that ends where it starts keeps a movement running on another object, to show
        // that tapping the window does not stop it.
        var jump = headphones.Node.JumpTo(headphones.Node.Position, 0.5f, 1);

        game.Tap(window).Tick();
        // One tick after the tap the light is already at its full 0.5, while the pane is given
        // another 0.3 seconds to reach its open position.
        Assert.Equal(0.5f, window.LightLevel);
        Assert.True(jump.IsRunning);
        game.Wait(0.3);
        Assert.Equal(window.posOpen, window.pane.LocalPosition);

        game.Wait(1.5).Restart().Settle();
        window = game.Find<Window>();
        Assert.Equal(window.posOpen, window.pane.LocalPosition);
        Assert.Equal(0.5f, window.LightLevel);

        // Restored open from shut, the light comes up over half a second; a tap meanwhile shuts it out for good.
        game.Tap(window).Wait(0.5);
        window.OnState(initState: true);
        game.Tick(6);
        // Rising by 0.5 in half a second, an even fade stands at 0.1 after a tenth of a second, so
        // the range leaves room on both sides while ruling out both no light and full light.
        Assert.InRange(window.LightLevel, 0.05f, 0.15f);
        game.Wait(0.5);
        Assert.Equal(0.5f, window.LightLevel);

        game.Tap(window).Tick();
        window.OnState(initState: true);
        // The wait is longer than the whole fade, so a fade that outlived the tap would have
        // brought the light back to 0.5.
        game.Tick(6).Tap(window).Wait(1);
        Assert.Equal(0, window.LightLevel);
    }

    [Fact]
    public void Headphones_let_go_over_a_head_are_worn_at_its_size_play_music_and_are_silent_again_when_taken_off()
    {
        using var game = Play.In("GameRoom2");
        var headphones = (HeadPhone)game.Settle().Find(ID.StudyHeadPhone);
        var figure = Dancer(game);
        figure.characterBase.skinHandle.SetCharacterSize(2);
        game.Wait(1);

        var head = figure.head!.Node.Position;
        game.Drag(headphones).To(head + new Vector2(0, 0.6f)).Wait(1);
        Assert.True(headphones.IsWorn);
        Assert.True(headphones.audioSource?.IsPlaying);
        var worn = headphones.wearingObject.World;
        // The length of the matrix's first row is the scale along X whatever the rotation, so a
        // tilted head does not disturb the check.
        Assert.Equal(1.1f, new Vector2(worn.M11, worn.M12).Length(), 0.01f);

        headphones = (HeadPhone)game.Wait(1.5).Restart().Settle().FindByGuid(headphones.GuidObject);
        Assert.True(headphones.IsWorn);

        game.Drag(headphones).To(headphones.Node.Position + new Vector2(3, 0)).Wait(1);
        Assert.False(headphones.IsWorn);
        // A missing audio source fails here too, because xUnit's Assert.False does not accept
        // null.
        Assert.False(headphones.audioSource?.IsPlaying);
        Assert.True(headphones.defaultObject.Enabled);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Headphones_left_playing_on_the_cabinet_or_the_floor_still_play_after_a_restart(bool onTheFloor)
    {
        using var game = Play.In("GameRoom2");
        var headphones = (HeadPhone)game.Settle().Find(ID.StudyHeadPhone);
        if (onTheFloor) game.Drag(headphones).To(headphones.Node.Position + new Vector2(0, -2.5f)).UntilLanded();
        game.Tap(headphones).Wait(0.5);
        Assert.True(headphones.IsOn);

        headphones = (HeadPhone)game.Wait(1.5).Restart().Settle().FindByGuid(headphones.GuidObject);
        // Proves that each row tested its own case: on the cabinet the headphones have a parent,
        // on the floor they have none.
        Assert.Equal(!onTheFloor, headphones.parentCache is not null);
        Assert.True(headphones.audioSource?.IsPlaying);

        game.Tap(headphones).Wait(0.5);
        Assert.False(headphones.IsOn);
    }
}
