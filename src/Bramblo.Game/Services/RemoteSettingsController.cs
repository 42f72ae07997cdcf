namespace Bramblo.Game.Services;

/// <summary>Holds the settings that can be changed without a new version of the game: the seasons and their dates.</summary>
public sealed class RemoteSettingsController : Survivor<RemoteSettingsController>
{
    /// <summary>The summer season's first and last day, as the banner shows them.</summary>
    public string startEvent = "", stopEvent = "";

    public string dayStartEventHalloween = "", dayStopEventHalloween = "";

    /// <summary>The lunar new year's season, while its decorations are out.</summary>
    public bool tetHoliday = true;
}
