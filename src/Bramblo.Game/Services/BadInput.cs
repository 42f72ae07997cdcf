namespace Bramblo.Game.Services;

/// <summary>
/// Says what was wrong with something from outside the game (a save's text, a setting, a server's answer) and what is
/// used instead. It is written even while the game's log is off, so that the player's own files can be mended.
/// </summary>
static class BadInput
{
    public static void Tell(Stage stage, string line) => stage.Options.WriteLog(LogLevel.Error, line);
}
