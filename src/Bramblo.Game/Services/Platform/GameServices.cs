namespace Bramblo.Game.Services.Platform;

/// <summary>
/// The outside services that the game's controllers talk to, one small interface each. A stage that is given none
/// has the built-in ones, which keep everything on the machine. Each service declares its own property in a file of
/// its own, so that adding one touches nothing else.
/// </summary>
public sealed partial class GameServices
{
    static readonly StageLocal<GameServices> Current = new(static () => new GameServices());

    /// <summary>The services of the stage that is running.</summary>
    public static GameServices Present => Current.Value;

    /// <summary>Hands the stage its services. Call it after the stage is made and before its first tick.</summary>
    public static void Use(GameServices services) => Current.Value = services;
}
