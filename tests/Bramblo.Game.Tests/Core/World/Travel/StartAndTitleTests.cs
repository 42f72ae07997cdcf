/*
 * Plays the start screen and the title scene and checks what covers the main house, for how long,
 * and which title picture shows. The first two tests follow LoadingScene.THIS, once from a cold
 * start and once through the Play button; the third needs only the title.
 */
namespace Bramblo.Game.Tests.Core.World.Travel;

public sealed class StartAndTitleTests
{
    [Fact]
    public void The_start_screen_covers_the_main_house_until_its_things_are_back_in_place_and_then_goes()
    {
        using var game = Play.OnEmptyStage();
        game.Stage.Scenes.Open(GameSetup.StartScene);
        game.Tick();
        var loader = LoadingScene.THIS;

        // Whichever comes first ends the wait, so a cover that starts to fade before the objects
        // are back is not passed over.
        game.Until(() => GameManager.Present?.isLoadedAllObject == true || loader.cgThis.Alpha < 1);
        Assert.Equal("GameRoom1", game.Stage.Scenes.Active);
        Assert.True(loader.cgThis.BlocksPointer);

        game.Tick(2);
        Assert.Equal((0, false), (loader.cgThis.Alpha, loader.cgThis.BlocksPointer));
        Assert.Equal(1, loader.sliderProgress.Fill);
    }

    [Fact]
    public void The_play_button_on_the_title_leads_back_into_the_main_house_behind_the_start_screen()
    {
        using var game = Play.In(GameSetup.StartScene).Open("Home");

        game.Wait(1.5).Tap("Play").Wait(0.3);
        Assert.Equal(1, LoadingScene.THIS.cgThis.Alpha);

        game.Settle();
        Assert.Equal("GameRoom1", game.Stage.Scenes.Active);
        // Hidden screens count too, so going back must not leave a second one behind.
        Assert.Single(game.Stage.Scenes.All<LoadingScene>(hiddenToo: true));
    }

    [Theory]
    [InlineData(false, false, "Ordinary")]
    [InlineData(true, false, "Halloween")]
    [InlineData(false, true, "LunarNewYear")]
    [InlineData(true, true, "Halloween")]
    public void The_title_shows_the_picture_of_the_season(bool isHalloween, bool isWinter, string picture)
    {
        using var game = Play.In("Home");
        (SDKManager.THIS.isHalloweenEvent, SDKManager.THIS.isChrismasEvent) = (isHalloween, isWinter);

        // The flags are set on a manager that is already running, so Home is opened a second time
        // for the title to choose by them.
        game.Open("Home");

        var title = game.Find<HomeScene>();
        Assert.Equal([picture], new[] { title.defaultBG, title.TetBG, title.HlwBG }.Where(node => node.IsShown).Select(node => node.Name));
        Assert.Equal($"Version {GameSetup.Version}", title.lcparamVersion.Text);
    }
}
