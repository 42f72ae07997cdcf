namespace Bramblo.Game.Core.World.Rooms;

/// <summary>The time of day that the player chose on the map, and the season's snow.</summary>
public static class DayNight
{
    public const string Key = "Weather_DayNight";

    public static bool IsNight(this Stage stage) => stage.Save.Plain.GetInt(Key) != 0;

    public static void Swap(bool showSecond, Node[] first, Node[] second)
    {
        foreach (var node in first) node.Show(!showSecond);
        foreach (var node in second) node.Show(showSecond);
    }
}
