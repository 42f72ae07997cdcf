using Bramblo.Workbench;

namespace Bramblo.Game.Tests.Core.World.Travel;

/// <summary>
/// The game's content, with a bare scene in place of the customisation scene while it is not there, and one scene
/// that has a loading screen of its own.
/// </summary>
static class StandIns
{
    public const string OwnLoadingScene = "WithOwnLoading";

    public static PlayOptions Options { get; } = new() { Library = Build() };

    static Library Build() => GameContent.With([GameContent.Scene(OwnLoadingScene,
        "children:\n  Loading: { like: LoadingScreen, Loading_Control: { loadingTime: 1 } }\n")]);
}
