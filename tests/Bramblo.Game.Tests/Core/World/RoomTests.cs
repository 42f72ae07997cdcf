/*
 * Opens rooms and checks what they have in common: walls across the whole reach, a readable saved
 * document, and ways out by the home button and the stairs. Each case plays in a game of its own,
 * so a remembered floor or camera place cannot pass from one case to the next.
 */
namespace Bramblo.Game.Tests.Core.World;

public sealed class RoomTests
{
    /// <summary>
    /// Built from RoomNames.All, so a room added to that list is tested without a change here.
    /// </summary>
    public static TheoryData<string> Rooms => [.. RoomNames.All];

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Each_room_opens_walled_from_end_to_end_and_its_home_button_leads_to_the_map(string room)
    {
        using var game = Play.In(room);
        var (drag, walls) = (game.Room.checkObjectDrag, game.All<Sprite>().Where(sprite => sprite.Node.Name == "Walls"));
        // The extents of all sprites named Walls are joined into one. Aggregate has no seed and
        // throws on an empty sequence, so a room without such a sprite fails here.
        var reach = walls.Select(sprite => sprite.Node.Extent).Aggregate((a, b) => a.Join(b));

        Assert.True(reach.Left <= drag.minPosX && reach.Right >= drag.maxPosX, $"{room}'s walls reach only {reach}");
        Assert.NotNull(Documents.ReadRoom(game.Stage.Save.Enciphered.GetText(room)));

        game.Tap("BackButton").Settle();

        Assert.Equal("SelectMap", game.Stage.Scenes.Active);
    }

    /// <summary>
    /// The last value is the preference that holds the floor last used. It is null for GameRoom6 to
    /// GameRoom8, where nothing is to be remembered.
    /// </summary>
    [Theory]
    [InlineData("GameRoom1", "Stairs", "GameRoom2", -1, "SceneStay")]
    [InlineData("GameRoom2", "Stairs", "GameRoom1", 36, "SceneStay")]
    [InlineData("GameRoom6", "StairsUp", "GameRoom7", 0, null)]
    [InlineData("GameRoom7", "StairsUp", "GameRoom8", 0, null)]
    [InlineData("GameRoom7", "StairsDown", "GameRoom6", 0, null)]
    [InlineData("GameRoom8", "StairsDown", "GameRoom7", 0, null)]
    [InlineData("GameRoom17", "Stairs", "GameRoom18", 0, "SceneStay1")]
    [InlineData("GameRoom18", "Stairs", "GameRoom17", 0, "SceneStay1")]
    public void Stairs_lead_to_the_next_floor_which_opens_at_its_stairs_and_the_house_remembers_it(
        string room, string stairs, string floor, float arrival, string? key)
    {
        using var game = Play.In(room);
        // Where the player last looked on that floor gives way to the stairs.
        game.Stage.Save.Enciphered.Set(RoomNames.CameraKey(floor), Documents.Write(new Vector2(20, 0)));

        game.Tap(stairs).Settle();
        // The camera was saved at x 20, which is none of the arrival values, so a floor that
        // opened at the saved view would fail.
        Assert.Equal((floor, arrival), (game.Stage.Scenes.Active, game.Room.GetCameraPos().X));

        // Read after a kill, so the floor must already have reached the save. Without a key of its
        // own, the case checks that SceneStay stayed empty.
        Assert.Equal(key is null ? "" : floor, game.Kill().Stage.Save.Plain.GetText(key ?? "SceneStay"));
    }
}
