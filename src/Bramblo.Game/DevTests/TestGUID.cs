/*
 * Draws one GUID on the first tick, keeps it, and logs it as an error.
 */
namespace Bramblo.Game.DevTests;

/// <summary>Logs a fresh GUID.</summary>
public sealed class TestGUID : Component
{
    public Guid UniqueId { get; private set; }

    protected override void FirstTick()
    {
        UniqueId = Dice.NewGuid();
        Log.Error($"GUILD:{UniqueId}");
    }
}
