/*
 * Checks which services are put together for given settings. Make builds them on a temporary
 * folder and the game data beside the test program, and collects messages in told. The tests then
 * look at the types chosen, the reachability check and the messages.
 */
using Bramblo.Desktop.Services;
using Bramblo.Game;
using Bramblo.Game.Services.Platform;

namespace Bramblo.Desktop.Tests.Services;

public sealed class DesktopServicesTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("bramblo-services-");
    readonly List<string> told = [];

    /// <summary>
    /// The services are let go by the test's own using before this runs, so the folder is deleted
    /// last.
    /// </summary>
    public void Dispose() => folder.Delete(recursive: true);

    DesktopServices Make(Dictionary<string, string> settings) =>
        DesktopServices.Make(folder.FullName, settings, GameSetup.OpenLibrary(Path.Combine(AppContext.BaseDirectory, "data")), told.Add);

    [Fact]
    public async Task With_no_settings_nothing_needs_the_network_and_the_shipped_remote_settings_turn_christmas_off()
    {
        using var services = Make([]);

        Assert.Null(services.Reachability);
        Assert.IsType<LocalClock>(services.Game.WebClock);
        // The key must match the shipped settings letter for letter, so its spelling stays as it
        // is.
        Assert.Equal("false", (await services.Game.RemoteConfig.Fetch(CancellationToken.None))["isChrismasEvent"]);
        // Making the services also writes the installation id to the folder.
        Assert.True(File.Exists(Path.Combine(folder.FullName, InstallationId.FileName)));
    }

    /// <summary>
    /// Null marks the address whose answer depends on the real network, so there only the presence
    /// of the check is tested. The two loopback addresses must count as reachable though the test
    /// starts no server.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:9/settings.json", true)]
    [InlineData("http://localhost:9/settings.json", true)]
    [InlineData("https://settings.example.org/bramblo.json", null)]
    public void Once_a_web_address_is_set_the_network_counts_unless_the_server_is_on_this_machine(string address, bool? alwaysReachable)
    {
        using var services = Make(new() { [ServiceSettings.RemoteSettings] = address });

        Assert.NotNull(services.Reachability);
        if (alwaysReachable is true) Assert.True(services.Reachability());
    }

    [Theory]
    [InlineData(ServiceSettings.AnalyticsCap, "lots", "not a whole number")]
    [InlineData(ServiceSettings.Clock, "ftp://clock.example.org", "not an http(s) address")]
    [InlineData(ServiceSettings.RemoteSettings, "ftp://settings.example.org/seasons.json", "neither an http(s) address nor a file")]
    public void A_wrong_setting_is_said_and_its_default_used(string key, string value, string said)
    {
        using var services = Make(new() { [key] = value });

        Assert.Contains(told, line => line.Contains(said, StringComparison.Ordinal));
        // One pair of checks suits all three cases: a wrong cap leaves both services at their
        // defaults, and a refused address falls back to them.
        Assert.IsType<LocalClock>(services.Game.WebClock);
        Assert.IsType<ShippedRemoteConfig>(services.Game.RemoteConfig);
    }
}
