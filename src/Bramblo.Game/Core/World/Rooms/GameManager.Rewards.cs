namespace Bramblo.Game.Core.World.Rooms;

// A locked house opens after two watched videos.
public sealed partial class GameManager
{
    const int VideosPerHouse = 2;
    static readonly int[] HousesOpenedByVideo = [9, 10, 11, 12, 13, 15];

    /// <summary>The panel over a locked house, with its count of videos watched.</summary>
    public Node? objLockRoom;
    public Label? txtLockRoomCount;

    /// <summary>Counts one video watched toward opening this room.</summary>
    public void UnlockHouseWithReward()
    {
        var number = RoomNames.NumberOf(saveDataKey);
        if (!HousesOpenedByVideo.Contains(number)) return;
        var key = $"RewardGameRoom{number}";
        var watched = Stage.Save.Plain.GetInt(key) + 1;
        Stage.Save.Plain.Set(key, watched);
        Stage.Save.Plain.Commit();
        if (watched >= VideosPerHouse) objLockRoom?.Hide();
        else txtLockRoomCount?.Text = $"{watched}/{VideosPerHouse}";
    }
}
