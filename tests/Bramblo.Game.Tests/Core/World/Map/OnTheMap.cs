namespace Bramblo.Game.Tests.Core.World.Map;

/// <summary>Each test starts on the map of a new game.</summary>
public abstract class OnTheMap : IDisposable
{
    protected readonly Play game = Play.In("SelectMap");

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }
}
