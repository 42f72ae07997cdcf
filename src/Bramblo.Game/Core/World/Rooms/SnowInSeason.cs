namespace Bramblo.Game.Core.World.Rooms;

/// <summary>Swaps a room's ordinary look for its snowy one at Christmas.</summary>
public abstract class SnowInSeason : Component
{
    public bool isSnowMap;
    public Node[] listObjectNormal = [], listObjectSnow = [];

    protected void LetItSnow()
    {
        if (isSnowMap && SDKManager.THIS.isChrismasEvent) DayNight.Swap(true, listObjectNormal, listObjectSnow);
    }
}
