/*
 * Drags figures onto seats, beds and the bath, and clothes onto hooks, then reads back which
 * object holds them. For a figure the pose and the running animation are compared as well. Most
 * checks are repeated after a Restart, with the object fetched anew, so they cover what the room
 * saves as well as what the gesture did.
 */
using Bramblo.Game.Characters;

namespace Bramblo.Game.Tests.Places.House;

/// <summary>The house's seats, beds and bath as a child tries them on the figures, and the hooks their clothes hang on.</summary>
public sealed class FurnishedHouseTests
{
    const int Friend = 110, OtherFriend = 100, Sleeper = 104;

    static CharacterObject Figure(Play game, int id) => game.All<CharacterObject>().Find(each => each.characterBase.idCharacter == id)!;

    /// <summary>
    /// Reads the animation the rig is running now, or null if there is none, which can differ from
    /// the pose type the figure reports.
    /// </summary>
    static string? Playing(CharacterObject figure) => figure.rig.Current?.Name;

    // Each row: the room, the place, the pose its kind gives, and the animation the figure settles into.
    [Theory]
    [InlineData("GameRoom1", "Sofa", Idle_Type.Sit, "sit1")]
    [InlineData("GameRoom1", "RightSeat", Idle_Type.Sit, "sit1")]
    [InlineData("GameRoom1", "Armchair", Idle_Type.Sit, "sit1")]
    [InlineData("GameRoom2", "Bed", Idle_Type.Lie, "lie1")]
    [InlineData("GameRoom2", "Bathtub", Idle_Type.Lie_Bath, "sit_bathtub")]
    [InlineData("GameRoom2", "ToiletLid", Idle_Type.Sit_Toilet, "sit_toilet1")]
    [InlineData("GameRoom2", "StudyChair", Idle_Type.Sit, "sit1")]
    [InlineData("GameRoom2", "BeanBag", Idle_Type.Sit, "sit1")]
    public void A_figure_put_on_a_place_takes_its_pose_and_still_has_it_after_a_restart(string room, string place, Idle_Type type, string anim)
    {
        using var game = Play.In(room);
        // Each room has its own figures: Friend is looked up in GameRoom1 and Sleeper in
        // GameRoom2, where the test for the small bed finds it lying down.
        var figure = Figure(game, room == "GameRoom1" ? Friend : Sleeper);

        game.Drag(figure).Into(place).Wait(1);
        // Comparing one tuple shows place, pose and animation together when a row fails.
        Assert.Equal((place, type, anim), (figure.parentCache?.Node.Name, figure.animationControl.current_Idle_Type, Playing(figure)));

        figure = (CharacterObject)game.Wait(1).Restart().Wait(1).FindByGuid(figure.GuidObject);
        Assert.Equal((place, type, anim), (figure.parentCache?.Node.Name, figure.animationControl.current_Idle_Type, Playing(figure)));
    }

    [Fact]
    public void Two_friends_sit_side_by_side_on_the_sofa_and_one_let_go_over_a_taken_seat_does_not_sit_on_the_other()
    {
        using var game = Play.In("GameRoom1");
        var (first, second) = (Figure(game, Friend), Figure(game, OtherFriend));

        game.Drag(first).Into("Sofa").Wait(1).Drag(second).Into("Sofa").Wait(1);
        // Where the second figure ends up is left open; it only must not share the seat.
        Assert.NotEqual("Sofa", second.parentCache?.Node.Name);

        game.Drag(second).Into("RightSeat").Wait(1);
        Assert.Equal((Idle_Type.Sit, Idle_Type.Sit), (first.animationControl.current_Idle_Type, second.animationControl.current_Idle_Type));
        // Two figures that both report Sit could still overlap, so the distance between them is
        // checked too.
        Assert.Equal(1.52f, second.Node.Position.X - first.Node.Position.X, 0.01f);
    }

    [Fact]
    public void Upstairs_a_neighbour_is_found_asleep_in_the_small_bed_and_sleeps_on_after_a_restart_without_lying_down_again()
    {
        using var game = Play.In("GameRoom2");
        var sleeper = Figure(game, Sleeper);
        // No gesture comes first: this is how the room opens.
        Assert.Equal(("SmallBed", Idle_Type.Lie, "lie1"), (sleeper.parentCache?.Node.Name, sleeper.animationControl.current_Idle_Type, Playing(sleeper)));

        game.Restart().Settle();
        sleeper = Figure(game, Sleeper);
        // A figure lying down afresh would be caught by a different animation name, in the rig or
        // in its own record.
        Assert.Equal(("lie1", "lie1"), (Playing(sleeper), sleeper.currentAnim));
    }

    [Fact]
    public void A_garment_taken_off_its_hook_hangs_on_a_free_one_but_not_on_a_taken_one_and_shoes_are_not_hung_up()
    {
        using var game = Play.In("GameRoom2");
        var (hook1, hook2, hook3) = (Hook(game, 1), Hook(game, 2), Hook(game, 3));
        var (shirt, hat, bag) = (hook1.GetItemInside()!, hook2.GetItemInside()!, hook3.GetItemInside()!);

        // The hat leaves Hook2 first, since a hook takes one garment; the shirt's move then leaves
        // Hook1 empty.
        game.Drag(hat).To(28.6f, -3).UntilLanded();
        game.Drag(shirt).Into(hook2).Wait(0.5);
        Assert.Equal((hook2, 0), (shirt.parentCache, shirt.indexFixedPosition));
        Assert.Equal(hook2.GetPositionFixed(0), shirt.Node.Position);

        // The bag meets a taken hook and the shoe an empty one, so the shoe can be refused only
        // for what it is, not for lack of room.
        game.Drag(bag).Into(hook2).Wait(0.5).Drag(game.Find(ID.Shoe)).Into(hook1).Wait(0.5);
        Assert.Equal([shirt], hook2.GetObjectBaseOnlyTrnChild());
        Assert.Empty(hook1.GetObjectBaseOnlyTrnChild());

        Assert.Equal("Hook2", game.Wait(1).Restart().FindByGuid(shirt.GuidObject).parentCache?.Node.Name);
    }

    /// <summary>
    /// Finds the node by name, "Hook2" for 2, and requires an ObjectBase on it.
    /// </summary>
    static ObjectBase Hook(Play game, int number) => game.Find($"Hook{number}").Need<ObjectBase>();
}
