namespace Bramblo.Game.Tests.Core.World.Map;

/// <summary>Each test starts on the map of a game that has seen it before, once its new houses stand.</summary>
public abstract class OnTheMap : IDisposable
{
    protected readonly Play game = Play.In("SelectMap").AsLaterVisit().Wait(3);

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }
}

public static class MapVisits
{
    /// <summary>
    /// Comes back to the map as a player past its presentations would, with every season's daily reward already
    /// opened. What the first visit had begun is left behind.
    /// </summary>
    public static Play AsLaterVisit(this Play game, int visits = 2)
    {
        var preferences = game.Stage.Save.Plain;
        preferences.Set("FirstTimeBuild", visits);
        preferences.Set("MapPhase2", 1);
        foreach (var season in (string[])["", SDKManager.SummerSeason, SDKManager.HalloweenSeason, SDKManager.ChristmasSeason])
            preferences.Set(SDKManager.DailyRewardDayKey(season), 7);
        return game.Open("SelectMap");
    }
}
