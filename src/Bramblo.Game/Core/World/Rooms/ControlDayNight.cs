namespace Bramblo.Game.Core.World.Rooms;

/// <summary>Shows the view by day or by night. The room keeps that look until it is opened again.</summary>
public sealed class ControlDayNight : SnowInSeason
{
    public Node[] listObjectDay = [], listObjectNight = [];

    protected override void FirstTick()
    {
        DayNight.Swap(Stage.IsNight(), listObjectDay, listObjectNight);
        LetItSnow();
    }
}
