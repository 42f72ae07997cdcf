namespace Bramblo.Game.Services.Ads;

/// <summary>
/// What the player's settings file says of the ad services: the mediation service's application key and the
/// attribution tokens. A value of the wrong form is reported once and read as none.
/// </summary>
public sealed class AdSettings
{
    public const string AppKeySetting = "adsAppKey";
    public const string TokensSetting = "tokenEvent";
    public const string WaitingTokenSetting = "tokenWaiting";
    public const string EditorExitTokenSetting = "tokenLookEditorExit";

    public const string DefaultWaitingToken = "m7tq2h";

    static readonly int TokenCount = Enum.GetValues<TokenEventAttribution>().Length;

    readonly string[] tokens;
    readonly List<string> problems = [];

    public AdSettings(IReadOnlyDictionary<string, string> settings)
    {
        AppKey = settings.GetValueOrDefault(AppKeySetting, "");
        if (AppKey != "" && !IsAppKey(AppKey))
        {
            problems.Add($"The setting '{AppKeySetting}' should be nine lower-case hexadecimal characters, not '{AppKey}'.");
            AppKey = "";
        }
        tokens = [.. settings.GetValueOrDefault(TokensSetting, "").Split(',', StringSplitOptions.TrimEntries)];
        if (settings.ContainsKey(TokensSetting) && tokens.Length != TokenCount)
            problems.Add($"The setting '{TokensSetting}' should list {TokenCount} tokens separated by commas, not {tokens.Length}.");
        WaitingToken = settings.GetValueOrDefault(WaitingTokenSetting, DefaultWaitingToken);
        EditorExitToken = settings.GetValueOrDefault(EditorExitTokenSetting, "");
    }

    public string AppKey { get; }

    /// <summary>What was wrong with the values given, each as a line for the log.</summary>
    public IReadOnlyList<string> Problems => problems;

    public string WaitingToken { get; }

    public string EditorExitToken { get; }

    /// <summary>The attribution token of that event, or none where the settings give none.</summary>
    public string Token(TokenEventAttribution member) => (int)member < tokens.Length ? tokens[(int)member] : "";

    static bool IsAppKey(string text) => text.Length == 9 && text.All(letter => char.IsAsciiHexDigitLower(letter) || char.IsAsciiDigit(letter));
}
