/*
 * Taps the study's shoe cabinet, its two chairs, a desk lamp and a ring light in GameRoom2, and
 * checks both the change and what a restart brings back. One tick after a tap the tests look for
 * the opening state, and after a longer wait for the settled one. After each restart the objects
 * are looked up again by type, name or GUID, because the earlier references belong to the room
 * before it.
 */
using Bramblo.Game.Characters;
using Bramblo.Game.Places.House.Study;

namespace Bramblo.Game.Tests.Places.House.Study;

/// <summary>The study's cabinet, chairs and lights, switched by taps and found as they were left after a restart.</summary>
public sealed class StudyFurnitureTests
{
    /// <summary>
    /// Shown is true only when the containers of all shelves are shown. Y tells the doors' two
    /// states apart by a thousandth: 0.16 shut and 0.159 open.
    /// </summary>
    static (bool Shown, float Y) Cabinet(ShoeCabinet doors) =>
        (doors.listObjectChild.All(shelf => shelf.trnContainChildren!.IsShown), doors.Node.LocalPosition.Y);

    [Fact]
    public void The_shoe_cabinet_shows_its_shelves_once_its_doors_have_swung_open_and_hides_them_again_with_their_shoes_kept()
    {
        using var game = Play.In("GameRoom2");
        var doors = game.Find<ShoeCabinet>();
        var sneaker = doors.listObjectChild[0].GetObjectBaseOnlyTrnChild().Single();
        Assert.Equal((false, 0.16f), Cabinet(doors));

        // One tick after the tap the doors are still swinging, so the shelves must not show yet.
        game.Tap(doors).Tick();
        Assert.False(Cabinet(doors).Shown);
        game.Wait(0.5);
        Assert.Equal((true, 0.159f), Cabinet(doors));

        doors = game.Wait(1).Restart().Wait(1).Find<ShoeCabinet>();
        Assert.Equal((true, 0.159f), Cabinet(doors));

        game.Tap(doors).Wait(0.5);
        Assert.Equal((false, 0.16f), Cabinet(doors));
        sneaker = game.Wait(1).Restart().Wait(1).FindByGuid(sneaker.GuidObject);
        Assert.Equal((false, 0.16f), Cabinet(game.Find<ShoeCabinet>()));
        // The shoe stays a child of the "Lower" shelf while out of sight; it counts as hidden when
        // either its own node or its parent's is.
        Assert.Equal(("Lower", false), (sneaker.parentCache?.Node.Name, sneaker.Node.IsShown && sneaker.Node.Parent!.IsShown));
    }

    [Theory]
    [InlineData("StudyChair")]
    [InlineData("StudyGamingChair")]
    public void A_tapped_chair_sets_going_keeps_going_after_a_restart_and_stops_at_the_next_tap_with_its_sitter_still_on_it(string name)
    {
        using var game = Play.In("GameRoom2");
        var chair = game.Find(name).Need<Chair>();
        var sitter = chair.GetItemInside()!;

        game.Tap(chair).Tick();
        // "open_start" leads into the looping "open". After the restart the test expects the loop
        // again.
        Assert.Equal((true, "open_start"), (chair.IsOn, chair.skeletonAnim.Current?.Name));
        game.Wait(1);
        Assert.Equal(("open", true), (chair.skeletonAnim.Current?.Name, chair.skeletonAnim.Current?.Loop));

        chair = game.Wait(1).Restart().Wait(1).Find(name).Need<Chair>();
        Assert.Equal(("open", true), (chair.skeletonAnim.Current?.Name, chair.skeletonAnim.Current?.Loop));

        game.Tap(chair).Wait(2);
        Assert.Equal((false, "close"), (chair.IsOn, chair.skeletonAnim.Current?.Name));
        // The chair now comes from the restarted room, so its sitter is matched by GUID with the
        // one noted before the first tap.
        Assert.Equal(sitter.GuidObject, chair.GetItemInside()?.GuidObject);
    }

    [Fact]
    public void A_figure_sits_on_the_gaming_chair_beside_the_game_pad_and_still_sits_there_after_a_restart()
    {
        using var game = Play.In("GameRoom2");
        var figure = game.All<CharacterObject>().Find(each => each.characterBase.idCharacter == 104)!;

        game.Drag(figure).Into("StudyGamingChair").Wait(1);
        Assert.Equal(("StudyGamingChair", Idle_Type.Sit), (figure.parentCache?.Node.Name, figure.animationControl.current_Idle_Type));

        figure = (CharacterObject)game.Wait(1).Restart().Wait(1).FindByGuid(figure.GuidObject);
        Assert.Equal(("StudyGamingChair", Idle_Type.Sit), (figure.parentCache?.Node.Name, figure.animationControl.current_Idle_Type));
        // Two children mean that the figure joined what already lay on the chair and did not push
        // it out.
        Assert.Equal(2, figure.parentCache!.GetNumberChild);
    }

    // The desk lamp twinkles on and on; the ring light sweeps on once and holds its last frame.
    [Theory]
    [InlineData("StudyLedLamp", "on", true)]
    [InlineData("StudyRingLight", "on_start", false)]
    public void A_light_shines_while_it_is_on_and_after_a_restart(string name, string firstPlayed, bool loops)
    {
        using var game = Play.In("GameRoom2");
        var light = game.Find(name).Need<RigMachine>();
        Assert.False(light.objLight!.IsShown);

        // A single tick catches the first animation: the desk lamp is already in "on", while the
        // ring light is still in "on_start" and has two seconds to reach "on".
        game.Tap(light).Tick();
        Assert.Equal((true, firstPlayed), (light.objLight!.IsShown, light.skeletonAnim.Current?.Name));
        game.Wait(2);
        Assert.Equal(("on", loops), (light.skeletonAnim.Current?.Name, light.skeletonAnim.Current?.Loop));

        light = game.Wait(1).Restart().Wait(1).Find(name).Need<RigMachine>();
        Assert.Equal((true, "on", loops), (light.objLight!.IsShown, light.skeletonAnim.Current?.Name, light.skeletonAnim.Current?.Loop));

        game.Tap(light).Wait(0.5);
        Assert.Equal((false, "off"), (light.objLight!.IsShown, light.skeletonAnim.Current?.Name));
    }
}
