using Bramblo.Game.Services.Ads;
using Bramblo.Game.Services.Platform;

namespace Bramblo.Game.Tests.Services;

/// <summary>Settings that give every attribution event a token of its own name, and the events the game then sends.</summary>
static class Tokens
{
    public static readonly Dictionary<string, string> Settings = new()
    {
        [AdSettings.TokensSetting] = string.Join(',', Enum.GetNames<TokenEventAttribution>().Select(name => name.ToLowerInvariant())),
        [AdSettings.EditorExitTokenSetting] = "lookexit",
    };

    public static PlayOptions Options => new() { Settings = Settings };

    /// <summary>What the analytics and the attribution heard, and what went through the loading overlay.</summary>
    public static List<string> Listen(Play game)
    {
        List<string> heard = [];
        InstanceLoading.instance.Tracked.Add(InstanceLoading.instance, name => heard.Add("track " + name));
        return heard;
    }

    public static IReadOnlyList<string> Sent(Play game) => GameServices.Present.Recorded.Lines;
}
